using System.Xml.Linq;
using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

/// <summary>The ways in which a window draws differently from a picture: in bands, and without waiting for art.</summary>
public sealed class WindowDrawingTests : StageTest
{
    public override void Dispose()
    {
        (Easel.InUse, SlightMoves.AreHeld) = (false, false);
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blur_made_ahead_has_its_copies_before_it_is_first_shown_and_shows_what_any_blur_shows(bool madeAhead)
    {
        using SKBitmap whole = new(1280, 720), banded = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(banded.Info, banded.GetPixels(), banded.RowBytes);
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 300).Turned(20),
            new SceneObject("Blur").Fill().With(new Blur { Radius = 8, Enabled = false, MadeAhead = madeAhead })));
        var blur = screen.Find("Blur")!.Get<Blur>()!;
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        Assert.Equal(madeAhead, blur.HasCopies);
        blur.Enabled = true;
        for (var i = 0; i < 3; i++)
        {
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
        }
        Stage.Draw(surface.Canvas);
        Assert.InRange(Differing(whole, banded), 0, 8);
    }

    [Fact]
    public void Blurs_made_ahead_share_one_spare_set_of_copies_and_one_shown_again_blurs_what_lies_behind_it_now()
    {
        using SKBitmap whole = new(1280, 720), banded = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(banded.Info, banded.GetPixels(), banded.RowBytes);
        var before = Blur.CopySets;
        // One shown as the app's veil is, by being enabled; the other as the table's, by its radius.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 300).Turned(20),
            new SceneObject("Top").Across(Anchor.Top, 360).With(new Blur { Radius = 8, Enabled = false, MadeAhead = true }),
            new SceneObject("Bottom").Across(Anchor.Bottom, 360).With(new Blur { MadeAhead = true })));
        var (card, top, bottom) = (screen.Find("Card")!, screen.Find("Top")!.Get<Blur>()!, screen.Find("Bottom")!.Get<Blur>()!);
        List<int> sets = [];
        // The spare is made on a worker, which a loaded machine may start a while after the first frame.
        Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
        Stage.RunFrame(bands.Canvas);
        bands.Flush();
        SpinWait.SpinUntil(() => Blur.CopySets > before, TimeSpan.FromSeconds(10));
        Run(0);
        Run(40, () => top.Enabled = true);
        Run(40, () => bottom.Radius = 8);
        Run(40, () => top.Enabled = false);
        Run(40, () =>
        {
            bottom.Radius = 0;
            card.At(200, 100);
        });
        Run(40, () => bottom.Radius = 8);
        Stage.Draw(surface.Canvas);

        // The spare is taken, another made only while both show, and one kept once neither does.
        Assert.Equal([1, 1, 2, 2, 1, 1], sets);
        Assert.InRange(Differing(whole, banded), 0, 8);

        void Run(int frames, Action? change = null)
        {
            change?.Invoke();
            for (var i = 0; i < frames; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(bands.Canvas);
                bands.Flush();
            }
            sets.Add(Blur.CopySets - before);
        }
    }

    [Fact]
    public void Kept_pixels_are_painted_again_only_where_something_changed_and_match_a_whole_frame()
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 120).At(-300, 0),
            Kit.Chip(ChipColor.Red, width: 60).At(-100, 100),
            Kit.Label("Text", out var label, TextStyle.Banner, "Pelan").At(200, 200),
            new SceneObject("Group", Kit.Chip(ChipColor.Blue, width: 60).At(300, -100)).With(new AlphaGroup()),
            Fx.Sparkles(60, 12).At(0, -200),
            Kit.Picture("Rays", Art.Rays).Sized(200).Tinted(Palette.Gold).At(-450, 200)));
        var (card, chip, rays) = (screen.Find("Card")!, screen.Find("Chip")!, screen.Find("Rays")!);
        var (group, sparkles) = (screen.Find("Group")!.Get<AlphaGroup>()!, screen.Find("Sparkles")!.Get<Particles>()!);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        Action[] changes =
        [
            () => { },
            () => card.At(-250, 20),
            () => chip.Get<Sprite>()!.Tint = Palette.Gold,
            () => rays.Turned(30),
            () => rays.Get<Sprite>()!.Tint = Palette.Jade,
            () => { },
            () => label.Text = "Pelan 1,250",
            () => card.MoveToFront(),
            () => group.Alpha = 0.4f,
            () => card.SetParent(group.Owner),
            () => group.Owner.At(-20, 0),
            () => chip.SetActive(false),
            () => card.LocalScale = new Vector3(1.3f),
            sparkles.Play,
            () => { },
            () => sparkles.Stop(clear: true),
            () => { },
        ];
        List<string> wrong = [];
        List<long> areas = [];
        for (var i = 0; i < changes.Length; i++)
        {
            changes[i]();
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            areas.Add(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height));
            // The whole frame walks the tree afresh, rather than trust the list kept for the kept pixels.
            DrawList.Reshape();
            Stage.Draw(surface.Canvas);
            // A ghost of what moved would be a block of pixels; Skia may shade a lone pixel of a tiny turned picture otherwise.
            if (Differing(whole, kept) > 8)
                wrong.Add($"change {i}");
        }

        Assert.Empty(wrong);
        // After the first frame, nothing changes, and then a few small things at a time.
        Assert.Equal(1280 * 720, areas[0]);
        Assert.All(areas.Skip(1), area => Assert.InRange(area, 0, 1280 * 720 / 3));
        // A burst of rays reaches no further for being turned.
        Assert.InRange(areas[3], 0, 202 * 202);
        Assert.Equal(0, areas[^1]);
    }

    [Fact]
    public void What_changes_beneath_a_panel_is_painted_again_only_round_its_solid_middle_and_matches_a_whole_frame()
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Panel("Panel", 800, 480, Kit.Label("Text", out var label, TextStyle.Banner, "Pelan"))));
        var (backdrop, panel) = (screen.Find("Backdrop")!.Get<Sprite>()!, screen.Find("Panel")!);
        using var pixels = new KeptAndWhole();
        long Paint(Action change) => pixels.Paint(change, RunFrames);

        Paint(() => { });
        // The whole window changes beneath it, and its middle, borders off, hides some 710 by 390 pixels.
        var beneath = Paint(() => backdrop.Tint = Palette.Jade);
        Assert.InRange(beneath, 1, 1280 * 720 - 700 * 380);
        // What lies in front of it is painted again where it changes, also over its middle.
        Assert.InRange(Paint(() => label.Text = "Pelan 1,250"), 1, 800 * 480);
        // Faded, it hides nothing.
        Paint(() => panel.Get<Sprite>()!.Tint = Color.White with { A = 0.9f });
        Assert.Equal(1280 * 720, Paint(() => backdrop.Tint = Palette.Gold));
    }

    [Fact]
    public void A_button_that_changes_on_a_large_panels_edge_as_all_beneath_it_changes_leaves_the_middle_unpainted()
    {
        // The shop's size, whose close button stands over the corner of its border as the tap that closes it starts the
        // backdrop's fall beneath it.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Panel("Panel", 1168, 626, Kit.IconButton("Close", "close", out var close).At(Anchor.TopRight, 18, 18))));
        var backdrop = screen.Find("Backdrop")!.Get<Sprite>()!;
        using var pixels = new KeptAndWhole();
        long Paint(Action change) => pixels.Paint(change, RunFrames);

        Paint(() => { });
        // It grows as it is pressed, and shrinks back as it is let go.
        (float Scale, Color Tint)[] steps = [(1.04f, Palette.Jade), (1f, Palette.Gold), (0.96f, Palette.Jade)];
        foreach (var (scale, tint) in steps)
        {
            var painted = Paint(() => (backdrop.Tint, close.Owner.LocalScale) = (tint, new Vector3(scale)));
            // Its middle, borders off, hides some 1080 by 540 pixels.
            Assert.InRange(painted, 1, 1280 * 720 - 1000 * 500);
        }
    }

    [Fact]
    public void Changes_that_meet_at_a_corner_are_painted_apart_rather_than_as_the_box_round_both()
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Picture("Wide", Art.Rays).Sized(600, 60).Tinted(Palette.Gold).At(-100, 200),
            Kit.Picture("Tall", Art.Rays).Sized(60, 400).Tinted(Palette.Gold).At(230, 20)));
        var (wide, tall) = (screen.Find("Wide")!.Get<Sprite>()!, screen.Find("Tall")!.Get<Sprite>()!);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        (wide.Tint, tall.Tint) = (Palette.Jade, Palette.Jade);
        RunFrames();
        Stage.Draw(bands.Canvas);
        bands.Flush();
        Stage.Draw(surface.Canvas);

        var painted = bands.Painted.ToArray();
        Assert.InRange(painted.Sum(rect => (long)rect.Width * rect.Height), 1, 1.2 * (600 * 60 + 60 * 400));
        // Pieces that overlapped would be painted twice at once by different threads.
        Assert.All(painted.SelectMany((one, i) => painted.Skip(i + 1), (one, other) => SKRectI.Intersect(one, other)),
            overlap => Assert.True(overlap.Width <= 0 || overlap.Height <= 0));
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_is_shared_out_in_smaller_pieces_in_a_window_frame_that_has_run_long(bool runsLong)
    {
        var card = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0, Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 300))).Find("Card")!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        card.At(12, 0);
        RunFrames();
        Stage.Draw(bands.Canvas);
        // Outside a window no frame runs long, however slow the machine.
        Stage.WatchesFrameTime = runsLong;
        try
        {
            if (runsLong)
                Thread.Sleep(Stage.BusyFrame + TimeSpan.FromMilliseconds(1));
            bands.Flush();
        }
        finally
        {
            Stage.WatchesFrameTime = false;
        }
        Stage.Draw(surface.Canvas);

        // About 130,000 pixels: one piece in a frame with time to spare, and five in one that has little, or three for each of
        // the painting threads where there are fewer.
        Assert.InRange(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height), 100_000, 200_000);
        var (fewest, most) = runsLong ? (Math.Min(4, 3 * Math.Min(Environment.ProcessorCount, 8)), 24) : (1, 2);
        Assert.InRange(bands.Pieces, fewest, most);
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Fact]
    public void Many_scattered_changes_are_painted_each_in_its_own_place_not_as_boxes_round_several()
    {
        // Twenty moving things, as the crowd and lanterns of a lobby, spread over the window.
        var chips = Enumerable.Range(0, 20).Select(i => Kit.Chip(ChipColor.Red, width: 40).At(-560 + i % 5 * 280, -270 + i / 5 * 180)).ToArray();
        Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0, [Kit.Backdrop(Art.Room), .. chips]));
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        foreach (var chip in chips)
            chip.LocalPosition += new Vector3(3, 2, 0);
        RunFrames();
        Stage.Draw(bands.Canvas);
        bands.Flush();
        var painted = bands.Painted.ToArray();
        Stage.Draw(surface.Canvas);

        Assert.InRange(painted.Length, 20, 40);
        Assert.InRange(painted.Sum(rect => (long)rect.Width * rect.Height), 1, 20 * 60 * 60);
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    public void A_turning_ring_paints_only_the_bands_round_its_empty_middle(float turned)
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Picture("Ring", "lobby/picker:orbit").Sized(400).Turned(turned),
            Kit.Chip(ChipColor.Red, width: 60).At(0, 0)));
        var (ring, chip) = (screen.Find("Ring")!, screen.Find("Chip")!.Get<Sprite>()!);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        List<long> areas = [];
        foreach (var change in (Action[])[() => ring.Turned(turned + 2), () => chip.Tint = Palette.Jade])
        {
            change();
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            areas.Add(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height));
        }
        Stage.Draw(surface.Canvas);

        // The box round the ring is 402 pixels wide at any turn; its middle, where the chip is, stays as it was, and the rows
        // round it are little wider than the ring.
        Assert.InRange(areas[0], 1, 0.4 * 402 * 402);
        // A change within the middle still paints the ring's part there.
        Assert.InRange(areas[1], 1, 80 * 80);
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Theory]
    [InlineData(260, 82)]
    [InlineData(40, 40)]
    public void A_pulsing_hollow_frame_paints_only_its_borders(float width, float height)
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Chip(ChipColor.Red, width: 30).At(-90, 10),
            Kit.Picture("Frame", Art.Outline).Sized(width, height).At(-90, 10).Tinted(Palette.Gold)));
        var frame = screen.Find("Frame")!.Get<Sprite>()!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.RunFrame(bands.Canvas);
        bands.Flush();

        frame.Alpha = 0.5f;
        RunFrames();
        Stage.Draw(bands.Canvas);
        bands.Flush();
        var painted = bands.Painted.ToArray();
        Stage.Draw(surface.Canvas);

        // Its reach is 24 pixels larger than its box each way; of a wide frame the middle, where the chip is, stays as it was,
        // while a small one, all borders, is painted whole.
        var (reach, middle) = ((width + 26) * (height + 26), (width - 34) * (height - 34));
        Assert.InRange(painted.Sum(rect => (long)rect.Width * rect.Height), 1, reach - Math.Max(middle, 0) + 8 * 48 * 48);
        if (middle > 48 * 48)
            Assert.DoesNotContain(painted, rect => rect.Contains(new SKPointI(640 - 90, 360 - 10)));
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(2, true)]
    public void A_blur_on_kept_pixels_keeps_its_picture_once_shown_and_hides_what_moves_behind_it_unless_it_shows_through(
        float radius, bool showsThrough)
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 120).At(-300, 0),
            new SceneObject("Blur").Fill().With(new Blur { Radius = radius })));
        var (card, blur) = (screen.Find("Card")!, screen.Find("Blur")!);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        long MoveAndPaint(float x)
        {
            card.At(x, 0);
            RunFrames();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            return bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        List<long> settling = [.. Enumerable.Range(0, 40).Select(i => MoveAndPaint(-320 + i))];
        var held = kept.Copy();
        List<long> moving = [.. Enumerable.Range(0, 20).Select(i => MoveAndPaint(-280 + i))];

        Assert.All(settling.Take(10), area => Assert.Equal(1280 * 720, area));
        // Behind a kept blur that hides it, the card moves unseen and costs nothing; a faint one lets it show.
        Assert.All(moving, area => Assert.InRange(area, showsThrough ? 1 : 0, showsThrough ? 1280 * 720 / 8 : 0));
        Assert.Equal(showsThrough, Differing(held, kept) > 0);

        // Once the blur goes, the card shows where it is now.
        blur.SetActive(false);
        MoveAndPaint(-200);
        Stage.Draw(surface.Canvas);
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_lies_beneath_a_kept_blur_is_not_painted_while_only_what_is_in_front_of_it_changes(bool whole)
    {
        // A blur over part of the screen hides what is beneath it wherever the change lies within it.
        var blurred = new SceneObject("Blur").With(new Blur { Radius = 8 });
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            new SceneObject("Beneath").Fill().With(new Counted(), out var beneath),
            whole ? blurred.Fill() : blurred.Sized(800, 500),
            Kit.Chip(ChipColor.Red, width: 60)));
        var chip = screen.Find("Chip")!;
        using SKBitmap kept = new(1280, 720);
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        void MoveAndPaint(float x)
        {
            chip.At(x, 0);
            RunFrames();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
        }

        for (var i = 0; i < 40; i++)
            MoveAndPaint(i);
        var settled = beneath.Draws;
        for (var i = 0; i < 10; i++)
            MoveAndPaint(100 + 10 * i);

        Assert.True(settled > 0);
        Assert.Equal(settled, beneath.Draws);
        // What was painted in part is what a whole frame paints.
        using var part = kept.Copy();
        bands.Forget();
        Stage.RunFrame(bands.Canvas);
        bands.Flush();
        Assert.InRange(Differing(part, kept), 0, 8);
    }

    [Fact]
    public void A_blur_keeps_the_picture_it_took_as_it_opened_until_it_has_closed_and_then_what_lies_behind_is_painted_once()
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            new SceneObject("Beneath").Fill().With(new Counted(), out var beneath),
            Kit.Card("Card", 12, 1, 120).At(-300, 0),
            new SceneObject("Blur").Fill().With(new Blur(), out var blur)));
        var card = screen.Find("Card")!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        void Paint(float radius, float x)
        {
            blur.Radius = radius;
            card.At(x, 0);
            RunFrames();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
        }

        // Against a whole frame, blurred with the card where it was; that frame's painting is not counted.
        var wholeDraws = 0;
        int Stale(float at)
        {
            var (now, draws) = (card.Position.X, beneath.Draws);
            card.At(at, 0);
            Stage.Draw(surface.Canvas);
            card.At(now, 0);
            wholeDraws += beneath.Draws - draws;
            return Differing(whole, kept);
        }
        int Painted() => beneath.Draws - wholeDraws;

        // As a popup opens the first frame takes the picture; while the radius rises, stays and falls the card moves unseen.
        Paint(1, -300);
        var taken = Painted();
        for (var i = 1; i <= 8; i++)
            Paint(1 + i * 0.35f, -300 + 20 * i);
        // Risen, it shows the picture it took, blurred once at this radius over its sharp copy, not blurred again each frame.
        using var risen = kept.Copy();
        for (var i = 0; i < 40; i++)
            Paint(3.8f, -140 + i);
        foreach (var (radius, x) in new[] { (3.6f, -100f), (2.5f, 0f), (1.5f, 100f), (0.3f, 150f) })
            Paint(radius, x);
        Assert.Equal(taken, Painted());
        Assert.InRange(Stale(at: -300), 0, 8);

        // Told that what lies behind changed, it shows the card where it is now, once, and holds that as it stays and falls.
        blur.TakeAfresh();
        Paint(8, 160);
        Paint(8, 200);
        Paint(3, 220);
        Assert.Equal(taken + 1, Painted());
        Assert.InRange(Stale(at: 160), 0, 8);

        // Closed, what lies behind is painted once as it is now, and the blur's going paints nothing more.
        Paint(0, 240);
        blur.Enabled = false;
        Paint(0, 240);
        Assert.Equal(taken + 2, Painted());
        Stage.Draw(surface.Canvas);
        Assert.InRange(Differing(whole, kept), 0, 8);

        (blur.Enabled, blur.Radius) = (true, 1 + 8 * 0.35f);
        card.At(-300, 0);
        Stage.Draw(surface.Canvas);
        Assert.InRange(Differing(whole, risen), 0, 8);
    }

    [Theory]
    [InlineData("none", 0)]
    [InlineData("gone", 1)]
    [InlineData("staying", 1)]
    public void A_blur_that_comes_over_kept_pixels_takes_them_as_its_picture_painting_again_only_where_a_tip_lay_over_them(
        string tip, int paintedAgain)
    {
        // A tip over everything, which may go as the popup opens or stay over it.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            new SceneObject("Beneath").Fill().With(new Counted(), out var beneath),
            new SceneObject("Aside").Sized(100, 100).At(-500, 250).With(new Counted { InBounds = true }, out var aside),
            Kit.Card("Card", 12, 1, 120).At(-300, 0),
            new SceneObject("Blur").Fill().With(new Blur(), out var blur),
            Kit.Card("Popup", 3, 2, 200).Inactive(),
            Kit.Card("Tip", 5, 3, 120).At(300, 0).Inactive()));
        var (popup, tipCard) = (screen.Find("Popup")!, screen.Find("Tip")!);
        tipCard.SetActive(tip != "none");
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720), opened = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        void Paint(float radius)
        {
            blur.Radius = radius;
            RunFrames();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
        }
        int Stale(bool open)
        {
            blur.Radius = open ? 3.8f : 0;
            popup.SetActive(open);
            Stage.Draw(surface.Canvas);
            return Differing(whole, open ? opened : kept);
        }

        Paint(0);
        Paint(0);
        var (before, asideBefore) = (beneath.Draws, aside.Draws);
        popup.SetActive(true);
        tipCard.SetActive(tip == "staying");
        // Faint at first, as a popup's blur begins.
        Paint(0.2f);
        for (var i = 1; i <= 8; i++)
            Paint(0.2f + i * 0.45f);
        Assert.Equal(paintedAgain, beneath.Draws - before);
        // Far from the tip, it is not painted again.
        Assert.Equal(0, aside.Draws - asideBefore);
        kept.CopyTo(opened);

        // Closed, what lies behind is painted once more, fresh, and nothing of the blur or the popup is left.
        foreach (var radius in (ReadOnlySpan<float>)[2.5f, 1.5f, 0.3f])
            Paint(radius);
        popup.SetActive(false);
        Paint(0);
        Assert.Equal(paintedAgain + 1, beneath.Draws - before);
        Assert.Equal(1, aside.Draws - asideBefore);
        Assert.InRange(Stale(open: true), 0, 8);
        Assert.InRange(Stale(open: false), 0, 8);
    }

    [Fact]
    public void A_held_picture_scales_at_the_cost_of_its_own_area_and_its_tree_is_drawn_once_until_it_is_let_go()
    {
        // A popup over a screen, with something in it that counts its drawing, a card, a card that its group fades out and a
        // text.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 120).At(-450, 0),
            new SceneObject("Popup",
                new SceneObject("Panel").Sized(400, 300).With(new Counted(), out var inside),
                Kit.Card("Shown", 3, 2, 120).At(-80, 0),
                Kit.Card("Faded", 5, 3, 120).At(80, 0).With(new AlphaGroup { Alpha = 0 }),
                Kit.Label("Title", "Pelan", TextStyle.Banner).At(0, 100)).Sized(400, 300).At(100, 0).Inactive()));
        var (popup, card) = (screen.Find("Popup")!, screen.Find("Card")!);
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        List<SKRectI> painted = [];
        void Paint(float scale)
        {
            popup.LocalScale = new Vector3(scale);
            RunFrames();
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            painted.AddRange(bands.Painted.ToArray());
        }

        // It opens as a popup does: hidden until it is held.
        Paint(1);
        var before = inside.Draws;
        var picture = popup.Attach(new HeldPicture());
        popup.SetActive(true);
        painted.Clear();
        for (var i = 0; i <= 6; i++)
            Paint(0.7f + 0.05f * i);

        // Its tree was drawn once, into the picture, and the draw list holds the picture in its place.
        Assert.Equal(before + 1, inside.Draws);
        Assert.Equal(["Sprite", "Sprite", "HeldPicture"], DrawList.Build().ToArray().Select(item => item.Visual.GetType().Name));
        // Each frame painted within the popup's box at its full size, with its shadows' reach, and nothing else.
        var box = new SKRectI(640 + 100 - 200 - 50, 360 - 150 - 50, 640 + 100 + 200 + 50, 360 + 150 + 50);
        Assert.All(painted, rect => Assert.True(box.Contains(rect), $"{rect} lies outside the popup"));

        using var held = kept.Copy();

        // Let go, it is drawn as it is, and what moves beside it is painted as ever; at its full size its picture showed what
        // it shows now.
        picture.Enabled = false;
        card.At(-440, 0);
        Paint(1);
        Assert.Equal(before + 2, inside.Draws);
        Stage.Draw(surface.Canvas);
        Assert.InRange(Differing(whole, kept), 0, 8);
        card.At(-450, 0);
        Paint(1);
        // Drawn smoothed between whole pixels, its edges differ by a shade: a popup missing from it, or the faded card shown,
        // would differ all over.
        Assert.InRange(Differing(held, kept), 0, 400 * 300 / 5);

        // Held again, as a popup that closes with a shrink, it takes its tree afresh.
        var drawn = inside.Draws;
        picture.Enabled = true;
        Paint(0.8f);
        Assert.Equal(drawn + 1, inside.Draws);
    }

    [Fact]
    public void A_held_picture_painted_a_run_at_a_time_shows_what_its_tree_does()
    {
        // More cards and tiles than a run holds, overlapping, so that a run painted out of turn, or over a cleared picture,
        // would show.
        var cards = Enumerable.Range(0, 60).Select(i => i % 3 == 0
            ? Kit.Card($"Card{i}", i % 13 + 1, i % 4 + 1, 90).At(-270 + i % 10 * 60, -150 + i / 10 * 60)
            : new SceneObject($"Tile{i}").Sized(120, 80).At(-270 + i % 10 * 60, -150 + i / 10 * 60)
                .With(new Solid { Tint = Color.Hex(i % 3 == 1 ? 0xC02030u : 0x2040C0u) }));
        var popup = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room), new SceneObject("Popup").Sized(700, 460).Add(cards))).Find("Popup")!;
        var picture = popup.Attach(new HeldPicture());
        using SKBitmap spread = new(1280, 720), live = new(1280, 720);
        using (var surface = SKSurface.Create(spread.Info, spread.GetPixels()))
        {
            var calls = 1;
            while (!picture.PaintAhead(TimeSpan.Zero))
                calls++;
            Assert.InRange(calls, 3, 60);
            Stage.Draw(surface.Canvas);
        }
        picture.Enabled = false;
        using (var surface = SKSurface.Create(live.Info, live.GetPixels()))
            Stage.Draw(surface.Canvas);
        // Smoothed, the picture's edges differ by a shade; a run painted out of turn would differ over its overlaps, a run
        // lost over its area.
        Assert.InRange(Differing(spread, live), 0, 700 * 460 / 20);
    }

    [Fact]
    public void A_held_panel_at_rest_shows_its_tree_pixel_for_pixel()
    {
        // A large panel at a window's scale, with a card turned over its edge that takes the picture's box off whole pixels.
        Screen.Resize(1920, 1080);
        var popup = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Panel("Popup", 1000, 520,
                Kit.Card("Card", 7, 2, 120).At(-200, 40), Kit.Card("Edge", 9, 1, 40).At(-500, 0).Turned(17)))).Find("Popup")!;
        var picture = popup.Attach(new HeldPicture());
        picture.PaintNow();
        using SKBitmap held = new(Screen.PixelWidth, Screen.PixelHeight), tree = new(Screen.PixelWidth, Screen.PixelHeight);
        using (var surface = SKSurface.Create(held.Info, held.GetPixels()))
            Stage.Draw(surface.Canvas);
        picture.Enabled = false;
        using (var surface = SKSurface.Create(tree.Info, tree.GetPixels()))
            Stage.Draw(surface.Canvas);
        // Painted on the pixels on which its tree is drawn, it is drawn pixel for pixel: smoothed between them, it would differ
        // by a shade wherever the lattice and the card's edges are.
        Assert.Equal(0, Differing(held, tree));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_held_picture_paints_on_the_pixels_made_ahead_when_they_fit_and_it_does_not_renew(
        bool windowGrows, bool renews, bool takes)
    {
        // A panel at the window's scale, with cards that take the picture's box off whole pixels at its edge.
        var popup = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Panel("Popup", 1000, 520,
                Kit.Card("Card", 7, 2, 120).At(-200, 40), Kit.Card("Edge", 9, 1, 40).At(-500, 0).Turned(17)))).Find("Popup")!;
        HeldPicture.MakesPixelsAhead = true;
        HeldPicture.MakePixelsAhead();
        var ahead = HeldPicture.PixelsAhead!;
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, TimeSpan.FromSeconds(10)));
        // A second call while they wait for a picture makes none.
        HeldPicture.MakePixelsAhead();
        Assert.Same(ahead, HeldPicture.PixelsAhead);
        // Made for a window that has grown since, they are too small, and kept for a picture that they fit.
        if (windowGrows)
            Screen.Resize(1920, 1080);

        using SKBitmap first = new(Screen.PixelWidth, Screen.PixelHeight), again = new(Screen.PixelWidth, Screen.PixelHeight);
        var picture = popup.Attach(new HeldPicture { Renews = renews });
        picture.PaintNow();
        Assert.Equal(takes, picture.IsOnPixelsMadeAhead);
        Assert.Equal(takes, HeldPicture.PixelsAhead is null);
        using (var surface = SKSurface.Create(first.Info, first.GetPixels()))
            Stage.Draw(surface.Canvas);

        // Held again, it paints on pixels of its own, and shows the very same.
        picture.Enabled = false;
        picture.Enabled = true;
        picture.PaintNow();
        Assert.False(picture.IsOnPixelsMadeAhead);
        using (var surface = SKSurface.Create(again.Info, again.GetPixels()))
            Stage.Draw(surface.Canvas);
        Assert.Equal(0, Differing(first, again));
        using SKBitmap blank = new(Screen.PixelWidth, Screen.PixelHeight);
        Assert.InRange(Differing(first, blank), 1000 * 520, int.MaxValue);
        Assert.Equal(!takes, HeldPicture.PixelsAhead is { IsCompletedSuccessfully: true });
        // Those too small for the window are made again for it as the next popup asks.
        HeldPicture.MakePixelsAhead();
        var next = HeldPicture.PixelsAhead!;
        Assert.Equal(windowGrows || takes, next != ahead);
        Assert.True(SpinWait.SpinUntil(() => next.IsCompleted, TimeSpan.FromSeconds(10)));
        picture.Enabled = false;
        picture.Enabled = true;
        picture.PaintNow();
        Assert.Equal(!renews, picture.IsOnPixelsMadeAhead);
    }

    /// <summary>Counts how often it is painted.</summary>
    sealed class Counted : Visual
    {
        public int Draws { get; private set; }

        /// <summary>Whether it says that it paints within its rectangle, as pictures do; else it may paint anywhere.</summary>
        public bool InBounds { get; init; }

        protected internal override bool StaysInBounds => InBounds;

        protected internal override void Draw(in DrawContext context) => Draws++;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_of_less_than_a_pixel_waits_where_slight_moves_are_held(bool held)
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            // Turned about a corner, which stays where it is while the others move.
            Kit.Card("Card", 12, 1, 120).Pivoted(Anchor.BottomLeft).At(-300, 0),
            new SceneObject("Group", Kit.Chip(ChipColor.Red, width: 60).At(100, 100)).With(new AlphaGroup()),
            Kit.Picture("Bar", Art.Glow, 200, 20).At(0, -200)));
        var (card, group) = (screen.Find("Card")!, screen.Find("Group")!.Get<AlphaGroup>()!);
        var bar = screen.Find("Bar")!.Get<Sprite>()!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        SlightMoves.AreHeld = held;

        long Paint(Action change)
        {
            change();
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            return bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        Paint(() => { });
        List<long> areas =
        [
            .. new[] { 0.2f, 0.4f, 0.6f, 0.8f }.Select(step => Paint(() => card.At(-300 + step, 0))),
            Paint(() => group.Alpha = 0.999f),
            Paint(() => card.Turned(0.1f)),
            Paint(() => card.Turned(2)),
            // A fill's edge creeps along 200 pixels and more: by a fifth, four fifths and six fifths of a pixel, then to the end.
            .. new[] { 0.999f, 0.996f, 0.994f, 0f }.Select(fill => Paint(() => bar.FillAmount = fill)),
        ];
        Stage.Draw(surface.Canvas);

        // Held, the card paints only when it is a pixel from where it was painted, or turns that far at any corner.
        Assert.Equal(
            held ? [0, 0, 0, 0, 0, 0, 1, 0, 0, 1, 1] : [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], areas.Select(area => Math.Sign(area)));
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Fact]
    public void A_faint_light_that_may_lag_paints_once_it_is_that_far_behind_and_meanwhile_looks_the_same()
    {
        // As behind a face of the lobby's crowd, which bobs with it.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            new SceneObject("Body",
                Kit.Glow(128, Palette.Gold with { A = 0.22f }),
                Kit.Picture("Face", Art.RoundButton(Tone.Lacquer)).Sized(72))));
        var body = screen.Find("Body")!;
        body.Find("Glow")!.Get<Sprite>()!.SlightMovePixels = 3;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        SlightMoves.AreHeld = true;

        long Move(float y)
        {
            body.At(0, y);
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            return bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        Move(0);
        // The face paints as it moves a pixel or more, its light only once three behind.
        List<long> areas = [.. new[] { 1.5f, 2.9f }.Select(Move)];
        Stage.Draw(surface.Canvas);
        // Three pixels behind, the light differs by three levels at the most, at the face's rim.
        var lagging = whole.GetPixelSpan().ToArray().Zip(kept.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Max();
        areas.Add(Move(4.5f));
        Stage.Draw(surface.Canvas);

        Assert.All(areas.Take(2), area => Assert.InRange(area, 1, 100 * 100));
        Assert.InRange(areas[2], 130 * 130, 200 * 200);
        Assert.InRange(lagging, 1, 3);
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Fact]
    public void A_round_picture_that_turns_slowly_waits_until_its_rim_has_moved_a_pixel()
    {
        // 400 pixels across: a turn of 0.24° moves its rim by 0.84 of a pixel, the corners of its box by 1.18.
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Picture("Ring", "lobby/picker:orbit").Sized(400)));
        var ring = screen.Find("Ring")!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        SlightMoves.AreHeld = true;

        long Turn(float degrees)
        {
            ring.Turned(degrees);
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            return bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        Turn(0);
        List<long> areas = [.. new[] { 0.24f, 0.24f, 0.36f, 0.48f, 0.6f, 1.2f }.Select(Turn)];
        Stage.Draw(surface.Canvas);

        // Moved from where it was painted by 0.84, 0.84, 1.26 pixels; then by 0.42, 0.84 and 2.93 from there.
        Assert.Equal([0, 0, 1, 0, 0, 1], areas.Select(area => Math.Sign(area)));
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Fact]
    public void Turning_rays_whose_middle_a_plate_hides_paint_only_round_the_plate()
    {
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Rays(340, hiddenMiddle: 0.5f),
            Kit.Picture("Plate", "lobby/picker:medallion").Scaled(1.1f),
            Kit.Chip(ChipColor.Red, width: 60)));
        var rays = screen.Find("Rays")!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        Stage.Draw(bands.Canvas);
        bands.Flush();

        List<long> areas = [];
        for (var step = 1; step <= 3; step++)
        {
            rays.Turned(-1.75f * step);
            RunFrames();
            Stage.Draw(bands.Canvas);
            bands.Flush();
            Assert.DoesNotContain(bands.Painted.ToArray(), rect => rect.Contains(new SKRectI(620, 340, 660, 380)));
            areas.Add(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height));
        }
        Stage.Draw(surface.Canvas);

        // The box round the rays is 342 pixels wide; the plate covers 176 of it, which would be painted for nothing.
        Assert.All(areas, area => Assert.InRange(area, 1, 0.85 * 342 * 342));
        Assert.InRange(Differing(whole, kept), 0, 8);
    }

    [Fact]
    public void A_ring_turning_beneath_solid_discs_is_painted_only_beyond_their_middles_while_they_stay_as_they_were()
    {
        // The circle of games: the orbit passes under the middles of the medallions that sit on it.
        long[] Painted(float alpha)
        {
            var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
                Kit.Backdrop(Art.Room),
                Kit.Picture("Ring", "lobby/picker:orbit"),
                Kit.Picture("Left", "lobby/picker:medallion").At(-200, 0).Tinted(Color.White with { A = alpha }),
                Kit.Picture("Right", "lobby/picker:medallion").At(200, 0).Tinted(Color.White with { A = alpha })));
            var (ring, right) = (screen.Find("Ring")!, screen.Find("Right")!);
            using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
            using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
            using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
            Stage.Draw(bands.Canvas);
            bands.Flush();
            List<long> areas = [];
            // The ring turns alone, then as a disc over it moves, and again beneath the disc where it now stands.
            foreach (var change in (Action[])[() => ring.Turned(2), () => { ring.Turned(4); right.At(200, 30); }, () => ring.Turned(6)])
            {
                change();
                RunFrames();
                Stage.Draw(bands.Canvas);
                bands.Flush();
                areas.Add(bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height));
                DrawList.Reshape();
                Stage.Draw(surface.Canvas);
                Assert.InRange(Differing(whole, kept), 0, 8);
            }
            Stage.Scene.Find("Screen")!.Destroy();
            RunFrames();
            return [.. areas];
        }

        var (solid, faded) = (Painted(1), Painted(0.6f));
        // Each disc's middle hides a square of some 108 pixels, across which the ring's rows reach.
        Assert.All(new[] { 0, 2 }, i => Assert.InRange(solid[i], 1, faded[i] - 2 * 60 * 30));
        // The disc that moved uncovers what lay beneath it, and the ring there: only the one that stayed hides its middle.
        Assert.InRange(faded[1] - solid[1], 0, 0.6 * (faded[0] - solid[0]));
    }

    /// <summary>A window's kept pixels beside a picture painted whole, which each frame's painting of the first must match.</summary>
    sealed class KeptAndWhole : IDisposable
    {
        readonly SKBitmap _whole = new(1280, 720), _kept = new(1280, 720);
        readonly SKSurface _surface;
        readonly BandedSurface _bands;

        public KeptAndWhole()
        {
            _surface = SKSurface.Create(_whole.Info, _whole.GetPixels());
            _bands = new BandedSurface(_kept.Info, _kept.GetPixels(), _kept.RowBytes);
        }

        /// <returns>The pixels that the kept ones had painted again.</returns>
        public long Paint(Action change, Action<int> runFrames)
        {
            change();
            runFrames(1);
            Stage.Draw(_bands.Canvas);
            _bands.Flush();
            DrawList.Reshape();
            Stage.Draw(_surface.Canvas);
            Assert.InRange(Differing(_whole, _kept), 0, 8);
            return _bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        public void Dispose()
        {
            _bands.Dispose();
            _surface.Dispose();
            _kept.Dispose();
            _whole.Dispose();
        }
    }

    internal static int Differing(SKBitmap one, SKBitmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var count = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (Math.Abs(a[i] - b[i]) > 2 || Math.Abs(a[i + 1] - b[i + 1]) > 2 || Math.Abs(a[i + 2] - b[i + 2]) > 2)
                count++;
        }
        return count;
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

    [Fact]
    public void A_picture_made_in_the_background_is_painted_where_it_shows_not_over_the_whole_window()
    {
        using var release = new ManualResetEventSlim();
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#d02020"/></svg>""";
        var head = XElement.Parse(Svg);
        var slow = new VectorPicture("slow", head, () => release.Wait(TimeSpan.FromMinutes(1)) ? Svg : "");
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            Kit.Backdrop(Art.Room),
            Kit.Card("Card", 12, 1, 120).At(-300, 0),
            new SceneObject("Slow").Sized(100, 100).At(200, 100).With(new Sprite { Picture = slow })));
        var shown = screen.Find("Slow")!;
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);
        // The rest of the art is made first, as a window has made it by the time that a new picture shows.
        shown.SetActive(false);
        Stage.Draw(surface.Canvas);
        shown.SetActive(true);
        Easel.InUse = true;
        long Frame()
        {
            Stage.RunFrame(bands.Canvas);
            bands.Flush();
            return bands.Painted.ToArray().Sum(rect => (long)rect.Width * rect.Height);
        }

        Assert.Equal(1280 * 720, Frame());
        Assert.Equal(0, Frame());
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
        var painted = Frame();
        Stage.Draw(surface.Canvas);

        Assert.InRange(painted, 100 * 100, 1280 * 720 / 20);
        Assert.InRange(Differing(whole, kept), 0, 8);
        Assert.Equal(0, Frame());
    }
    [Fact]
    public void A_cover_waits_for_the_art_shown_under_it_and_for_none_that_is_not()
    {
        using ManualResetEventSlim shownMade = new(), hiddenMade = new(), outsideMade = new();
        VectorPicture Slow(string name, ManualResetEventSlim made)
        {
            const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#d02020"/></svg>""";
            return new VectorPicture(name, XElement.Parse(Svg), () => made.Wait(TimeSpan.FromMinutes(1)) ? Svg : "");
        }
        var (shownArt, hiddenArt, outsideArt) = (Slow("shown", shownMade), Slow("hidden", hiddenMade), Slow("outside", outsideMade));
        var screen = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0,
            new SceneObject("Shown").Sized(100, 100).With(new Sprite { Picture = shownArt }),
            new SceneObject("Hidden").Sized(100, 100).At(200, 0).With(new Sprite { Picture = hiddenArt }).Inactive(),
            // Far beyond the window's edge, where nothing of it is seen.
            new SceneObject("Outside").Sized(100, 100).At(5000, 0).With(new Sprite { Picture = outsideArt }),
            new SceneObject("Cover").Fill().With(new Solid { Tint = Color.Hex(0x0C0406) })));
        Stage.RunFrame(null);
        // Without an easel there is nothing to wait for: the drawing makes what it needs.
        Assert.True(Easel.ListedArtIsReady());
        Easel.InUse = true;
        // Art that a scene named but does not show is being made as well.
        Assert.Null(hiddenArt.ReadyImageAt(1));

        Assert.False(Easel.ListedArtIsReady());
        shownMade.Set();
        Assert.True(SpinWait.SpinUntil(Easel.ListedArtIsReady, TimeSpan.FromSeconds(20)));
        Assert.True(Easel.IsBusy);
        Assert.Equal(100, shownArt.ReadyImageAt(1)?.Width);

        // What comes to be shown is waited for in its turn.
        screen.Find("Hidden")!.SetActive(true);
        Assert.False(Easel.ListedArtIsReady());
        hiddenMade.Set();
        Assert.True(SpinWait.SpinUntil(Easel.ListedArtIsReady, TimeSpan.FromSeconds(20)));
        outsideMade.Set();
    }
}
