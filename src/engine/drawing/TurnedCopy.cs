using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// The next pose of a large round picture that turns in known steps, as the login's rays, painted on a worker while the pose
/// before shows, so that the frame of the step copies upright pixels: Skia's raster drawing of a turned image samples every pixel
/// of its box at several times the cost of a copy. The copy holds what the turned drawing itself paints, clip included, on the
/// same whole pixels, and is drawn with the drawing's own paint.
/// </summary>
sealed class TurnedCopy : IDisposable
{
    // Surface pixels: a smaller picture costs a frame little turned, and a copy of it would cost memory for nothing.
    internal const int FewestPixels = 512 * 512;

    // Surface pixels by which a corner of the picture may lie apart from where the copy was painted for it.
    const float SamePlace = 0.01f;

    static readonly SKSamplingOptions _quick = new(SKFilterMode.Nearest);

    // The next poses are painted while the frames wait between ambient steps, not in the processor time of a frame.
    static readonly BackgroundWork _painter = new("Turns", 1);

    Made? _shown;
    (Pose Pose, Task<Made> Painting)? _next;

    /// <summary>
    /// Draws the picture from the copy painted for this pose, if there is one, and has the pose a turn further on painted ahead.
    /// </summary>
    /// <param name="turn">Degrees, counter-clockwise, by which the object turns at its next step.</param>
    /// <param name="hole">As for <see cref="RoundClip.ClipIfTurned"/>.</param>
    /// <returns>False, having drawn nothing, where the picture must be drawn turned.</returns>
    public bool Draw(SKCanvas canvas, SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint paint, float hole, float turn)
    {
        var matrix = canvas.TotalMatrix;
        // A graphics card turns an image at no cost worth a copy, which it would have to take up afresh at every step.
        if (canvas.Context is not null || !IsTurned(matrix) || VisiblePixels(matrix, target) is not { } pixels
            || (long)pixels.Width * pixels.Height < FewestPixels)
        {
            return false;
        }
        var pose = new Pose(matrix, image, target, sampling.Filter, hole);
        if (_next is var (nextPose, painting) && painting.IsCompleted && nextPose.Fits(pose))
        {
            _shown?.Dispose();
            _shown = painting.IsCompletedSuccessfully ? painting.Result : null;
            _next = null;
        }
        var drawn = _shown is { } shown && shown.Pose.Fits(pose);
        if (drawn)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_shown!.Image, _shown.At.X, _shown.At.Y, _quick, paint);
            canvas.RestoreToCount(saved);
        }
        // Screen pixels turn the other way round from the object's, whose y is up.
        var ahead = pose with { Matrix = matrix.PreConcat(SKMatrix.CreateRotationDegrees(-turn)) };
        if (_next is not var (waiting, task) || task.IsCompleted && !waiting.Fits(ahead))
            PaintAhead(ahead);
        return drawn;
    }

    void PaintAhead(Pose pose)
    {
        LetNextGo();
        if (VisiblePixels(pose.Matrix, pose.Target) is not { } pixels)
            return;
        // Recorded here, the picture holds the image for the worker, whatever becomes of it on this thread meanwhile.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, pixels.Width, pixels.Height));
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Concat(pose.Matrix);
        RoundClip.ClipIfTurned(canvas, pose.Target, pose.Hole);
        canvas.DrawImage(pose.Image, pose.Target, new SKSamplingOptions(pose.Filter));
        var picture = recorder.EndRecording();
        PosesPainted++;
        var size = new SKSizeI(pixels.Width, pixels.Height);
        var at = new SKPointI(pixels.Left, pixels.Top);
        var painting = new Task<Made>(() =>
        {
            using var recorded = picture;
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawPicture(recorded);
            return new Made(pose, at, surface.Snapshot());
        });
        _next = (pose, painting);
        // On a machine of few processors, a worker that started at once would slow the painting and showing of the frame itself.
        BandedSurface.AfterPainting(() => painting.Start(_painter));
    }

    /// <summary>The surface pixels that the picture may cover, or null where it lies off the screen.</summary>
    static SKRectI? VisiblePixels(SKMatrix matrix, SKRect target)
    {
        var pixels = SKRectI.Ceiling(matrix.MapRect(target), outwards: true);
        pixels.Intersect(new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight));
        return pixels.IsEmpty ? null : pixels;
    }

    static bool IsTurned(SKMatrix m) =>
        m is { Persp0: 0, Persp1: 0 } && Math.Abs(m.SkewX) + Math.Abs(m.SkewY) > 1e-3f * (Math.Abs(m.ScaleX) + Math.Abs(m.ScaleY));

    void LetNextGo()
    {
        if (_next is not var (_, painting))
            return;
        _next = null;
        // A copy still being painted is let go of once it is done.
        painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public void Dispose()
    {
        LetNextGo();
        _shown?.Dispose();
    }

    /// <summary>Whether a copy is shown, or under way: for tests.</summary>
    internal bool HasCopy => _shown is not null || _next is not null;

    /// <summary>How many poses it has had painted ahead: for tests.</summary>
    internal int PosesPainted { get; private set; }

    /// <summary>The pixels of the copy shown, if any: for tests.</summary>
    internal SKSizeI? ShownSize => _shown is { } shown ? new SKSizeI(shown.Image.Width, shown.Image.Height) : null;

    /// <summary>The copies that exist, shown, painted ahead or under way: for tests.</summary>
    internal static int Alive => Made.Alive;

    /// <summary>Whether the next pose has been painted: for tests.</summary>
    internal bool AheadIsPainted => _next is (_, { IsCompleted: true });

    /// <summary>What a copy was painted for: the drawing's matrix, image, target, smoothing and clip.</summary>
    readonly record struct Pose(SKMatrix Matrix, SKImage Image, SKRect Target, SKFilterMode Filter, float Hole)
    {
        public bool Fits(in Pose other)
        {
            if (other.Image != Image || other.Target != Target || other.Filter != Filter || other.Hole != Hole)
                return false;
            ReadOnlySpan<SKPoint> corners =
                [new(Target.Left, Target.Top), new(Target.Right, Target.Top), new(Target.Left, Target.Bottom), new(Target.Right, Target.Bottom)];
            foreach (var corner in corners)
            {
                var (a, b) = (Matrix.MapPoint(corner), other.Matrix.MapPoint(corner));
                if (Math.Abs(a.X - b.X) > SamePlace || Math.Abs(a.Y - b.Y) > SamePlace)
                    return false;
            }
            return true;
        }
    }

    sealed class Made : IDisposable
    {
        static int _alive;

        public Made(Pose pose, SKPointI at, SKImage image)
        {
            (Pose, At, Image) = (pose, at, image);
            Interlocked.Increment(ref _alive);
        }

        public static int Alive => Volatile.Read(ref _alive);

        public Pose Pose { get; }
        public SKPointI At { get; }
        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            Interlocked.Decrement(ref _alive);
        }
    }
}
