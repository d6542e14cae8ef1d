namespace Pelanware.Lobby.Main;

/// <summary>The speech balloon of a keyed button. One that begins to speak cuts the others short.</summary>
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
        yield return CC.AlphaTween(mBaloon, 1, fadeIn);
        yield return CC.Wait(this, stay);
        yield return CC.AlphaTween(mBaloon, 0, fadeOut);
    }
}
