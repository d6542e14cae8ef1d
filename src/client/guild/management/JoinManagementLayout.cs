/*
 * Builds the scene objects for four popups: join management, level limits, member management and
 * the kick-out confirmation. Each method marked Popup first creates its tree, collecting the
 * labels, buttons and lists through out variables, then hands them to the panel class that runs
 * the popup, and last connects the buttons to the panel's methods. List rows are made by UserRow
 * and MemberRow, which the list controllers hold as factories, and each row carries its own cell
 * object.
 */
using Pelanware.App.Calendar;
using Pelanware.Lobby;

namespace Pelanware.Guild.Management;

/// <summary>Join management, the level limits, member management and the kick-out confirmation.</summary>
static class JoinManagementLayout
{
    /// <summary>
    /// Used both as the height of a row and as the cell size its list reckons with, so the two stay
    /// equal.
    /// </summary>
    const float RowHeight = 56;

    /// <summary>What a list's scroll bar takes of its rows' width.</summary>
    const float ScrollBar = 16;

    [Popup(GuildAssign.Id, IsUnique = true)]
    static SceneObject Assign()
    {
        // The controllers are made before the tree because the same two objects go into the scene
        // and into the panel. The flag given to UserRow decides which buttons a list's rows get.
        var applicants = new GuildApplyInviteItemController { cellObject = () => UserRow(applicant: true), defaultCellSize = RowHeight, spacing = 4 };
        var invited = new GuildApplyInviteItemController { cellObject = () => UserRow(applicant: false), defaultCellSize = RowHeight, spacing = 4 };
        var popup = Kit.Popup(GuildAssign.Id, "T_GUILD_APPLYMANAGEMENT_TITLE", 1160, 640, out var close,
            Kit.Column(
                Kit.Row("Settings", 56,
                    Kit.Label("NoteCaption", "T_GUILD_APPLYMANAGEMENT_NOTE", TextStyle.Small).Wide(120),
                    Kit.Input("Note", "T_GUILD_APPLYMANAGEMENT_NOTE_HINT", out var note, "edit").Flex(),
                    Kit.Label("LevelCaption", "T_GUILD_FIND_LEVEL", TextStyle.Small).Wide(130),
                    Kit.Label("Level", out var level, TextStyle.Amount).Wide(56),
                    Kit.Button("SetLevel", Tone.Sapphire, "B_GUILD_SET_LEVEL", out var setLevel).Sized(150, 48)).Spaced(8),
                Kit.Row(
                    Side("Applicants", out var applyGuide, applicants, "T_GUILD_APPLYMANAGEMENT_NONE_1", out var noApplicants),
                    Side("Invited", out var inviteGuide, invited, "T_GUILD_APPLYMANAGEMENT_NONE_2", out var noInvited)).Spaced(16).Flex())
                .Spaced(12).Fill());
        note.Limit = 40;
        var panel = new GuildAssign
        {
            CloseButton = close,
            lvText = level,
            noteText = note,
            inviteListGuide = inviteGuide,
            applyListGuide = applyGuide,
            _applyController = applicants,
            _inviteController = invited,
            noListApply = noApplicants,
            noListInvite = noInvited,
        };
        // Connected only now, since the handlers need the panel and the panel needs the note
        // field. Ending an edit marks a bad word, and selecting the field again clears a note that
        // has one.
        note.EditEnded += _ => panel.OnEditEnd();
        note.Selected += panel.OnSelect;
        return popup.With(panel).Calling(setLevel, panel.OnSetLevelLimit);
    }

    /// <summary>
    /// One half of join management: a heading with the list below it. The heading starts 12 from
    /// the top and is 32 high, so it ends at 44, and the list begins at 52. The notice for an empty
    /// list takes the same area as the list and starts inactive; UpdateCount passes it to ShowNone
    /// with the count's result.
    /// </summary>
    static SceneObject Side(string name, out Label guide, GuildApplyInviteItemController list, string none, out SceneObject empty) =>
        Kit.Well(name, 0, 0,
            Kit.Label("Guide", out guide, TextStyle.Heading with { Size = 20 }).AlignLeft().Sized(480, 32).At(Anchor.Top, 0, -12),
            Kit.Recycling("List", list).Fill(12, 52, 12, 12),
            Kit.Empty("None", none, "user").Fill(12, 52, 12, 12).Out(out empty).Inactive()).Flex();

