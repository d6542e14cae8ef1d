using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

public sealed class MadeImagesTests : StageTest
{
    [Fact]
    public void In_a_window_a_large_copy_is_made_on_the_easel_while_nothing_is_let_go_and_a_small_one_by_the_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var makers = new ConcurrentDictionary<int, int>();
        using var gate = new ManualResetEventSlim();
        var made = new MadeImages<int>((image, _) =>
        {
            if (image.Width == 400)
                gate.Wait(TimeSpan.FromSeconds(10));
            makers[image.Width] = Environment.CurrentManagedThreadId;
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);
        });
        using var small = SKImage.FromPixelCopy(new SKImageInfo(100, 100), new byte[100 * 100 * 4]);
        using var large = SKImage.FromPixelCopy(new SKImageInfo(400, 400), new byte[400 * 400 * 4]);
        using var elsewhere = SKImage.FromPixelCopy(new SKImageInfo(500, 500), new byte[500 * 500 * 4]);
        // Without a window, or asked for at once, even a large one is made by the frame that asks.
        Assert.Null(made.Find(elsewhere, 0));
        RunFrames();
        Assert.NotNull(made.Find(elsewhere, 0));
        Easel.InUse = true;
        Assert.NotNull(made.Find(elsewhere, 1, now: true));
        Assert.Equal(mainThread, makers[500]);
        try
        {
            // Asked in one frame, neither is made: a tween would make a copy in every colour.
            Assert.Null(made.Find(small, 0));
            Assert.Null(made.Find(large, 0));
            RunFrames();
            var smallCopy = made.Find(small, 0);
            Assert.NotNull(smallCopy);
            Assert.Equal(mainThread, makers[100]);
            RunFrames();
            Assert.Same(smallCopy, made.Find(small, 0));
            // The large one is drawn as it is for as long as its copy is being made.
            Assert.Null(made.Find(large, 0));
            RunFrames(130);
            Assert.Null(made.Find(large, 0));
            // Nor is anything let go of meanwhile, which the copy's making might be reading.
            Assert.NotEqual(IntPtr.Zero, smallCopy.Handle);

            gate.Set();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (CopiesAside.AreBeingMade && waited.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(5);
            RunFrames();
            Assert.NotNull(made.Find(large, 0));
            Assert.NotEqual(mainThread, makers[400]);
            RunFrames(130);
            made.Find(large, 0);
            Assert.Equal(IntPtr.Zero, smallCopy.Handle);
        }
        finally
        {
            gate.Set();
            Easel.InUse = false;
        }
    }
}
