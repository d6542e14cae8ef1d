/*
 * Shows the guild's applicants and sent invitations in two lists, lets the user answer them, and
 * edits the guild's note. Initialize fills both lists from the server's message; a row then finds
 * the popup among its parents and passes its user to Accept or Remove. Both send a request and add
 * one entry to the static pending queue, from which JMConfirmResult takes one entry per answer. A
 * refused or withdrawn user leaves the list at once, an accepted one only when the server
 * confirms. The note is sent on closing, if it changed and holds no bad word.
 */
using Pelanware.Guild.Screen;
using Pelanware.Lobby.Filter;

namespace Pelanware.Guild.Management;

/// <summary>Join management: the applicants and the invitations sent, the guild's note and its level limit.</summary>
public sealed class GuildAssign : Popup<R_00_GD_M_JOIN_MANAGEMENT>
{
    public const string Id = "GuildAssign";

    public required Label lvText { get; init; }
    public required TextInput noteText { get; init; }
    public required Label inviteListGuide { get; init; }
    public required Label applyListGuide { get; init; }
    public required GuildApplyInviteItemController _applyController { get; init; }
    public required GuildApplyInviteItemController _inviteController { get; init; }
    public required SceneObject noListApply { get; init; }
    public required SceneObject noListInvite { get; init; }
    public int minimunCount { get; init; } = 7;

    string firstNote = "";

    /// <summary>The answers awaited, oldest first: the server answers in the order of the requests.</summary>
    public static readonly Queue<(st00_GDUSER User, int Button)> pending = new();

    static GuildAssign() => Statics.Remember(typeof(GuildAssign));

    public R_00_GD_M_JOIN_MANAGEMENT _info { get; private set; } = new();

    static string Code => GuildMain.Instance?.GuildCode ?? "";

    public override void Initialize(R_00_GD_M_JOIN_MANAGEMENT info)
    {
        GuildMain.Instance?.assignNew.SetActive(false);
        _info = info;
        // Entries from an earlier showing would be paired with the wrong answers, since the queue
        // is static and matched by order alone.
        pending.Clear();
        var guild = GuildMain.Instance?._rec.stINFO;
        noteText.SetSilently(guild?.szNOTE ?? "");
        // Read back from the field, so that PopupClose compares the note with what the field held
        // at the start.
        firstNote = noteText.Text;
        lvText.Text = guild is null || guild.nLV_LIMIT == 0 ? "-" : $"{guild.nLV_LIMIT}";
        _applyController.CellData = [.. info.lREQLIST];
        _inviteController.CellData = [.. info.lINVITELIST];
        // Runs after both lists are set, because it counts and pads them, and before the reloads,
        // so that these include the blank rows.
        UpdateCount();
        _applyController.ReloadData(isReset: true);
        _inviteController.ReloadData(isReset: true);
    }

    /// <summary>
    /// Counts only users with a nickname, because the lists also hold blank padding. With 3
    /// applicants and a maximum of 20, "#/#" becomes "3/20" although the list has 7 rows.
    /// </summary>
    public void UpdateCount()
    {
        var applicants = _applyController.CellData.Count(user => user.szNICK != "");
        var invited = _inviteController.CellData.Count(user => user.szNICK != "");
        inviteListGuide.Text = STM.Get("T_GUILD_APPLYMANAGEMENT_GUIDE_1").Replace("#/#", $"{invited}/{_info.nIMAXCNT}");
        applyListGuide.Text = STM.Get("T_GUILD_APPLYMANAGEMENT_GUIDE_2").Replace("#/#", $"{applicants}/{_info.nRMAXCNT}");
        _applyController.ShowNone(noListApply, applicants == 0);
        _inviteController.ShowNone(noListInvite, invited == 0);
        FillVoid(_applyController);
        FillVoid(_inviteController);
    }

    /// <summary>
    /// Adds blank users until the list has minimunCount rows: 3 users get 4 blanks, while 7 or more
    /// get none. A blank is known by its empty nickname.
    /// </summary>
    void FillVoid(GuildApplyInviteItemController list)
    {
        var users = list.CellData;
        while (users.Count < minimunCount)
            users.Add(new st00_GDUSER());
        list.CellData = users;
    }

    /// <summary>
    /// The applicant stays listed until JMConfirmResult sees the success and calls
    /// RemoveUserInApplyList. The entry must be queued for each request sent, or later answers
    /// would be matched to the wrong user.
    /// </summary>
    public void Accept(st00_GDUSER user)
    {
        GuildReq.GuildConfirm(Code, user.szNICK, (int)EGuildButton._GD_BTN_JM_JOIN_OK);
        pending.Enqueue((user, (int)EGuildButton._GD_BTN_JM_JOIN_OK));
        UpdateCount();
    }

