namespace Pelanware.Engine.Clips;

/// <summary>
/// What a motion drives, measured from the part's pose as built. Offsets (design pixels) and turns (degrees) of several motions
/// add up; scales and alphas multiply.
/// </summary>
public enum Channel { X, Y, Turn, Flip, ScaleX, ScaleY, Alpha }

/// <summary>
/// A movement of one part of a <see cref="Rig"/>, which it names; "" is the whole rig. Before it starts the part has its first
/// values, and after it ends its last.
/// </summary>
public sealed partial record Motion(string Part, float Seconds)
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float Start { get; private init; }

    public float End => Start + Seconds * Repeats;

    internal int Repeats { get; private init; } = 1;
    internal (Channel Channel, Curve Curve)[] Curves { get; private init; } = [];
    internal Action<SceneObject, float>? Driver { get; private init; }
    internal Action<SceneObject>? Trigger { get; private init; }

    public Motion After(float seconds) => this with { Start = Start + seconds };

    public Motion Times(int count) => this with { Repeats = Math.Max(count, 1) };

    /// <summary>Adds a channel; the curve's time runs from 0 to 1 over the motion.</summary>
    public Motion With(Channel channel, Curve curve) => this with { Curves = [.. Curves, (channel, curve)] };

    public Motion With(Channel channel, float from, float to, Curve? ease = null) => With(channel, Stretch(ease, from, to));

    public Motion WithScale(Curve curve) => With(Channel.ScaleX, curve).With(Channel.ScaleY, curve);

    internal float ProgressAt(float time)
    {
        if (time >= End)
            return 1;
        return time <= Start ? 0 : (time - Start) / Seconds % 1;
    }

    static Curve Stretch(Curve? ease, float from, float to) => new([.. (ease ?? Curve.Linear).Keys.Select(key =>
        new CurveKey(key.Time, float.Lerp(from, to, key.Value), key.SlopeIn * (to - from), key.SlopeOut * (to - from)))]);
}
