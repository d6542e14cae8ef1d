/*
 * Drives the guild's home screen from incoming messages and turns the player's clicks into
 * requests or popups. Initialize takes the main message, fills the labels, applies the state of
 * the buttons it lists and opens the page if it is hidden. The members and the notice come in
 * messages of their own, through SetupGuildMemberList and EditNotice. Opening and closing both go
 * through OpenRoutine, which flips currentState at once and leaves the page itself to the fade.
 * The last message stays in _rec, from which the click handlers read the guild's code.
 */
using System.Globalization;
using System.Text;
using Pelanware.Anim.Veils;
using Pelanware.Guild.Management;
using Pelanware.Lobby.Filter;
using Pelanware.Lobby.Main;

namespace Pelanware.Guild.Screen;

/// <summary>The home of a guild's member: members, notice, chat, score and the master's tools. It fills the screen.</summary>
public sealed partial class GuildMain : MonoSingleton<GuildMain>
{
    /// <summary>
    /// NeverChecked is read when no day has been stored yet. It differs from today's text, so the
    /// first look at an expired guild shows the warning.
    /// </summary>
    public const string ExpirySetting = "GuildExpirationCheckDate", NeverChecked = "20000101";

    public R_00_GD_M_POPUP _rec { get; private set; } = new();

    public string GuildCode => _rec.stINFO.stGD.szGD_CODE;

    public required SceneObject screen { get; init; }
    public required SceneObject inputBlock { get; init; }
    public required Label introduction { get; init; }
    public required SceneObject introductionContentsRect { get; init; }
    public required Label title { get; init; }
    public required Label score { get; init; }
    public required Label expiration { get; init; }
    public required Label guildNumber { get; init; }
    public required Label memberCount { get; init; }
    public required SceneObject assignNew { get; init; }
    public required Button management { get; init; }
    public required Button member { get; init; }
    public required Button extend { get; init; }
    public required Button edit { get; init; }

    /// <summary>The same editor, offered inside an empty notice.</summary>
    public required Button edit2 { get; init; }
    public required Button bBreak { get; init; }
    public required Button unregister { get; init; }
    public required Button dailyGuildScore { get; init; }
    public required Button tutorial { get; init; }
    public required Label guide { get; init; }
    public required GuildMemberItemController _controller { get; init; }
    public required Balloon pointGuide { get; init; }
    public required SceneObject noText { get; init; }
    public required TextInput chat { get; init; }
    public required Label chatText { get; init; }
    public required ScrollView chatScroll { get; init; }

    public int mininumCount { get; init; } = 8;
    public float fadeTime { get; init; } = 1;
    public bool useFadeOut { get; init; } = true;
    public float chatInterval { get; init; } = 5;
    public string dateStringFormat { get; init; } = "\n───────{0}───────\n";

    string _guideURL = "";
    public DateTime endDateTime { get; private set; }
    public bool isExpired { get; private set; }
    public bool GuildExpired => isExpired;
    /// <summary>
    /// Stays at 300 until the member management button brings a text of its own; handed to the
    /// management guide by OnManagement.
    /// </summary>
    public int kickOutScore { get; private set; } = 300;
    /// <summary>
    /// The state last asked for, not the one on view: it changes before the fade starts, while
    /// IsShown follows the page. IsAsking depends on that difference.
    /// </summary>
    bool currentState;
    public bool isEnterAssign { get; set; }

    public bool IsShown => screen.ActiveSelf;

    /// <summary>Open or opening; false from the moment the player leaves. Answers to what was asked here open nothing later.</summary>
    public static bool IsAsking => Instance is { currentState: true };

