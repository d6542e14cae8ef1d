namespace Pelanware.Ui;

/// <summary>Turns its object for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    // Degrees: where ambient motion moves in steps of its own, a slow turn waits for this much, about a pixel at the rim of a
    // large ring, rather than painting the whole ring again for a fraction of a pixel.
    const float SmallestStep = 0.25f;

    float _owed;

    /// <summary>Whether it only sets a mood, and so turns in the <see cref="Ambient"/> steps; a busy spinner turns smoothly.</summary>
    public bool IsAmbient { get; init; }

    protected override void OnUpdate()
    {
        _owed += Speed * (IsAmbient ? Ambient.Delta : Clock.UnscaledDelta);
        if (_owed == 0 || (IsAmbient && Ambient.Rate > 0 && Math.Abs(_owed) < SmallestStep))
            return;
        Owner.Turned(Owner.LocalEuler.Z + _owed);
        _owed = 0;
    }
}
