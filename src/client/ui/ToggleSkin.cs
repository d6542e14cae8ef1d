namespace Pelanware.Ui;

/// <summary>Fades a toggle's mark in and slides its knob across as it turns on, and dims it while it is unusable.</summary>
public sealed class ToggleSkin : Component
{
    const float Seconds = 0.12f;

    public required Toggle Toggle { get; init; }
    public required Sprite Mark { get; init; }
    public SceneObject? Knob { get; init; }
    public float KnobTravel { get; init; }

    // A value that is set as a panel opens shows at once.
    bool _settled;

    protected override void OnEnabled() => _settled = false;

    protected override void OnLateUpdate()
    {
        var step = _settled ? Clock.UnscaledDelta / Seconds : 1;
        _settled = true;
        Mark.Alpha = Math.Clamp(Mark.Alpha + (Toggle.IsOn ? step : -step), 0, 1);
        Knob?.At((Mark.Alpha - 0.5f) * KnobTravel, 0);
        Owner.Require<AlphaGroup>().Alpha = Toggle.Interactable ? 1 : 0.45f;
    }
}
