namespace Pelanware.Lobby;

/// <summary>The moving backgrounds of the scene "Main". Each has the one clip "animation".</summary>
static class MainScenery
{
    static readonly Vector2[] _stars =
        [new(-590, 250), new(-210, 262), new(-120, 150), new(440, 246), new(590, 200), new(-700, 330), new(60, 380)];
    // The top of each cord: across from the middle of the view, and up from its top edge.
    static readonly Vector2[] _lanterns =
        [new(-790, 150), new(-690, 230), new(-130, 214), new(-50, 168), new(690, 230), new(790, 150)];

    /// <summary>The lake under twinkling stars, with fireflies over the shore.</summary>
    public static readonly Rig Dusk = new Rig(() =>
        [
            Kit.Dusk()
                .Add(_stars.Select((place, index) => Kit.Picture($"Star{index}", Art.Sparkle).Sized(22).At(place)))
                .Add(Motes(Color.Hex(0xFFD27A)).Sized(1600, 120).At(0, -260)),
        ])
        .Clip("animation", _stars.Select((_, index) => Motion.Burst($"Star{index}", 2, 1).After(0.7f * index)));

    /// <summary>A hall in the game's colour, hung with swaying lanterns.</summary>
    public static Rig Hall(GameLook game) => new Rig(() =>
        [
            Kit.Backdrop($"lobby/hall:room?light={game.Light.ToHex()}&dark={game.Dark.ToHex()}")
                .Add(Motes(Palette.Gold).Sized(1600, 300).At(0, -160)),
            .. _lanterns.Select(Lantern),
        ])
        .Clip("animation", _lanterns.Select((_, index) => Motion.Sway($"Lantern{index}", index % 2 == 0 ? 1.2f : -1.2f, 5)));

    // It swings about the top of its cord, far above the view. It hangs from the view's top edge rather than from the hall: a
    // taller view shows more of the hall above and below, and would lower it onto the crowd, which keeps its place under the bar.
    static SceneObject Lantern(Vector2 place, int index) =>
        Kit.Picture($"Lantern{index}", "lobby/hall:lantern").Pivoted(Anchor.Top).At(Anchor.Top, place.X, place.Y);

    static SceneObject Motes(Color color) => new SceneObject("Motes").With(new Particles
    {
        Picture = Art.Glow,
        Rate = 3,
        PlaysWhenEnabled = true,
        Life = (5, 8),
        Speed = (10, 26),
        Size = (10, 22),
        Heading = (60, 120),
        Colors = [color],
        AlphaOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        Additive = true,
        IsAmbient = true,
    });
}
