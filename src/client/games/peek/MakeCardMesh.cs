/*
 * Turns a size and a cell side into a mesh of separate quads laid out about the origin.
 * UpdateGeometry chooses between one quad and a grid; Build then allocates the buffers, fills them
 * cell by cell and hands them to the MeshSheet, which must already be on the same object.
 */
namespace Pelanware.Games.Peek;

/// <summary>Builds the grid of a card that can be bent, and puts it on its object's sheet.</summary>
public sealed class MakeCardMesh : Component
{
    public List<Mesh> meshList = [];
    public float width = 141, height = 195;

    /// <summary>The side of one cell.</summary>
    public float divide = 5;

    Vector3[] _vertices = [];
    Vector2[] _uvs = [];
    Color[] _colors = [];
    int[] _triangles = [];

    public MeshSheet Mf => field ??= Owner.Require<MeshSheet>();

    /// <summary>Whole cells step from the bottom left corner, so the grid may miss the size by a little.</summary>
    [TestMethod]
    public void UpdateGeometry()
    {
        if (divide > width && divide > height)
            CreateSimpleMesh();
        else
            Build((int)MathF.Round(width / divide), (int)MathF.Round(height / divide), new Vector2(divide));
    }

    [TestMethod]
    public void CreateSimpleMesh() => Build(1, 1, new Vector2(width, height));

    /// <summary>
    /// A cell has four vertices and six indices, so size must be four times the cell count: 560
    /// cells take 2240 vertices and 3360 indices.
    /// </summary>
    [TestMethod]
    public void AllocateBuffer(int size) =>
        (_vertices, _uvs, _colors, _triangles) = (new Vector3[size], new Vector2[size], new Color[size], new int[size * 6 / 4]);

    [TestMethod]
    public void SetMesh(int index) => Mf.Mesh = meshList[index];

    [TestMethod]
    public void SetSortingLayer(int order) => Owner.SortOrder = order;

    /// <summary>
    /// Throws on a name that Layer lacks; case matters.
    /// </summary>
    [TestMethod]
    public void SetSortingLayer(string sortingLayer) => Owner.SortLayer = Enum.Parse<Layer>(sortingLayer);

    void Build(int columns, int rows, Vector2 cellSize)
    {
        AllocateBuffer(4 * rows * columns);
        Array.Fill(_colors, Color.White);
        for (var cell = 0; cell < rows * columns; cell++)
        {
            var first = 4 * cell;
            for (var corner = 0; corner < 4; corner++)
            {
                // Corners run bottom left, bottom right, top left, top right. With 28 columns,
                // corner 3 of cell 30 is node (3, 2).
                var node = new Vector2(cell % columns + corner % 2, cell / columns + corner / 2);
                _vertices[first + corner] = new Vector3(node * cellSize - new Vector2(width, height) / 2, 0);
                // Divided by the cell counts, not the size, so the picture fills the grid even
                // where that misses the size.
                _uvs[first + corner] = node / new Vector2(columns, rows);
            }
            ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
            corners.CopyTo(_triangles.AsSpan(6 * cell));
        }
        Mf.Mesh = new Mesh("CardMesh", _vertices, _uvs, _triangles, _colors, columns);
    }
}
