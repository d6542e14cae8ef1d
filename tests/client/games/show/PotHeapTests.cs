using Pelanware.App.Pools;
using Pelanware.Games.Show.Views;
using SkiaSharp;

namespace Pelanware.Tests.Client.Games.Show;

public sealed class PotHeapTests : StageTest
{
    [Fact]
    public void An_amount_of_more_chips_than_the_heap_holds_lays_a_full_heap_that_comes_to_rest()
    {
        Spawn(new ResourceContainer());
        var heap = Stage.Instantiate(Show_PotHeap.Build()).Require<Show_PotHeap>();
        var counts = new int[ChipKinds.Count];
        counts[^1] = int.MaxValue;

        heap.CreateChipsInstant(counts);
        Assert.Equal(Show_PotHeap.MaxCount, heap.InPot.Count);

        // A full heap falls in six seconds, and settles within a second of its last chip.
        heap.CreateChips(counts);
        RunSeconds(1);
        Assert.True(heap.Moving > 0);
        // Seen from above, the newest chip grows smaller as it falls towards the pot.
        var falling = heap.InPot[^1].chip.Owner;
        var size = falling.LocalScale.X;
        RunFrames(3);
        Assert.True(falling.LocalScale.X < size);
        RunSeconds(Show_PotHeap.MaxCount * heap.maxCreateTime + 2);
        Assert.Equal((Show_PotHeap.MaxCount, 0), (heap.InPot.Count, heap.Moving));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(Show_PotHeap.MaxCount)]
    public void Chips_that_settle_on_a_heap_are_stepped_a_frame_at_a_time(int lying)
    {
        Spawn(new ResourceContainer());
        var heap = Stage.Instantiate(Show_PotHeap.Build()).Require<Show_PotHeap>();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        var counts = new int[ChipKinds.Count];
        counts[0] = lying;
        heap.CreateChipsInstant(counts);
        counts[0] = 3;
        heap.CreateChips(counts);
        var (most, steps) = (0.0, 0.0);
        // As the window does: after a frame that painted nothing it sleeps until the next frame that is asked for.
        for (var seconds = 0.0; seconds < 3;)
        {
            var sleep = Math.Max(Rest.Sleep, 1.0 / Stage.FramesPerSecond);
            Time.Advance(TimeSpan.FromSeconds(sleep));
            seconds += sleep;
            var (moving, before) = (heap.Moving, heap.PhysicsTime);
            Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
            if (moving > 0)
                (most, steps) = (Math.Max(most, heap.PhysicsTime - before), steps + heap.PhysicsTime - before);
        }
        // A chip that lies still before it freezes paints nothing, but the world's steps go on one a frame, not all at once
        // after a sleep.
        Assert.Equal((Math.Min(lying + 3, Show_PotHeap.MaxCount), 0), (heap.InPot.Count, heap.Moving));
        Assert.True(steps > 0.3);
        Assert.InRange(most, 0, Clock.FixedDelta * 1.01);
    }

    [Fact]
    public void Clearing_a_full_heap_stretches_the_worths_under_the_rising_camera_and_leaves_it_at_rest()
    {
        Spawn(new ResourceContainer());
        var heap = Stage.Instantiate(Show_PotHeap.Build()).Require<Show_PotHeap>();
        var counts = new int[ChipKinds.Count];
        counts[0] = int.MaxValue;
        heap.CreateChipsInstant(counts);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        List<int> painted = [];
        var (highest, faintest) = (0f, 1f);
        var chip = heap.InPot[0].chip;
        FrameCost.IsWatched = true;
        try
        {
            void Draw(int frames, double seconds = 1.0 / Stage.FramesPerSecond)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    Time.Advance(TimeSpan.FromSeconds(seconds) + TimeSpan.FromTicks(1));
                    Stage.RunFrame(surface.Canvas);
                    painted.Add(FrameCost.Events.Count(text => text == "a text painted"));
                    (highest, faintest) = (Math.Max(highest, heap.chipCamera), Math.Min(faintest, chip.Alpha));
                }
            }

            Draw(3);
            // The heap is drawn, each chip with its worth.
            Assert.True(painted.Sum() >= Show_PotHeap.MaxCount / 2, $"{painted.Sum()} texts painted");
            // A long frame before the clearing starts the camera further on its way, so that it stops a few frames before the
            // chips go.
            Draw(1, seconds: 0.1);
            painted.Clear();
            heap.DisableAllChip();
            Draw(Stage.FramesPerSecond);
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        // None is painted anew for the lifted camera as it stops, in the frame before the chips go, which had begun to fade.
        Assert.All(painted, count => Assert.InRange(count, 0, 1));
        Assert.Equal(Show_PotHeap.CameraLifted, highest);
        Assert.InRange(faintest, 0, 0.9f);
        Assert.Equal(Vector3.One, heap.lens.LocalScale);
        Assert.Equal((0, Show_PotHeap.CameraRest), (heap.InPot.Count, heap.chipCamera));
        Assert.Null(heap.lens.ScaleAtRest);
    }
}
