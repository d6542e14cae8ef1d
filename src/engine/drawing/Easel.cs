using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Rasterises art on other threads, so that no frame waits for a picture that it is the first to show.</summary>
public static class Easel
{
    // Of their own rather than the thread pool's, so that a picture being made leaves the processor to the frames.
    static readonly TaskFactory _workers = new(new BackgroundWork("Easel", Math.Clamp(Environment.ProcessorCount / 2, 1, 4)));

    static int _unfinished, _finished;

    // Counts, on the thread that records a frame, the drawings that showed other pixels while their own were being made.
    [ThreadStatic]
    static int _madeDo;

    /// <summary>Set by a window. Otherwise a picture is rasterised by the drawing that needs it, and is never late.</summary>
    public static bool InUse { get; set; }

    public static bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>
    /// Whether everything listed would be drawn with its own pixels, what lies under an opaque cover included; it orders those
    /// that are not made yet. A cover that waits for this before it lifts shows the screen whole at once, and waits for no
    /// art that the screen does not show, as it would for <see cref="IsBusy"/>.
    /// </summary>
    public static bool ListedArtIsReady()
    {
        // Without an easel, every picture is made by the drawing that needs it.
        if (!InUse)
            return true;
        var items = DrawList.BuildForPainting();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight));
        var madeDo = _madeDo;
        foreach (ref readonly var item in items)
        {
            // A blur draws only what lies under it, and texts are painted by the frame, not here.
            if (!item.Visual.Paints || item.Visual.ReadsBehind || item.Visual is Label || !Renderer.CanBeSeen(item))
                continue;
            var m = Renderer.ToPixels(item);
            var saved = canvas.Save();
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            try
            {
                item.Visual.Draw(new DrawContext(canvas, Math.Min(item.Alpha, 1), Renderer.PixelScale(m)));
            }
            catch (Exception)
            {
                // The frame that draws it logs the fault.
            }
            canvas.RestoreToCount(saved);
        }
        recorder.EndRecording().Dispose();
        return _madeDo == madeDo;
    }

    /// <summary>Counts the work done, so that a drawing which made do without it can tell when to be done again.</summary>
    public static int Finished => Volatile.Read(ref _finished);

    /// <summary>How many drawings on this thread have made do with other pixels, or none, while theirs were being made.</summary>
    internal static int MadeDo => _madeDo;

    internal static void NoteMadeDo() => _madeDo++;

    internal static Task Start(Action work)
    {
        Interlocked.Increment(ref _unfinished);
        return _workers.StartNew(() =>
        {
            try
            {
                work();
            }
            finally
            {
                Interlocked.Increment(ref _finished);
                Interlocked.Decrement(ref _unfinished);
                Rest.Wake();
            }
        });
    }
}
