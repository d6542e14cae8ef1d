/*
 * Builds the object trees of the older chat and hands their controls to the components that drive
 * them. The controls are made first and caught in out variables, because the components take them
 * as required members. Window wires its three buttons last, as their handlers belong to the
 * finished cChatManager, and leaves both of its pop-up windows inactive for the manager to open.
 */
namespace Pelanware.Lobby.Chat.Older;

/// <summary>The older chat window, its balloon, and the older emoticon page.</summary>
static class OlderChatLayout
{
    const int EmoticonCount = 12;

    public static SceneObject Window(out cChatManager manager)
    {
        // The list is made at once because it is walked twice, by the grid and by the manager. A
        // lazy query would build a second set of buttons, and the manager would then fade and
        // block ones that are not in the window.
        var buttons = Enumerable.Range(1, EmoticonCount).Select(EmoticonButton).ToList();
        var lines = Kit.Label("Lines", out var list, TextStyle.Paragraph).Rich().Wrapped().AlignLeft().AlignTop();
        // The grid's 3 has to agree with ButtonsInRow in cChatManager, which reckons each button's
        // delay from its row and column. The preview's lines are 26 high and stand at 13 and -13,
        // one height apart, so they touch without overlapping.
        var built = Kit.Panel("OlderChat", 400, 608,
            Kit.Well("List", 0, 0, Kit.Scroll("Log", out _, lines).Fill(14, 10, 4, 10)).Fill(24, 24, 24, 168)
                .Out(out var listPanel),
            Kit.Well("Preview", 352, 64, Line("Older", out var older).At(0, 13), Line("Newer", out var newer).At(0, -13))
                .At(Anchor.Bottom, 0, 92),
            Kit.Row(
                Kit.IconButton("Write", "chat", out var write),
                Kit.IconButton("Emoticons", "smile", out var emoticons),
                Kit.IconButton("Close", "close", out var close)).Spaced(24).Across(Anchor.Bottom, 56, 24),
            Kit.Plate("ChatWindow", 352, 76, Kit.Input("Line", "T_LOBBY_CHAT_HINT", out var input)).At(Anchor.Bottom, 0, 86)
                .SortedAsGroup(Layer.GameUI).Inactive().Out(out var chatWindow),
            Kit.Plate("EmoticonWindow", 352, 416, Kit.Grid(3, 88, 88, buttons.Select(button => button.Owner)).Fill(14))
                .Blocking().At(Anchor.Top, 0, -24).SortedAsGroup(Layer.GameUI).Inactive().Out(out var emoticonWindow));
        built.With(new cChatManager
        {
            m_panelChatWindow = chatWindow,
            m_panelChatList = listPanel,
            m_panelEmoticonWindow = emoticonWindow,
            m_inputMessage = input,
            m_arrEmoticonButton = buttons,
            m_textlistChatWindowListMessage = list,
            lb_chat1 = older,
            lb_chat2 = newer,
        }, out manager);
        return built.Calling(write, manager.OnChatWindow).Calling(emoticons, manager.OnEmoticonWindow)
            .Calling(close, manager.OnClose);
    }

    public static SceneObject Balloon(out ItemChatBalloon balloon) => new SceneObject("OlderBalloon",
        Kit.Box("Emoticon", 104, 104).With(new Sprite(), out var emoticon),
        Kit.Surface("Message", Art.Paper, 240, 72,
                Kit.Label("Text", out var text, new TextStyle(Font.Bold, 18, Palette.Ink)).Wrapped().Wide(208),
                Kit.Picture("Tail", Art.PaperTail).At(Anchor.Bottom, 0, -10))
            .Pivoted(Anchor.Bottom).At(0, 60).Out(out var box))
        .With(new ItemChatBalloon
        {
            m_sprEmoticon = emoticon,
            m_sprBalloon = box.Require<Sprite>(),
            m_objMessageBox = box,
            m_lbMessage = text,
        }, out balloon);

    public static SceneObject EmoticonPage(SceneObject anchor, out GameChatting chatting)
    {
        // The pages need a handler before the GameChatting that answers it can exist, since it
        // takes those pages itself. The lambda captures the variable and not its value, so a press
        // finds the page assigned below; a call while the pages are still being built would meet
        // null.
        GameChatting page = null!;
        var built = Kit.Box("GameChatting", 280, 340,
            LobbyChatLayout.TabRow("Tabs", 136, out var tabs, ("First", "1"), ("Second", "2")).At(Anchor.Top, 0, 0),
            LobbyChatLayout.EmoticonPages(index => page.EmoticonReq(index), 88, out var first, out var second).Fill(0, 60, 0, 0));
        tabs[0].Silent = tabs[1].Silent = true;
        page = new GameChatting { tab1 = tabs[0], tab2 = tabs[1], emoticon1 = first, emoticon2 = second, myTransform = anchor };
        return built.With(page, out chatting);
    }

    static SceneObject Line(string name, out Label label) =>
        Kit.Label(name, out label, new TextStyle(Font.Regular, 17, Color.White)).Rich().AlignLeft().Sized(324, 26);

    /// <summary>
    /// The number is set before the component is attached because OnCreated picks the picture by
    /// it. It is also what a press sends.
    /// </summary>
    static ItemChatEmoticonButton EmoticonButton(int number) =>
        Kit.Pressable($"Emoticon{number}", out var button, Kit.Box("Picture", 88, 88).With(new Sprite(), out var picture))
            .Attach(new ItemChatEmoticonButton { m_Index = number, m_sprEmoticon = picture, m_colEmoticon = button });
}
