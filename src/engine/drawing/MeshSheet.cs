using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Draws a mesh as a sheet of paper: a picture on each side, shaded where it curves, with a shadow under whatever is lifted.
/// The sheet may curl one way by up to half a turn, so that neither of its sides ever covers itself.
/// </summary>
public sealed class MeshSheet : Visual
{
    // Surface pixels round the painting, beyond what its shape reaches, for the smoothing of its edges.
    const int Margin = 2;

    static readonly SKSamplingOptions _copied = new(SKFilterMode.Nearest), _sampled = new(SKFilterMode.Linear);

    // With painting threads, a sheet's pixels are made on a thread of their own: a large one, as a card peeked at close up, takes
    // most of a frame to paint on one.
    static readonly TaskFactory _pixelMaker = new(new BackgroundWork("Sheet pixels", 1));

    readonly SheetPainter _painter = new();
    Vector3[] _vertices = [], _normals = [];

    // The shape in which it was last drawn. What bends it says nothing of its changes, so each frame's damage shapes it, and a
    // shape that differs from this one is a change to paint; a sheet at rest asks for no frames.
    Vector3[] _drawnVertices = [], _drawnNormals = [];

    // Painting the triangles takes milliseconds, and a sheet is drawn again whenever what lies over it changes; so the sheet
    // is painted into pixels of its own, which are shown again while its shape stays the same.
    Vector3[] _paintedVertices = [], _paintedNormals = [];
    Painting _paintedWith;
    bool _paintedHolds;
    SKSurface? _pixels;
    nint _image;
    // Where the painting lies on the screen, in surface pixels; on its own surface it starts at the top left corner.
    SKRectI _shown;
    // The painting whose pixels are being made apart, drawn as it was recorded until they are; and their making.
    SKPicture? _recorded;
    Task<nint>? _making;
    // Stops a making that has not begun, once the record is forgotten.
    CancellationTokenSource? _stopMaking;

    public Mesh? Mesh { get; set => Change(ref field, value); }
    public IMeshDeformer? Deformer { get; set => Change(ref field, value); }
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Upright and unmirrored once the sheet is turned over about its x axis.</summary>
    public Picture? BackPicture { get; set => Change(ref field, value); }

    public override Rect Bounds => BoundsIn(Matrix4x4.Identity);

