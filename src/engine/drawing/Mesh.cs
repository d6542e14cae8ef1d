namespace Pelanware.Engine.Drawing;

/// <summary>Textured triangles. The front of a triangle is the side from which its corners run clockwise.</summary>
public sealed class Mesh
{
    /// <param name="uvs">Fractions of the picture, from its bottom left corner.</param>
    /// <param name="triangles">Three vertex numbers each.</param>
    public Mesh(string name, Vector3[] vertices, Vector2[] uvs, int[] triangles, Color[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, ushort.MaxValue);
        (Name, Vertices, Uvs, Triangles, Colors) = (name, vertices, uvs, triangles, colors);
        Normals = new Vector3[vertices.Length];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var first = vertices[triangles[i]];
            var normal = Vector3.Cross(vertices[triangles[i + 1]] - first, vertices[triangles[i + 2]] - first);
            foreach (var corner in triangles.AsSpan(i, 3))
                Normals[corner] += normal;
        }
        foreach (ref var normal in Normals.AsSpan())
            normal = normal == Vector3.Zero ? -Vector3.UnitZ : Vector3.Normalize(normal);
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector2[] Uvs { get; }
    public int[] Triangles { get; }
    public Color[] Colors { get; }

    /// <summary>For each vertex, the direction in which its front faces.</summary>
    public Vector3[] Normals { get; }
}

/// <summary>Reshapes a mesh on its way to the screen, and leaves the mesh itself as it is.</summary>
public interface IMeshDeformer
{
    /// <summary>Both are in the space of the object that shows the mesh.</summary>
    void Deform(Span<Vector3> vertices, Span<Vector3> normals);
}