    /// <summary>
    /// Takes the user off without waiting for the answer, yet still queues an entry so that the
    /// order of answers holds. UpdateCount then refills the gap: 7 real users become 6 and one
    /// blank.
    /// </summary>
    public void Remove(GuildApplyInviteItemController list, st00_GDUSER user, int button)
    {
        GuildReq.GuildConfirm(Code, user.szNICK, button);
        pending.Enqueue((user, button));
        var users = list.CellData;
        users.Remove(user);
        list.CellData = users;
        UpdateCount();
    }

    /// <summary>The oldest acceptance is confirmed: its applicant leaves the list.</summary>
    public void RemoveUserInApplyList(st00_GDUSER user)
    {
        var users = _applyController.CellData;
        users.Remove(user);
        _applyController.CellData = users;
        UpdateCount();
    }

    public void OnSetLevelLimit() => GuildReq.GuildJMLimitLV(Code);

    /// <summary>The note's first bad word shows in red while it is being written.</summary>
    public void OnEditEnd() => noteText.SetSilently(Slang.ColorFilter(noteText.Text));

    /// <summary>
    /// Selecting a field whose note has a bad word empties it, so the writer starts afresh instead
    /// of editing text that carries colour tags.
    /// </summary>
    public void OnSelect()
    {
        if (HasBadWord(noteText.Text))
            noteText.SetSilently("");
    }

    /// <summary>Tested without its colour tags and in lower case, as the filter reads.</summary>
    public static bool HasBadWord(string note) => Slang.isSlang(RichUtil.WithoutTags(StripTags(note)).ToLowerInvariant());

    /// <summary>
    /// Removes opening and closing colour tags but keeps the text between them:
    /// "&lt;color=red&gt;abc&lt;/color&gt;" gives "abc".
    /// </summary>
    static string StripTags(string note) => System.Text.RegularExpressions.Regex.Replace(note, "</?color[^>]*>", "");

    public void UpdateLevel(string text) => lvText.Text = text is "0" or "00" ? "-" : text;

    /// <summary>
    /// Both notes are compared without colour tags, so colouring alone never counts as a change.
    /// The new note also goes into the open screen's record, from which the next Initialize reads
    /// it. The refresh request is sent whether or not the note changed.
    /// </summary>
    public override void PopupClose()
    {
        base.PopupClose();
        var note = StripTags(noteText.Text);
        if (note != StripTags(firstNote) && !HasBadWord(note))
        {
            GuildReq.GuildChangeNote(Code, note);
            if (GuildMain.Instance is { } screen)
                screen._rec.stINFO.szNOTE = note;
        }
        GuildReq.GuildMPopupRef(Code);
    }
}

/// <summary>Applicants or invitations.</summary>
public sealed class GuildApplyInviteItemController : BaseController<st00_GDUSER>
{
    public void AddTestItem()
    {
        CellData = [.. CellData, new st00_GDUSER()];
        ReloadData();
    }
}

/// <summary>An applicant with accept and refuse, or an invited player with withdraw.</summary>
public sealed class GuildApplyListItem : BaseCell<st00_GDUSER>
{
    public required Label lv { get; init; }
    public required Label nick { get; init; }
    public required Sprite pic { get; init; }
    public required IReadOnlyList<Button> buttons { get; init; }
    public required Button face { get; init; }

    public st00_GDUSER _item { get; private set; } = new();

    GuildAssign? Panel => Owner.GetInParents<GuildAssign>();

    GuildApplyInviteItemController? List => Owner.GetInParents<GuildApplyInviteItemController>();

    /// <summary>
    /// A cell is reused for different users, so everything a former user could have left is set
    /// again here, and a blank user clears the texts and hides the buttons.
    /// </summary>
    public override void UpdateContent(st00_GDUSER item)
    {
        _item = item;
        var filled = item.szNICK != "";
        lv.Text = filled ? $"{item.nLEVEL}" : "";
        nick.Text = filled ? RichUtil.Literal(item.szNICK) : "";
        foreach (var button in buttons)
            button.Owner.SetActive(filled);
        pic.ShowFace(filled && item.szPHOTO != "");
        if (filled && item.szPHOTO != "")
        {
            var shown = item;
            PelanImageCache.Instance.LoadRoomTexture(item.szPHOTO, item.szNICK, picture =>
            {
                // The picture may arrive after the cell has been given another user; it is then
                // dropped, or it would show the wrong face.
                if (_item == shown)
                    pic.Picture = picture;
            });
        }
    }

    public void OnClick()
    {
        if (_item.szNICK != "")
            MainReq.UserInfo(_item.szNICK);
    }

    public void OnAccept() => Panel?.Accept(_item);

    public void OnReject()
    {
        if (List is { } list)
            Panel?.Remove(list, _item, (int)EGuildButton._GD_BTN_JM_JOIN_REJECT);
    }

    public void OnCancel()
    {
        if (List is { } list)
            Panel?.Remove(list, _item, (int)EGuildButton._GD_BTN_JM_INVITE_CANCEL);
    }

    protected override void OnCreated() => face.Clicked += OnClick;
}
