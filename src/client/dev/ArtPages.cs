/*
 * Builds developer pages out of the shared artwork: icons, cards, treasure, a mock table and a
 * backdrop. Gallery finds the builders through their attribute and calls one whenever its page is
 * shown, so each call makes a new tree and keeps no state. The helpers at the end turn names,
 * suits and portrait numbers into rows of pieces, and the pages only arrange them.
 */
using System.Xml.Linq;

namespace Pelanware.Dev;

/// <summary>The common art.</summary>
static class ArtPages
{
    /// <summary>
    /// The names come from the symbol ids in the SVG, so a new symbol appears here without a change
    /// to the code, but it must have an id. LocalName is compared because SVG elements carry an XML
    /// namespace.
    /// </summary>
    [DeveloperPage("Icons", Order = -17)]
    static SceneObject Icons() => KitPages.Sheet(Kit.Scroll("Icons", out _, Kit.Grid(15, 0, 82,
        from symbol in XElement.Parse(Assets.ReadText("art/icons/line.svg")!).Elements()
        where symbol.Name.LocalName == "symbol"
        let name = symbol.Attribute("id")!.Value
        select Kit.Column(Kit.Icon(name, 44), Kit.Label("Name", name, TextStyle.Small).FontSize(14).Wide(90)).Spaced(2))
        .Spaced(0)).Flex());

    /// <summary>
    /// Thirteen columns give each suit a row of its own. In the fans a 64 wide card overlaps the
    /// next by 38, so 26 of it shows and a fan takes 12 * 26 + 64 = 376.
    /// </summary>
    [DeveloperPage("Cards", Order = -16)]
    static SceneObject Cards() => Kit.Column(
        Kit.Grid(13, 86, 120, from suit in Enumerable.Range(1, 4) from card in Suit(suit, 86) select card).Spaced(8),
        // Two fans and the odd pictures, which fit the narrowest screen's width.
        Kit.Row(
            Kit.Row(Suit(4, 64)).Spaced(-38),
            Kit.Row(Suit(2, 64)).Spaced(-38),
            Pictures(64, 90, Art.Joker, Art.CardBack, Art.BlueCardBack, Art.CardSlot, Art.MeldFrame).Spaced(4)).Spaced(24)).Spaced(16).Fill();

    /// <summary>
    /// The chips are the full product of colours and views, grouped by colour, so a new enum value
    /// joins the strip by itself.
    /// </summary>
    [DeveloperPage("Treasure", Order = -15)]
    static SceneObject Treasure() => KitPages.Sheet(
        Pictures(175, 140, Enumerable.Range(1, 6).Select(Art.GoldPile)),
        Kit.Row(
            Pictures(150, 120, Art.Chest, Art.Gift, Art.Safe, Art.Trophy),
            Kit.Picture("Crown", Art.Crown),
            Pictures(64, 72, Enumerable.Range(1, 3).Select(Art.Medal)),
            Kit.Coin(64)),
        Kit.Strip("Chips", out _,
            from color in Enum.GetValues<ChipColor>()
            from view in Enum.GetValues<ChipView>()
            select Kit.Chip(color, view)).Tall(80),
        Faces(sex: 0),
        Faces(sex: 1));

    [DeveloperPage("Table", Order = -14)]
    static SceneObject Table()
    {
        var table = Kit.Table().At(0, 20).Add(
            Kit.Chip(ChipColor.Red, ChipView.Stack, 44).At(-42, 134),
            Kit.Chip(ChipColor.Blue, ChipView.Stack, 44).At(42, 134),
            Kit.Chip(ChipColor.Gold, ChipView.Stack, 44).At(0, 126),
            Kit.GoldPill("Bank", out var bank).At(0, 76),
            Seat("Hla Hla", sex: 1, 0).At(-340, 226),
            // Where the games hang the banker's tag: over the portrait.
            Seat("Zaw Min", sex: 0, 1).At(340, 226).Add(Kit.Tag("Banker", Tone.Ruby, out _, "GT_SHAN_BANKER", 28).At(0, 56)),
            Seat("Kyaw", sex: 0, 3).At(-540, 0).Add(Kit.Balloon("Balloon", out _, "MACROCHAT_02", 180).At(0, 52)),
            Seat("Su Su", sex: 1, 3).At(540, 0),
            Seat("Aung Ko", sex: 0, 0).At(-130, -230),
            Kit.Card("Card", 5, 2, 60).At(-240, 136).Turned(6),
            Kit.Card("Card", 4, 4, 60).At(-208, 136).Turned(-6),
            Kit.CardBack("Card", 56).At(400, 0).Turned(6),
            Kit.CardBack("Card", 56).At(424, 0).Turned(-6),
            Kit.Card("Card", 13, 3, 110).At(10, -190).Turned(6),
            Kit.Card("Card", 6, 1, 110).At(80, -190).Turned(-6));
        // Set after the tree is built, because the pill hands out its label only while it is being
        // made.
        bank.Text = 450_000L.ToNumberString();
        return table;
    }

    [DeveloperPage("Scenery", Order = -13)]
    static SceneObject Scenery() => ScreenRoot.Create("Dusk", Layer.GameUI, -1, Kit.Dusk(), Kit.Logo().At(180, 130));

    static SceneObject Pictures(float width, float height, params IEnumerable<string> names) =>
        Kit.Row(names.Select(name => Kit.Picture("Picture", name, width, height)));

    /// <summary>
    /// Lazy: the cards are made as the sequence is enumerated, so a second pass would make a second
    /// set.
    /// </summary>
    static IEnumerable<SceneObject> Suit(int suit, float width) =>
        Enumerable.Range(1, 13).Select(rank => Kit.Card("Card", rank, suit, width));

    static SceneObject Faces(int sex) => Kit.Row(Enumerable.Range(0, Art.PortraitCount).Select(index => Face(sex, index)));

    static SceneObject Face(int sex, int index)
    {
        var portrait = Kit.Portrait("Portrait", 84, out var photo);
        photo.Picture = Art.Portrait(sex, index);
        return portrait;
    }

    /// <summary>
    /// The plate is a child of the portrait, so placing the seat moves both, and anything added
    /// later is placed relative to the portrait.
    /// </summary>
    static SceneObject Seat(string nick, int sex, int face) => Face(sex, face).Add(
        Kit.Plate("Plate", 124, 50,
            Kit.Label("Nick", nick).FontSize(16).At(0, 10),
            Kit.Label("Gold", "310K", TextStyle.Amount).FontSize(18).At(0, -10)).At(0, -60));
}
