namespace Pelanware.Anim.Runners;

/// <summary>Shows a <see cref="CoroutineQ"/> at work by walking its own object past four points.</summary>
public sealed class TestCoroutineQ : Component
{
    const float Seconds = 3;

    public required CoroutineQ coQ;

    /// <summary>World units in one step of the walk.</summary>
    public float stride = 1;

    public void Test()
    {
        foreach (var point in (Vector3[])[Vector3.Zero, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitY])
            coQ.Enqueue(Move(point * stride));
        coQ.Play();
    }

    public void Cancle() => coQ.Cancle();

    IEnumerator Move(Vector3 target)
    {
        var start = Owner.Position;
        yield return Ramp.Over(Seconds, t => Owner.Position = Vector3.Lerp(start, target, t));
    }
}
