namespace Pelanware.Ui;

/// <summary>Turns its object for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    /// <summary>Whether it only sets a mood, and so turns in the <see cref="Ambient"/> steps; a busy spinner turns smoothly.</summary>
    public bool IsAmbient { get; init; }

    protected override void OnUpdate()
    {
        var delta = IsAmbient ? Ambient.Delta : Clock.UnscaledDelta;
        if (delta > 0)
            Owner.Turned(Owner.LocalEuler.Z + Speed * delta);
    }
}
