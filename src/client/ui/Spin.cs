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
    Sprite? _sprite;

    /// <summary>Whether it only sets a mood, and so turns in the <see cref="Ambient"/> steps; a busy spinner turns smoothly.</summary>
    public bool IsAmbient { get; init; }

    protected override void OnCreated() => _sprite = Owner.Get<Sprite>();

    protected override void OnUpdate()
    {
        _owed += Speed * (IsAmbient ? Ambient.Delta : Clock.UnscaledDelta);
        // In the ambient steps it turns by a step's worth of its speed at a time, keeping what a late or early step owes for
        // the next, so that its sprite knows its next pose and can have it painted ahead.
        var step = IsAmbient && Ambient.Rate > 0 ? Speed / Ambient.Rate : 0;
        var turn = Math.Abs(step) >= SmallestStep ? MathF.Round(_owed / step) * step : _owed;
        if (_sprite is not null)
            _sprite.TurnsAhead = Math.Abs(step) >= SmallestStep ? step : 0;
        if (turn == 0 || (IsAmbient && Ambient.Rate > 0 && Math.Abs(turn) < SmallestStep))
            return;
        Owner.Turned(Owner.LocalEuler.Z + turn);
        _owed -= turn;
    }
}
