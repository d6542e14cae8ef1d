/*
 * Lists the members' scores and points for a period and lets the user search another period or
 * kick a member out. OnSearch only sends the request; the answer comes to MMemberManagement, which
 * fills the open popup again through Initialize or opens a new one. The kick button opens
 * GuildKick, which calls RemoveMember here after its request.
 */
using System.Globalization;
using Pelanware.App.Calendar;
using Pelanware.Guild.Screen;

namespace Pelanware.Guild.Management;

/// <summary>The members' scores and points over a chosen period, with kick-out.</summary>
public sealed class GuildMemberManagement : Popup<R_00_GD_M_MEMBER_MANAGEMENT>
{
    public const string Id = "GuildMM";

    public required DatePicker start { get; init; }
    public required DatePicker end { get; init; }
    public required Label totalPoint { get; init; }
    public required Label totalScore { get; init; }
    public required GuildManagementController _controller { get; init; }
    public int minimumCount { get; init; } = 6;
    public float coolTime { get; init; } = 3;

    bool isUse;

    public R_00_GD_M_MEMBER_MANAGEMENT _info { get; private set; } = new();

    public override void Initialize(R_00_GD_M_MEMBER_MANAGEMENT info)
    {
        _info = info;
        // Both dates must be real days written as eight digits, year first; if either is empty or
        // has, say, month 13, the pickers are left as they are.
        if (IsDay(info.szSTART) && IsDay(info.szEND))
            start.SetupPeriod(info.szSTART, info.szEND);
        // The totals are summed from the list received, before any padding.
        totalPoint.Text = info.lLIST.Sum(member => member.stPOINT.Value).ToString("N0", CultureInfo.InvariantCulture);
        totalScore.ShowScore(info.lLIST.Sum(member => member.stGD_SCORE.Value));
        _controller.ShowPadded(info.lLIST, minimumCount);
    }

    static bool IsDay(string text) => DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// A period may start and end on the same day, but not end before it starts. The block lifts
    /// after coolTime seconds, 3 by default, whether or not the answer has come. The handler takes
    /// the loading sign away.
    /// </summary>
    public void OnSearch()
    {
        if (isUse || start.currentSelect > end.currentSelect)
            return;
        isUse = true;
        After(coolTime, () => isUse = false);
        GuildReq.GuildMMemberManagement(GuildMain.Instance?.GuildCode ?? "", start.GetDateString(), end.GetDateString());
        Loading.On(10);
    }

    /// <summary>The totals stay as they were until the next search.</summary>
    public void RemoveMember(string nick)
    {
        // The index is -1 when the nickname is not in the period's list, and then nothing is
        // redrawn.
        var at = _info.lLIST.FindIndex(member => member.stUSER.szNICK == nick);
        if (at < 0)
            return;
        _info.lLIST.RemoveAt(at);
        _controller.ShowPadded(_info.lLIST, minimumCount);
    }

    public override void PopupClose()
    {
        base.PopupClose();
        GuildReq.GuildMPopupRef(GuildMain.Instance?.GuildCode ?? "");
    }
}

/// <summary>The members of the period.</summary>
public sealed class GuildManagementController : BaseController<st00_GDMEMBER>
{
    public void clearItems()
    {
        CellData = [];
        ReloadData();
    }
}

/// <summary>A member's score and points over the period, and the button that kicks them out.</summary>
public sealed class GuildManagementItem : BaseCell<st00_GDMEMBER>
{
    public required Label nick { get; init; }
    public required Label guildscore { get; init; }
    public required Label guildpoint { get; init; }
    public required Sprite pic { get; init; }
    public required Button kick { get; init; }
    public required Button face { get; init; }

    public st00_GDMEMBER _info { get; private set; } = new();

    /// <summary>
    /// Cells are reused, so both paths set the texts, the kick button and the face; a blank padding
    /// row has an empty nickname.
    /// </summary>
    public override void UpdateContent(st00_GDMEMBER item)
    {
        _info = item;
        var user = item.stUSER;
        if (user.szNICK == "")
        {
            nick.Text = guildscore.Text = guildpoint.Text = "";
            kick.Owner.SetActive(false);
            pic.ShowFace(false);
            return;
        }
        nick.Text = RichUtil.Literal(user.szNICK);
        guildscore.ShowScore(item.stGD_SCORE);
        guildpoint.Text = item.stPOINT.Value.ToNumberString();
        // The user's own row has no kick button.
        kick.Owner.SetActive(user.szNICK != cGlobalInfos._g_pacMainMyInfo?.szNICK);
        // The condition tells whether this cell still shows the member it was given here, as it
        // may have been reused by the time the photo arrives.
        pic.ShowPhoto(user, () => _info == item);
    }

    public void OnClick() => GuildRows.OpenProfile(_info.stUSER);

    public void OnKick() => PopupManager.Instance.Open(GuildKick.Id, _info);

    protected override void OnCreated()
    {
        face.Clicked += OnClick;
        kick.Clicked += OnKick;
    }
}

/// <summary>Opens member management, or gives the open one the period searched for.</summary>
[LobbyHandler]
public sealed class MMemberManagement : PacketHandler<R_00_GD_M_MEMBER_MANAGEMENT>
{
    /// <summary>
    /// Serves the first opening and every later search. An open popup is refilled in place;
    /// otherwise one opens only while GuildMain.IsAsking holds, so an answer no longer awaited
    /// opens nothing.
    /// </summary>
    protected override void Handle(R_00_GD_M_MEMBER_MANAGEMENT message)
    {
        Loading.Off();
        if (PopupManager.Instance.Find<GuildMemberManagement>() is { } open)
            open.Initialize(message);
        else if (GuildMain.IsAsking)
            PopupManager.Instance.Open(GuildMemberManagement.Id, message);
    }
}
