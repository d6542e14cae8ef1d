using Pelanware.Room.Chat;

namespace Pelanware.Games.Shan.Views;

/// <summary>Says in the middle of the table what is being waited for, over a bar of the time left.</summary>
public sealed class ShanTimer : ResourceItemBase
{
    public const string Timers = "TIMER";

    public required SceneObject bg { get; init; }
    public required Label text { get; init; }
    public required Gauge fill { get; init; }

    public static SceneObject Build() => new SceneObject("Timer",
            Kit.Plate("Plate", 288, 56,
                Kit.Label("Text", out var text, TextStyle.Body with { Size = 20 }).Sized(268, 32).At(0, 8),
                Kit.Gauge("Left", out var gauge, Tone.Amber).Sized(256, 12).At(0, -15)).Inactive().With(new RoundNotice()).Out(out var plate))
        .Sorted(Layer.World, 10).With(new ShanTimer { id = "Timer", bg = plate, text = text, fill = gauge });

    public void SetTimer(string msg, float time)
    {
        // A countdown left running would hide the new one early.
        StopAllRoutines();
        text.Text = msg;
        bg.SetActive(true);
        StartRoutine(CountDown(new TimeContainer(Timers, time)));
    }

    public void EndTimer() => TimeContainer.Clear(Timers);

    // The bar shrinks a pixel at a time, and the frames between its pixels, the one straight after each among them, are left
    // to sleep; the longest wait lets a cleared countdown go soon enough.
    const float LongestStep = 0.1f;

    IEnumerator CountDown(TimeContainer timer)
    {
        var last = Clock.Time;
        while (timer.time > 0 && timer.t < 1)
        {
            timer.t += (float)((Clock.Time - last) / timer.time);
            last = Clock.Time;
            fill.Value = 1 - timer.t;
            var pixels = fill.Fill.ViewBounds.Width * Screen.Scale;
            yield return Wait.Step(Math.Min(timer.time / Math.Max(pixels, 1), LongestStep));
        }
        bg.SetActive(false);
    }
}
