/*
 * Builds the chat piece of the bottom bar and the side panel, and wires them to each other. Build
 * makes the portrait, balloon and short log first, since the panel's LobbyChat and LobbyEmoticon
 * are given them, and then the bar's buttons, which call the panel. The caller places both: the
 * bar piece is returned and the panel comes out as a parameter. EmoticonPages and TabRow hold no
 * state and can serve other layouts.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels;

namespace Pelanware.Lobby.Chat;

/// <summary>The chat's place in the lobby's bottom bar, and the side panel that it opens.</summary>
static class LobbyChatLayout
{
    const float HeaderHeight = 48;

    static readonly TextStyle _line = new(Font.Bold, 17, Palette.Cream);

    /// <returns>The piece for the bottom bar.</returns>
    public static SceneObject Build(out SceneObject sidePanel)
    {
        // The crowd's bottom row has its names just above the bar: the player's own balloon speaks beside the face, over the
        // short log's newer line, which repeats it and gives way meanwhile, and an emoticon plays over the face itself.
        var me = Kit.Portrait("Me", 60, out var photo).With(new MyPhoto { Photo = photo }).Add(
            ChatBalloon.Create(out var balloon, maxWidth: 260),
            new SceneObject("Stage").At(0, 6).Out(out var stage));
        // Puts the balloon's left edge 44 pixels right of the face's middle: half of 60, plus the
        // 14 that the tail spans.
        balloon.StandBesideBelowMiddle(60);
        var log = Kit.Well("Lines", 304, 64,
            Line("Older", out var older).At(0, 13), Line("Newer", out var newer).At(0, -13).With(new AlphaGroup(), out var under))
            .With(new LobbyChatShortLog { text1 = newer, text2 = older }, out var shortLog);
        // Else the end of the line would show twice, once in the balloon and once beside it.
        balloon.Covers = under;
        // Must come after the short log, balloon and stage, which it passes on, and before the row
        // below, whose handlers are bound to the panel's methods.
        sidePanel = SidePanel(shortLog, balloon, stage, out var panel);
        return Kit.Row(
            me,
            Kit.Pressable("ShortLog", out _, log).Calling(panel.OpenChat),
            Kit.IconButton("Emoticons", "smile", out _, size: 52).Calling(panel.OpenEmo)).Named("Chat").Spaced(8).Sized(432, 68);
    }

    /// <summary>Two pages of buttons, of which the page's component shows one.</summary>
    public static SceneObject EmoticonPages(Action<int> pick, float cell, out SceneObject first, out SceneObject second)
    {
        (first, second) = (Emoticons.Page(0, pick, cell).Fill(), Emoticons.Page(1, pick, cell).Fill());
        // Both pages fill the same area, so one of them has to be hidden: ShowTab does that when
        // the page is enabled.
        return new SceneObject("EmoticonPage", first, second);
    }

    /// <summary>
    /// Hands the buttons out in the order of the items, and callers rely on that order when they
    /// pick them by index.
    /// </summary>
    public static SceneObject TabRow(string name, float width, out Button[] tabs, params (string Name, string Text)[] items)
    {
        tabs = TabStrip.Buttons(items);
        return Kit.Row(tabs.Select(tab => tab.Owner.Sized(width, HeaderHeight))).Named(name).Spaced(8).Fitted();
    }

    /// <summary>
    /// Each line is 26 tall, so at 13 above and below the middle the two meet without overlapping
    /// and take 52 of the well's 64.
    /// </summary>
    static SceneObject Line(string name, out Label label)
    {
        var line = Kit.Label(name, out label, _line).Rich().AlignLeft().Sized(280, 26);
        // Lets a long line shrink from 17 to 16 and no further.
        label.MinFontSize = _line.Size - 1;
        return line;
    }

    static SceneObject SidePanel(LobbyChatShortLog shortLog, ChatBalloon balloon, SceneObject stage, out LobbyChattingPopup panel)
    {
        // The pick handler below captures this variable before the component exists. That works
        // because the handler reads it only when a button is pressed, by which time the out
        // argument has set it.
        LobbyEmoticon emoticons = null!;
        var chatPage = ChatPage(shortLog, balloon).Fill(28, 88, 28, 28);
        // The close button takes 28 + 48 = 76 from the right edge, so an inset of 92 leaves a gap
        // of 16 beside it.
        var tabs = TabRow("Tabs", 60, out var numbers, ("First", "1"), ("Second", "2")).At(Anchor.TopRight, -92, -28);
        var emoticonPage = EmoticonPages(index => emoticons.EmoticonReq(index), 132, out var first, out var second)
            .Fill(28, 92, 28, 24).Inactive()
            .With(new LobbyEmoticon
            {
                tab1 = numbers[0],
                tab2 = numbers[1],
                emoticon1 = first,
                emoticon2 = second,
                myTransform = stage,
                initEmoticonScale = 0.85f,
            }, out emoticons);
        // The panel starts inactive, and LobbyChattingPopup decides which page and tabs show when
        // it is opened.
        var built = Kit.Panel("SidePanel", 608, 540,
            TabRow("Sides", 160, out var sides, ("Chat", "B_LOBBY_CHAT"), ("Emoticons", "B_LOBBY_EMOTICONS"))
                .At(Anchor.TopLeft, 28, -28),
            tabs, chatPage, emoticonPage,
            Kit.IconButton("Close", "close", out var close, size: HeaderHeight).At(Anchor.TopRight, -28, -28))
            .Inactive().With(new LobbyChattingPopup
            {
                chatting = chatPage,
                emoticon = emoticonPage,
                tab = tabs,
                sideChatting = sides[0],
                sideEmoticon = sides[1],
            }, out panel);
        // Wired last, because the handlers belong to the component that the statement above
        // creates.
        return built.Calling(close, panel.Close).Calling(sides[0], panel.OnSideChat).Calling(sides[1], panel.OnSideEmoticon);
    }

    /// <summary>
    /// Makes the scrolling log and the input row, and puts LobbyChat on the page itself. That
    /// component also feeds the short log and the balloon in the bar, so a relayed line reaches all
    /// three from one place.
    /// </summary>
    static SceneObject ChatPage(LobbyChatShortLog shortLog, ChatBalloon balloon)
    {
        var lines = Kit.Label("Lines", out var text, _line with { Size = 20 }).Rich().Wrapped().AlignLeft().AlignTop();
        var page = Kit.Column(
            Kit.Well("Sheet", 0, 0, Kit.Scroll("Log", out var view, lines).Fill(16, 12, 6, 12)).Flex(),
            Kit.Row(
                Kit.Input("Line", "T_LOBBY_CHAT_HINT", out var input).Flex(),
                Kit.Button("Send", Tone.Jade, "", out var send, "send").Sized(84, 52)).Tall(52)).Named("ChatPage").Spaced(12);
        (input.Limit, input.KeepsFocusOnSubmit, text.LineSpacing) = (120, true, 1.15f);
        // The doubled braces in the format come out as a plain {0}, which LobbyChat fills with the
        // message later; single ones would be taken for an interpolation here.
        page.With(new FollowsNewest { View = view }).With(new LobbyChat
        {
            text = text,
            input2 = input,
            shortLog = shortLog,
            myChatBalloon = balloon,
            systemFormat = $"<color={Palette.Bad.ToHex()}>{{0}}</color>",
        }, out var chat);
        return page.Calling(send, chat.SendChatMessage);
    }

    /// <summary>Shows whatever photo the top bar does.</summary>
    sealed class MyPhoto : Component
    {
        public required Sprite Photo { get; init; }

        /// <summary>
        /// Copied at each update, so a photo that arrives late or changes in the top bar shows here
        /// without an event.
        /// </summary>
        protected override void OnUpdate() => Photo.Picture = MainTopProfile.Instance.GetMyProfileTexture();
    }
}
