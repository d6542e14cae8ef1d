/*
 * Builds the room's chat controls: two corner buttons with the tip beside them, and a hidden panel
 * with pages for the log, the emoticons and the saved lines. Build makes the panel first, because
 * the GameChat it attaches needs the label, field and menu that Panel hands back. The class keeps
 * no state of its own; clicks are wired to GameChat, GameChattingTab, GameEmoticon and GameMacro,
 * which do the work.
 */
namespace Pelanware.Room.Chat;

/// <summary>
/// The buttons at the bottom left, and the chat panel that they open over the middle of the table: low and wide enough to
/// stay inside the ring of seats at any window's shape, so that no name, portrait or gold is hidden while play goes on, and
/// a little to the left, clear of the side panel's drawer on the right. There is no such place clear of the cards and the
/// round's notice in the middle, so the panel gives way while the table plays.
/// </summary>
static class ChatLayout
{
    // Pure red is too dark to read on the panel.
    const string SystemLine = "<color=#FF7F7A>{0}</color>";

    const int LineLimit = 100;
    /// <summary>
    /// ButtonStep sets the corner controls at 16, 84 and 152 from the left. Shift is applied as a
    /// negative, which puts the panel 80 left of the middle.
    /// </summary>
    const float Margin = 16, ButtonStep = 68, Width = 440, Height = 256, Shift = 80, Cell = 54;
    const int Columns = 5;

    [ScenePart("Game")]
    static SceneObject Build()
    {
        var panel = Panel(out var menu, out var log, out var input);
        var root = ScreenRoot.Create("Talk", Layer.GameUI, 40,
                Kit.IconButton("OpenChat", "chat", out var openChat).At(Anchor.BottomLeft, Margin, Margin),
                Kit.IconButton("OpenEmoticons", "smile", out var openEmoticons)
                    .At(Anchor.BottomLeft, Margin + ButtonStep, Margin),
                GameTip.Build().At(Anchor.BottomLeft, Margin + 2 * ButtonStep, Margin),
                panel.At(-Shift, 0).Inactive())
            .With(new GameChat { text = log, input2 = input.Field, menu = menu, systemFormat = SystemLine }, out var chat);
        openChat.Clicked += () => menu.Toggle(menu.chatting);
        openEmoticons.Clicked += () => menu.Toggle(menu.emoticon);
        input.Send.Clicked += chat.SendChatMessage;
        return root;
    }

