/*
 * Keeps its own angle, read once at start, and writes it back each update, so outside turns are
 * overwritten.
 */
namespace Pelanware.Anim.Movers;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Owner.Euler;

    protected override void OnUpdate()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        Owner.Euler = angle;
    }
}
