using SkiaSharp;

namespace Pelanware.Tests.Client.App;

public sealed class PopupTests : StageTest, IUrlOpener
{
    readonly List<string> _events = [];

    public PopupTests()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Test", new SceneObject("Home").At(300, 200).Registered("Home"))));
        Outside.HostServices = [this];
        Popups.Register(new PopupInfo("Small", Build, isUnique: true));
        Popups.Register(new PopupInfo("SmallPrint", Build));
        Popups.Register(new PopupInfo("Shrinks", Build, closePos: "Home"));

        SceneObject Build() => new SceneObject("Popup").With(new Recorder(_events));
    }

    static PopupManager Popups => PopupManager.Instance;

    bool IUrlOpener.Open(Uri address)
    {
        _events.Add(address.AbsoluteUri);
        return true;
    }

    [Fact]
    public void Every_declared_popup_can_be_built() => Assert.All(Builders.Marked<PopupAttribute>(), popup => popup.Build());

    [Fact]
    public void A_unique_popup_is_initialised_again_and_an_unknown_id_is_skipped()
    {
        Open("Small", "Unknown", "Small", "SmallPrint");
        Assert.Contains("Unknown", Assert.Single(TakeFaults()).Text);
        Assert.Equal(["Small 0", "Small 2", "SmallPrint 3"], _events);
        Assert.Equal((2, false), (Popups.ActiveCount, Popups.IsPlaying));
        // Once they have opened, a tap beside the top one reaches the trigger that closes it.
        Assert.Equal("Close", HitTest.At(new Vector2(500, 300))?.Name);
    }

    [Fact]
    public void Closing_by_id_matches_exactly_and_is_ignored_while_a_popup_opens()
    {
        Open("SmallPrint");
        Popups.Open("Small", 0);
        Popups.Close();
        Assert.Equal(2, Popups.ActiveCount);
        RunSeconds(0.5);
        Popups.Close("Small");
        Popups.Close("Small");
        Assert.Equal((1, "SmallPrint"), (Popups.ActiveCount, Popups.ActiveTopName));
    }

    [Fact]
    public void An_open_popup_is_reached_by_its_type_from_the_bottom_and_by_its_id_only_as_that_type()
    {
        Popups.Register(new PopupInfo("Other", () => new SceneObject("Other").With(new Other())));
        Assert.Null(Popups.Find<Recorder>());
        Open("SmallPrint", "Other", "Small");

        Assert.Equal("SmallPrint", Popups.Find<Recorder>()?.Owner.Name);
        Assert.Equal("Small", Popups.Find<Recorder>("Small")?.Owner.Name);
        Assert.Equal("Other", Popups.Find<Popup>("Other")?.Owner.Name);
        Assert.Null(Popups.Find<Recorder>("Other"));
        Popups.Close("SmallPrint");
        RunSeconds(1);
        Assert.Equal("Small", Popups.Find<Recorder>()?.Owner.Name);
    }

    [Fact]
    public void A_popup_for_each_game_is_registered_under_every_games_code()
    {
        var ids = new PopupAttribute("List") { EachGame = true }.Describe(() => new SceneObject("List")).Select(info => info.name);
        Assert.Equal(Enum.GetValues<EGAMELIST>().Skip(1).Select(game => "List" + game.Code()), ids);
        Assert.Equal(["List"], new PopupAttribute("List").Describe(() => new SceneObject("List")).Select(info => info.name));
    }

    [Fact]
    public void A_shrinking_popup_closes_once_and_leaves_the_backdrop_to_one_that_opened_meanwhile()
    {
        Open("Shrinks");
        var popup = Popups.ActiveTopGameObject!;
        Popups.Close();
        Popups.Close();
        RunFrames(6);
        Assert.InRange(popup.Position.X, 100, 250);
        Open("Small");
        Assert.Equal(["Shrinks 0", "Small 0", "Shrinks closed"], _events);
        Assert.Equal(0.6f, MonoFade.Instance.Alpha, 0.001f);
    }

    [Fact]
    public void A_shrinking_popup_takes_the_taps_over_it_until_it_is_gone()
    {
        var beneath = Stage.Instantiate(
            new SceneObject("Beneath").Sized(1280, 720).With(new Solid { TakesHits = true }, new Button()));
        beneath.Require<Button>().Clicked += () => _events.Add("beneath");
        Popups.Register(new PopupInfo("Plate", () => new SceneObject("Plate").Sized(400, 300).With(
            new Solid { Tint = Color.Hex(0x2040C0), TakesHits = true }, new Recorder(_events)), closePos: "Home"));
        Open("Plate");
        var plate = Popups.ActiveTopGameObject!;
        Popups.Close();
        RunFrames(4);
        Assert.True(plate.Get<HeldPicture>() is { Enabled: true } && plate.IsAlive);
        var middle = plate.Rect.Transform(Camera.Of(plate).LocalToView(plate)).Center;
        Assert.Same(plate, HitTest.At(middle));
        Input.PostPress(middle);
        Input.PostRelease(middle);
        RunSeconds(1);
        // Gone, it lets them through.
        Input.PostPress(middle);
        Input.PostRelease(middle);
        RunFrames();
        Assert.Equal(["Plate 0", "Plate closed", "beneath"], _events);
    }

    [Fact]
    public void A_popup_scales_in_as_a_picture_painted_on_pixels_made_after_the_frame_that_built_it()
    {
        Popups.Register(new PopupInfo("Plate", () => new SceneObject("Plate").Sized(400, 300).With(new Solid())));
        // Not in the frame that builds and fills it, which has work enough, but from the next; and only with a processor to
        // spare for them.
        HeldPicture.MakesPixelsAhead = false;
        Popups.Open("Plate");
        RunFrames();
        Assert.Null(HeldPicture.PixelsAhead);
        Popups.CloseAll();
        RunSeconds(1);
        HeldPicture.MakesPixelsAhead = true;
        Popups.Open("Plate");
        Assert.Null(HeldPicture.PixelsAhead);
        RunFrames();
        var ahead = HeldPicture.PixelsAhead!;
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, TimeSpan.FromSeconds(10)));
        var onPixelsAhead = false;
        for (var frame = 0; frame < Stage.FramesPerSecond / 2; frame++)
        {
            RunFrames();
            onPixelsAhead |= Popups.ActiveTopGameObject?.Get<HeldPicture>() is { Enabled: true, IsOnPixelsMadeAhead: true };
        }
        Assert.True(onPixelsAhead);
        Assert.Null(HeldPicture.PixelsAhead);
    }

    [Fact]
    public void A_popup_that_has_scaled_in_is_drawn_as_it_is_once_the_backdrop_beneath_it_has_risen()
    {
        Popups.Register(new PopupInfo("Plate", () => new SceneObject("Plate").Sized(400, 300).With(new Solid())));
        // From the frame in which it comes to rest to the one in which its picture is let go, and the veil's alpha then.
        (double Held, float Veil) Opening()
        {
            Popups.Open("Plate");
            var (scaling, rested, held) = (false, double.NaN, double.NaN);
            for (var frame = 0; frame < Stage.FramesPerSecond && double.IsNaN(held); frame++)
            {
                RunFrames();
                var (popup, time) = (Popups.ActiveTopGameObject!, Clock.UnscaledTime);
                scaling |= popup.LocalScale.X < 1;
                if (scaling && double.IsNaN(rested) && popup.LocalScale.X == 1)
                    rested = time;
                if (!double.IsNaN(rested) && popup.Get<HeldPicture>() is { Enabled: false })
                    held = time - rested;
            }
            return (held, MonoFade.Instance.Alpha);
        }

        var first = Opening();
        Assert.InRange(first.Held, 0.15, 0.25);
        Assert.Equal(0.6f, first.Veil, 0.001f);
        // Over one open already, the backdrop has risen, and it is let go as it comes to rest, as the first was before.
        Assert.InRange(Opening().Held, 0, 0.05);
    }

    [Fact]
    public void Closing_all_ends_with_none_whatever_is_opening_or_shrinking()
    {
        Open("Small", "Shrinks");
        Popups.Close();
        Popups.Open("SmallPrint", 0);
        Popups.Open("SmallPrint", 1);
        Popups.Clear();
        Assert.Equal("nothing", Popups.ActiveTopName);
        RunSeconds(1);
        Assert.Equal((0, false, 0), (Popups.ActiveCount, Popups.IsPlaying, MonoFade.Instance.Alpha));
        Assert.Equal(3, _events.Count(entry => entry.EndsWith("closed")));
        Assert.Null(HitTest.At(Vector2.Zero));

        // Also one that is still out of sight, waiting to show: it never shows, nor brings the backdrop.
        Popups.Open("SmallPrint", 2);
        Popups.Clear();
        RunSeconds(1);
        Assert.Equal((0, false, 0), (Popups.ActiveCount, Popups.IsPlaying, MonoFade.Instance.Alpha));
    }

    [Fact]
    public void Past_sixteen_popups_the_oldest_gives_way_to_the_newest()
    {
        for (var number = 0; number < 16; number++)
            Popups.Open("SmallPrint", number);
        RunSeconds(4);
        Assert.Equal((16, 0), (Popups.ActiveCount, _events.Count(entry => entry.EndsWith("closed"))));
        // A service that floods: the lowest open popup closes for each newcomer, and one still waiting is dropped for the next.
        foreach (var number in (int[])[16, 17, 18])
            Popups.Open("SmallPrint", number);
        RunSeconds(2);
        Assert.Equal(["SmallPrint closed", "SmallPrint 16", "SmallPrint closed", "SmallPrint 18"], _events.Skip(16));
        Assert.Equal(16, Popups.ActiveCount);
    }

    [Fact]
    public void A_message_whose_callback_opens_another_answers_once_and_closes_itself()
    {
        MSGResult? second = null;
        var first = PanelMessagePopup.Show(
            "", "first", false, () => second = PanelMessagePopup.Show("", "second"), () => _events.Add("no"));
        var panel = TopMessage();
        panel.OnOk();
        panel.OnNo();
        RunSeconds(0.5);
        Assert.Equal((EAnswer.yes, EAnswer.wait, 1), (first!.answer, second!.answer, Popups.ActiveCount));
        Assert.Equal("second", TopMessage().textMsg.Text);
        Assert.Empty(_events);
    }

    [Theory]
    [InlineData(4, "https://host/", "https://host/?sid=a%26b%3D&ccode=C1&gversion=1.0&platform=PC&partnerid=a%26b&gcode=07")]
    [InlineData(8, "http://host/as-it-is", "http://host/as-it-is")]
    [InlineData(8, "file:///etc/passwd", null)]
    [InlineData(8, "/usr/bin/true", null)]
    [InlineData(4, "market://details", null)]
    [InlineData(3, "http://host/", null)]
    public void A_notice_opens_web_addresses_only_with_their_values_escaped(int action, string url, string? opened)
    {
        (cGlobalInfos._g_strLoginPassword, cGlobalInfos._g_strVersion, cGlobalInfos._g_strGameCode) = ("a&b=", "1.0", "07");
        PanelMessagePopup.Show(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = action, szOPENURL = url });
        (action == 8 ? TopMessage().buttonYes : TopMessage().buttonOk).Click();
        Assert.Equal((opened, 0), (_events.SingleOrDefault(), Popups.ActiveCount));
    }

    [Fact]
    public void The_indicator_restarts_its_time_out_and_gives_way_to_a_message()
    {
        Loading.On(2, () => _events.Add("first"));
        RunSeconds(1);
        Loading.On(3, () => _events.Add("second"));
        PanelMessagePopup.Show("", "refused");
        RunSeconds(2.9);
        Assert.True(Loading.IsOn && HitTest.At(Vector2.Zero)!.IsWithin(Popups.ActiveTopGameObject!));
        RunSeconds(0.2);

        Loading.On(1, () => _events.Add("answered"));
        Loading.Off();
        RunSeconds(2);
        Assert.Equal(["second"], _events);
    }

    [Fact]
    public void The_older_indicator_stands_still_while_paused_and_hides_when_told_to()
    {
        RunFrames();
        var panel = PANEL_Loading.GetInstance();
        panel.EnableShow(PANEL_Loading.LOADING_TYPE.ONLY_CIRCLE, true);
        panel.PauseLoading();
        RunSeconds(cGlobalInfos._g_fLoadingTime + 1);
        panel.ResumeLoading();
        panel.AutoHide(1);
        RunSeconds(0.9);
        Assert.True(panel.IsLoadingActive());
        RunSeconds(0.2);
        Assert.False(panel.IsLoadingActive());
    }

    static PanelMessagePopup TopMessage() => Popups.ActiveTopGameObject!.Require<PanelMessagePopup>();

    [Fact]
    public void Over_kept_pixels_the_blur_shows_a_popup_opened_beneath_it_and_a_view_swapped_beneath_it_and_closing_clears_the_screen()
    {
        Stage.Instantiate(new SceneObject("Table").Sized(1280, 720).With(new Solid { Tint = Color.Hex(0x1C9468) }, out var table));
        Popups.Register(new PopupInfo("Red", () => new SceneObject("Red").Sized(300, 200).At(-300, 0).With(
            new Solid { Tint = Color.Hex(0xC02030) })));
        Popups.Register(new PopupInfo("Blue", () => new SceneObject("Blue").Sized(300, 200).At(300, 0).With(
            new Solid { Tint = Color.Hex(0x2040C0) })));
        using SKBitmap whole = new(1280, 720), kept = new(1280, 720);
        using var surface = SKSurface.Create(whole.Info, whole.GetPixels());
        using var bands = new BandedSurface(kept.Info, kept.GetPixels(), kept.RowBytes);

        // Where the red popup and the blue one stand, a second after each step; a whole frame would take the picture anew.
        (SKColor Red, SKColor Blue) After(Action step, int frames = Stage.FramesPerSecond)
        {
            step();
            for (var i = 0; i < frames; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(bands.Canvas);
                bands.Flush();
            }
            return (kept.GetPixel(340, 360), kept.GetPixel(940, 360));
        }

        var red = After(() => Popups.Open("Red"));
        var blurred = MonoBlur.Instance.material.Size;
        // As soon as the top one opens, after the frames in which it is kept out of sight, and not only once it has scaled in.
        var opening = After(() => Popups.Open("Blue"), frames: 3);
        var both = After(() => { });
        var back = After(() => Popups.Close());
        // A view swapped beneath the open popup, as a change of view does under its veil, shows through the blur.
        var swapped = After(() =>
        {
            table.Tint = Color.Hex(0x8E1B24);
            Popups.RestoreBackdrop(0.3f);
        });
        Stage.Draw(surface.Canvas);
        Assert.Equal(whole.Bytes, kept.Bytes);
        var none = After(() => Popups.Close());
        Stage.Draw(surface.Canvas);

        Assert.Equal((new SKColor(0xC0, 0x20, 0x30), MonoBlur.Instance.sizeMaxValue), (red.Red, blurred));
        // Beneath the top popup's blur and veil, the red one is still seen, darkened.
        Assert.True(both.Blue == new SKColor(0x20, 0x40, 0xC0) && both.Red.Red > 2 * both.Red.Green, $"{both}");
        Assert.Equal(both.Red, opening.Red);
        Assert.Equal(red, back);
        Assert.Equal(red.Red, swapped.Red);
        Assert.Equal((new SKColor(0x8E, 0x1B, 0x24), new SKColor(0x8E, 0x1B, 0x24)), none);
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    [Fact]
    public void A_popup_paints_its_texts_and_its_picture_in_a_frame_before_it_shows_and_none_while_it_scales_in()
    {
        var lines = Enumerable.Range(0, 6).Select(line => new SceneObject($"Line{line}").Sized(520, 40).At(0, 150 - 60 * line)
            .With(new Label { Text = $"Line {line} of the popup", FontSize = 28 }));
        Popups.Register(new PopupInfo("Texts", () => new SceneObject("Texts").Sized(600, 420)
            .With(new Solid { Tint = Color.Hex(0x2040C0) }).Add(lines)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        using var pixels = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        List<(int Painted, int Pictures, bool Shown)> frames = [];
        FrameCost.IsWatched = true;
        try
        {
            Popups.Open("Texts");
            // The popup's blue, at its left edge between two lines, which it covers from the first frame of its scaling in.
            var edge = new SKPointI(Screen.PixelWidth / 2 - (int)(0.3f * 600 * Screen.PixelWidth / 1280f), Screen.PixelHeight / 2 + 2);
            for (var i = 0; i < 10; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
                frames.Add((FrameCost.Events.Count(text => text == "a text painted"),
                    FrameCost.Events.Count(text => text == "a held picture painted"), pixels.GetPixel(edge.X, edge.Y) == new SKColor(0x20, 0x40, 0xC0)));
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        // Painted out of sight for the size at which it rests, so that no frame of its scaling in paints one again; and then,
        // in a frame of its own, its picture, which each frame of its scaling in draws.
        Assert.Equal([(6, 0, false), (0, 1, false), .. Enumerable.Repeat((0, 0, true), 8)], frames);
    }

    [Fact]
    public void A_popup_whose_art_is_still_being_made_waits_for_it_out_of_sight_and_first_shows_with_it()
    {
        using var release = new ManualResetEventSlim();
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#d02020"/></svg>""";
        var slow = new VectorPicture("slow", System.Xml.Linq.XElement.Parse(Svg), () => release.Wait(TimeSpan.FromMinutes(1)) ? Svg : "");
        Popups.Register(new PopupInfo("Slow", () => new SceneObject("Slow").Sized(600, 420)
            .With(new Solid { Tint = Color.Hex(0x2040C0) })
            .Add(new SceneObject("Art").Sized(100, 100).With(new Sprite { Picture = slow }))));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        using var pixels = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        List<(bool Shown, SKColor Middle)> frames = [];
        Easel.InUse = true;
        try
        {
            Popups.Open("Slow");
            for (var i = 0; i < 12; i++)
            {
                // The art is made while the popup is kept out of sight, after its picture has been painted without it.
                if (i == 4)
                {
                    release.Set();
                    Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
                }
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
                frames.Add((Popups.ActiveTopGameObject?.Get<AlphaGroup>() is null or { Enabled: false },
                    pixels.GetPixel(Screen.PixelWidth / 2, Screen.PixelHeight / 2)));
            }
        }
        finally
        {
            Easel.InUse = false;
        }
        var shown = frames.FindIndex(frame => frame.Shown);
        Assert.True(shown > 4, $"{string.Join(", ", frames)}");
        Assert.Equal(new SKColor(0xD0, 0x20, 0x20), frames[shown].Middle);
    }

    // Long frames put work off, but never two in a row: so that on a machine whose every frame runs long, the popup is late by
    // no more than when every other frame does.
    [Theory]
    [InlineData(new[] { true, false, true, false, false })]
    [InlineData(new[] { true, true, true, true, false })]
    public void In_a_window_a_frame_that_has_run_long_leaves_the_popups_texts_and_picture_to_the_next(bool[] slow)
    {
        var lines = Enumerable.Range(0, 6).Select(line => new SceneObject($"Line{line}").Sized(520, 40).At(0, 150 - 60 * line)
            .With(new Label { Text = $"Line {line} of the popup", FontSize = 28 }));
        Popups.Register(new PopupInfo("Texts", () => new SceneObject("Texts").Sized(600, 420)
            .With(new Solid { Tint = Color.Hex(0x2040C0) }).Add(lines)));
        // As a large packet would, before the popup's routine runs.
        var stall = Spawn(new Stall());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        List<(int Texts, int Pictures, bool Shown)> frames = [];
        (FrameCost.IsWatched, Stage.WatchesFrameTime) = (true, true);
        try
        {
            Popups.Open("Texts");
            foreach (var busy in slow)
            {
                stall.On = busy;
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                frames.Add((FrameCost.Events.Count(text => text == "a text painted"),
                    FrameCost.Events.Count(text => text == "a held picture painted"),
                    Popups.ActiveTopGameObject?.Get<AlphaGroup>() is null or { Enabled: false }));
            }
        }
        finally
        {
            (FrameCost.IsWatched, Stage.WatchesFrameTime) = (false, false);
        }
        Assert.Equal([(0, 0, false), (6, 0, false), (0, 0, false), (0, 1, false), (0, 0, true)], frames);
    }

    /// <summary>Makes each frame in which it is on run long, as a large packet would, before the popups' routines run.</summary>
    internal sealed class Stall : Component
    {
        public bool On { get; set; }

        protected internal override void OnUpdate()
        {
            if (On)
                Thread.Sleep(Stage.BusyFrame + TimeSpan.FromMilliseconds(1));
        }
    }

    [Fact]
    public void A_popup_of_many_texts_paints_a_share_of_them_a_frame_and_none_with_its_picture()
    {
        var lines = Enumerable.Range(0, 40).Select(line => new SceneObject($"Line{line}").Sized(140, 20)
            .At(-225 + 150 * (line % 4), 180 - 40 * (line / 4)).With(new Label { Text = $"Line {line}", FontSize = 16 }));
        Popups.Register(new PopupInfo("Texts", () => new SceneObject("Texts").Sized(600, 420)
            .With(new Solid { Tint = Color.Hex(0x2040C0) }).Add(lines)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        List<(int Texts, int Pictures)> frames = [];
        FrameCost.IsWatched = true;
        try
        {
            Popups.Open("Texts");
            for (var i = 0; i < 8; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                frames.Add((FrameCost.Events.Count(text => text.StartsWith("a text painted", StringComparison.Ordinal)),
                    FrameCost.Events.Count(text => text == "a held picture painted")));
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        // Out of sight for as many frames as its texts take, so that its picture's frames paint none of them; the picture
        // itself takes one frame or, on a busy machine, a few.
        Assert.Equal([(12, 0), (12, 0), (12, 0), (4, 0)], frames[..4]);
        Assert.Equal((0, 1), (frames[4..].Sum(frame => frame.Texts), frames[4..].Sum(frame => frame.Pictures)));
    }

    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(4, 2)]
    public void A_popup_prepared_for_an_answer_is_the_one_that_opens_unless_the_answer_is_late(double late, int builds)
    {
        var built = 0;
        Popups.Register(new PopupInfo("Prepared", () =>
        {
            built++;
            return new SceneObject("Popup").With(new Recorder(_events));
        }, isUnique: true));
        Popups.Prepare("Prepared");
        Assert.Equal(1, built);
        RunSeconds(late);
        Open("Prepared");
        Assert.Equal((builds, "Prepared 0"), (built, string.Join(", ", _events)));

        // Nor is one that is open already built again for a second answer, which only fills it afresh.
        Popups.Prepare("Prepared");
        Open("Prepared");
        Assert.Equal((builds, 1), (built, Popups.ActiveCount));
    }

    [Fact]
    public void An_answer_in_the_frame_of_the_tap_that_built_its_popup_opens_it_in_the_next()
    {
        Popups.Prepare("Small");
        Popups.Open("Small", 7);
        Assert.Equal(0, Popups.ActiveCount);
        RunFrames();
        Assert.Equal((1, "Small 7"), (Popups.ActiveCount, string.Join(", ", _events)));

        // Prepared in a frame before, it opens at once.
        RunSeconds(1);
        Popups.Prepare("SmallPrint");
        RunFrames();
        Popups.Open("SmallPrint", 8);
        Assert.Equal(2, Popups.ActiveCount);
    }

    [Fact]
    public void A_popup_that_builds_ahead_is_built_once_with_a_row_in_a_quiet_frame_and_let_go()
    {
        var counts = RegisterAhead(recorded: true);

        // Not before the screen has settled, nor while another popup is open.
        RunSeconds(1);
        Open("Small");
        RunSeconds(1);
        Assert.Equal((0, 0, true), (counts.Built, counts.Rows, PopupManager.IsBuildingAhead));
        // Nor in the frames of a closing, while the backdrop fades.
        Popups.Close();
        RunSeconds(0.25);
        Assert.Equal(0, counts.Built);
        // Nor while an answer is awaited.
        Loading.On();
        RunSeconds(1);
        Assert.Equal(0, counts.Built);
        Loading.Off();
        // Nor in a frame that steps the screen's mood motion, which repaints much of it: here every frame does.
        Ambient.Rate = Stage.FramesPerSecond;
        RunSeconds(1);
        Assert.Equal(0, counts.Built);
        Ambient.Rate = 0;
        RunSeconds(1);
        Assert.Equal((1, 1, true, false), (counts.Built, counts.Rows, PopupManager.WasBuiltAhead("Ahead"), PopupManager.IsBuildingAhead));
        Assert.Equal(1, counts.Figures);
        Assert.Empty(Stage.Scene.GetAllInChildren<Recorder>(includeInactive: true));
        RunSeconds(2);
        Assert.Equal(1, counts.Built);

        // Opened, it is built afresh, and its figure as its part shows.
        Open("Ahead");
        Assert.Equal((2, "Ahead 0", 1), (counts.Built, _events[^1], counts.Figures));
    }

    [Fact]
    public void Where_only_the_mood_motion_moves_a_popup_is_built_ahead_between_two_of_its_steps()
    {
        var counts = RegisterAhead(recorded: false);
        Ambient.Rate = 8;
        Spawn(new Drift());
        // As a window runs frames: each when the one before asked for it, which a step of the motion does for the next step.
        for (var frame = 0; frame < 600 && counts.Built == 0; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(Math.Max(Rest.Sleep, 1.0 / Stage.FramesPerSecond)));
            Stage.RunFrame();
        }
        Assert.Equal((1, false), (counts.Built, counts.InStep));
        Assert.InRange(Clock.UnscaledTime, 1.5, 2);
    }

    // Motion that only sets a mood, moved at its own steps.
    sealed class Drift : Component
    {
        protected internal override void OnUpdate() => Owner.LocalPosition += new Vector3(Ambient.Delta, 0, 0);
    }

    [Fact]
    public void A_popup_built_ahead_at_once_has_its_row_and_figures_and_is_not_built_again_in_the_quiet_frames()
    {
        var counts = RegisterAhead(recorded: false);
        Popups.Register(new PopupInfo("Elsewhere", () =>
        {
            counts.Built += 10;
            return new SceneObject("Popup");
        }, buildsAheadIn: "Other"));

        // After the screen's start, which lists what its quiet frames are to build.
        RunFrames(1);
        Popups.BuildAheadNow("Ahead");
        Popups.BuildAheadNow("Elsewhere");
        Assert.Equal((1, 1, 1, true), (counts.Built, counts.Rows, counts.Figures, PopupManager.WasBuiltAhead("Ahead")));
        Popups.BuildAheadNow("Ahead");
        RunSeconds(3);
        Assert.Equal((1, 1, false), (counts.Built, counts.Rows, PopupManager.IsBuildingAhead));
    }

    sealed class BuiltCounts
    {
        public int Built, Rows, Figures;

        // Whether it was built in a frame that stepped the mood motion.
        public bool InStep;
    }

    // A popup that builds ahead, with a list of rows and a figure in a part that shows only once filled; each counted as built.
    BuiltCounts RegisterAhead(bool recorded)
    {
        var counts = new BuiltCounts();
        var rig = new Rig(() =>
        {
            counts.Figures++;
            return [new SceneObject("Figure")];
        });
        Popups.Register(new PopupInfo("Ahead", () =>
        {
            counts.Built++;
            counts.InStep |= Ambient.SteppedAlone;
            var popup = new SceneObject("Popup", Kit.Recycling<int>("List", out _, () =>
            {
                counts.Rows++;
                return new SceneObject("Row").With(new Cell());
            }, 40), RigPlayer.Create("Pack", rig).Inactive());
            return recorded ? popup.With(new Recorder(_events)) : popup;
        }, buildsAheadIn: "Test"));
        return counts;
    }

    [Fact]
    public void The_popups_of_a_screens_own_bar_are_built_ahead_before_its_others()
    {
        List<string> built = [];
        foreach (var (name, first) in (ReadOnlySpan<(string, bool)>)[("Top", false), ("Bar", true), ("Corner", false), ("Menu", true)])
        {
            Popups.Register(new PopupInfo(name, () =>
            {
                built.Add(name);
                return new SceneObject("Popup");
            }, buildsAheadIn: "Test", buildsAheadFirst: first));
        }

        RunSeconds(3);
        Assert.Equal(["Bar", "Menu", "Top", "Corner"], built);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_is_not_built_ahead_in_a_frame_in_which_the_pointer_goes_down_or_up(bool down)
    {
        var built = 0;
        Popups.Register(new PopupInfo("Ahead", () =>
        {
            built++;
            return new SceneObject("Popup");
        }, buildsAheadIn: "Test"));

        // A press, or a release, in every frame past the settling.
        for (var frame = 0; frame < 2 * Stage.FramesPerSecond; frame++)
        {
            if (down)
                Input.PostPress(new Vector2(40, 40));
            else
                Input.PostRelease(new Vector2(40, 40));
            RunFrames(1);
        }
        Assert.Equal(0, built);
        RunFrames(3);
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_popup_built_ahead_for_a_tap_waits_for_it_past_an_answers_time_and_the_next_opening_builds_afresh()
    {
        var (built, rows) = (0, 0);
        Popups.Register(new PopupInfo("Board", () =>
        {
            built++;
            return new SceneObject("Popup", Kit.Recycling<int>("List", out _, () =>
            {
                rows++;
                return new SceneObject("Row").With(new Cell());
            }, 40)).With(new Recorder(_events));
        }, isUnique: true, buildsAheadIn: "Test"));
        Popups.Register(new PopupInfo("Elsewhere", () => new SceneObject("Popup").With(new Recorder(_events)), buildsAheadIn: "Main"));
        // Only in the scene whose buttons open it.
        Popups.PrepareAhead("Elsewhere");
        Assert.Null(Popups.Prepared);
        Popups.PrepareAhead("Board");
        // With a row of its list.
        Assert.Equal((1, 1), (built, rows));
        // Neither the quiet frames nor the tap build it again, and the answer finds it long after the tap's few seconds.
        RunSeconds(10);
        Popups.Prepare("Board");
        Open("Board");
        Assert.Equal((1, "Board 0"), (built, string.Join(", ", _events)));

        Popups.Close();
        RunSeconds(1);
        Popups.Prepare("Board");
        Open("Board");
        Assert.Equal((2, 1), (built, Popups.ActiveCount));
    }

    void Open(params string[] ids)
    {
        foreach (var (number, id) in ids.Index())
            Popups.Open(id, number);
        RunSeconds(1);
    }

    sealed class Cell : BaseCell<int>
    {
        public override void UpdateContent(int item) { }
    }

    sealed class Other : Popup<int>
    {
        public override void Initialize(int info) { }
    }

    sealed class Recorder(List<string> events) : Popup<int>
    {
        public override void Initialize(int info) => events.Add($"{Owner.Name} {info}");

        public override void OnClosing(bool closeSimple) => events.Add($"{Owner.Name} closed");
    }
}
