namespace Pelanware.Engine.Clips;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = Straight((0, 0), (1, 1));
    public static readonly Curve EaseInOut = new(new(0, 0), new(1, 1));
    public static readonly Curve EaseIn = new(new(0, 0), new(1, 1, 2));
    public static readonly Curve EaseOut = new(new(0, 0, SlopeOut: 3), new(1, 1));

    /// <summary>Passes 1 by a tenth and settles back: how things pop in.</summary>
    public static readonly Curve Overshoot = new(new(0, 0, SlopeOut: 4.7f), new(1, 1));

    readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through points given in order of time; it is level at both ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        float before = Slope(points, i - 1), after = Slope(points, i);
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    /// <summary>The triangle wave that is 0 at 0, <paramref name="length"/> at that time, and 0 again at twice that.</summary>
    public static float PingPong(double time, float length) =>
        length > 0 ? (float)(length - Math.Abs(time - 2 * length * Math.Floor(time / (2 * length)) - length)) : 0;

    public float Evaluate(float time)
    {
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    static float Slope((float Time, float Value)[] points, int from) =>
        from >= 0 && from + 1 < points.Length && points[from + 1].Time > points[from].Time
            ? (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time)
            : 0;
}
