/*
 * Builds the guild search popup and one row of its list, and hands the finished controls to the
 * classes that run them. Build creates the list controller first, with Row as its cell factory,
 * then the popup, whose out variables fill a GuildFindPopup and a GuildListTab. Row does the same
 * for a GuildListItem. Nothing here reads server data: GuildFindPopup and GuildListItem decide
 * later which notice, column or button is seen.
 */
using Pelanware.Lobby;
using Pelanware.Lobby.Panels;

namespace Pelanware.Guild.Find;

/// <summary>The popup "GuildFind": three tabs over a list of guilds, and the search by number.</summary>
static class FindLayout
{
    /// <summary>
    /// Shared by the list's defaultCellSize and by Row, so that the height the list reckons with is
    /// the height a row is built at.
    /// </summary>
    const float RowHeight = 76;

    [Popup(GuildFindPopup.Id, IsUnique = true)]
    static SceneObject Build()
    {
        var list = new GuildListItemController { cellObject = Row, defaultCellSize = RowHeight, spacing = 6 };
        // The top 58 units hold the tabs, the column heads take 36 from 70 down and so end at 106,
        // and the list and the three notices start at 112. The notices fill the same area as the
        // list and begin inactive; UpdateList turns at most one on and hides the list meanwhile.
        var popup = Kit.Popup(GuildFindPopup.Id, "T_GUILD_FIND_TITLE", 1120, 620, out var close,
            TabStrip.Create("Tabs", out var tabs,
                ("Recommended", "T_GUILD_FIND_TAB_1"), ("Invitations", "T_GUILD_FIND_TAB_2"), ("Applications", "T_GUILD_FIND_TAB_3"))
                .Across(Anchor.Top, 58).Out(out var strip),
            Kit.Button("ByNumber", Tone.Sapphire, "B_GUILD_FIND_NUMBER", out var byNumber, "search").Sized(220, 50)
                .At(Anchor.TopRight, -4, -4),
            // Its columns line up with the rows'.
            Kit.Surface("Head", Art.Band, 0, 36,
                Kit.Row(
                    Kit.Label("Rank", "T_GUILD_FIND_RANK", TextStyle.Small).Wide(64),
                    Kit.Label("Name", "T_GUILD_FIND_NAME", TextStyle.Small).AlignLeft().Wide(250),
                    Kit.Label("Members", "T_GUILD_FIND_MEMBERS", TextStyle.Small).Wide(110),
                    Kit.Label("Note", "T_GUILD_FIND_NOTE", TextStyle.Small).AlignLeft().Flex(),
                    Kit.Label("Level", "T_GUILD_FIND_LEVEL", TextStyle.Small).Wide(96).Out(out var levelHead),
                    Kit.Spacer(188)).Spaced(16).Fill(16, 0, 16, 0))
                .Out(out Sprite head).Across(Anchor.Top, 36, y: -70),
            Kit.Recycling("List", list).Fill(0, 112, 0, 0),
            Kit.Empty("NoRecommended", "T_GUILD_FIND_NONE_1", "guild").Fill(0, 112, 0, 0).Out(out var noRecommended).Inactive(),
            Kit.Empty("NoInvitations", "T_GUILD_FIND_NONE_2", "mail").Fill(0, 112, 0, 0).Out(out var noInvitations).Inactive(),
            Kit.Empty("NoApplications", "T_GUILD_FIND_NONE_3", "document").Fill(0, 112, 0, 0).Out(out var noApplications).Inactive());
        var panel = new GuildFindPopup
        {
            CloseButton = close,
            bTab1 = tabs[0],
            bTab2 = tabs[1],
            bTab3 = tabs[2],
            guildFindByCode = byNumber,
            listController = list,
            levelLimitLabel = levelHead,
            top = head,
            topSprite1 = Art.Band,
            topSprite23 = Art.Row,
            noListRecommand = noRecommended,
            noListInvitation = noInvitations,
            noListApply = noApplications,
        };
        // Tab presses are handled by GuildListTab, which gets the same three buttons as the popup,
        // so only the number button is wired through Calling.
        strip.With(new GuildListTab
        {
            tabList = tabs,
            initialSpace = 0,
            space = 8,
            unActiveSize = new Vector2(220, 56),
            activeSize = new Vector2(200, 48),
        });
        return popup.With(panel).Calling(byNumber, panel.FindByCode);
    }

    /// <summary>
    /// The fixed widths 64, 250, 110, 96 and 188 repeat those of the heads in Build, so change both
    /// together. All four buttons share the last column, and GuildListItem shows those its guild
    /// offers: Apply or Withdraw alone takes 180, Accept and Refuse take 88 + 4 + 88 = 180, within
    /// the 188.
    /// </summary>
    static SceneObject Row()
    {
        var row = Kit.Row("Guild", RowHeight,
            Kit.Label("Rank", out var rank, TextStyle.Amount).Wide(64),
            Kit.Label("Name", out var name, TextStyle.Body).Rich().AlignLeft().Wide(250),
            Kit.Label("Members", out var members, TextStyle.Body with { Size = 20 }).Wide(110),
            Kit.Row(Kit.Icon("notice", 24).Out(out var speaker),
                Kit.Label("Note", out var note, TextStyle.Paragraph with { Size = 18 }).Rich().AlignLeft().Flex()).Spaced(6).Flex(),
            Kit.Label("Level", out var level, TextStyle.Body).Wide(96),
            Kit.Row(
                Kit.Button("Apply", Tone.Jade, "B_GUILD_APPLY", out var apply).Sized(180, 50),
                Kit.Button("Accept", Tone.Jade, "B_GUILD_ACCEPT", out var accept).Sized(88, 50).FontSize(18),
                Kit.Button("Refuse", Tone.Lacquer, "B_GUILD_REFUSE", out var refuse).Sized(88, 50).FontSize(18),
                Kit.Button("Withdraw", Tone.Lacquer, "B_GUILD_WITHDRAW", out var cancel).Sized(180, 50)).Spaced(4).Wide(188));
        return row.With(new GuildListItem
        {
            accept = accept,
            refuse = refuse,
            apply = apply,
            cancel = cancel,
            ranking = rank,
            guildName = name,
            guildMember = members,
            guildIntroduce = note,
            guildLevelLimit = level,
            back = row.Require<Sprite>(),
            recommandBack = Art.Row,
            applyCancelBack = Art.LitRow,
            speaker = speaker,
        });
    }
}
