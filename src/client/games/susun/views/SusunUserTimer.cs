/*
 * Runs a seat's countdown ring from a TimeContainer whose t climbs to 1. TimerInit shows the ring
 * full and rewinds the colour index; UserTimer then starts the routine that moves the spark,
 * empties the bar, steps the colour and sounds the last seconds. Without TimerInit before a new
 * countdown, the ring would open in a later colour.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>The ring round a portrait that empties while its player arranges, changing colour as time runs out.</summary>
public sealed class SusunUserTimer : ResourceItemBase
{
    const int Ticks = 5;
    const float ColourShare = 1 / 5f, Stage = 0.333f, SparkAlpha = 0.8f;

    int _colorIdx;

    public required IReadOnlyList<Color> _timerColors { get; init; }
    public required Sprite _timerBar { get; init; }
    public required RigPlayer _timerSpark { get; init; }
    public required int userIdx { get; init; }

    /// <summary>Radius of the spark's circle, in world units.</summary>
    public float _sparkRadius { get; init; } = 4.6f;

    public float _allTime { get; private set; } = 60;

    public void TimerInit()
    {
        Owner.SetActive(true);
        _allTime = 60;
        _colorIdx = 0;
        (_timerBar.FillAmount, _timerBar.Tint) = (1, _timerColors[0]);
        _timerSpark.Alpha = SparkAlpha;
        _timerSpark.Play("animation", loop: true);
        PlaceSpark(0);
    }

    public void SetTime(int suverTime) => _allTime = suverTime;

    public void TimerReset() => Owner.SetActive(false);

    public Routine? UserTimer(TimeContainer? tc) => tc is null ? null : StartRoutine(CountRoutine(tc));

    /// <summary>
    /// _colorIdx points at the next colour; once it equals the count, no tween starts and the last
    /// colour stays.
    /// </summary>
    public Routine? TimerColorChange(TimeContainer tc)
    {
        if (_colorIdx + 1 > _timerColors.Count)
            return null;
        return CC.ColorTween(_timerBar, _timerColors[_colorIdx++], tc);
    }

    // From the top, clockwise, its head turned away from the ring's centre.
    void PlaceSpark(float t)
    {
        // At t = 0.25 the angle is a quarter turn: the spark sits to the right, turned by -90
        // degrees.
        var angle = t * MathF.Tau;
        var spark = _timerSpark.Owner;
        spark.Position = Owner.Position + new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0) * _sparkRadius;
        spark.Euler = new Vector3(0, 0, -t * 360);
    }

    IEnumerator CountRoutine(TimeContainer tc)
    {
        _timerBar.Tint = _timerColors[Math.Min(_colorIdx, _timerColors.Count - 1)];
        _colorIdx = Math.Min(_colorIdx + 1, _timerColors.Count);
        var ticks = Ticks + 1;
        // Keeps the divisions below finite when the time is zero.
        var length = Math.Max(tc.time, 0.001f);
        while (tc.t < 1)
        {
            tc.t = Math.Min(1, tc.t + Clock.Delta / length);
            PlaceSpark(tc.t);
            _timerBar.FillAmount = 1 - tc.t;
            // Each change starts a second before its third of the time ends: over 30 seconds, at
            // about 9 and 19.
            if (tc.t > _colorIdx * Stage - 1 / length)
                TimerColorChange(new TimeContainer(tc.ID, length * ColourShare));
            var left = (int)MathF.Ceiling(length * (1 - tc.t));
            // In a countdown longer than five seconds, ticks falls from 6 as left reaches 5, 4, 3,
            // 2 and 1, giving one sound for each.
            if (left != 0 && ticks > left)
            {
                ticks--;
                Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
            }
            yield return null;
        }
    }
}
