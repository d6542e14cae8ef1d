namespace Pelanware.Engine.Drawing;

/// <summary>Textured triangles. The front of a triangle is the side from which its corners run clockwise.</summary>
public sealed class Mesh
{
    /// <param name="uvs">Fractions of the picture, from its bottom left corner.</param>
    /// <param name="triangles">Three vertex numbers each.</param>
    /// <param name="columns">See <see cref="Columns"/>.</param>
    public Mesh(string name, Vector3[] vertices, Vector2[] uvs, int[] triangles, Color[] colors, int columns = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, ushort.MaxValue);
        if (columns > 0 && (vertices.Length % (4 * columns) != 0 || triangles.Length != vertices.Length / 4 * 6))
            throw new ArgumentException($"{vertices.Length} vertices and {triangles.Length} corners are no grid of {columns} columns.");
        (Name, Vertices, Uvs, Triangles, Colors, Columns) = (name, vertices, uvs, triangles, colors, columns);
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

    /// <summary>
    /// Of a grid, the cells in a row; else 0. A grid's cells come row after row, each as four vertices of its own (bottom
    /// left, bottom right, top left, top right) and the two triangles (0, 2, 1) and (1, 2, 3) of them.
    /// </summary>
    public int Columns { get; }

    /// <summary>For each vertex, the direction in which its front faces.</summary>
    public Vector3[] Normals { get; }
}

/// <summary>Reshapes a mesh on its way to the screen, and leaves the mesh itself as it is.</summary>
public interface IMeshDeformer
{
    /// <summary>Both are in the space of the object that shows the mesh.</summary>
    void Deform(Span<Vector3> vertices, Span<Vector3> normals);
}
