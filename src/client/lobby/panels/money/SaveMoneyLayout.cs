/*
 * Lays out the savings popup, with the jar, its percentage and its gauge on the left, and two
 * offers and the buy button on the right. Build gathers the labels and hands them to
 * PanelSaveMoney, whose Initialize writes the figures. Jar instead works out its picture's level
 * from PanelSaveMoney.Share while Build runs: a share of 0.5 gives 175, and anything above 1 is
 * held at 1, which gives 70.
 */
namespace Pelanware.Lobby.Panels.Money;

/// <summary>The popup "SaveGold".</summary>
static class SaveMoneyLayout
{
    /// <summary>
    /// Both price labels go into cash, so ShowPrice gives the two offers the same price and only
    /// their gold differs. The jar's label comes first because OnClick reads cash[0].
    /// </summary>
    [Popup(PanelSaveMoney.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build() => Kit.Popup(PanelSaveMoney.Id, "T_SAVEMONEY_TITLE", 960, 560, out var close,
            Kit.Well("Savings", 0, 0,
                Kit.Rays(330, Palette.Gold with { A = 0.3f }).At(0, 70),
                Jar().At(0, 76),
                Fx.Twinkles(240, 220, 3).At(0, 76),
                Kit.Label("Percent", out var percent, TextStyle.Big).Sized(300, 52).At(0, -104),
                Kit.Gauge("Gauge", out var gauge, Tone.Amber).Sized(292, 26).At(0, -156),
                Mark("Least", out _, "0").AlignLeft(),
                Mark("Middle", out var middle),
                Mark("Most", out var most).AlignRight()).Down(Anchor.Left, 340),
            Kit.Column(
                Kit.Label("Intro", "T_SAVEMONEY_MSG1", TextStyle.Paragraph).Wrapped().Flex(),
                Kit.Row(
                    Offer("Usual", Art.Row, 3, Kit.Label("Text", "T_SAVEMONEY_USUAL", TextStyle.Small),
                        out var before, out var usual),
                    Kit.Icon("forward", 40),
                    Offer("Jar", Art.LitRow, 6, Kit.Tag("Bonus", Tone.Ruby, out var bonus),
                        out var after, out var price)).Tall(236),
                Kit.Label("Guide", out var guide, TextStyle.Body with { Color = Palette.Gold, Size = 20 }).Wrapped().Flex(),
                Kit.Button("Buy", Tone.Jade, "B_SAVEMONEY_BUY", out var buy, "shop").Sized(300, 64)).Fill(360, 0, 0, 0))
        .With(new PanelSaveMoney
        {
            CloseButton = close,
            gage = gauge.Fill,
            middle = middle,
            max = most,
            gagePercent = percent,
            goldGuide = guide,
            beforeGold = before,
            afterGold = after,
            afterGoldBonus = bonus,
            cash = [price, usual],
            yes = buy,
        });

    // The picture's level runs from 280, which is empty, up to 70.
    static SceneObject Jar() =>
        Kit.Picture(
            "Picture", $"money/treasure:jar?level={(int)float.Lerp(280, 70, Math.Min(PanelSaveMoney.Share, 1))}", 240, 268);

    /// <summary>
    /// The three marks lie on the same spot with the same width, and their alignment alone sets
    /// them apart under the gauge. A change of position here moves them together.
    /// </summary>
    static SceneObject Mark(string name, out Label label, string text = "") =>
        Kit.Label(name, out label, TextStyle.Small, text).Sized(288, 24).At(0, -186);

    /// <summary>
    /// A card for one offer. The caller supplies the heading, since one is plain text and the other
    /// a tag whose label PanelSaveMoney fills.
    /// </summary>
    static SceneObject Offer(string name, string frame, int pile, SceneObject heading, out Label gold, out Label price) =>
        Kit.Surface(name, frame, 236, 236, Kit.Column(
            heading.Tall(30),
            Kit.Picture("Pile", Art.GoldPile(pile), 140, 108),
            Kit.Label("Gold", out gold, TextStyle.Amount with { Size = 28 }),
            Kit.Label("Price", out price)).Spaced(3).Fill(10));
}
