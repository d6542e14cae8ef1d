using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Paints a <see cref="MeshSheet"/> from its shape in view points, one side after the other.</summary>
sealed class SheetPainter : IDisposable
{
    // Shares of the sheet's height.
    const float EyeDistance = 3.5f, ShadowSpread = 0.035f, ShadowSoftness = 0.09f, ShadowGround = 0.08f;

    // Of a lift, by which the shadow beneath it spreads.
    const float ShadowLiftSpread = 0.22f;

    // View points beyond the shapes for smoothing, and for the fold's softened outline.
    const float Smoothing = 2;

    const float ShadowAlpha = 0.42f, Ambient = 0.64f;

    // Where a normal points at the viewer by less than this, the sheet is rolling out of sight.
    const float FoldSteepness = 0.6f;

    // Scaled so that a side which faces the viewer is lit by exactly 1.
    static readonly Vector3 _light = new(-0.25f, 0.5f, -1);
    static readonly Vector2 _shadowDrift = new(0.1f, -0.12f);
    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    readonly Side _front = new(1), _back = new(-1);
    Vector2[] _points = [], _moved = [], _texels = [];
    SKColor[] _colors = [];
    float[] _lifts = [];
    // The sign of the side that each triangle shows.
    float[] _triangleSides = [];
    ushort[] _foldCorners = [], _coarse = [];

    /// <param name="normals">In the sheet's own space; they are turned to the view here.</param>
    /// <param name="size">Of the flat sheet, in design pixels.</param>
    public void Paint(in DrawContext context, MeshSheet sheet, Mesh mesh, Vector3[] vertices, Vector3[] normals, Vector2 size)
    {
        Reserve(mesh);
        var turn = Matrix4x4.CreateFromQuaternion(sheet.Owner.Rotation);
        foreach (ref var normal in normals.AsSpan())
            normal = Vector3.TransformNormal(normal, turn);
        Project(vertices, size.Y);
        SplitBySide(mesh.Triangles);

        // Of a curled sheet, the hollow side lies behind the other.
        var (far, near) = FrontIsHollow(vertices, normals) ? (_front, _back) : (_back, _front);
        foreach (var side in (ReadOnlySpan<Side>)[far, near])
        {
            if (side.Count == 0 || (side == _front ? sheet.Picture : sheet.BackPicture) is not { } picture)
                continue;
            PaintShadow(context, side, mesh, normals, size);
            PaintPicture(context, side, mesh, normals, size, picture, sheet.Tint);
        }
    }

    public void Dispose()
    {
        _front.Shader?.Dispose();
        _back.Shader?.Dispose();
    }

    static bool FrontIsHollow(Vector3[] vertices, Vector3[] normals)
    {
        var middle = Vector3.Zero;
        foreach (var vertex in vertices)
            middle += vertex / vertices.Length;
        var facing = 0f;
        for (var i = 0; i < vertices.Length; i++)
            facing += Vector3.Dot(normals[i], middle - vertices[i]);
        return facing > 0;
    }

    static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    void Reserve(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        if (_points.Length != count)
        {
            (_points, _moved, _texels) = (new Vector2[count], new Vector2[count], new Vector2[count]);
            (_colors, _lifts) = (new SKColor[count], new float[count]);
        }
        if (_front.Corners.Length != mesh.Triangles.Length)
        {
            var corners = mesh.Triangles.Length;
            (_front.Corners, _back.Corners) = (new ushort[corners], new ushort[corners]);
            (_foldCorners, _coarse, _triangleSides) = (new ushort[corners], new ushort[corners], new float[corners / 3]);
        }
    }

