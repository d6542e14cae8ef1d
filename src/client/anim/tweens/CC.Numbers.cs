using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelanware.Anim.Tweens;

// Counted numbers and progress values.
public static partial class CC
{
    static readonly ConditionalWeakTable<Label, StrongBox<Routine?>> _counts = [];

    public static Routine? ProgressTween(Slider runner, float start, float end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, (_, value) => runner.Value = value, Clamped, time, curve);

    /// <summary>Counts from the number that the label shows, written as 1,234.</summary>
    public static Routine? NumberTween(Label runner, long end, TimeContainer? time, Curve? curve = null) =>
        NumberTween(runner, end, NumberUtil.ToNumberString, time, curve);

    public static Routine? NumberTween(
        Label runner, long end, Func<long, string> interProcessor, TimeContainer? time, Curve? curve = null) =>
        NumberTween(runner, LongParse(runner), end, interProcessor, time, curve);

    /// <summary>Replaces the label's running tweens. With nothing to count, it leaves the text alone and gives null.</summary>
    public static Routine? NumberTween(
        Label runner, long start, long end, Func<long, string> interProcessor, TimeContainer? time, Curve? curve = null)
    {
        if (start == end)
        {
            // An earlier count that is only passing this number would otherwise run on to its own, stale end.
            _counts.GetOrCreateValue(runner).Value?.Stop();
            time?.Complete();
            return null;
        }
        runner.StopAllRoutines();
        return _counts.GetOrCreateValue(runner).Value =
            Tween(runner, start, end, (_, value) => runner.Text = interProcessor(value), LongUtil.Lerp, time, curve);
    }

    /// <summary>The number that a label shows, or 0 when it shows something else.</summary>
    public static long LongParse(Label text) =>
        long.TryParse(text.Text.Replace(",", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
