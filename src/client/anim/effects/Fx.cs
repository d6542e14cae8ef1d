namespace Pelanware.Anim.Effects;

/// <summary>
/// Ready-made parts for rigs. The bursts go off on <c>Motion.Emit(name)</c>, or on their <see cref="Particles.Play"/>.
/// </summary>
public static class Fx
{
    static readonly Curve _twinkle = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));
    static readonly Color[] _gilt = [Color.White, Palette.PaleGold, Palette.Gold];

    /// <summary>A ring of light named "Halo", for <c>Motion.Burst</c>.</summary>
    public static SceneObject Halo(float size, Color? color = null) =>
        Kit.Picture("Halo", Art.Halo).Sized(size).Tinted(color ?? Palette.PaleGold);

    /// <summary>A streak named "Shine" that is cut to a box, for <c>Motion.Shine</c>.</summary>
    public static SceneObject Shine(float width, float height) =>
        Kit.Box("ShineBox", width, height, Kit.Picture("Shine", Art.Shine).Sized(height * 0.8f, height)).With(new ClipArea());

    /// <summary>"Sparkles": a burst that flies about <paramref name="reach"/> in all directions.</summary>
    public static SceneObject Sparkles(float reach = 120, int count = 18, Color? color = null) =>
        Emitter("Sparkles", new Particles
        {
            Picture = Art.Sparkle,
            Burst = count,
            Speed = (1.5f * reach, 4 * reach),
            Drag = 3.5f,
            Size = (22, 46),
            Spin = (-120, 120),
            SizeOverLife = _twinkle,
            Colors = color is { } one ? [one, Color.White] : _gilt,
        });

    /// <summary>"Twinkles": sparkles that come and go within a box for as long as it is shown.</summary>
    public static SceneObject Twinkles(float width, float height, float rate = 6) => Emitter("Twinkles", new Particles
    {
        Picture = Art.Sparkle,
        Rate = rate,
        PlaysWhenEnabled = true,
        Speed = (0, 12),
        Size = (18, 38),
        SizeOverLife = _twinkle,
        Colors = _gilt,
        IsAmbient = true,
    }).Sized(width, height);

    /// <summary>"Coins": a fountain about <paramref name="height"/> high, which is over in a second.</summary>
    public static SceneObject Coins(float height = 140, int count = 12) =>
        Emitter("Coins", Fountain(Art.Coin, height, count, [], spin: 40, tumble: 620));

    /// <summary>"Stars": as <see cref="Coins"/>.</summary>
    public static SceneObject Stars(float height = 140, int count = 12, Color? color = null) =>
        Emitter("Stars", Fountain(Art.Star, height, count, color is { } one ? [one] : _gilt, spin: 260, tumble: 0));

    /// <summary>
    /// "Stars" that rise about <paramref name="height"/> and fade out as they come back to where they were thrown from, so
    /// that none falls onto what lies below, such as a name under a portrait.
    /// </summary>
    public static SceneObject RisingStars(float height = 140, int count = 12) =>
        Emitter("Stars", Fountain(Art.Star, height, count, _gilt, spin: 260, tumble: 0, life: RisingLife));

    /// <summary>"Confetti": falls from a line of some width, for some seconds and about two more.</summary>
    public static SceneObject Confetti(float width, float seconds = 1.5f) => Emitter("Confetti", new Particles
    {
        Picture = Art.Rounded,
        Rate = width / 14,
        Seconds = seconds,
        Life = (1.6f, 2.4f),
        Heading = (230, 310),
        Gravity = 330,
        Drag = 1.1f,
        Size = (10, 17),
        Spin = (-220, 220),
        Tumble = (300, 700),
        Colors = [Palette.Gold, Palette.Jade, Palette.Bad, Palette.Sky, Palette.Cream],
    }).Sized(width, 0);

    static SceneObject Emitter(string name, Particles particles) => new SceneObject(name).With(particles);

    // Seconds. The slowest star of a fountain is back at its start after about 0.47, the fastest after 0.83; the rising ones
    // are gone by then, the slowest having fallen back less than a tenth of the height.
    static readonly (float, float) RisingLife = (0.4f, 0.5f);

    static Particles Fountain(string picture, float height, int count, Color[] colors, float spin, float tumble,
        (float, float)? life = null)
    {
        return new()
        {
            Picture = picture,
            Burst = count,
            Life = life ?? (0.75f, 1),
            Heading = (62, 118),
            Speed = (3.2f * height, 5 * height),
            Gravity = 12 * height,
            Size = (24, 36),
            Spin = (-spin, spin),
            Tumble = (tumble / 2, tumble),
            Colors = colors,
        };
    }
}
