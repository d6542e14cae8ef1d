namespace Pelanware.Games.Peek;

/// <summary>
/// Curls the mesh of its parent object. The fold lies along its own z axis: what is beyond it in y rolls up for
/// <see cref="ArcLength"/>, towards x for a positive angle, and goes on straight from there.
/// </summary>
public sealed class BendDeformer : Component, IMeshDeformer, IBendable
{
    // The roll is a little flat at its outermost, so that its outline is straight however the mesh's grid crosses it.
    const float Flattening = 1.07f;

    public float Angle { get; set; }

    /// <summary>How much of the mesh the roll takes up, in the mesh's units.</summary>
    public float ArcLength { get; init; } = 0.38f;

    public void Deform(Span<Vector3> vertices, Span<Vector3> normals)
    {
        if (Math.Abs(Angle) < 0.01f)
            return;
        var origin = Owner.LocalPosition;
        var beyond = Vector3.Transform(Vector3.UnitY, Owner.LocalRotation);
        var up = Vector3.Transform(Vector3.UnitX, Owner.LocalRotation);
        var curvature = float.DegreesToRadians(Angle) / ArcLength;
        var whole = MathF.SinCos(curvature * ArcLength);
        for (var i = 0; i < vertices.Length; i++)
        {
            var distance = Vector3.Dot(vertices[i] - origin, beyond);
            if (distance <= 0)
                continue;
            var (sin, cos) = distance < ArcLength ? MathF.SinCos(curvature * distance) : whole;
            var straight = Math.Max(distance - ArcLength, 0);
            var bulge = Math.Clamp(sin * float.Lerp(1, Flattening, sin * sin), -1, 1);
            vertices[i] += beyond * (bulge / curvature + straight * cos - distance)
                + up * ((1 - cos) / curvature + straight * sin);
            var (along, across) = (Vector3.Dot(normals[i], beyond), Vector3.Dot(normals[i], up));
            normals[i] += beyond * (along * (cos - 1) - across * sin) + up * (along * sin + across * (cos - 1));
        }
    }
}
