namespace Pelanware.Anim.Movers;

/// <summary>Pulses its object's scale; at speed 1 a cycle takes two seconds.</summary>
public sealed class ScalePingPong : Component
{
    public float min = 1, max = 1.1f, speed = 1;

    protected override void OnUpdate() =>
        Owner.LocalScale = new Vector3(float.Lerp(min, max, Curve.PingPong(Ambient.Time * speed, 1)));
}
