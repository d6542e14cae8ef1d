/*
 * Builds the popup that shows three ways to get gold, each as a tile with a picture, a guide text
 * and a button. Way makes one tile and returns its parts as a GuideInfo. The same array then
 * serves twice: its objects fill the row, and the whole of it goes to PanelGoldGuide as msgList.
 */
namespace Pelanware.Account.Shop;

/// <summary>The popup "GoldGuide".</summary>
static class GoldGuideLayout
{
    [Popup(PanelGoldGuide.Id, IsUnique = true)]
    static SceneObject Build()
    {
        PanelGoldGuide.GuideInfo[] ways =
        [
            Way(1, "FreeGold", Tone.Jade, Art.Chest, "B_MAIN_FREE_GOLD"),
            Way(2, "Quests", Tone.Sapphire, Art.Trophy, "B_MAIN_QUESTS"),
            Way(3, "Shop", Tone.Ruby, Art.GoldPile(6), "B_MAIN_SHOP"),
        ];
        return Kit.Popup(PanelGoldGuide.Id, "T_GOLD_GUIDE", 720, PanelGoldGuide.Height, out var close, Kit.Column(
                Kit.Label("Text", "M_GOLD_GUIDE").Wrapped().Flex(),
                Kit.Row(ways.Select(way => way.Object)).Spaced(20).Tall(470)).Fill(0, 0, 0, 8))
            .With(new PanelGoldGuide { CloseButton = close, msgList = ways });
    }

    static PanelGoldGuide.GuideInfo Way(int code, string name, Tone tone, string picture, string caption)
    {
        var tile = Kit.Tile(name, PanelGoldGuide.EntryWidth, 470, Kit.Column(
            ShopArt.Showcase("Picture", tone, 247, 230, Kit.Glow(220), Kit.Picture("Prize", picture, 210, 168)),
            Kit.Label("Guide", out var guide, TextStyle.Paragraph).Wrapped().Flex(),
            Kit.Button("Go", Tone.Amber, caption, out var go).Sized(232, 60)).Fill(14, 14, 14, 20));
        // The tile starts hidden and its guide label without text; the code, label and button go
        // along for the panel to use.
        return new(code, tile.Inactive(), guide, go);
    }
}
