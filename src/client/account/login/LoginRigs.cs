/*
 * Describes the login scene's background and its animated logo as rigs: a list of parts, plus
 * named clips of motions over them. Motions find their parts by name, so a part and the motions
 * that move it must be renamed together. The table pieces come from one array, which both the part
 * list and the clips walk, so a new entry is built, slid in and floated without further code. Each
 * read of a rig property makes a new Rig.
 */
namespace Pelanware.Account.Login;

/// <summary>The moving pictures of the login scene.</summary>
static class LoginRigs
{
    /// <summary>
    /// The period that the looping motions share. A piece bobs for half of it, twice (2 × 3 = 6),
    /// so that it comes out even with the logo's bob and the sway.
    /// </summary>
    const float Cycle = 6;

    /// <summary>The things of the table around the logo: name, place, angle.</summary>
    static readonly (string Name, float X, float Y, float Angle, Func<SceneObject> Build)[] _pieces =
    [
        ("Queen", -352, -22, 30, () => Kit.Card("", 12, 2, 92)),
        ("King", -312, 6, 17, () => Kit.Card("", 13, 3, 96)),
        ("Ace", -262, 14, 5, () => Kit.Card("", 1, 4, 100)),
        ("LeftChip", -306, -78, 0, () => Kit.Chip(ChipColor.Green, ChipView.Flat, 58)),
        ("Domino", 292, 14, -20, () => Kit.Picture("", "login/pieces:domino")),
        ("Die", 348, -40, 14, () => Kit.Picture("", "login/pieces:die")),
        ("RightChip", 288, -78, 0, () => Kit.Chip(ChipColor.Purple, ChipView.Flat, 58)),
        ("Coin", 362, 62, -12, () => Kit.Coin(44)),
    ];

    /// <summary>The lake at dusk, with fireflies over the water.</summary>
    public static Rig Scenery => new Rig(() =>
    [
        Kit.Backdrop(Art.Dusk).Add(
            Kit.AirBalloon(-520, 220, 0.56f, "#A3222C"),
            Kit.AirBalloon(-410, 290, 0.3f, "#1C7A6E"),
            Kit.AirBalloon(490, 90, 0.44f, "#A3222C")),
        Kit.Picture("Shade", "login/shade").Across(Anchor.Bottom, 340),
        new SceneObject("Fireflies").Across(Anchor.Bottom, 300).With(new Particles
        {
            Picture = Art.Glow,
            Tint = Palette.Amber,
            Additive = true,
            PlaysWhenEnabled = true,
            Rate = 5,
            Life = (3, 6),
            Speed = (8, 26),
            Size = (10, 24),
            Heading = (40, 140),
            IsAmbient = true,
        }),
    ]).Clip("idle", Motion.Blink("Fireflies", Cycle, 0.7f));

    /// <summary>
    /// In "start" the stamp begins at 0.2, and flash, sparks and light follow together at 0.5. The
    /// pieces come one after another, 0.05 apart: the first at 0.6, the eighth at 0.6 + 0.05 × 7 =
    /// 0.95. Their slide offset points back towards the middle of the logo; for Queen at (-352,
    /// -22) it is (211.2, 22).
    /// </summary>
    public static Rig Logo => new Rig(LogoParts) { HiddenAtRest = true }
        .Clip("start",
        [
            Motion.Stamp("Logo", 0.5f, from: 1.8f).After(0.2f),
            Motion.Burst("Flash", 0.8f, 2.2f).After(0.5f),
            Motion.Emit("Sparks").After(0.5f),
            Motion.FadeIn("Light", 0.8f).After(0.5f),
            Motion.Slide("Tagline", 0, -18, 0.5f).After(0.9f),
            .. _pieces.Select((piece, i) => Motion.Slide(piece.Name, -piece.X * 0.6f, -piece.Y, 0.5f).After(0.6f + 0.05f * i)),
        ])
        .Clip("idle_2", Floating())
        .Clip("login", Floating().Concat(Glinting()));

    /// <summary>
    /// The three glints start at 0.6, 2.4 and 4.2, all inside one Cycle of 6. The count must match
    /// the Glint parts that LogoParts creates.
    /// </summary>
    static IEnumerable<Motion> Glinting() =>
        Enumerable.Range(0, 3).Select(i => Motion.Burst($"Glint{i}", 0.9f, 1.2f).After(0.6f + 1.8f * i));

    /// <summary>
    /// Depends on the order of _pieces: even places bob by 9 and odd ones by -7, so neighbours move
    /// against each other, and the first three, the cards, sway by only 1.5.
    /// </summary>
    static IEnumerable<Motion> Floating() =>
    [
        Motion.Bob("Logo", 6, Cycle),
        .. _pieces.Select((piece, i) => Motion.Bob(piece.Name, i % 2 == 0 ? 9 : -7, Cycle / 2).Times(2)),
        .. _pieces.Select((piece, i) => Motion.Sway(piece.Name, i < 3 ? 1.5f : 5, Cycle)),
    ];

    /// <summary>
    /// Light and the pieces precede the logo in the list, so they are drawn behind it. The flash
    /// and the glints are built inactive and stay out of sight until they are turned on.
    /// </summary>
    static IEnumerable<SceneObject> LogoParts() =>
    [
        new SceneObject("Light", Kit.Rays(760, Palette.Gold with { A = 0.28f }), Kit.Glow(620, Palette.Amber with { A = 0.22f })),
        .. _pieces.Select(piece => piece.Build().Named(piece.Name).At(piece.X, piece.Y - 16).Turned(piece.Angle)),
        Kit.Glow(420, Palette.PaleGold).Named("Flash").Inactive(),
        Kit.Logo(540).At(0, 16),
        Kit.Label("Tagline", "T_LOGIN_TAGLINE", TextStyle.Caption with { Font = Font.Black, Size = 22 }).At(0, -148),
        Glint(0, -196, 34),
        Glint(1, 4, 140),
        Glint(2, 196, 4),
        new SceneObject("Sparks").Sized(380, 100).With(new Particles
        {
            Picture = Art.Sparkle,
            Colors = [Palette.PaleGold, Palette.Gold],
            Additive = true,
            Burst = 40,
            Speed = (120, 420),
            Life = (0.7f, 1.4f),
            Drag = 1.6f,
        }),
    ];

    /// <summary>
    /// The name must stay equal to the one that Glinting builds from the same number.
    /// </summary>
    static SceneObject Glint(int number, float x, float y) =>
        Kit.Picture($"Glint{number}", Art.Sparkle).Sized(56).At(x, y).Inactive();
}