    static SceneObject Panel(out GameChattingTab menu, out Label log, out (TextInput Field, Button Send) input)
    {
        // Pick is handed to the emoticon pages before the GameEmoticon that needs those pages
        // exists. The local function captures the variable, not its value, so a later click finds
        // the picker; a call during the build would meet null.
        GameEmoticon picker = null!;
        // The header ends 18 + 48 = 66 down; the pages start at 76 and get 256 - 76 - 20 = 160 of
        // height. The emoticons use 2 * 54 + 8 = 116 and their tabs 40, so only 4 are left: a
        // larger Cell or a third row needs a higher panel.
        var panel = Kit.Panel("ChatPanel", Width, Height,
                Kit.Row(
                    Side("Lines", "chat", out var sideChatting),
                    Side("Faces", "smile", out var sideEmoticon),
                    Side("Saved", "list", out var sideMacro),
                    Kit.IconButton("Close", "close", out var close, size: 46)).Spaced(8).Across(Anchor.Top, 48, -18, margin: 20),
                new SceneObject("Pages",
                    Log(out log, out input).Out(out var chatting),
                    new SceneObject("Emoticons",
                        Emoticons.Page(0, Pick, Cell, Columns).Across(Anchor.Top, 2 * Cell + 8).Out(out var page1),
                        Emoticons.Page(1, Pick, Cell, Columns).Across(Anchor.Top, 2 * Cell + 8).Out(out var page2))
                        .Fill().Out(out var emoticon),
                    Kit.Row(
                        Kit.Button("First", Tone.Night, "1", out var tab1).Sized(96, 40),
                        Kit.Button("Second", Tone.Night, "2", out var tab2).Sized(96, 40))
                            .Across(Anchor.Bottom, 40).Out(out var tab),
                    Kit.List("Macros", out var macros).Fill().Out(out var macro)).Fill(20, 76, 20, 20))
            .With(new GameChattingTab
            {
                tab = tab,
                chatting = chatting,
                emoticon = emoticon,
                macro = macro,
                sideChatting = sideChatting,
                sideEmoticon = sideEmoticon,
                sideMacro = sideMacro,
            }, out menu)
            .With(
                new GameEmoticon { tab1 = tab1, tab2 = tab2, emoticon1 = page1, emoticon2 = page2, initEmoticonScale = 1.6f },
                out picker);
        FillMacros(macros, menu);
        // An AlphaGroup already on the panel is reused, so that one group governs both the fade
        // and the taps.
        panel.With(new ChatPanelGiveWay { group = panel.Get<AlphaGroup>() ?? panel.Attach(new AlphaGroup()), input = input.Field });
        sideChatting.Clicked += menu.OpenChat;
        sideEmoticon.Clicked += menu.OpenEmo;
        sideMacro.Clicked += menu.OpenMacro;
        close.Clicked += menu.Close;
        tab1.Clicked += () => picker.SetTab(0);
        tab2.Clicked += () => picker.SetTab(1);
        return panel;

        void Pick(int index) => picker.EmoticonReq(index);
    }

    /// <summary>
    /// Zero width plus Flex makes the three buttons share what the row has left: 400 less 46 for
    /// the close button and three gaps of 8 gives 110 each.
    /// </summary>
    static SceneObject Side(string name, string icon, out Button button) =>
        Kit.Button(name, Tone.Lacquer, "", out button, icon).Sized(0, 48).Flex();

    static SceneObject Log(out Label log, out (TextInput Field, Button Send) input)
    {
        var lines = Kit.Label("Log", out log, TextStyle.Body with { Size = 18 }).Wrapped().Rich().AlignLeft().AlignTop();
        var page = new SceneObject("Chat",
            Kit.Well("Well", 0, 0, Kit.Scroll("Scroll", out var scroll, lines).Fill(12, 8, 6, 8)).Fill(0, 0, 0, 58)
                .With(new FollowsNewest { View = scroll }),
            Entry("Entry", "T_ROOM_CHAT_HINT", out input.Field, out input.Send).Across(Anchor.Bottom, 48)).Fill();
        // The field stays focused after a line is sent, so the player can type on, and
        // ChatPanelGiveWay, which does not fade the panel during focus, keeps it in full view.
        input.Field.KeepsFocusOnSubmit = true;
        return page;
    }

    static void FillMacros(ScrollView list, GameChattingTab menu)
    {
        var macros = list.Owner.Attach(new GameMacro { menu = menu });
        // Each pass has its own index variable, so the two handlers of a row keep that row's
        // number.
        foreach (var index in Enumerable.Range(0, GameMacro.Count))
        {
            list.Content.Add(Entry("Macro", "T_ROOM_MACRO_HINT", out var field, out var send).Tall(48));
            field.EditEnded += _ => macros.OnEdit(index);
            send.Clicked += () => macros.OnMacroEnter(index);
        }

        // Called once all rows stand in the list and have their handlers.
        macros.SEt();
    }

    static SceneObject Entry(string name, string hint, out TextInput field, out Button send)
    {
        var row = Kit.Row(
            Kit.Input("Field", hint, out field).Sized(0, 48).Flex(),
            Kit.Button("Send", Tone.Jade, "", out send, "send").Sized(60, 48)).Named(name).Spaced(8);
        field.Limit = LineLimit;
        field.Label.FontSize = field.Placeholder!.FontSize = 19;
        return row;
    }
}
