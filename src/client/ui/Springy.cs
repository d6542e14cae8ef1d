namespace Pelanware.Ui;

/// <summary>Swells its object a little while the pointer is over a control, and sinks it while that is pressed.</summary>
public sealed class Springy : Component
{
    const float Stiffness = 24;

    // Design pixels by which the longer side changes, so that a wide button moves no more than a small one.
    const float Swell = 4, Sink = 6;

    float _growth;

    public required Control Control { get; init; }

    protected override void OnUpdate()
    {
        var wanted = Control.State switch
        {
            ControlState.Hovered => Swell,
            ControlState.Pressed => -Sink,
            _ => 0,
        };
        if (_growth == wanted)
            return;
        var left = (_growth - wanted) * MathF.Exp(-Stiffness * Clock.UnscaledDelta);
        Grow(Math.Abs(left) < 0.1f ? wanted : wanted + left);
    }

    protected override void OnDisabled() => Grow(0);

    void Grow(float growth)
    {
        _growth = growth;
        Owner.Scaled(1 + growth / Math.Max(Math.Max(Owner.Size.X, Owner.Size.Y), 48));
    }
}