    /// <summary>
    /// The box round all that painting the sheet in this shape may cover, in view points: what is lifted grown as
    /// <see cref="Project"/> grows it, and the shadows spread and drifted as far as the highest lift takes them.
    /// </summary>
    /// <param name="vertices">The shaped sheet in view points.</param>
    /// <param name="height">Of the flat sheet, in view points.</param>
    public static Rect Extent(ReadOnlySpan<Vector3> vertices, float height)
    {
        var ground = float.MinValue;
        foreach (var vertex in vertices)
            ground = Math.Max(ground, vertex.Z);
        var centre = MeshSheet.BoxAround(vertices).Center;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var highest = 0f;
        foreach (var vertex in vertices)
        {
            var lift = ground - vertex.Z;
            highest = Math.Max(highest, lift);
            var point = centre + (vertex.AsVector2() - centre) * (1 + lift / (EyeDistance * height));
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        // A shadow's corner moves out by at most the spread, since it lies within its side's box, and drifts besides.
        var edge = new Vector2(ShadowSpread * height + ShadowLiftSpread * highest + Smoothing)
            + Vector2.Abs(_shadowDrift) * (highest + ShadowGround * height);
        return new Rect(min - edge, max - min + 2 * edge);
    }

    /// <summary>The sheet rests on its deepest point, and what is lifted above that looks a little larger.</summary>
    void Project(Vector3[] vertices, float height)
    {
        var ground = float.MinValue;
        foreach (var vertex in vertices)
            ground = Math.Max(ground, vertex.Z);
        var centre = MeshSheet.BoxAround(vertices).Center;
        for (var i = 0; i < vertices.Length; i++)
        {
            _lifts[i] = ground - vertices[i].Z;
            _points[i] = centre + (vertices[i].AsVector2() - centre) * (1 + _lifts[i] / (EyeDistance * height));
        }
    }

    void SplitBySide(int[] triangles)
    {
        _front.Count = _back.Count = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var first = _points[triangles[i]];
            var side = Vector2.Cross(_points[triangles[i + 1]] - first, _points[triangles[i + 2]] - first) < 0 ? _front : _back;
            foreach (var corner in triangles.AsSpan(i, 3))
                side.Corners[side.Count++] = (ushort)corner;
            _triangleSides[i / 3] = side.Sign;
        }
    }