    /// <summary>
    /// Builds a row for either list around the same GuildApplyListItem: an applicant has accept and
    /// refuse, an invitation only withdraw. The item gets these buttons as a list, so that
    /// UpdateContent can hide them together on a blank row.
    /// </summary>
    static SceneObject UserRow(bool applicant)
    {
        SceneObject[] buttons = applicant
            ? [Kit.Button("Accept", Tone.Jade, "B_GUILD_ACCEPT", out _).Sized(96, 44).FontSize(18),
               Kit.Button("Refuse", Tone.Lacquer, "B_GUILD_REFUSE", out _).Sized(96, 44).FontSize(18)]
            : [Kit.Button("Withdraw", Tone.Lacquer, "B_GUILD_WITHDRAW", out _).Sized(150, 44).FontSize(18)];
        // The row itself is a button, named face in the item, so a click on it outside the inner
        // buttons opens the user's profile.
        var row = Kit.Row(applicant ? "Applicant" : "Invitation", RowHeight,
            Kit.Spacer(8),
            Kit.Label("Level", out var level, TextStyle.Body).Wide(48),
            Kit.Portrait("Photo", 44, out var photo),
            Kit.Label("Nick", out var nick, TextStyle.Body).Rich().AlignLeft().Flex(),
            Kit.Row(buttons).Spaced(6).Fitted()).With(new Button(), out var face);
        var item = new GuildApplyListItem
        {
            lv = level,
            nick = nick,
            pic = photo,
            buttons = [.. buttons.Select(button => button.Require<Button>())],
            face = face,
        };
        row.With(item);
        if (applicant)
        {
            // Connected by position: index 0 must stay accept and index 1 refuse, or a click would
            // send the opposite answer.
            buttons[0].Require<Button>().Clicked += item.OnAccept;
            buttons[1].Require<Button>().Clicked += item.OnReject;
        }
        else
        {
            buttons[0].Require<Button>().Clicked += item.OnCancel;
        }
        return row;
    }

    /// <summary>
    /// Builds the level choices before the server's list is known, so their labels hold only a
    /// space until GuildSetLevel.Initialize fills them in.
    /// </summary>
    [Popup(GuildSetLevel.Id, IsUnique = true)]
    static SceneObject SetLevel()
    {
        // All the toggles share one group, as a single limit is chosen.
        var group = new ToggleGroup();
        List<Toggle> toggles = [];
        List<Label> texts = [];
        List<SceneObject> choices = [];
        // At most ten levels can be offered; an eleventh record from the server would not be
        // shown. The toggle and its label are added in the same pass, because GuildSetLevel reads
        // both lists by one index.
        for (var index = 0; index < 10; index++)
        {
            choices.Add(Kit.Radio($"Level{index}", " ", out var toggle, group).Out(out Label text).Sized(180, 48));
            toggles.Add(toggle);
            texts.Add(text);
        }
        var popup = Kit.Popup(GuildSetLevel.Id, "T_GUILD_LEVELMANAGEMENT_TITLE", 760, 520, out var close,
            Kit.Column(
                Kit.Label("Guide", out var guide, TextStyle.Body).Wrapped().Tall(56),
                Kit.Grid(3, 200, 56, choices).Named("Levels").Flex(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok, "check").Sized(232, 60)).Spaced(12).Fill());
        var panel = new GuildSetLevel { CloseButton = close, m_toggles = toggles, m_Texts = texts, guide = guide };
        return popup.With(panel).Calling(ok, panel.OnOk);
    }

