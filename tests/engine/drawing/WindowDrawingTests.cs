using System.Xml.Linq;
using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

/// <summary>The ways in which a window draws differently from a picture: in bands, and without waiting for art.</summary>
public sealed class WindowDrawingTests : StageTest
{
    public override void Dispose()
    {
        Easel.InUse = false;
        base.Dispose();
    }

    [Fact]
    public void Bands_give_the_pixels_of_one_canvas_also_through_a_blur_and_allocate_nothing()
    {
        Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            new SceneObject("Window", Kit.Table()).Sized(900, 420).With(new ClipArea()),
            new SceneObject("Blur").Across(Anchor.Top, 360).With(new Blur { Radius = 8 }),
            Kit.Card("Card", 12, 1, 300).Turned(20),
            Kit.Label("Text", "Pelan", TextStyle.Banner).At(0, 300)));
        using SKBitmap whole = new(1280, 720), banded = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(banded.Info, banded.GetPixels(), banded.RowBytes);

        var allocated = Enumerable.Range(0, 9).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToList();
        Stage.Draw(surface.Canvas);

        Assert.Equal(0, allocated[4]);
        Assert.InRange(whole.Bytes.Zip(banded.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void A_frame_does_not_wait_for_a_picture_and_shows_it_once_it_is_made()
    {
        using var release = new ManualResetEventSlim();
        var head = XElement.Parse("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        var picture = new VectorPicture("slow", head, () => release.Wait(TimeSpan.FromMinutes(1)) ? head.ToString() : "");
        Easel.InUse = true;

        Assert.Null(picture.ReadyImageAt(1));
        Assert.True(Easel.IsBusy);
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
        Assert.Equal(8, picture.ReadyImageAt(1)?.Width);

        // A larger one is never missing, and after a resize the frame waits.
        Assert.NotNull(picture.ReadyImageAt(4));
        Screen.Resize(2560, 1440);
        Assert.Equal(16, picture.ReadyImageAt(2)?.Width);
    }
}
