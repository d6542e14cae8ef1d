/*
 * Builds the guild screen's objects in code and binds them to one GuildMain. Build lays out the
 * page, calling Head and Tools for the top and bottom bars, which give their labels and buttons
 * back in small records. It then fills GuildMain's required members from these and wires the
 * clicks to its methods. The page starts hidden and its value labels blank, since GuildMain fills
 * and opens it when messages come. The panels' places are computed from the shared height
 * constants, so the bars and panels move together.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Screen;

/// <summary>
/// The guild screen: the guild's head along the top, its members at the left, notice and chat at the right, and the
/// master's tools along the bottom.
/// </summary>
static class GuildMainLayout
{
    /// <summary>
    /// On a page 1280 by 720 the side panels start at 112 + 8 = 120 and have 720 - 112 - 84 - 24 =
    /// 500 of height. They end at 620, which leaves 16 above the tools at 636. A taller bar shrinks
    /// them by itself.
    /// </summary>
    const float MemberRow = 58, HeadHeight = 112, ToolsHeight = 84;

    // The member rows' columns, which their heads share; the list's scroll bar takes the right of its rows.
    const float LevelWidth = 48, PhotoSide = 44, NickWidth = 172, ScoreWidth = 108, StateWidth = 100, Gap = 12;
    /// <summary>
    /// The heads must cover the rows without the scroll bar. In the panel of 600 the list runs from
    /// 16 to 584, and its rows to 568. The heads are inset by 16 + 8 = 24 on both sides, which
    /// leaves 552, and moved 8 to the left, so they too run from 16 to 568. The columns take 472,
    /// their four gaps 48 and the padding 32, again 552: widening one column means narrowing
    /// another.
    /// </summary>
    const float ListInset = 16, ScrollBar = 16;

    /// <summary>Above the main scene's views, below its popups.</summary>
    public const int Order = 20;

    [ScenePart("Main")]
    static SceneObject Build()
    {
        // The method itself is passed, so the list can make rows as it needs them. A row and its
        // spacing take 62, and the list is 500 - 50 - 16 = 434 high, room for seven; GuildMain's
        // minimum of eight therefore fills the view.
        var members = new GuildMemberItemController { cellObject = MemberRow_, defaultCellSize = MemberRow, spacing = 4 };
        // At the right, the notice is 196 high and the chat begins 204 below the notice's top,
        // which leaves a gap of 8. The chat gives up the same 204 from its height, so both columns
        // end level. Change the notice's height and both 204s must follow.
        var page = new SceneObject("Page",
            Kit.Backdrop(Art.Room),
            Kit.Dimmer().Blocking(),
            Head(out var head),
            Kit.Panel("Members", 600, 720 - HeadHeight - ToolsHeight - 24,
                MemberHeads(),
                Kit.Recycling("List", members).Fill(ListInset, 50, ListInset, 16)).At(Anchor.TopLeft, 16, -HeadHeight - 8),
            Kit.Panel("Notice", 632, 196,
                Kit.Label("Caption", "T_GUILD_MAIN_NOTICE", TextStyle.Heading with { Size = 20 }).AlignLeft().Sized(400, 28).At(Anchor.TopLeft, 24, -14),
                Kit.IconButton("Edit", "edit", out var edit, size: 44).At(Anchor.TopRight, -16, -8),
                Kit.Scroll("Scroll", out _,
                    Kit.Label("Text", out var notice, TextStyle.Paragraph).Wrapped().Rich().AlignLeft().AlignTop())
                    .Fill(24, 56, 16, 12).Out(out var noticeScroll),
                Kit.Label("None", "T_GUILD_MAIN_NONOTICE", TextStyle.Small).AlignTop().Fill(24, 64, 16, 12).Out(out var noNotice)
                    .Add(Kit.Button("Write", Tone.Jade, "T_GUILD_NOTICE_EDIT_HINT", out var edit2, "edit").Sized(280, 44).At(Anchor.Bottom, 0, 20)))
                .At(Anchor.TopRight, -16, -HeadHeight - 8),
            Kit.Panel("Chat", 632, 720 - HeadHeight - ToolsHeight - 24 - 204,
                Kit.Scroll("Scroll", out var chatScroll,
                    Kit.Label("Text", out var chatText, TextStyle.Paragraph with { Size = 18 }).Wrapped().Rich().AlignLeft().AlignTop())
                    .Fill(20, 16, 16, 68),
                Kit.Row(
                    Kit.Input("Input", "T_GUILD_MAIN_CHAT_HINT", out var chat).Flex(),
                    Kit.Button("Send", Tone.Jade, "B_GUILD_CHAT_SEND", out var send, "send").Sized(132, 48)).Spaced(8)
                    .Across(Anchor.Bottom, 48, 12, 16)).At(Anchor.TopRight, -16, -HeadHeight - 8 - 204),
            Tools(out var tools));
        chat.Limit = 60;
        // A conversation goes on from line to line.
        chat.KeepsFocusOnSubmit = true;

        // Comes after the page among the holder's children so that it lies over it and can catch
        // input. It starts inactive, and GuildMain hands it to the fade.
        var block = new SceneObject("InputBlock").Fill().With(new HitArea()).Inactive();
        // Only the page is inactive, not the holder. GuildMain sits on the holder, so it can take
        // messages and run its opening routine while the page is hidden.
        var holder = ScreenRoot.Create("Guild", Layer.GameUI, Order, page.Fill().Inactive(), block);
        // The score's guide hangs under its button, at the top right.
        var balloonObject = Kit.Balloon("ScoreBalloon", out var balloonText, maxWidth: 420, hangs: true).At(400, 314).Inactive();
        // Added last, so that it is drawn over the panels.
        page.Add(balloonObject);
        // The notice label's own object serves as introductionContentsRect: EditNotice makes it as
        // tall as its text, and the scroll view moves it.
        var main = new GuildMain
        {
            screen = page,
            inputBlock = block,
            introduction = notice,
            introductionContentsRect = notice.Owner,
            title = head.Title,
            score = head.Score,
            expiration = head.Expiry,
            guildNumber = head.Number,
            memberCount = head.Count,
            assignNew = tools.NewMark,
            management = tools.Join,
            member = tools.Members,
            extend = tools.Extend,
            edit = edit,
            edit2 = edit2,
            bBreak = tools.Break,
            unregister = tools.Leave,
            dailyGuildScore = tools.Daily,
            tutorial = head.Guide,
            guide = head.ScoreGuide,
            _controller = members,
            pointGuide = balloonObject.Attach(new Balloon { lbText = balloonText }),
            noText = noNotice,
            chat = chat,
            chatText = chatText,
            chatScroll = chatScroll,
        };
        holder.With(main);
        // The event's argument is passed over for UnicodeText, because the input keeps what is
        // typed in Zawgyi.
        chat.Submitted += _ => main.OnChat(chat.UnicodeText);
        // Each Calling adds a click handler and returns the holder, so the calls chain. Both edit
        // buttons open the same editor, and the send button has a handler apart from the one for a
        // submitted line.
        return holder
            .Calling(head.Back, main.Close).Calling(head.Guide, main.OnGuide).Calling(head.ScoreInfo, main.OnGuideClick)
            .Calling(edit, main.OnEditNotice).Calling(edit2, main.OnEditNotice).Calling(send, main.OnChatButton)
            .Calling(tools.Join, main.OnManagement).Calling(tools.Members, main.OnGuildMember).Calling(tools.Extend, main.OnExtend)
            .Calling(tools.Break, main.OnBreak).Calling(tools.Leave, main.OnUnregister).Calling(tools.Daily, main.OnDailyGuildScore);
    }

    /// <summary>
    /// Guide is the help button that opens the tutorial, while ScoreGuide is the line of text under
    /// the score.
    /// </summary>
    sealed record HeadParts(Label Title, Label Score, Label Expiry, Label Number, Label Count, Label ScoreGuide, Button Back, Button Guide, Button ScoreInfo);

    static SceneObject Head(out HeadParts parts)
    {
        var head = Kit.Surface("Head", Art.TopBar, 1280, HeadHeight,
            Kit.IconButton("Back", "back", out var back, size: 64).At(Anchor.Left, 48, 0),
            Kit.Label("Title", out var title, TextStyle.Title with { Size = 34 }).Rich().AlignLeft().Sized(420, 48).At(Anchor.Left, 330, 20),
            Kit.Row(
                Fact("Number", "T_GUILD_MAIN_NUMBER", out var number),
                Fact("Members", "T_GUILD_MAIN_MEMBERS", out var count),
                Fact("Until", "T_GUILD_MAIN_UNTIL", out var expiry)).Spaced(24).Sized(620, 32).AlignLeft().At(Anchor.Left, 430, -26),
            Kit.Column(
                Kit.Row(
                    Kit.Label("Caption", "T_GUILD_MAIN_SCORE", TextStyle.Small),
                    Kit.IconButton("Info", "info", out var info, size: 30)).Spaced(6).Tall(30),
                Kit.Label("Score", out var score, TextStyle.Amount with { Size = 28 }).Sized(220, 34),
                Kit.Label("Guide", out var scoreGuide, TextStyle.Small with { Size = 14 }).Sized(250, 20)).Spaced(0).Sized(250, 84).At(Anchor.Right, -134, 6),
            Kit.IconButton("Guide", "help", out var guide, size: 64).At(Anchor.Right, -48, 0));
        // The labels share one type, so the compiler would not notice two of them swapped. The
        // order is the record's, with expiry before number, not the order on screen.
        parts = new HeadParts(title, score, expiry, number, count, scoreGuide, back, guide, info);
        return head.Across(Anchor.Top, HeadHeight);
    }

    /// <summary>
    /// A small caption with its value beside it, fitted to their contents, so a longer value pushes
    /// the facts after it along instead of being cut at a fixed width.
    /// </summary>
    static SceneObject Fact(string name, string caption, out Label value) => Kit.Row(
        Kit.Label("Caption", caption, TextStyle.Small),
        Kit.Label("Value", out value, TextStyle.Body with { Size = 20 })).Named(name).Spaced(8).Fitted();

    sealed record ToolParts(Button Daily, Button Join, SceneObject NewMark, Button Members, Button Extend, Button Leave, Button Break);

    /// <summary>
    /// Six buttons of 196 and five gaps of 12 make 1236, which leaves 22 free at either side of
    /// 1280; a seventh would need narrower ones. The mark on the join button lies outside the
    /// layout and stays hidden until GuildMain.Apply lights it.
    /// </summary>
    static SceneObject Tools(out ToolParts parts)
    {
        var bar = Kit.BottomBar("Tools", ToolsHeight,
            Kit.Row(
                Kit.Button("Daily", Tone.Sapphire, "B_GUILD_DAILY", out var daily, "calendar").Sized(196, 56),
                Kit.Button("Join", Tone.Jade, "B_GUILD_JOIN_MANAGEMENT", out var join, "user-add").Sized(196, 56)
                    .Add(Kit.Picture("New", Art.Tag(Tone.Ruby), 22, 22).At(Anchor.TopRight, -6, -6).OutsideLayout().Out(out var newMark).Inactive()),
                Kit.Button("Members", Tone.Jade, "B_GUILD_MEMBER_MANAGEMENT", out var members, "friends").Sized(196, 56),
                Kit.Button("Extend", Tone.Amber, "B_GUILD_EXTEND", out var extend, "hourglass").Sized(196, 56),
                Kit.Button("Leave", Tone.Lacquer, "B_GUILD_LEAVE", out var leave, "exit").Sized(196, 56),
                Kit.Button("Disband", Tone.Lacquer, "B_GUILD_DISBAND", out var disband, "trash").Sized(196, 56))
                .Spaced(12).Fitted().At(0, 4));
        // The buttons are matched by position alone. Leave must stay before disband, or each would
        // open the other's popup.
        parts = new ToolParts(daily, join, newMark, members, extend, leave, disband);
        return bar.At(Anchor.Bottom, 0, 0);
    }

    /// <summary>The heads of the member rows' columns, laid out as the rows are, over the rows' width.</summary>
    static SceneObject MemberHeads() =>
        new SceneObject("Heads",
            Kit.Label("Level", "T_GUILD_MAIN_LEVEL", TextStyle.Small).Wide(LevelWidth),
            Kit.Spacer(PhotoSide),
            Kit.Label("Nick", "T_GUILD_MAIN_NICK", TextStyle.Small).AlignLeft().Wide(NickWidth),
            Kit.Label("Score", "T_GUILD_MAIN_SCORE", TextStyle.Small).Wide(ScoreWidth),
            Kit.Label("State", "T_GUILD_MAIN_STATE", TextStyle.Small).Wide(StateWidth))
            .With(new RowLayout { Spacing = Gap, Padding = new Insets(16, 0, 16, 0) })
            .Across(Anchor.Top, 28, -18, ListInset + ScrollBar / 2).At(-ScrollBar / 2, -18);

    /// <summary>
    /// Makes a new, unfilled row at each call; GuildMemberItem.UpdateContent gives it a member
    /// later.
    /// </summary>
    static SceneObject MemberRow_()
    {
        // The columns, their order and the gap repeat those of MemberHeads, where a spacer as wide
        // as the photo stands in its place. A column added here needs a head there.
        var row = Kit.Row("Member", MemberRow,
            Kit.Label("Level", out var level, TextStyle.Body).Wide(LevelWidth),
            Kit.Portrait("Photo", PhotoSide, out var photo),
            Kit.Label("Nick", out var nick, TextStyle.Body).Rich().AlignLeft().Wide(NickWidth),
            Kit.Label("Score", out var score, TextStyle.Amount with { Size = 20 }).Wide(ScoreWidth),
            Kit.Label("State", out var state, TextStyle.Small).Wide(StateWidth)).Spaced(Gap).With(new Button(), out var button);
        // The row's own sprite is given as back, so that UpdateContent can light the player's row
        // by changing its picture.
        return row.With(new GuildMemberItem
        {
            lv = level,
            nick = nick,
            point = score,
            state = state,
            normalSprite = Art.Row,
            meSprite = Art.LitRow,
            back = row.Require<Sprite>(),
            pic = photo,
            button = button,
        });
    }
}
