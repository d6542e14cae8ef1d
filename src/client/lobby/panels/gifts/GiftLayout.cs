/*
 * Builds three popups around recycling lists: a gift box for gold alone, one with tabs for gold
 * and points, and the history of sent gifts. Each builder makes its list controller with a row
 * method, lays out the sheet and buttons, and hands the parts to a panel component. The row
 * methods do the same on a smaller scale, handing their labels and buttons to a cell. Sheet,
 * ReceiveAll, Receive and Words are shared pieces that pass their parts back through out
 * parameters.
 */
using Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The two gift boxes, and the history of sent gifts.</summary>
static class GiftLayout
{
    /// <summary>
    /// Each height serves both a row and the defaultCellSize of its list, and the two have to
    /// agree. History rows hold a single line of text, so they are lower.
    /// </summary>
    const float RowHeight = 92, HistoryRowHeight = 52, Gap = 8;

    static readonly Color _dateInk = Color.Hex(0x9039DE);

    /// <summary>
    /// Has no Popup attribute, unlike Box and History, so it takes a direct call to build it. Its
    /// list uses GoldOnlyRow, which has neither a date nor a gem.
    /// </summary>
    public static SceneObject GoldOnlyBox()
    {
        var list = new GiftListController { cellObject = GoldOnlyRow, defaultCellSize = RowHeight, spacing = Gap };
        return Kit.Popup(PanelGift.Id, "B_MAIN_GIFTS", 920, 560, out var close,
            Kit.Column(Sheet(list, "M_NO_LIST_GIFT", "gift", out var empty), ReceiveAll(out var all)).Spaced(12).Fill())
            .With(new PanelGift { CloseButton = close, giftListController = list, acceptAll = all, noListImage = empty });
    }

    [Popup(PanelGiftGuild.Id, IsUnique = true, BuildsAheadIn = "Main", BuildsAheadFirst = true)]
    static SceneObject Box()
    {
        // One list serves both tabs; there is no second controller for points.
        var list = new GiftGuildListController { cellObject = Row, defaultCellSize = RowHeight, spacing = Gap };
        var popup = Kit.Popup(PanelGiftGuild.Id, "B_MAIN_GIFTS", 920, 620, out var close,
            Kit.Column(
                Kit.Row(
                    GiftTab.Create(GiftKind.Gold, out var goldTab),
                    GiftTab.Create(GiftKind.Points, out var pointTab),
                    Kit.Spacer(),
                    Kit.GoldPill("Have", out var have, 44).Wide(248).Out(out var balance)).Tall(56),
                Sheet(list, "", "gift", out var empty),
                Kit.Row(Kit.Label("Guide", out var guide, TextStyle.Small).AlignLeft().Wrapped().Flex(), ReceiveAll(out var all))
                    .Tall(56)).Spaced(12).Fill());
        // The coin's sprite and the note's label are looked up by the child names "Coin" and
        // "Text", so renaming either child breaks this build. The panel holds them, along with the
        // guide and the balance, as these are the parts that can differ between gold and points.
        return popup.With(new PanelGiftGuild
        {
            CloseButton = close,
            giftListController = list,
            acceptAll = all,
            noListImage = empty,
            GoldTab = goldTab,
            PointTab = pointTab,
            lbHave = have,
            valueImage = balance.Find("Coin")!.Require<Sprite>(),
            guide = guide,
            noListGuide = empty.Find("Text")!.Require<Label>(),
        });
    }

    [Popup(PanelGiftHistory.Id, IsUnique = true)]
    static SceneObject History()
    {
        // History rows stand closer together, with 4 between them instead of the Gap of 8.
        var list = new GiftHistoryListController { cellObject = HistoryRow, defaultCellSize = HistoryRowHeight, spacing = 4 };
        return Kit.Popup(PanelGiftHistory.Id, "T_GIFT_HISTORY", 760, 560, out var close,
            Kit.Column(
                Sheet(list, "M_NO_LIST_GIFT_HISTORY", "history", out var empty),
                Kit.Button("More", Tone.Lacquer, "B_GIFT_HISTORY_MORE", out var more, "down").Wide(240)).Spaced(12).Fill())
            .With(new PanelGiftHistory { CloseButton = close, controller = list, more = more, EmptyNote = empty });
    }

