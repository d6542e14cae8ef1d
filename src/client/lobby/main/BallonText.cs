namespace Pelanware.Lobby.Main;

/// <summary>
/// The speech balloon of a keyed button. One that begins to speak cuts the others short. It only sets a mood, so it fades
/// and waits in the <see cref="Ambient"/> steps.
/// </summary>
public sealed class BallonText : Component
{
    const string Timers = "BallonText";
    const float enableTime = 0.5f, showTime = 5;

    public required AlphaGroup mBaloon { get; init; }
    public required Label mText { get; init; }

    public static SceneObject Create() =>
        Kit.Balloon("Balloon", out var text, maxWidth: 200).With(new AlphaGroup { Alpha = 0 }, out var look)
            .With(new BallonText { mBaloon = look, mText = text });

    public void Set(string text)
    {
        mText.Text = text;
        TimeContainer.Clear(Timers);
        StopAllRoutines();
        mBaloon.StopAllRoutines();
        StartRoutine(Speak(new(Timers, enableTime), new(Timers, showTime), new(Timers, enableTime)));
    }

    protected override void OnDisabled() => mBaloon.Alpha = 0;

    IEnumerator Speak(TimeContainer fadeIn, TimeContainer stay, TimeContainer fadeOut)
    {
        yield return Phase(fadeIn, mBaloon.Alpha, 1);
        yield return Phase(stay, 1, 1);
        yield return Phase(fadeOut, 1, 0);
    }

    /// <summary>
    /// Takes the alpha from one value to the other over the timer's seconds, advanced by each ambient step from the frame it
    /// starts in; the next phase begins at the step after. A clear of the timer's group ends it at once.
    /// </summary>
    IEnumerator Phase(TimeContainer timer, float from, float to)
    {
        while (timer.t < 1)
        {
            timer.t += Ambient.Delta * Clock.Scale / timer.time;
            mBaloon.Alpha = float.Lerp(from, to, Math.Min(timer.t, 1));
            // Only a step changes it, and the frames between need not come for it.
            var step = Ambient.Time;
            yield return Wait.Until(() => Ambient.Time != step || timer.t >= 1);
        }
        mBaloon.Alpha = to;
        timer.Complete();
    }
}