    public void Initialize(R_00_GD_M_POPUP message)
    {
        _rec = message;
        guide.Text = STM.Get("T_GUILD_MAIN_SCOREGUIDE_3");
        var today = Clock.Now.Date;
        // Only eight digits, year first, are accepted. Other text falls to MinValue, which lies
        // before today, so a guild with an unreadable date also counts as expired below.
        if (DateTime.TryParseExact(message.szEND_DATE, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
        {
            endDateTime = end;
            expiration.Text = end.ToString(STM.Get("T_GUILD_MAIN_DATEFORMAT"), CultureInfo.InvariantCulture);
        }
        else
        {
            endDateTime = DateTime.MinValue;
            expiration.Text = "ParsingError";
            expiration.Tint = Palette.Bad;
        }
        // The end date itself still counts as valid: a guild that ends on the 10th is not expired
        // on the 10th, and is on the 11th.
        isExpired = endDateTime < today;
        var todayText = today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        // The day is stored once the warning has been shown, so further messages on the same day
        // fill the screen without repeating it.
        if (isExpired && Settings.GetString(ExpirySetting, NeverChecked) != todayText)
        {
            PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"),
                STM.Get("T_GUILD_EXPIRED_1").Replace("\r", "") + STM.Get("T_GUILD_EXPIRED_2") + "\n" + STM.Get("T_GUILD_EXPIRED_3")
                + "\n" + STM.Get("T_GUILD_EXPIRED_CHECK"));
            PopupManager.Instance.Find<PanelMessagePopup>()?.Owner.Sized(800, 355);
            Settings.SetString(ExpirySetting, todayText);
        }
        score.ShowScore(message.stSCORE);

        var info = message.stINFO;
        title.Text = GuildName.Titled(info.stGD);
        guildNumber.Text = info.stGD.szGD_CODE;
        memberCount.Text = $"{info.nCUR_USER}/{info.nMAXUSER}";
        // A button the message leaves out keeps the state it had.
        foreach (var button in message.lBTN)
            Apply(button);
        // A message that comes while the page is shown only refreshes it, without a second fade.
        if (!IsShown)
            OpenRoutine(true);
    }

    void Apply(st00_BUTTON button)
    {
        switch ((EGuildButton)button.nTYPE)
        {
            // The text is the number waiting: "3" lights the mark, "0" or anything unreadable puts
            // it out, and an empty text leaves the mark as it was.
            case EGuildButton._GD_BTN_MAIN_JOIN_MANAGEMENT:
                if (button.szTEXT != "")
                    assignNew.SetActive(int.TryParse(button.szTEXT, CultureInfo.InvariantCulture, out var waiting) && waiting > 0);
                management.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_NOTICE_EDIT:
                edit.SetState(button.nSTATE);
                edit2.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_HELP:
                tutorial.SetState(button.nSTATE);
                // For this button the text is the guide's address, kept until OnGuide passes it
                // on.
                _guideURL = button.szTEXT;
                break;
            case EGuildButton._GD_BTN_MAIN_DAYSCORE:
                dailyGuildScore.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_ADD_PERIOD:
                extend.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_GUILD_BREAK:
                bBreak.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_GUILD_OUT:
                unregister.SetState(button.nSTATE);
                break;
            case EGuildButton._GD_BTN_MAIN_MEMBER_MANAGEMENT:
                // An empty text keeps the present score. "250" sets 250, and a text that is no
                // number sets 0.
                if (button.szTEXT != "")
                    kickOutScore = int.TryParse(button.szTEXT, CultureInfo.InvariantCulture, out var kick) ? kick : 0;
                member.SetState(button.nSTATE);
                break;
        }
    }

    public void SetupGuildMemberList(List<st00_GDMEMBER> list)
    {
        // Works on a copy, so that moving the player's row does not reorder the message's own
        // list.
        var members = new List<st00_GDMEMBER>(list);
        var own = cGlobalInfos._g_pacMainMyInfo?.szNICK;
        // Skips both -1, the player not found, and 0, already first. Found at 2, the player's row
        // is taken out and put in front: A, B, me, C becomes me, A, B, C.
        if (members.FindIndex(each => each.stUSER.szNICK == own) is > 0 and var at)
        {
            var me = members[at];
            members.RemoveAt(at);
            members.Insert(0, me);
        }
        _controller.ShowPadded(members, mininumCount);
        // Rows recycled by the reload may still hold an earlier member's picture.
        After(0.2f, () =>
        {
            foreach (var row in Owner.GetAllInChildren<GuildMemberItem>())
                row.LoadPhoto();
        });
    }

    /// <summary>The notice is the master's text, shown as written.</summary>
    public void EditNotice(string text)
    {
        // The label reads rich text, so tags typed by the master must be made literal or they
        // would format the notice.
        introduction.Text = RichUtil.Literal(text);
        // Measured only after the text is set, since the height follows from it. A text 240 high
        // gives contents of 250, and Y = 0 then brings the scroll back to its start.
        introductionContentsRect.Tall(introduction.PreferredHeight + 10);
        introductionContentsRect.AnchoredPosition = introductionContentsRect.AnchoredPosition with { Y = 0 };
        noticeText = text;
        // A notice made of line breaks alone counts as empty and shows the hint; one with a space
        // in it does not.
        noText.SetActive(text.Replace("\n", "") == "");
    }

    /// <summary>The notice as the master wrote it, without the marks that keep it literal.</summary>
    public string noticeText { get; private set; } = "";

    /// <summary>
    /// Leaves with a refresh of the gift message count. The guild badge is cleared only if
    /// isEnterAssign says the join management was requested.
    /// </summary>
    public void Close()
    {
        OpenRoutine(false);
        EndCoolDown();
        MainReq.Refresh((int)_enREFRESHTYPE._REF_GIFT_MSG_COUNT);
        if (isEnterAssign)
            NewManager.Set(Badges.Guild, 0);
    }

    /// <summary>
    /// Hides the screen as Close does, but asks for no refresh and leaves the badge alone.
    /// </summary>
    public void CloseNonRefresh()
    {
        OpenRoutine(false);
        EndCoolDown();
    }

    void OpenRoutine(bool open)
    {
        // A repeated call would start a second fade over the first, so only a change of state gets
        // through.
        if (open == currentState)
            return;
        currentState = open;
        StartRoutine(Opening(open));
    }

    IEnumerator Opening(bool open) => GuildScreenFade.Play(inputBlock, useFadeOut, fadeTime, () => screen.SetActive(open));

    public void OnGuideClick() =>
        pointGuide.SetBalloon(STM.Get("T_GUILD_MAIN_SCOREGUIDE_1") + "\n" + STM.Get("T_GUILD_MAIN_SCOREGUIDE_2"), false);

    public void OnGuide() => PopupManager.Instance.Open(GuildTutorial.Id, _guideURL);

    /// <summary>
    /// The button's own type tells the request what is wanted. MDayScore opens the popup when the
    /// scores arrive, provided IsAsking still holds.
    /// </summary>
    public void OnDailyGuildScore() => GuildReq.GuildMPopupAC((int)EGuildButton._GD_BTN_MAIN_DAYSCORE, GuildCode);

    public void OnExtend() => GuildReq.GuildMPopupAC((int)EGuildButton._GD_BTN_MAIN_ADD_PERIOD, GuildCode);

    public void OnGuildMember() => GuildReq.GuildMMemberManagement(GuildCode);

    /// <summary>
    /// Passes the raw notice rather than the label's text, which carries the marks that keep it
    /// literal.
    /// </summary>
    public void OnEditNotice() => PopupManager.Instance.Open(GuildEdit.Id, noticeText);

    /// <summary>
    /// Until the stored setting for this nick is other than 0, a click opens the guide with the
    /// guild's code and kick-out score, and sends no request. After that it sends the request and
    /// sets isEnterAssign, which Close reads.
    /// </summary>
    public void OnManagement()
    {
        if (Settings.GetInt(ManagementSetting, 0) == 0)
        {
            PopupManager.Instance.Open(GuildManagementCheck.Id, new GuildManagementCheckInfo(GuildCode, kickOutScore));
            return;
        }
        GuildReq.GuildMPopupAC((int)EGuildButton._GD_BTN_MAIN_JOIN_MANAGEMENT, GuildCode);
        isEnterAssign = true;
    }

    /// <summary>Whether the management guide was confirmed on this device, by nick.</summary>
    public static string ManagementSetting => "GUILD_MANAGEMENT_CHECK" + (cGlobalInfos._g_pacMainMyInfo?.szNICK ?? "");

    public void OnBreak() => PopupManager.Instance.Open(GuildBreak.Id, GuildCode);

    public void OnUnregister() => PopupManager.Instance.Open(GuildLeave.Id, GuildCode);
}
