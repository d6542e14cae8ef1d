namespace Pelanware.Anim.Movers;

/// <summary>Pulses a visual's alpha; at speed 1 a cycle takes two seconds.</summary>
public sealed class AlphaPingPong : Component
{
    public float min, max = 1, speed = 1;
    public Visual? target;

    protected override void OnUpdate() => target?.Alpha = float.Lerp(min, max, Curve.PingPong(Ambient.Time * speed, 1));
}
