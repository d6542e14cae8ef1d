using System.Xml.Linq;
using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

/// <summary>A held picture that renews: still art drawn once for many frames, and again as soon as any of it changes.</summary>
public sealed class RenewedPictureTests : StageTest
{
    public override void Dispose()
    {
        Easel.InUse = false;
        base.Dispose();
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("tinted")]
    [InlineData("faded")]
    [InlineData("gone")]
    [InlineData("came")]
    [InlineData("resized")]
    public void Still_art_is_drawn_once_while_a_veil_fades_over_it_and_again_once_it_changes(string change)
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            ScreenRoot.Create("Room", Layer.World, 0,
                    Kit.Backdrop(Art.Room),
                    new SceneObject("Felt", Kit.Table().Out(out Sprite table)).With(new AlphaGroup(), out var felt),
                    new SceneObject("Counted").Sized(100, 100).With(new Counted()))
                .With(new HeldPicture { Renews = true }, out var picture),
            new SceneObject("Veil").Sized(10_000).With(new Solid { Tint = Color.Clear }, out var veil)));
        var counted = screen.Find("Room/Counted")!.Get<Counted>()!;
        // Large enough for the screen before and after it is resized.
        using SKBitmap whole = new(1280, 768), kept = new(1280, 768);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        // Each list is otherwise compared with a walk of the tree, which would hide the walks that the picture asks for.
        DrawList.Checks = false;
        veil.Alpha = 0.05f;
        Paint(bands);
        var walks = DrawList.Walks;
        for (var i = 2; i <= 10; i++)
        {
            veil.Alpha = 0.05f * i;
            Paint(bands);
        }
        // Nor was the tree walked again to look at what it holds.
        Assert.Equal(1, counted.Draws);
        Assert.Equal(walks, DrawList.Walks);

        switch (change)
        {
            case "moved":
                table.Owner.At(60, -30);
                break;
            case "tinted":
                table.Tint = Color.Hex(0x2060C0);
                break;
            case "faded":
                felt.Alpha = 0.4f;
                break;
            case "gone":
                table.Owner.SetActive(false);
                break;
            case "came":
                Stage.Instantiate(Kit.Card("Card", 12, 1, 200).At(-300, 0), screen.Find("Room"));
                break;
            default:
                Screen.Resize(1024, 768);
                break;
        }
        Paint(bands);
        Paint(bands);
        Assert.Equal(2, counted.Draws);
        Assert.Equal(1, HeldPicture.RenewingCount);

        // Drawn from its renewed picture, the room shows what its tree does.
        picture.Enabled = false;
        using (var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight), whole.GetPixels(), whole.RowBytes))
            Stage.Draw(surface.Canvas);
        Assert.Equal(0, WindowDrawingTests.Differing(whole, kept));

        // Let go, it is looked at no longer.
        Paint(bands);
        walks = DrawList.Walks;
        Paint(bands);
        Assert.Equal(walks, DrawList.Walks);
        Assert.Equal(0, HeldPicture.RenewingCount);
    }

    [Fact]
    public void Art_made_in_the_background_is_painted_into_the_picture_once_it_is_made_and_a_cover_waits_for_it()
    {
        using var release = new ManualResetEventSlim();
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#d02020"/></svg>""";
        var slow = new VectorPicture("slow", XElement.Parse(Svg), () => release.Wait(TimeSpan.FromMinutes(1)) ? Svg : "");
        var room = Stage.Instantiate(ScreenRoot.Create("Room", Layer.World, 0,
                Kit.Backdrop(Art.Room),
                new SceneObject("Slow").Sized(100, 100).At(200, 100).With(new Sprite { Picture = slow }))
            .With(new HeldPicture { Renews = true }, out var picture));
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        // The rest of the art is made first.
        using (var surface = SKSurface.Create(whole.Info, whole.GetPixels()))
        {
            room.Find("Slow")!.SetActive(false);
            Stage.Draw(surface.Canvas);
            room.Find("Slow")!.SetActive(true);
        }
        Easel.InUse = true;
        Stage.RunFrame(bands.Canvas);
        bands.Flush();
        Assert.False(Easel.ListedArtIsReady());

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
        Stage.RunFrame(bands.Canvas);
        bands.Flush();
        Assert.True(Easel.ListedArtIsReady());
        picture.Enabled = false;
        using (var surface = SKSurface.Create(whole.Info, whole.GetPixels()))
            Stage.Draw(surface.Canvas);
        Assert.Equal(0, WindowDrawingTests.Differing(whole, kept));
    }

    [Fact]
    public void Art_that_only_the_picture_shows_is_let_go_of_and_the_picture_before_shows_until_that_art_is_made_again()
    {
        using var gate = new ManualResetEventSlim(true);
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#d02020"/></svg>""";
        var red = new VectorPicture("red", XElement.Parse(Svg), () => gate.Wait(TimeSpan.FromMinutes(1)) ? Svg : "");
        Stage.Instantiate(ScreenRoot.Create("Room", Layer.World, 0,
                Kit.Backdrop(Art.Room),
                new SceneObject("Red").Sized(100, 100).At(200, 100).With(new Sprite { Picture = red }),
                new SceneObject("Mark").Sized(50, 50).At(-200, 0).With(new Solid { Tint = Color.Hex(0x2060C0) }, out var mark))
            .With(new HeldPicture { Renews = true }, out var picture));
        var backdrop = (VectorPicture)Pictures.Get(Art.Room)!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720), before = new(1280, 720);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Easel.InUse = true;
        PaintOnceArtIsMade(bands);
        PaintOnceArtIsMade(bands);
        Assert.True(red.IsOrderedAt(Screen.Scale) && backdrop.IsOrderedAt(Screen.Scale));

        // The picture holds them; the pixels that it was painted from go at the next sweep.
        RunSeconds(Pictures.UndrawnSizesSeconds + 1);
        Assert.False(red.IsOrderedAt(Screen.Scale));
        Assert.False(backdrop.IsOrderedAt(Screen.Scale));

        // Painted anew while its art is being made again, it shows the picture before rather than one without that art.
        kept.CopyTo(before);
        gate.Reset();
        mark.Tint = Color.Hex(0xE0A020);
        for (var i = 0; i < 3; i++)
            Paint(bands);
        Assert.True(red.IsOrderedAt(Screen.Scale));
        Assert.Equal(0, WindowDrawingTests.Differing(kept, before));

        // Once it is made, the new picture shows, as the tree itself draws.
        gate.Set();
        PaintOnceArtIsMade(bands);
        PaintOnceArtIsMade(bands);
        Assert.True(WindowDrawingTests.Differing(kept, before) > 0);
        picture.Enabled = false;
        using (var surface = SKSurface.Create(whole.Info, whole.GetPixels()))
            Stage.Draw(surface.Canvas);
        Assert.Equal(0, WindowDrawingTests.Differing(whole, kept));
    }

    [Fact]
    public void Art_that_another_visual_shows_stays_and_a_picture_taken_at_another_size_waits_for_the_art_let_go_of()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#20a040"/></svg>""";
        var shared = new VectorPicture("shared", XElement.Parse(Svg), () => Svg);
        Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            ScreenRoot.Create("Room", Layer.World, 0,
                    Kit.Backdrop(Art.Room),
                    new SceneObject("Held").Sized(100, 100).At(200, 100).With(new Sprite { Picture = shared }))
                .With(new HeldPicture { Renews = true }, out var picture),
            new SceneObject("Beside").Sized(100, 100).At(-200, 100).With(new Sprite { Picture = shared })));
        var backdrop = (VectorPicture)Pictures.Get(Art.Room)!;
        // Large enough for the screen before and after it is resized.
        using SKBitmap whole = new(1280, 768), kept = new(1280, 768);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Easel.InUse = true;
        PaintOnceArtIsMade(bands);
        PaintOnceArtIsMade(bands);

        RunSeconds(Pictures.UndrawnSizesSeconds + 1);
        Assert.False(backdrop.IsOrderedAt(Screen.Scale));
        Assert.True(shared.IsOrderedAt(Screen.Scale));

        // The first frame at the new size shows the room whole, as its tree draws it, rather than without its backdrop.
        Screen.Resize(1024, 768);
        Paint(bands);
        picture.Enabled = false;
        using (var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight), whole.GetPixels(), whole.RowBytes))
            Stage.Draw(surface.Canvas);
        Assert.Equal(0, WindowDrawingTests.Differing(whole, kept));
    }

    /// <summary>Runs a frame in the window's way, painted on kept pixels in bands.</summary>
    void Paint(BandedSurface bands)
    {
        RunFrames();
        Stage.RunFrame(bands.Canvas);
        bands.Flush();
    }

    /// <summary>Waits for the art being made, then paints two frames: the one that finds it made, and the one that renews.</summary>
    void PaintOnceArtIsMade(BandedSurface bands)
    {
        Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
        Paint(bands);
        Paint(bands);
    }

    /// <summary>Counts how often it is painted.</summary>
    sealed class Counted : Visual
    {
        public int Draws { get; private set; }

        protected internal override bool StaysInBounds => true;

        protected internal override void Draw(in DrawContext context) => Draws++;
    }
}
