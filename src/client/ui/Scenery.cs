namespace Pelanware.Ui;

/// <summary>Keeps scenery at the size it was drawn for, and enlarges it only where the view would show its edge.</summary>
public sealed class Backdrop : Component
{
    protected override void OnLateUpdate()
    {
        var needed = Screen.Size / Owner.Size;
        Owner.LocalScale = new Vector3(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}

/// <summary>Turns its object for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() => Owner.Turned(Owner.LocalEuler.Z + Speed * Clock.UnscaledDelta);
}

/// <summary>Floats its object in a slow figure of eight about the place where it starts.</summary>
public sealed class Drift : Component
{
    Vector2 _home;

    public required Vector2 Reach { get; init; }

    /// <summary>Seconds for one round.</summary>
    public required float Period { get; init; }

    protected override void OnStart() => _home = Owner.AnchoredPosition;

    protected override void OnUpdate()
    {
        var angle = (float)(Clock.UnscaledTime / Period % 1) * MathF.Tau;
        Owner.AnchoredPosition = _home + Reach * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle));
    }
}
