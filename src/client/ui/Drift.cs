namespace Pelanware.Ui;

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
        var angle = (float)(Ambient.Time / Period % 1) * MathF.Tau;
        Owner.AnchoredPosition = _home + Reach * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle));
    }
}