    /// <summary>
    /// Sets out member management from top to bottom: the period with its search button and totals,
    /// the column heads, and the list, which takes the height left over.
    /// </summary>
    [Popup(GuildMemberManagement.Id, IsUnique = true)]
    static SceneObject Members()
    {
        var list = new GuildManagementController { cellObject = MemberRow, defaultCellSize = RowHeight, spacing = 4 };
        var popup = Kit.Popup(GuildMemberManagement.Id, "T_GUILD_MEMBERMANAGEMENT_TITLE", 1160, 640, out var close,
            Kit.Column(
                Kit.Row("Period", 56,
                    DatePicker.Create("From", out var from),
                    Kit.Label("To", "~", TextStyle.Body).Wide(24),
                    DatePicker.Create("Until", out var until),
                    Kit.Button("Search", Tone.Sapphire, "B_GUILD_SEARCH", out var search, "search").Sized(160, 50),
                    Kit.Spacer(),
                    Kit.Label("ScoreCaption", "T_GUILD_MAIN_SCORE", TextStyle.Small).Wide(110),
                    Kit.Label("Score", out var score, TextStyle.Amount).Wide(110),
                    Kit.Label("PointCaption", "T_GUILD_MEMBERMANAGEMENT_POINTS", TextStyle.Small).Wide(70),
                    Kit.Label("Points", out var points, TextStyle.Amount).Wide(100)).Spaced(8),
                MemberHeads(),
                Kit.Recycling("List", list).Flex()).Spaced(8).Fill());
        // Initialize gives both dates to the start picker alone, so the two pickers have to be
        // linked before the popup is filled.
        DatePicker.Link(from, until);
        var panel = new GuildMemberManagement
        {
            CloseButton = close,
            start = from,
            end = until,
            totalPoint = points,
            totalScore = score,
            _controller = list,
        };
        return popup.With(panel).Calling(search, panel.OnSearch);
    }

    /// <summary>The heads of the member rows' columns, spaced as the rows are.</summary>
    static SceneObject MemberHeads() =>
        new SceneObject("Heads",
            Kit.Spacer(8),
            Kit.Spacer(44),
            Kit.Label("Nick", "T_GUILD_MAIN_NICK", TextStyle.Small).AlignLeft().Flex(),
            Kit.Label("Score", "T_GUILD_MAIN_SCORE", TextStyle.Small).Wide(160),
            Kit.Label("Points", "T_GUILD_MEMBERMANAGEMENT_POINTS", TextStyle.Small).Wide(160),
            Kit.Spacer(128)).With(new RowLayout { Spacing = 16, Padding = new Insets(16, 0, 16 + ScrollBar, 0) }).Tall(26);

    /// <summary>
    /// The widths 8, 44, the flexible nickname, 160, 160 and 128 repeat those in MemberHeads;
    /// change both together, or the heads no longer stand over their columns.
    /// </summary>
    static SceneObject MemberRow()
    {
        var row = Kit.Row("Member", RowHeight,
            Kit.Spacer(8),
            Kit.Portrait("Photo", 44, out var photo),
            Kit.Label("Nick", out var nick, TextStyle.Body).Rich().AlignLeft().Flex(),
            Kit.Label("Score", out var score, TextStyle.Amount).Wide(160),
            Kit.Label("Points", out var points, TextStyle.Amount with { Size = 20 }).Wide(160),
            Kit.Box("KickPlace", 128, 44, Kit.Button("Kick", Tone.Lacquer, "B_GUILD_KICK", out var kick).Sized(120, 44).FontSize(18)))
            .With(new Button(), out var face);
        return row.With(new GuildManagementItem { nick = nick, guildscore = score, guildpoint = points, pic = photo, kick = kick, face = face });
    }

    /// <summary>
    /// The contents label takes rich text, which is why GuildKick passes the nickname through
    /// RichUtil.Literal before putting it there.
    /// </summary>
    [Popup(GuildKick.Id)]
    static SceneObject Kick()
    {
        var popup = Kit.Popup(GuildKick.Id, "T_GUILD_KICK_TITLE", 680, 420, out var close,
            Kit.Column(
                Kit.Well("Sheet", 0, 0,
                    Kit.Label("Contents", out var contents, TextStyle.Body with { Size = 21 }).Wrapped().Rich().Fill(24, 16, 24, 16)).Flex(),
                Kit.Label("Check", out var check, TextStyle.Small with { Size = 18 }).Wrapped().Tall(48),
                Kit.Button("OK", Tone.Lacquer, "B_GUILD_KICK", out var ok).Sized(232, 60)).Spaced(12).Fill());
        var panel = new GuildKick { CloseButton = close, contents = contents, check = check };
        return popup.With(panel).Calling(ok, panel.OnOk);
    }
}
