using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Draws a mesh as a sheet of paper: a picture on each side, shaded where it curves, with a shadow under whatever is lifted.
/// The sheet may curl one way by up to half a turn, so that neither of its sides ever covers itself.
/// </summary>
public sealed class MeshSheet : Visual
{
    readonly SheetPainter _painter = new();
    Vector3[] _vertices = [], _normals = [];

    public Mesh? Mesh { get; set => Change(ref field, value); }
    public IMeshDeformer? Deformer { get; set => Change(ref field, value); }
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Upright and unmirrored once the sheet is turned over about its x axis.</summary>
    public Picture? BackPicture { get; set => Change(ref field, value); }

    public override Rect Bounds => BoundsIn(Matrix4x4.Identity);

    /// <summary>
    /// What the sheet may paint, found in view points, where it is shaped and painted, and taken back into its own plane; so
    /// that a bending sheet has only its own surroundings painted again.
    /// </summary>
    internal override Rect? Reach
    {
        get
        {
            if (Mesh is not { Triangles.Length: > 0 } mesh)
                return default(Rect);
            var camera = Camera.Of(Owner);
            Shape(ToView(camera));
            var height = Math.Abs(FlatSize(mesh, camera).Y);
            if (!(height > 0) || !Matrix3x2.Invert(camera.LocalToView(Owner), out var back))
                return null;
            return SheetPainter.Extent(_vertices, height).Transform(back);
        }
    }

    /// <summary>The upright box around the deformed mesh, in the space that a matrix leads to from the object's own.</summary>
    public Rect BoundsIn(in Matrix4x4 space)
    {
        Shape(space);
        return BoxAround(_vertices);
    }

    internal static Rect BoxAround(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return Rect.Between(min.AsVector2(), max.AsVector2());
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
            return;
        // The canvas knows only the object's plane, which a lifted part leaves; so the sheet is painted in view points.
        var camera = Camera.Of(Owner);
        Shape(ToView(camera));
        var size = FlatSize(mesh, camera);
        var pixels = Screen.ViewToPixels;
        context.Canvas.SetMatrix(new SKMatrix(pixels.M11, 0, pixels.M31, 0, pixels.M22, pixels.M32, 0, 0, 1));
        _painter.Paint(context, this, mesh, _vertices, _normals, Vector2.Abs(size));
        // What bends it is not known to have come to rest.
        RepaintNext = Deformer is not null;
    }

    protected internal override void OnDestroyed() => _painter.Dispose();

    Matrix4x4 ToView(Camera camera) =>
        Owner.LocalToWorld * Matrix4x4.CreateTranslation(-camera.Owner.Position)
            * Matrix4x4.CreateScale(1 / camera.UnitsPerPixel);

    /// <summary>The size of the unbent sheet in view points.</summary>
    Vector2 FlatSize(Mesh mesh, Camera camera) =>
        BoxAround(mesh.Vertices).Size * Owner.WorldScale.AsVector2() / camera.UnitsPerPixel;

    void Shape(in Matrix4x4 space)
    {
        var count = Mesh?.Vertices.Length ?? 0;
        if (_vertices.Length != count)
            (_vertices, _normals) = (new Vector3[count], new Vector3[count]);
        Mesh?.Vertices.CopyTo(_vertices, 0);
        Mesh?.Normals.CopyTo(_normals, 0);
        Deformer?.Deform(_vertices, _normals);
        foreach (ref var vertex in _vertices.AsSpan())
            vertex = Vector3.Transform(vertex, space);
    }
}
