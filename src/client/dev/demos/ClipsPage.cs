/*
 * Fills a page with tiles that each replay one motion or particle effect. Each tile pairs a
 * function that makes the parts with the motions that act on them, joined into a Rig with a single
 * clip. Demo then runs the loop: it builds a new figure, plays the clip, waits for what Play
 * returned, rests and starts over.
 */
namespace Pelanware.Dev.Demos;

/// <summary>The motions that clips are made of, and the ready-made particles.</summary>
static class ClipsPage
{
    /// <summary>
    /// A motion finds its part by name, so the two must agree; that is why the chip is renamed to
    /// Chip. There are eighteen tiles, as many as Demo.Page has room for in its six columns, so
    /// another one needs a second page.
    /// </summary>
    [DeveloperPage("Clips", Order = 50)]
    static SceneObject Build() => Demo.Page(
        Tile("Pop", () => [Demo.Card()], Motion.Pop("Card")),
        Tile("Stamp", () => [Demo.Word()], Motion.Stamp("Word")),
        Tile("Shine", () => [Kit.Button("Button", Tone.Jade, "B_OK", out _).Sized(150, 56), Fx.Shine(142, 50)],
            Motion.Shine("Shine", 190)),
        Tile("Pulse", () => [Demo.Coin()], Motion.Pulse("Coin", scale: 1.25f).Times(3)),
        Tile("Burst", () => [Kit.Glow(140), Fx.Halo(100), Demo.Coin()], Motion.Burst("Glow", 0.9f), Motion.Burst("Halo", 0.8f)),
        Tile("Slide, SlideOut", () => [Demo.Card()], Motion.Slide("Card", -70, 0), Motion.SlideOut("Card", 70, 0).After(1.4f)),
        Tile("Bob", () => [Kit.Picture("Gift", Art.Gift, 96, 96)], Motion.Bob("Gift", 14, 1.4f).Times(3)),
        Tile("Sway", () => [Kit.Picture("Crown", Art.Crown, 96, 96)], Motion.Sway("Crown", 12, 1.2f).Times(3)),
        Tile("Spin", () => [Kit.Chip(ChipColor.Red, ChipView.Flat, 90).Named("Chip")], Motion.Spin("Chip", 2)),
        Tile("Blink, Tint", () => [Demo.Word()],
            Motion.Blink("Word").Times(2), Motion.Tint("Word", Palette.Gold, Palette.Good, 2)),
        Tile("Flip", () => [Demo.Card()], new Motion("Card", 1.6f).With(Channel.Flip, 0, 360, Curve.EaseInOut)),
        Tile("Frames", () => [Kit.Picture("Pile", Art.GoldPile(1), 120, 120)],
            Motion.Frames("Pile", 2, [.. Enumerable.Range(1, 6).Select(Art.GoldPile)])),
        Tile("Sparkles", () => [Demo.Coin(), Fx.Sparkles(70)], Motion.Emit("Sparkles", 0.4f)),
        Tile("Twinkles", () => [Demo.Word(), Fx.Twinkles(130, 60)], Motion.Hold("Twinkles", 6)),
        Tile("Coins", () => [Kit.Picture("Chest", Art.Chest, 84, 84).At(0, -34), Fx.Coins(90).At(0, -20)],
            Motion.Emit("Coins", 0.4f)),
        Tile("Stars", () => [Fx.Stars(100).At(0, -40), Kit.Picture("Trophy", Art.Trophy, 84, 84).At(0, -34)],
            Motion.Emit("Stars", 0.4f)),
        Tile("Confetti", () => [Demo.Word(), Fx.Confetti(320, 3).At(0, 80)], Motion.Emit("Confetti", 4)),
        Tile("Together", () => [Kit.Rays(190), Fx.Halo(110), Demo.Word(), Fx.Sparkles(80)],
            Motion.Pop("Rays"), Motion.Stamp("Word"), Motion.Burst("Halo").After(0.2f), Motion.Emit("Sparkles").After(0.2f),
            Motion.Pulse("Word").After(0.4f).Times(2), Motion.FadeOut("").After(2.4f)));

    /// <summary>
    /// The rig is made once for the tile, while the figure is created anew for each round. The
    /// parts are passed as a function, not as finished objects, because a round destroys its figure
    /// at the end. The clip's name must be the same where it is defined and where it is played.
    /// </summary>
    static SceneObject Tile(string title, Func<IEnumerable<SceneObject>> parts, params Motion[] motions)
    {
        var rig = new Rig(parts).Clip("show", motions);
        return Demo.Tile(title, () => RigPlayer.Create("Figure", rig), figure => figure.Require<RigPlayer>().Play("show"));
    }
}