    /// <summary>The side's own triangles, spread out and black, fading towards the sheet's edges and its fold.</summary>
    void PaintShadow(in DrawContext context, Side side, Mesh mesh, Vector3[] normals, Vector2 size)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in side.Triangles)
            (min, max) = (Vector2.MinNative(min, _points[corner]), Vector2.MaxNative(max, _points[corner]));
        var (centre, reach) = ((min + max) / 2, Vector2.Max((max - min) / 2, new Vector2(ShadowSoftness * size.Y)));
        for (var i = 0; i < _points.Length; i++)
        {
            var spread = ShadowSpread * size.Y + ShadowLiftSpread * _lifts[i];
            _moved[i] = _points[i] + (_points[i] - centre) / reach * spread + _shadowDrift * (_lifts[i] + ShadowGround * size.Y);
            var inside = Vector2.MinNative(mesh.Uvs[i], Vector2.One - mesh.Uvs[i]) * size / (ShadowSoftness * size.Y);
            var alpha = SmoothStep(inside.X) * SmoothStep(inside.Y) * SmoothStep((-side.Sign * normals[i].Z - 0.4f) / 0.6f);
            _colors[i] = new SKColor(0, 0, 0, (byte)(255 * ShadowAlpha * alpha));
        }
        Triangles.Draw(context.Canvas, _moved, [], _colors, Coarsen(mesh, side, _moved), context.FillPaint(Color.White));
    }

    void PaintPicture(in DrawContext context, Side side, Mesh mesh, Vector3[] normals, Vector2 size, Picture picture, Color tint)
    {
        var image = picture.ImageAt(Screen.Scale * size.Y / picture.Size.Y);
        if (side.Image != image)
        {
            side.Shader?.Dispose();
            (side.Image, side.Shader) = (image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, _smooth));
        }
        // Triangles have hard edges; taking in a pixel of the picture's bleed smooths the sheet's outline.
        var whole = new Vector2(image.Width, image.Height);
        var margin = new Vector2(Math.Max(0, picture.Bleed * whole.Y / (picture.Size.Y + 2 * picture.Bleed) - 1.2f));
        for (var i = 0; i < _points.Length; i++)
        {
            var uv = mesh.Uvs[i];
            _texels[i] = margin + new Vector2(uv.X, side == _front ? 1 - uv.Y : uv.Y) * (whole - 2 * margin);
            var lit = Math.Min(Ambient + (1 - Ambient) * side.Sign * Vector3.Dot(normals[i], _light), 1);
            _colors[i] = (mesh.Colors[i] * new Color(lit * tint.R, lit * tint.G, lit * tint.B)).ToSkia();
        }
        SmoothFold(context, side, normals);
        PaintTextured(context, side, _points, Coarsen(mesh, side, _points));
    }

    /// <summary>Softens the fold's outline with fainter copies of its triangles, each a part of a pixel further out.</summary>
    void SmoothFold(in DrawContext context, Side side, Vector3[] normals)
    {
        const int Copies = 2;
        var count = 0;
        for (var i = 0; i < side.Count; i += 3)
        {
            if (Math.Abs(normals[side.Corners[i]].Z) >= FoldSteepness)
                continue;
            side.Triangles.Slice(i, 3).CopyTo(_foldCorners.AsSpan(count));
            count += 3;
        }
        for (var copy = Copies; copy > 0 && count > 0; copy--)
        {
            var push = side.Sign * copy / (Copies + 1) / Screen.Scale;
            foreach (var corner in _foldCorners.AsSpan(0, count))
                _moved[corner] = _points[corner] + normals[corner].AsVector2() * push;
            PaintTextured(context with { Alpha = context.Alpha / (copy + 1) }, side, _moved, _foldCorners.AsSpan(0, count));
        }
    }

    void PaintTextured(in DrawContext context, Side side, Vector2[] points, ReadOnlySpan<ushort> corners)
    {
        var paint = context.FillPaint(Color.White);
        paint.Shader = side.Shader;
        Triangles.Draw(context.Canvas, points, _texels, _colors, corners, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// The side's triangles, where the cells of a grid's row that lie flat side by side are drawn as one: each triangle costs
    /// the painter far more than its pixels, and most of a sheet lies flat while a corner of it is lifted.
    /// </summary>
    /// <remarks>
    /// In a run of cells the points step alike from cell to cell and the colours stay the same, so that two triangles across
    /// it give every pixel what the cells' own would.
    /// </remarks>
    ReadOnlySpan<ushort> Coarsen(Mesh mesh, Side side, Vector2[] points)
    {
        var columns = mesh.Columns;
        if (columns == 0)
            return side.Triangles;
        var count = 0;
        var cells = mesh.Vertices.Length / 4;
        for (var row = 0; row < cells; row += columns)
        {
            for (var cell = row; cell < row + columns;)
            {
                if (!IsOn(side, cell))
                {
                    // A cell folded across itself shows each side one of its triangles.
                    for (var corner = 6 * cell; corner < 6 * cell + 6; corner++)
                    {
                        if (_triangleSides[corner / 3] == side.Sign)
                            _coarse[count++] = (ushort)mesh.Triangles[corner];
                    }
                    cell++;
                    continue;
                }
                var last = cell;
                while (last + 1 < row + columns && IsOn(side, last + 1) && Continues(cell, last + 1, points))
                    last++;
                var (first, end) = (4 * cell, 4 * last);
                foreach (var corner in (ReadOnlySpan<int>)[first, first + 2, end + 1, end + 1, first + 2, end + 3])
                    _coarse[count++] = (ushort)corner;
                cell = last + 1;
            }
        }
        return _coarse.AsSpan(0, count);
    }

    bool IsOn(Side side, int cell) => _triangleSides[2 * cell] == side.Sign && _triangleSides[2 * cell + 1] == side.Sign;

    /// <summary>
    /// Whether a cell has the first one's shape and colour, moved along by a whole number of its widths. Texels need no
    /// looking at, since they are a grid's own: what stretches the picture over a run is its points.
    /// </summary>
    bool Continues(int start, int cell, Vector2[] points)
    {
        const float Apart = 1e-3f;
        var (first, next) = (4 * start, 4 * cell);
        var colour = _colors[first];
        for (var corner = 0; corner < 4; corner++)
        {
            if (_colors[next + corner] != colour || _colors[first + corner] != colour)
                return false;
        }
        var (across, up) = (points[first + 1] - points[first], points[first + 2] - points[first]);
        var along = points[first] + (cell - start) * across;
        return Near(points[next], along) && Near(points[next + 1], along + across) && Near(points[next + 2], along + up)
            && Near(points[next + 3], along + across + up) && Near(points[first + 3], points[first] + across + up);

        static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) <= Apart * Apart;
    }

    /// <summary>The triangles that show the viewer one side of the sheet.</summary>
    sealed class Side(float sign)
    {
        public ushort[] Corners = [];
        public int Count;
        public SKImage? Image;
        public SKShader? Shader;

        /// <summary>Turns a normal of the mesh into this side's.</summary>
        public float Sign => sign;

        public ReadOnlySpan<ushort> Triangles => Corners.AsSpan(0, Count);
    }
}
