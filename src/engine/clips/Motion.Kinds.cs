namespace Pelanware.Engine.Clips;

// The motions that clips are made of.
public sealed partial record Motion
{
    static readonly Curve _arrive = Curve.Straight((0, 0), (0.35f, 1));

    /// <summary>Grows from nothing, a little past its size, and settles.</summary>
    public static Motion Pop(string part, float seconds = 0.35f) =>
        new Motion(part, seconds).WithScale(Curve.Overshoot).With(Channel.Alpha, _arrive);

    /// <summary>Comes down from a larger size and lands with a small bounce.</summary>
    public static Motion Stamp(string part, float seconds = 0.35f, float from = 2.4f) =>
        new Motion(part, seconds).WithScale(Curve.Smooth((0, from), (0.6f, 0.92f), (1, 1))).With(Channel.Alpha, _arrive);

    /// <summary>Sweeps a streak of light from left to right over a width; it is unseen before and after.</summary>
    public static Motion Shine(string part, float width, float seconds = 0.7f) => new Motion(part, seconds)
        .With(Channel.X, -width / 2, width / 2, Curve.EaseInOut)
        .With(Channel.Alpha, Curve.Smooth((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)));

    /// <summary>Swells to a scale and back; it loops without a seam.</summary>
    public static Motion Pulse(string part, float seconds = 1, float scale = 1.08f) =>
        new Motion(part, seconds).WithScale(ThereAndBack(1, scale));

    /// <summary>Flares up, spreads and fades; it is unseen before and after.</summary>
    public static Motion Burst(string part, float seconds = 0.6f, float scale = 1.5f) => new Motion(part, seconds)
        .WithScale(Stretch(Curve.EaseOut, 0.2f, scale))
        .With(Channel.Alpha, Curve.Smooth((0, 0), (0.15f, 1), (1, 0)));

    /// <summary>Fades in while it slides from an offset to its place.</summary>
    public static Motion Slide(string part, float fromX, float fromY, float seconds = 0.35f) => new Motion(part, seconds)
        .With(Channel.X, fromX, 0, Curve.EaseOut).With(Channel.Y, fromY, 0, Curve.EaseOut).With(Channel.Alpha, _arrive);

    /// <summary>Fades out while it slides from its place to an offset.</summary>
    public static Motion SlideOut(string part, float toX, float toY, float seconds = 0.35f) =>
        FadeOut(part, seconds).With(Channel.X, 0, toX, Curve.EaseIn).With(Channel.Y, 0, toY, Curve.EaseIn);

    /// <summary>Floats up and back; it loops without a seam.</summary>
    public static Motion Bob(string part, float height = 8, float seconds = 2) =>
        new Motion(part, seconds).With(Channel.Y, ThereAndBack(0, height));

    /// <summary>Rocks to both sides; it loops without a seam.</summary>
    public static Motion Sway(string part, float degrees = 6, float seconds = 2)
    {
        var slope = degrees * MathF.Tau;
        return new Motion(part, seconds).With(Channel.Turn,
            new Curve(new(0, 0, slope, slope), new(0.25f, degrees), new(0.75f, -degrees), new(1, 0, slope, slope)));
    }

    /// <summary>Dims to an alpha and back; it loops without a seam.</summary>
    public static Motion Blink(string part, float seconds = 1, float alpha = 0.3f) =>
        new Motion(part, seconds).With(Channel.Alpha, ThereAndBack(1, alpha));

    /// <summary>Turns at an even pace, clockwise unless the angle is positive.</summary>
    public static Motion Spin(string part, float seconds, float degrees = -360) =>
        new Motion(part, seconds).With(Channel.Turn, 0, degrees);

    public static Motion FadeIn(string part, float seconds = 0.25f) => new Motion(part, seconds).With(Channel.Alpha, 0, 1);

    public static Motion FadeOut(string part, float seconds = 0.25f) => new Motion(part, seconds).With(Channel.Alpha, 1, 0);

    /// <summary>Leaves a part as built: shows one that was built inactive, or makes the clip last so long.</summary>
    public static Motion Hold(string part, float seconds = 0) => new(part, seconds);

    /// <summary>Starts the <see cref="Particles"/> on and below a part.</summary>
    public static Motion Emit(string part, float seconds = 1) =>
        Cue(part, static target =>
            target.GetAllInChildren<Particles>().ForEach(particles => particles.Play())) with
        { Seconds = seconds };

    /// <summary>Does something once each time the clip passes this point: a sound, a new picture or text.</summary>
    public static Motion Cue(string part, Action<SceneObject> act) => new(part, 0) { Trigger = act };

    /// <summary>
    /// Drives anything else, such as a fill, by the progress from 0 to 1. Nothing undoes it when the clip is replaced.
    /// </summary>
    public static Motion Drive(string part, float seconds, Action<SceneObject, float> set) => new(part, seconds) { Driver = set };

    /// <summary>Blends the tint of the part's own visual.</summary>
    public static Motion Tint(string part, Color from, Color to, float seconds) =>
        Drive(part, seconds, (target, t) => target.Require<Visual>().Tint = Color.Lerp(from, to, t));

    /// <summary>Shows pictures one after another on the part's sprite.</summary>
    public static Motion Frames(string part, float seconds, params string[] pictures) => Drive(part, seconds, (target, t) =>
        target.Require<Sprite>().Picture = pictures[Math.Min((int)(t * pictures.Length), pictures.Length - 1)]);

    static Curve ThereAndBack(float rest, float peak) => Curve.Smooth((0, rest), (0.5f, peak), (1, rest));
}