    /// <summary>Whether it is drawn from pixels of its own, for tests.</summary>
    internal bool ShowsOwnPixels => _image != 0;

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
            if (!_vertices.AsSpan().SequenceEqual(_drawnVertices) || !_normals.AsSpan().SequenceEqual(_drawnNormals))
                Changed();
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
        (_drawnVertices, _drawnNormals) = (Fit(_drawnVertices, _vertices), Fit(_drawnNormals, _normals));
        var size = Vector2.Abs(FlatSize(mesh, camera));
        var painting = new Painting(mesh, Owner.Rotation, Picture, BackPicture, Tint, context.Alpha, Screen.ViewToPixels, Screen.Scale);
        var (scale, shift) = (1f, Vector2.Zero);
        var kept = painting == _paintedWith && MovedAsAWhole(out scale, out shift);
        if (kept && _image != 0 && _paintedHolds)
            ShowPixels(context.Canvas, scale, shift);
        else if (kept && _recorded is not null)
            ShowRecorded(context.Canvas, scale, shift);
        else if (kept)
        {
            // The shape in which it was last drawn has held, or has only moved: from now on it is worth pixels of its own.
            PaintPixels(context, mesh, size, painting);
            if (_image != 0)
                ShowPixels(context.Canvas, 1, Vector2.Zero);
            else if (_recorded is not null)
                ShowRecorded(context.Canvas, 1, Vector2.Zero);
        }
        else
        {
            // A sheet that bends from frame to frame is painted straight onto the screen, by the painting threads, and of it
            // only what the frame paints.
            Remember(painting);
            context.Canvas.SetMatrix(ToPixels());
            _painter.Paint(context, this, mesh, _vertices, _normals, size);
            FrameCost.Note("a sheet painted");
        }
        // Pixels being made are shown once they are, and those that stood in for art still being made are painted again.
        RepaintNext = _recorded is not null || (_image != 0 && !_paintedHolds);
    }

    protected internal override void OnDisabled() => ForgetPixels();

    protected internal override void OnDestroyed()
    {
        ForgetPixels();
        _painter.Dispose();
    }

    /// <summary>Paints the sheet in its present shape into its own pixels, as they lie on the surface.</summary>
    void PaintPixels(in DrawContext context, Mesh mesh, Vector2 size, in Painting paintedWith)
    {
        Remember(paintedWith);
        var toPixels = ToPixels();
        var extent = SheetPainter.Extent(_vertices, size.Y);
        var box = SKRectI.Ceiling(toPixels.MapRect(new SKRect(extent.Min.X, extent.Min.Y, extent.Max.X, extent.Max.Y)), outwards: true);
        box.Inflate(Margin, Margin);
        // A sheet far larger than the screen, as when one is shown close up, is painted straight onto it.
        if (box.Width <= 0 || box.Height <= 0 || box.Width > 2 * Screen.PixelWidth || box.Height > 2 * Screen.PixelHeight)
        {
            _paintedHolds = false;
            context.Canvas.SetMatrix(toPixels);
            _painter.Paint(context, this, mesh, _vertices, _normals, size);
            return;
        }
        if (Easel.InUse)
        {
            RecordForPixels(context, mesh, size, box);
            return;
        }
        if (_pixels is null || _pixels.Canvas.DeviceClipBounds is var room && (room.Width < box.Width || room.Height < box.Height))
        {
            _pixels?.Dispose();
            // Some room to spare, so that a sheet that is being lifted does not ask for new pixels every frame.
            _pixels = SKSurface.Create(new SKImageInfo(box.Width + box.Width / 4, box.Height + box.Height / 4, SKColorType.Bgra8888, SKAlphaType.Premul));
        }
        var canvas = _pixels.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, -box.Top).PreConcat(toPixels));
        var madeDo = Easel.MadeDo;
        _painter.Paint(context with { Canvas = canvas }, this, mesh, _vertices, _normals, size);
        canvas.ResetMatrix();
        FrameCost.Note("a sheet painted");
        (_shown, _image) = (box, NativeSkia.Snapshot(_pixels.Handle));
        // Pixels that stood in for a picture still being made are painted again once it is.
        _paintedHolds = Easel.MadeDo == madeDo;
    }

    /// <summary>
    /// Records the painting of the sheet in its present shape, and has its pixels made from the record on their own thread;
    /// until they are, the record is drawn, which the painting threads share.
    /// </summary>
    void RecordForPixels(in DrawContext context, Mesh mesh, Vector2 size, SKRectI box)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.Width, box.Height));
        canvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, -box.Top).PreConcat(ToPixels()));
        var madeDo = Easel.MadeDo;
        _painter.Paint(context with { Canvas = canvas }, this, mesh, _vertices, _normals, size);
        FrameCost.Note("a sheet recorded");
        var recorded = recorder.EndRecording();
        (_shown, _recorded, _paintedHolds, _stopMaking) = (box, recorded, Easel.MadeDo == madeDo, new CancellationTokenSource());
        _making = _pixelMaker.StartNew(() =>
        {
            using var pixels = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            pixels.Canvas.DrawPicture(recorded);
            return NativeSkia.Snapshot(pixels.Handle);
        }, _stopMaking.Token);
    }

    /// <summary>Draws the recorded painting, moved and scaled as the pixels would be; or the pixels, once they are made.</summary>
    void ShowRecorded(SKCanvas canvas, float scale, Vector2 shift)
    {
        // Pixels that could not be made leave the record to be drawn.
        if (_making is { IsCompletedSuccessfully: true, Result: not 0 and var image })
        {
            _recorded!.Dispose();
            _stopMaking!.Dispose();
            (_image, _recorded, _making, _stopMaking) = (image, null, null, null);
            ShowPixels(canvas, scale, shift);
            return;
        }
        var (toX, toY) = ShiftInPixels(scale, shift);
        canvas.SetMatrix(SKMatrix.CreateTranslation(toX, toY)
            .PreConcat(SKMatrix.CreateScale(scale, scale))
            .PreConcat(SKMatrix.CreateTranslation(_shown.Left, _shown.Top)));
        canvas.DrawPicture(_recorded);
    }

    /// <summary>
    /// Lets go of a record, and of the pixels being made from it once they are made: the making thread may still be reading it.
    /// </summary>
    void ForgetRecorded()
    {
        if (_recorded is null)
            return;
        _stopMaking!.Cancel();
        ForgetOnceMade(_making!, _recorded, _stopMaking);
        (_recorded, _making, _stopMaking) = (null, null, null);
    }

    // Apart, since a closure would be made on each call of the method that holds it, as each frame of a bending sheet makes.
    static void ForgetOnceMade(Task<nint> making, SKPicture recorded, CancellationTokenSource stop) => making.ContinueWith(made =>
    {
        if (made is { IsCompletedSuccessfully: true, Result: not 0 })
            NativeSkia.ReleaseImage(made.Result);
        recorded.Dispose();
        stop.Dispose();
    }, TaskScheduler.Default);

    static SKMatrix ToPixels() =>
        Screen.ViewToPixels is var pixels ? new SKMatrix(pixels.M11, 0, pixels.M31, 0, pixels.M22, pixels.M32, 0, 0, 1) : default;

    /// <summary>
    /// Keeps the shape that is about to be painted, as it is before painting turns the normals to the view; pixels of an
    /// earlier shape are let go.
    /// </summary>
    void Remember(in Painting painting)
    {
        (_paintedVertices, _paintedNormals) = (Fit(_paintedVertices, _vertices), Fit(_paintedNormals, _normals));
        _paintedWith = painting;
        ReleaseImage();
    }

    static Vector3[] Fit(Vector3[] kept, Vector3[] shape)
    {
        if (kept.Length != shape.Length)
            kept = new Vector3[shape.Length];
        shape.CopyTo(kept, 0);
        return kept;
    }

    /// <summary>
    /// Whether the sheet has the shape in which it was painted, but for a move and a change of size, which its pixels can
    /// follow as a sprite's do: as a card in flight, which keeps its bend.
    /// </summary>
    /// <param name="scale">Of its size since the painting.</param>
    /// <param name="shift">In view points, after the scaling.</param>
    bool MovedAsAWhole(out float scale, out Vector2 shift)
    {
        // A thousandth of a point, far less than the smoothing of an edge, and more than the rounding of the sheet's place.
        const float Apart = 1e-3f, Turned = 1e-4f;
        (scale, shift) = (1, Vector2.Zero);
        ReadOnlySpan<Vector3> now = _vertices, then = _paintedVertices;
        if (now.Length != then.Length || now.Length < 2)
            return false;
        var (before, after) = (then[^1] - then[0], now[^1] - now[0]);
        if (!(before.Length() > 1))
            return false;
        scale = after.Length() / before.Length();
        var offset = now[0] - scale * then[0];
        for (var i = 0; i < now.Length; i++)
        {
            if (Vector3.DistanceSquared(now[i], scale * then[i] + offset) > Apart * Apart
                || Vector3.DistanceSquared(_normals[i], _paintedNormals[i]) > Turned * Turned)
                return false;
        }
        shift = offset.AsVector2();
        return true;
    }

    /// <summary>Draws the painted pixels, moved and scaled in view points as the sheet has been since they were painted.</summary>
    void ShowPixels(SKCanvas canvas, float scale, Vector2 shift)
    {
        var (toX, toY) = ShiftInPixels(scale, shift);
        var source = SKRect.Create(_shown.Width, _shown.Height);
        var target = new SKRect(_shown.Left * scale + toX, _shown.Top * scale + toY, _shown.Right * scale + toX, _shown.Bottom * scale + toY);
        canvas.SetMatrix(SKMatrix.Identity);
        // Where it lies as it was painted, its pixels are copied; a moved sheet is sampled between them.
        var unmoved = scale == 1 && shift == Vector2.Zero;
        NativeSkia.DrawImage(canvas.Handle, _image, source, target, unmoved ? _copied : _sampled, 0);
        GC.KeepAlive(canvas);
    }

    // Where the painting's surface pixels go once scaled about the view's origin, in surface pixels.
    static (float X, float Y) ShiftInPixels(float scale, Vector2 shift) => Screen.ViewToPixels is var pixels
        ? (pixels.M11 * shift.X + pixels.M31 * (1 - scale), pixels.M22 * shift.Y + pixels.M32 * (1 - scale))
        : default;

    void ReleaseImage()
    {
        ForgetRecorded();
        if (_image != 0)
            NativeSkia.ReleaseImage(_image);
        (_image, _shown) = (0, SKRectI.Empty);
    }

    void ForgetPixels()
    {
        ReleaseImage();
        _pixels?.Dispose();
        (_pixels, _paintedHolds) = (null, false);
    }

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

    /// <summary>
    /// Compares a made-up painting with itself, boxes made-up corners, compares two made-up shapes and draws a made-up
    /// triangle on a canvas of its own, so that the first sheet to be painted finds compiled the framework's comparers of a
    /// turn and a matrix, which a painting's comparison calls, the spans of its corners and the comparison of its shape with
    /// the one drawn, and the runtime's calls into Skia that draw triangles: 17 methods in the frame that first lifts a card
    /// peeked at, some 6 ms.
    /// </summary>
    internal static void ReckonAhead()
    {
        var painting = new Painting(null!, Quaternion.Identity, null, null, default, 1, Matrix3x2.Identity, 1);
        var again = painting;
        _ = painting == again && BoxAround(new Vector3[2]).Size == Vector2.Zero;
        var shape = new Vector3[3];
        _ = shape.AsSpan().SequenceEqual(new Vector3[3]);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint();
        Triangles.Draw(recorder.BeginRecording(SKRect.Create(1, 1)), new Vector2[3], new Vector2[3], new SKColor[3], [0, 1, 2], paint);
        using var drawn = recorder.EndRecording();
    }

    /// <summary>All besides its shape that the painting of a sheet depends on.</summary>
    readonly record struct Painting(
        Mesh Mesh, Quaternion Turn, Picture? Front, Picture? Back, Color Tint, float Alpha, Matrix3x2 ToPixels, float Scale);
}
