using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

public sealed class DrawingTests : StageTest
{
    public DrawingTests() => Pictures.Provide("halves/", name => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <rect width="50" height="100" fill="{name[7..]}"/><rect x="50" width="50" height="100" fill="white"/>
        </svg>
        """);

    [Fact]
    public void Order_is_by_camera_layer_order_and_tree_and_a_group_sorts_as_one()
    {
        Stage.Load(new SceneObject("Scene",
            new SceneObject("Overlay", Box("8").Sorted(Layer.WorldBackUI)).With(new Camera { Depth = 1 }),
            Box("7").Sorted(Layer.GameUI, -5),
            Box("4", Box("5").Sorted(Layer.GameUI, 99), Box("3").Sorted(Layer.World, -1)).SortedAsGroup(Layer.World, 2),
            Box("6").Sorted(Layer.World, 3),
            Box("1", Box("2"))));
        Assert.Equal("12345678", string.Concat(DrawList.Build().ToArray().Select(item => item.Visual.Owner.Name)));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 40)]
    [InlineData(3, 1000)]
    public void Siblings_of_many_orders_interleaved_are_drawn_by_order_then_by_their_place(int seed, int orders)
    {
        var random = new Random(seed);
        var boxes = Enumerable.Range(0, 500).Select(i => (Name: $"{i}", Order: random.Next(orders))).ToArray();
        Stage.Load(new SceneObject("Scene", [.. boxes.Select(box => Box(box.Name).Sorted(Layer.World, box.Order))]));
        Assert.Equal(
            boxes.OrderBy(box => box.Order).Select(box => box.Name),
            DrawList.Build().ToArray().Select(item => item.Visual.Owner.Name));
    }

    [Theory]
    [InlineData(0, -40, "#ffff0000")]
    [InlineData(60, -20, "#ffff0000")]
    [InlineData(60, -40, "#ff000000")]
    [InlineData(180, -40, "#ff0000ff")]
    public void A_card_foreshortens_and_shows_its_back_unmirrored(float turn, int x, string color)
    {
        var card = Stage.Instantiate(
            new SceneObject("Card").With(new Sprite { Picture = "halves/red", BackPicture = "halves/blue" }));
        card.LocalEuler = new Vector3(0, turn, 0);
        card.LocalScale = new Vector3(1, 1, 0);
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        Assert.Equal(SKColor.Parse(color), bitmap.GetPixel(640 + x, 360));
    }

    [Fact]
    public void A_sprites_reach_follows_each_change_of_its_rectangle_picture_and_side()
    {
        static Picture Plain(int width, int height)
        {
            using var pixels = SKSurface.Create(new SKImageInfo(width, height));
            return new BitmapPicture($"{width}x{height}", pixels.Snapshot());
        }
        var (front, back) = (Plain(40, 20), Plain(10, 30));
        var parent = Stage.Instantiate(new SceneObject("Parent", new SceneObject("Card")).Sized(200, 100));
        var card = parent.Find("Card")!;
        var sprite = card.Attach(new Sprite { Picture = front, BackPicture = back });

        // A picture without bleed reaches as far as the sprite's bounds, which the picture sizes while the object has no size.
        (string Change, Action Make, Vector2 Size)[] changes =
        [
            ("the picture's own size", () => { }, new(40, 20)),
            ("a picture scale", () => sprite.PictureScale = 2, new(80, 40)),
            ("a turn past 90°", () => card.LocalEuler = new Vector3(0, 120, 0), new(20, 60)),
            ("a turn back", () => card.LocalEuler = Vector3.Zero, new(80, 40)),
            ("another picture", () => sprite.Picture = back, new(20, 60)),
            ("a size of its own", () => card.SizeDelta = new Vector2(50, 50), new(50, 50)),
            ("anchors stretched over the parent", () => (card.AnchorMin, card.AnchorMax) = (Vector2.Zero, Vector2.One),
                new(250, 150)),
            ("a resized parent", () => parent.SizeDelta = new Vector2(100, 100), new(150, 150)),
        ];
        foreach (var (change, make, size) in changes)
        {
            make();
            Assert.True(sprite.Reach == sprite.Bounds && sprite.Bounds.Size == size,
                $"{change}: {sprite.Reach} for {sprite.Bounds}");
        }
    }

    [Theory]
    [InlineData(1f, 300, 100)]
    [InlineData(2f, 300, 100)]
    // Too small for its borders, which shrink.
    [InlineData(1f, 40, 30)]
    public void A_stretched_sliced_picture_reaches_as_far_as_its_bleed_paints_and_no_farther(float scale, int width, int height)
    {
        // A soft edge drawn out to the picture's bleed, as a highlight's outline is.
        Pictures.Provide("edges/", _ => """
            <svg xmlns="http://www.w3.org/2000/svg" width="72" height="72" data-slice="28" data-bleed="12">
              <rect x="1" y="1" width="70" height="70" rx="14" fill="none" stroke="#fff" stroke-width="2"/>
            </svg>
            """);
        var sprite = Stage.Instantiate(new SceneObject("Edge").Sized(width, height)
            .With(new Sprite { Picture = "edges/outline", PictureScale = scale })).Require<Sprite>();
        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            Stage.Draw(canvas);
        }
        var (inkLeft, inkTop) = (int.MaxValue, int.MaxValue);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Red > 0)
                    (inkLeft, inkTop) = (Math.Min(inkLeft, x), Math.Min(inkTop, y));
            }
        }
        // Centred on the screen's middle, with y up: the reach's left and top edges in pixels.
        var reach = sprite.Reach!.Value;
        var (reachLeft, reachTop) = (640 + reach.Min.X, 360 - reach.Max.Y);
        Assert.InRange(inkLeft - reachLeft, 0, 2);
        Assert.InRange(inkTop - reachTop, 0, 2);
    }

    [Theory]
    [InlineData(17f)]
    [InlineData(45f)]
    [InlineData(200f)]
    public void A_turned_ring_is_drawn_as_it_would_be_unclipped(float turn)
    {
        using SKBitmap plain = DrawnRing("ring/plain", turn), round = DrawnRing("ring/round", turn);
        Assert.Equal(plain.Bytes, round.Bytes);
    }

    [Fact]
    public void A_turned_ring_paints_nothing_outside_where_its_picture_says_that_it_paints()
    {
        // This one paints a square all the same.
        using SKBitmap upright = DrawnRing("ring/false", 0), turned = DrawnRing("ring/false", 45);
        var green = SKColor.Parse("#3CCB8E");
        Assert.Equal([green, green, green],
            [upright.GetPixel(640, 360), upright.GetPixel(640 + 180, 360), upright.GetPixel(640 + 180, 360 + 180)]);
        // Turned 45°, the square's corners lie on the axes, beyond the ring.
        Assert.Equal([SKColors.Black, green, SKColors.Black],
            [turned.GetPixel(640, 360), turned.GetPixel(640 + 180, 360), turned.GetPixel(640 + 250, 360)]);
    }

    /// <summary>A 400-pixel ring that paints from half a pixel of its edge to 80% of its half side, or a false one that paints a square.</summary>
    static SKBitmap DrawnRing(string picture, float degrees)
    {
        Pictures.Provide("ring/", name => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" {(name == "ring/plain" ? "" : "data-round=\"\" data-hole=\".8\"")}>
              {(name == "ring/false"
                  ? """<rect width="100" height="100" fill="#3CCB8E"/>"""
                  : """<circle cx="50" cy="50" r="48.5" fill="none" stroke="#F2C661" stroke-width="2"/><circle cx="50" cy="50" r="41.5" fill="none" stroke="#3CCB8E" stroke-width="3" stroke-dasharray="2 5"/>""")}
            </svg>
            """);
        var ring = Stage.Instantiate(new SceneObject("Ring").Sized(400).Turned(degrees).With(new Sprite { Picture = picture }));
        var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
            Stage.Draw(canvas);
        ring.DestroyNow();
        return bitmap;
    }

    [Fact]
    public void A_large_round_picture_turning_in_known_steps_is_drawn_from_its_next_pose_painted_ahead_to_the_same_pixels()
    {
        // Soft wedges out of a middle, as a prize's rays, whose turned edges any other smoothing would blend otherwise.
        Pictures.Provide("rays/", _ => """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-round="">
              <defs><radialGradient id="r" gradientUnits="userSpaceOnUse" cx="50" cy="50" r="50"><stop offset="0" stop-color="#FFF0B8"/><stop offset="1" stop-color="#B9812A" stop-opacity="0"/></radialGradient></defs>
              <path fill="url(#r)" d="M50 50L45 0L55 0ZM50 50L100 45L100 55ZM50 50L55 100L45 100ZM50 50L0 55L0 45ZM50 50L88 8L92 12Z"/>
            </svg>
            """);
        const float Step = -1.75f;
        var sprite = Spawn(new Sprite { Picture = "rays/gold", Tint = Color.White with { A = 0.6f }, TurnsAhead = Step });
        sprite.Owner.Sized(700).At(13.3f, -20.6f).Turned(10);

        SKBitmap Drawn()
        {
            var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Teal);
            Stage.Draw(canvas);
            return bitmap;
        }

        void AwaitAhead()
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!sprite.TurnedAheadIsPainted && waited.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(5);
        }

        Drawn().Dispose();
        Assert.False(sprite.DrewTurnedCopy);
        AwaitAhead();
        sprite.Owner.Turned(10 + Step);
        using var copied = Drawn();
        Assert.True(sprite.DrewTurnedCopy);
        sprite.TurnsAhead = 0;
        using var turned = Drawn();
        Assert.False(sprite.DrewTurnedCopy);
        var (most, lit) = (0, 0);
        for (var x = 0; x < turned.Width; x++)
        {
            for (var y = 0; y < turned.Height; y++)
            {
                var (a, b) = (turned.GetPixel(x, y), copied.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                lit += a.Red > 100 ? 1 : 0;
            }
        }
        // Where it is see-through, the copy's pixels were rounded once more before they were blended.
        Assert.InRange(most, 0, 2);
        Assert.InRange(lit, 2_000, 400_000);

        // A drawing between steps paints no pose again; a pose other than the one painted ahead is drawn turned, whether it is
        // turned otherwise, moved along one axis or of other pixels.
        bool DrawsCopyAfterStep(Action change)
        {
            // The first may find a pose painted for what was changed last.
            for (var i = 0; i < 2; i++)
            {
                Drawn().Dispose();
                AwaitAhead();
            }
            var poses = sprite.TurnedCopies.Poses;
            Drawn().Dispose();
            Assert.Equal(poses, sprite.TurnedCopies.Poses);
            sprite.Owner.Turned(sprite.Owner.LocalEuler.Z + Step);
            change();
            Drawn().Dispose();
            return sprite.DrewTurnedCopy;
        }

        sprite.TurnsAhead = Step;
        Assert.True(DrawsCopyAfterStep(() => { }));
        Assert.False(DrawsCopyAfterStep(() => sprite.Owner.Turned(sprite.Owner.LocalEuler.Z + Step / 2)));
        Assert.False(DrawsCopyAfterStep(() => sprite.Owner.LocalPosition += new Vector3(0, 1, 0)));
        Assert.False(DrawsCopyAfterStep(() => sprite.Picture = "rays/other"));
        // A picture larger than the screen is copied only where the screen shows it.
        sprite.Owner.Sized(1400);
        Assert.True(DrawsCopyAfterStep(() => { }));
        Assert.Equal(new SKSizeI(Screen.PixelWidth, Screen.PixelHeight), sprite.TurnedCopies.Shown);
        // Nor is a picture too small to be worth it copied.
        var small = Spawn(new Sprite { Picture = "rays/gold", TurnsAhead = Step });
        small.Owner.Sized(300).Turned(30);
        Drawn().Dispose();
        Assert.False(small.HasTurnedCopy);

        // Gone, it lets go of its copies, the one painted ahead too.
        Drawn().Dispose();
        sprite.Owner.DestroyNow();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (TurnedCopy.Alive > 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(5);
        Assert.Equal(0, TurnedCopy.Alive);
    }

    [Fact]
    public void A_missing_picture_is_logged_and_a_name_cannot_leave_the_art_folder()
    {
        Assert.Null(Pictures.Get("../../outside"));
        Assert.Equal(LogLevel.MissingAsset, Assert.Single(TakeFaults()).Level);
    }

    [Fact]
    public void A_tint_on_its_way_makes_no_garbage_once_its_way_is_known_and_a_settled_tint_is_drawn_exactly()
    {
        var sprite = Spawn(new Sprite { Picture = "halves/white" });
        sprite.Owner.Sized(200, 200);
        Color from = Color.Hex(0x3CCB8E), to = Color.Hex(0xFFCB8E);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        for (var frame = 0; frame <= 90; frame++)
        {
            sprite.Tint = Color.Lerp(from, to, frame / 90f);
            Stage.RunFrame(surface.Canvas);
        }

        // On its way it is drawn through a filter, and again once it has settled, rather than copied in every colour.
        Assert.True(sprite.RepaintNext);
        // Between the frames of the first tween: colours that it never drew, on its way all the same.
        Assert.Equal(0, BytesAllocatedByFrames(frame => sprite.Tint = Color.Lerp(from, to, (frame + 0.5f) / 45)));
        var moving = Pixel(surface);
        Assert.InRange(Math.Abs(moving.Red - sprite.Tint.ToSkia().Red), 0, 4);

        // Drawn again unasked once it has held for a few frames, and then left be.
        sprite.Tint = Color.Hex(0xE39A22);
        for (var frame = 0; frame < 12; frame++)
            Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
        Assert.Equal(new SKColor(0xE3, 0x9A, 0x22), Pixel(surface));
        Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
        Assert.False(Rest.FrameChanged);
    }

    [Theory]
    [InlineData("sliced", PictureFit.Stretch)]
    [InlineData("plain", PictureFit.Tile)]
    public void A_sliced_or_tiled_picture_with_round_corners_leaves_its_corners_bare(string picture, PictureFit fit)
    {
        Pictures.Provide("corners/", name => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" {(name == "corners/sliced" ? "data-slice=\"10\"" : "")}>
              <rect width="40" height="40" fill="red"/>
            </svg>
            """);
        Stage.Instantiate(new SceneObject("Panel").Sized(200, 200)
            .With(new Sprite { Picture = $"corners/{picture}", Fit = fit, CornerRadius = 40 }));
        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            Stage.Draw(canvas);
        }
        Assert.Equal((SKColors.Black, SKColors.Red, SKColors.Red),
            (bitmap.GetPixel(541, 261), bitmap.GetPixel(640, 261), bitmap.GetPixel(640, 360)));
    }

    [Theory]
    [InlineData(100, float.MaxValue, true)]
    [InlineData(100, 20, true)]
    [InlineData(16, float.MaxValue, false)]
    public void A_round_photo_near_its_size_is_cut_in_its_pixels_and_looks_as_the_clip_does(int side, float radius, bool cut)
    {
        using var pixels = SKSurface.Create(new SKImageInfo(side, side));
        pixels.Canvas.Clear(SKColors.Red);
        pixels.Canvas.DrawRect(0, 0, side / 2f, side, new SKPaint { Color = SKColors.Blue });
        // Covering a box wider than tall, the photo loses its top and bottom, and the round ends are those of the box.
        var sprite = Spawn(new Sprite
        {
            Picture = new BitmapPicture("photo", pixels.Snapshot()),
            Fit = PictureFit.Cover,
            CornerRadius = radius,
        });
        sprite.Owner.Sized(120, 80).At(10.3f, -20.6f);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        FrameCost.IsWatched = true;
        try
        {
            Stage.RunFrame(surface.Canvas);
            using var clipped = Snapshot(surface);
            Stage.RunFrame(surface.Canvas);
            Assert.Equal(cut, FrameCost.Events.Contains("a picture rounded"));
            using var drawn = Snapshot(surface);
            var differing = 0;
            for (var y = 0; y < clipped.Height; y++)
            {
                for (var x = 0; x < clipped.Width; x++)
                {
                    var (a, b) = (clipped.GetPixel(x, y), drawn.GetPixel(x, y));
                    if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 160)
                        differing++;
                }
            }
            // Only a few of the edge's smoothed pixels, of some 320 round it.
            Assert.InRange(differing, 0, 24);
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
    }

    [Theory]
    [InlineData(10.5f, 0, 0)]
    [InlineData(-7.3f, 20.6f, 0)]
    [InlineData(10.5f, 0, 15)]
    public void A_picture_at_its_own_size_lands_on_whole_pixels_unsmoothed_and_a_turned_one_is_smoothed(
        float x, float y, float turn)
    {
        // Stripes a pixel wide, which smoothing between pixels would blend.
        using var pixels = SKSurface.Create(new SKImageInfo(40, 40));
        pixels.Canvas.Clear(SKColors.Black);
        for (var stripe = 0; stripe < 40; stripe += 2)
            pixels.Canvas.DrawRect(stripe, 0, 1, 40, new SKPaint { Color = SKColors.Red });
        var sprite = Spawn(new Sprite { Picture = new BitmapPicture("photo", pixels.Snapshot()) });
        sprite.Owner.Sized(40, 40).At(x, y).Turned(turn);
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Stage.Draw(canvas);
        var (row, column) = ((int)(360 - y), (int)(640 + x));
        var blended = Enumerable.Range(column - 15, 30).Count(at => bitmap.GetPixel(at, row).Red is > 8 and < 247);
        if (turn == 0)
            Assert.Equal(0, blended);
        else
            Assert.InRange(blended, 10, 30);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-12f)]
    public void A_stretched_picture_that_stays_is_drawn_from_a_copy_stretched_once_to_the_same_pixels_and_a_moving_one_is_not(
        float turn)
    {
        // A checkerboard of single pixels, which any other smoothing than the drawing's own would blend otherwise, see-through
        // on its left, where a copy drawn over the picture, or the picture over its copy, would darken.
        using var pixels = SKSurface.Create(new SKImageInfo(60, 60));
        for (var x = 0; x < 60; x++)
        {
            for (var y = 0; y < 60; y++)
                pixels.Canvas.DrawPoint(x, y, ((x + y) % 2 == 0 ? SKColors.Gold : SKColors.Teal).WithAlpha(x < 30 ? (byte)128 : (byte)255));
        }
        var sprite = Spawn(new Sprite { Picture = new BitmapPicture("photo", pixels.Snapshot()) });
        // Squashed as the dice game's plate by its tilt, and between pixels; or turned as well, as a card in a medallion.
        sprite.Owner.Sized(60, 60).At(10.3f, -7.6f).Turned(turn);
        sprite.Owner.LocalScale = new Vector3(1.37f, 0.47f, 1);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        FrameCost.IsWatched = true;
        try
        {
            int Stretches(int frames, Vector3 step = default)
            {
                var made = 0;
                for (var frame = 0; frame < frames; frame++)
                {
                    sprite.Owner.LocalPosition += step;
                    Stage.RunFrame(surface.Canvas);
                    made += FrameCost.Events.Count(text => text == "a picture stretched");
                }
                return made;
            }

            Assert.Equal(0, Stretches(1));
            using var stretched = Snapshot(surface);
            Assert.Equal(1, Stretches(20));
            using var copied = Snapshot(surface);
            var most = 0;
            for (var x = 600; x < 700; x++)
            {
                for (var y = 320; y < 400; y++)
                {
                    var (a, b) = (stretched.GetPixel(x, y), copied.GetPixel(x, y));
                    most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                }
            }
            // Where it is see-through, the copy's pixels were rounded once more before they were blended.
            Assert.InRange(most, 0, 2);
            Assert.NotEqual(SKColors.Black, copied.GetPixel(650, 365));
            // One that moves a little in every frame would make a copy in each, never to be drawn again.
            Assert.Equal(0, Stretches(20, new Vector3(0.3f, 0, 0)));
            // Nor is a copy made of one stretched over more pixels than a frame could make in passing.
            sprite.Owner.LocalScale = new Vector3(10, 4, 1);
            Assert.Equal(0, Stretches(20));
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
    }

    [Fact]
    public void A_cut_copy_not_drawn_for_some_seconds_is_let_go_of_and_made_again_when_shown()
    {
        using var pixels = SKSurface.Create(new SKImageInfo(64, 64));
        pixels.Canvas.Clear(SKColors.Red);
        var sprite = Spawn(new Sprite { Picture = new BitmapPicture("photo", pixels.Snapshot()), CornerRadius = 8 });
        sprite.Owner.Sized(64, 64);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        FrameCost.IsWatched = true;
        try
        {
            bool Rounds(int frames)
            {
                var rounded = false;
                for (var frame = 0; frame < frames; frame++)
                {
                    Stage.RunFrame(surface.Canvas);
                    rounded |= FrameCost.Events.Contains("a picture rounded");
                }
                return rounded;
            }

            Assert.True(Rounds(2));
            Assert.False(Rounds(100));
            sprite.Owner.SetActive(false);
            Rounds(130);
            sprite.Owner.SetActive(true);
            Assert.True(Rounds(2));
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
    }

    [Fact]
    public void The_art_that_a_new_scene_does_not_show_is_freed_after_it_settles_and_told_in_a_later_frame()
    {
        var picture = Pictures.Get("halves/red")!;
        var sprite = Spawn(new Sprite { Picture = picture }).Owner.Sized(100, 100);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        void Frame()
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            Stage.RunFrame(surface.Canvas);
        }

        Frame();
        var shown = picture.ImageAt(Screen.Scale);
        // Left in the frame before the next scene comes, as a load's cover hides it.
        sprite.SetActive(false);
        Frame();
        Stage.Load(new SceneObject("Next"));
        var (frame, swept, told) = (0, -1, -1);
        // Only the pixels that the sweep lets go of: a sweep of sizes not drawn, left by an earlier test, may tell first.
        void Tell()
        {
            if (told < 0 && shown.Handle == nint.Zero)
                told = frame;
        }
        Pictures.Released += Tell;
        FrameCost.IsWatched = true;
        try
        {
            for (; frame < 4 * Stage.FramesPerSecond && told < 0; frame++)
            {
                Frame();
                if (FrameCost.Events.Contains("art of earlier scenes let go of"))
                    swept = frame;
                // The worker's turn.
                Thread.Sleep(swept < 0 ? 0 : 5);
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
            Pictures.Released -= Tell;
        }
        Assert.InRange(swept * (1.0 / Stage.FramesPerSecond), Pictures.SettlingSeconds - 0.1, Pictures.SettlingSeconds + 0.1);
        Assert.True(told > swept, $"told in frame {told}, swept in {swept}");
        Assert.Equal(nint.Zero, shown.Handle);
        // Shown again, it is made afresh.
        Spawn(new Sprite { Picture = picture }).Owner.Sized(100, 100);
        Frame();
        Assert.NotEqual(nint.Zero, picture.ImageAt(Screen.Scale).Handle);
    }

    [Fact]
    public void Behind_a_cover_all_the_art_is_let_go_of_before_the_next_scene_is_built_and_is_made_again_when_shown()
    {
        var picture = Pictures.Get("halves/purple")!;
        var shown = Spawn(new Sprite { Picture = picture }).Owner.Sized(100, 100);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Stage.RunFrame(surface.Canvas);
        var before = picture.ImageAt(Screen.Scale);
        var width = before.Width;
        // Hidden by the cover, as the old scene is while the new one is built.
        shown.SetActive(false);
        Stage.RunFrame(surface.Canvas);
        // Drawn in the frame before, it goes all the same.
        Assert.True(LetsGoWithinFrames(surface, Pictures.ForgetAllBehindCover));
        Assert.Equal(nint.Zero, before.Handle);
        var again = picture.ImageAt(Screen.Scale);
        Assert.NotEqual(nint.Zero, again.Handle);
        Assert.Equal(width, again.Width);
    }

    [Fact]
    public void Art_that_a_new_scene_does_not_list_behind_its_cover_is_let_go_of_at_once_and_what_it_lists_is_kept()
    {
        var (gone, shared) = (Pictures.Get("halves/maroon")!, Pictures.Get("halves/navy")!);
        var old = Stage.Instantiate(new SceneObject("Old",
            new SceneObject("Gone").Sized(100, 100).With(new Sprite { Picture = gone }),
            new SceneObject("Shared").Sized(100, 100).With(new Sprite { Picture = shared })));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Stage.RunFrame(surface.Canvas);
        var (goneShown, sharedShown) = (gone.ImageAt(Screen.Scale), shared.ImageAt(Screen.Scale));
        // Left in the frame before the next scene comes, as a load's cover hides it.
        old.SetActive(false);
        Stage.RunFrame(surface.Canvas);
        Stage.Load(new SceneObject("Next"));
        Spawn(new Sprite { Picture = shared }).Owner.Sized(100, 100);
        Stage.RunFrame(surface.Canvas);
        Assert.True(LetsGoWithinFrames(surface, () =>
        {
            Assert.True(Easel.ListedArtIsReady());
            Pictures.ForgetEarlierScenesNow();
        }));
        Assert.Equal(nint.Zero, goneShown.Handle);
        Assert.Same(sharedShown, shared.ImageAt(Screen.Scale));
        Assert.NotEqual(nint.Zero, sharedShown.Handle);
    }

    [Fact]
    public void A_size_of_a_picture_that_only_served_to_make_a_smaller_one_is_let_go_of_while_the_smaller_one_stays()
    {
        var picture = (VectorPicture)Pictures.Get("halves/teal")!;
        var undrawn = (VectorPicture)Pictures.Get("halves/olive")!;
        var half = picture.ImageAt(Screen.Scale / 2);
        Assert.True(picture.HasUndrawnSizes);
        undrawn.Anticipate();
        Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromSeconds(10)));
        Assert.True(undrawn.HasUndrawnSizes);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        var swept = -1;
        FrameCost.IsWatched = true;
        try
        {
            for (var frame = 0; frame < (Pictures.UndrawnSizesSeconds + 1) * Stage.FramesPerSecond && swept < 0; frame++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                if (FrameCost.Events.Contains("art of sizes not drawn let go of"))
                    swept = frame;
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        Assert.InRange(swept, 0, Pictures.UndrawnSizesSeconds * Stage.FramesPerSecond);
        Assert.False(picture.HasUndrawnSizes);
        // The size drawn stays as it was, and the other is made again when it is drawn after all.
        Assert.Same(half, picture.ImageAt(Screen.Scale / 2));
        Assert.NotEqual(nint.Zero, half.Handle);
        Assert.True(picture.ImageAt(Screen.Scale).Width > half.Width);
        // A picture of which nothing was drawn keeps what was ordered for it.
        Assert.True(undrawn.HasUndrawnSizes);
    }

    [Fact]
    public void A_picture_lets_go_of_its_drawing_a_sweep_after_its_last_pixels_and_reads_its_file_again_for_a_new_size()
    {
        var face = (VectorPicture)Pictures.Get("cards/faces:7?rank=7&suit=hearts&held=dropped")!;
        var whole = (VectorPicture)Pictures.Get("halves/teal")!;
        Assert.True(face.ImageAt(Screen.Scale).Width > 0);
        Assert.True(whole.ImageAt(Screen.Scale).Width > 0);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        void Run(double seconds)
        {
            for (var frame = 0; frame < seconds * Stage.FramesPerSecond; frame++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
            }
        }
        // The first sweep finds pixels made since the one before.
        Run(1);
        var drawing = face.Drawing;
        Assert.NotNull(drawing);
        Run(Pictures.UndrawnSizesSeconds);
        Assert.Null(face.Drawing);
        Assert.Null(whole.Drawing);
        // And freed, on a worker.
        Assert.True(SpinWait.SpinUntil(() => drawing.Handle == nint.Zero, TimeSpan.FromSeconds(10)));
        // Read again, a filled sheet's symbol draws as one that was never let go of.
        var fresh = Pictures.Get("cards/faces:7?rank=7&suit=hearts&held=fresh")!;
        AssertSamePixels(fresh.ImageAt(2 * Screen.Scale), face.ImageAt(2 * Screen.Scale));
        Assert.NotNull(face.Drawing);
        Assert.Equal(2 * whole.ImageAt(Screen.Scale).Width, whole.ImageAt(2 * Screen.Scale).Width);

        static void AssertSamePixels(SKImage expected, SKImage actual)
        {
            using var wanted = SKBitmap.FromImage(expected);
            using var got = SKBitmap.FromImage(actual);
            Assert.Equal((wanted.Width, wanted.Height), (got.Width, got.Height));
            Assert.True(wanted.GetPixelSpan().SequenceEqual(got.GetPixelSpan()));
        }
    }

    [Fact]
    public void A_symbol_of_a_sheet_draws_what_the_definitions_that_it_uses_refer_to_in_turn()
    {
        // A card's face uses the blank card, whose paper is a gradient that the face itself never names.
        using var face = SKBitmap.FromImage(Pictures.Get("cards/faces:2?rank=2&suit=spades")!.ImageAt(1));
        var paper = face.GetPixel(face.Width / 4, face.Height / 2);
        Assert.Equal(255, paper.Alpha);
        Assert.True(paper.Red > 200 && paper.Green > 200 && paper.Blue > 170, $"the paper is {paper}");
    }

    [Fact]
    public void A_picture_s_document_is_read_once_and_the_frame_that_reads_it_tells_of_it()
    {
        FrameCost.IsWatched = true;
        try
        {
            FrameCost.Begin();
            Assert.NotNull(Pictures.Get("cards/faces:bold?rank=9&suit=spades&read=test"));
            Assert.NotNull(Pictures.Get("cards/faces:bold?rank=9&suit=spades&read=test"));
            Assert.Equal(["a picture read"], FrameCost.Events);
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
    }

    [Fact]
    public void A_sheet_filled_for_a_picture_is_held_only_until_the_picture_has_read_its_drawing()
    {
        var faces = FindFaces();
        Collect();
        // Found but not yet drawn, each still needs its own filled sheet; the last eight are kept in any case.
        var undrawn = Pictures.FilledDocumentsHeld;
        foreach (var face in faces)
            Assert.True(face.ImageAt(Screen.Scale).Width > 0);
        Collect();
        Assert.Equal(faces.Count - 8, undrawn - Pictures.FilledDocumentsHeld);
        // And found anew, a face is filled and drawn again.
        Assert.True(Pictures.Get("cards/faces:7?rank=7&suit=clubs&held=test")!.ImageAt(Screen.Scale).Width > 0);

        // Apart, so that no local of this frame holds a sheet.
        static List<Picture> FindFaces() =>
            [.. Enumerable.Range(1, 13).Select(rank => Pictures.Get($"cards/faces:{rank}?rank={rank}&suit=clubs&held=test")!)];

        static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    [Fact]
    public void A_glowing_picture_keeps_none_of_its_filters_work_once_its_pixels_are_made()
    {
        // It reads the C library's heap.
        if (!OperatingSystem.IsLinux())
            return;
        Pictures.Provide("fogged/", _ => """
            <svg xmlns="http://www.w3.org/2000/svg" width="1600" height="1600">
              <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="24"/></filter>
              <circle cx="800" cy="800" r="600" fill="#F2C661" filter="url(#soft)"/>
            </svg>
            """);
        // The heap is the whole process's, and other tests use it meanwhile, journeys at several tables among them: of six pictures
        // made, the least growth counts.
        SKImage image = null!;
        var grown = long.MaxValue;
        for (var i = 0; i < 6; i++)
        {
            var picture = Pictures.Get($"fogged/glow{i}")!;
            var before = NativeHeapInUse();
            image = picture.ImageAt(Screen.Scale);
            grown = Math.Min(grown, NativeHeapInUse() - before);
        }

        // The blur and the layer under it would stay beside the pixels, each about as large.
        var pixels = (long)image.Width * image.Height * 4;
        Assert.True(grown < pixels + (8 << 20), $"the native heap grew by {grown} bytes for {pixels} bytes of pixels");
        using var bitmap = SKBitmap.FromImage(image);
        var centre = bitmap.GetPixel(image.Width / 2, image.Height / 2);
        Assert.Equal((0xFF, 0xF2, 0xC6, 0x61), (centre.Alpha, centre.Red, centre.Green, (byte)(centre.Blue | 1)));
        Assert.Equal(0, bitmap.GetPixel(image.Width / 2, 4).Alpha);
    }

    static long NativeHeapInUse()
    {
        var heap = MallocInfo();
        return (long)(heap[HeapInfo.Mapped] + heap[HeapInfo.InUse]);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mallinfo2")]
    static extern HeapInfo MallocInfo();

    // glibc's struct mallinfo2, ten sizes.
    [System.Runtime.CompilerServices.InlineArray(10)]
    struct HeapInfo
    {
        public const int Mapped = 4, InUse = 7;
        nuint _first;
    }

    static SKBitmap Snapshot(SKSurface surface)
    {
        var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    static SKColor Pixel(SKSurface surface)
    {
        using var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.GetPixel(Screen.PixelWidth / 2, Screen.PixelHeight / 2);
    }

    static SceneObject Box(string name, params SceneObject[] children) => new SceneObject(name, children).With(new Solid());

    /// <summary>
    /// Whether the pixels that <paramref name="letGo"/> lets go of are freed within ten frames, far fewer than the settling
    /// takes, with the worker's turn between them, in a window's painting.
    /// </summary>
    bool LetsGoWithinFrames(SKSurface surface, Action letGo)
    {
        Easel.InUse = true;
        var told = false;
        void Tell() => told = true;
        Pictures.Released += Tell;
        try
        {
            letGo();
            for (var frame = 0; frame < 10 && !told; frame++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                Thread.Sleep(5);
            }
            return told;
        }
        finally
        {
            Pictures.Released -= Tell;
            Easel.InUse = false;
        }
    }
}