    /// <summary>
    /// Lays the list and its empty note over each other and takes the free height of the column.
    /// The note is not made inactive here, unlike in the friends popup; it goes out to the panel,
    /// which receives it as noListImage or EmptyNote.
    /// </summary>
    static SceneObject Sheet<T>(BaseController<T> list, string emptyText, string icon, out SceneObject empty) =>
        new SceneObject("Sheet", Kit.Recycling("List", list).Fill(), Kit.Empty("Empty", emptyText, icon).Out(out empty)).Flex();

    static SceneObject ReceiveAll(out Button button) =>
        Kit.Button("ReceiveAll", Tone.Amber, "B_GIFTBOX_RECEIVE_ALL", out button, "gift").Wide(256);

    static SceneObject Receive(out Button button) => Kit.Button("Receive", Tone.Jade, "B_GIFTBOX_RECEIVE", out button).Wide(144);

    /// <summary>
    /// Stacks the nick over the message: two lines of 30 with 2 between make 62, which fits the row
    /// height of 92. Whatever is passed as besideNick follows the nick on the first line; with
    /// nothing passed, the nick stands there alone.
    /// </summary>
    static SceneObject Words(out Label nick, out Label message, params IEnumerable<SceneObject> besideNick) => Kit.Column(
        Kit.Row([Kit.Label("Nick", out nick), .. besideNick]).Tall(30),
        Kit.Label("Message", out message, TextStyle.Paragraph with { Size = 18, Color = Palette.Muted }).Tall(30)).Spaced(2);

    /// <summary>
    /// Places both the coin and the gem in the row and gives both to the cell, so one kind of row
    /// can serve gold and points. The date sits in a capsule beside the nick, passed through
    /// besideNick.
    /// </summary>
    static SceneObject Row() => Kit.Row("Gift", RowHeight,
        PlayerFace.Create(60, out var face),
        Words(out var nick, out var message,
            Kit.Surface("Date", Art.Capsule, 112, 22, Kit.Label("Text", out var date, new TextStyle(Font.Bold, 14, _dateInk))
                .Fill())
                .Tinted(Palette.Cream with { A = 0.92f })),
        Kit.Picture("Coin", GiftKind.Gold.Picture, 30, 30).Out(out var coin),
        Kit.Picture("Gem", GiftKind.Points.Picture, 30, 30).Out(out var gem),
        Kit.Label("Amount", out var amount, TextStyle.Amount with { Size = 24 }).AlignLeft().Wide(128),
        Receive(out var receive))
        .With(new ItemGiftGuild
        {
            pic = face,
            lbNick = nick,
            message = message,
            Date = date,
            lbValue = amount,
            goldButtonObj = coin,
            pointButtonObj = gem,
            receiveButton = receive,
        });

    static SceneObject GoldOnlyRow() => Kit.Row("Gift", RowHeight,
        PlayerFace.Create(60, out var face), Words(out var nick, out var message), Kit.Gold("Gold", out var gold, 24),
        Receive(out var receive))
        .With(new ItemGift { pic = face, lbNick = nick, message = message, lbGold = gold, receiveButton = receive });

    /// <summary>
    /// The row's own background sprite is taken out as back and given to the cell, next to the
    /// three labels. There is no button, as a sent gift has nothing to receive.
    /// </summary>
    static SceneObject HistoryRow() => Kit.Row("Sent", HistoryRowHeight,
        Kit.Label("Date", out var date, TextStyle.Small).AlignLeft()
            .Wide(184), Kit.Label("Nick", out var nick), Kit.Gold("Gold", out var gold))
        .Out(out Sprite back).With(new ItemGiftHistory { date = date, nick = nick, gold = gold, backImg = back });
}
