namespace Pelanware.Ui;

/// <summary>Turns its object for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() => Owner.Turned(Owner.LocalEuler.Z + Speed * Clock.UnscaledDelta);
}
