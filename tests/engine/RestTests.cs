using SkiaSharp;

namespace Pelanware.Tests.Engine;

/// <summary>How long a window may sleep after a frame: what it waits for decides, and what it painted.</summary>
public sealed class RestTests : StageTest
{
    const double Frame = 1.0 / Stage.FramesPerSecond;

    readonly SKBitmap _pixels = new(1280, 720);
    readonly BandedSurface _bands;
    readonly SceneObject _card;
    readonly Host _host;

    public RestTests()
    {
        _bands = new BandedSurface(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
        _card = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0, Kit.Card("Card", 12, 1, 120))).Find("Card")!;
        _host = Spawn(new Host());
        // The first paints whole; the second finds nothing to paint.
        RunFrame();
        RunFrame();
    }

    public override void Dispose()
    {
        _bands.Dispose();
        _pixels.Dispose();
        base.Dispose();
    }

    public static TheoryData<string, Action<RestTests>, double> Cases => new()
    {
        { "nothing to do", _ => { }, Rest.LongestSleep },
        { "a far timer", test => test.Start(Wait.UnscaledSeconds(5)), Rest.LongestSleep },
        { "an unscaled timer", test => test.Start(Wait.UnscaledSeconds(0.1f)), 0.1 - Frame },
        { "a scaled timer at half speed", test => test.Start(Wait.Seconds(0.05f), scale: 0.5f), 0.1 - Frame },
        { "a routine that waits a frame", test => test.Start(null), 0 },
        { "a condition", test => test.Start(Wait.Until(() => false)), Rest.LongestSleep },
        { "any frame that comes", test => test.Start(Wait.AnyFrame), Rest.LongestSleep },
        { "a timer and a moved card", test => test.Move(), 0 },
        // Two milliseconds early on each side, for a frame that the clocks see a little early.
        { "ambient steps", test => test.ReadAmbient(), 1.0 / 30 - 0.004 },
        { "a web request under way", _ => WebRequest.Get("http://127.0.0.1:9/").Send(), 0.05 },
    };

    [Theory]
    [MemberData(nameof(Cases), DisableDiscoveryEnumeration = true)]
    public void A_quiet_frame_sleeps_until_the_first_thing_that_is_due(string what, Action<RestTests> arrange, double seconds)
    {
        arrange(this);
        RunFrame();
        Assert.True(Math.Abs(Rest.Sleep - seconds) < 1e-3, $"{what}: {Rest.Sleep} s");
        TakeFaults();
    }

    public static TheoryData<string, Action<RestTests>, bool> StepCases => new()
    {
        { "nothing else", _ => { }, false },
        { "input", _ => Input.PostMove(new Vector2(5, 5)), true },
        { "a wake from another thread", _ => Rest.Wake(), true },
        { "a timer due at the step", test => test._host.StartRoutine(Once(Wait.UnscaledSeconds((float)Rest.Sleep))), true },
    };

    [Theory]
    [MemberData(nameof(StepCases), DisableDiscoveryEnumeration = true)]
    public void An_ambient_step_after_a_sleep_asks_for_no_frame_after_it_unless_something_else_came(
        string what, Action<RestTests> arrange, bool followed)
    {
        Ambient.Rate = 10;
        Spawn(new AmbientMover { Card = _card });
        for (var i = 0; i < 20; i++)
            RunAsHost();
        Assert.True(Rest.Sleep > 0, "the mover's steps let the window sleep between them");

        arrange(this);
        RunAsHost();
        Assert.True(Rest.FrameChanged, $"{what}: the step moved the card");
        Assert.True(followed == (Rest.Sleep == 0), $"{what}: slept {Rest.Sleep} s after the step");
        if (followed)
        {
            // What came is looked at in the next frame; then the window sleeps until the next step again.
            RunAsHost();
            RunAsHost();
            Assert.InRange(Rest.Sleep, 1e-3, 0.1 + 1e-3);
        }
        TakeFaults();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void A_routines_step_after_a_sleep_asks_for_no_frame_after_it_where_a_plain_timer_does(bool step, float scale)
    {
        // A bar's fill that creeps by a step every tenth of a second, as a countdown's.
        Clock.Scale = scale;
        _host.StartRoutine(Creeping(step ? Wait.Step(0.1f) : Wait.Seconds(0.1f)));
        RunAsHost();
        RunAsHost();
        var (frames, painted, end) = (0, 0, Clock.UnscaledTime + 2 / scale);
        while (Clock.UnscaledTime < end)
        {
            RunAsHost();
            (frames, painted) = (frames + 1, painted + (Rest.FrameChanged ? 1 : 0));
        }
        // Two seconds of steps at the clock's speed, each slept until; a plain timer's each followed by a frame that paints
        // nothing.
        Assert.InRange(painted, 19, 21);
        Assert.InRange(frames - (step ? 1 : 2) * painted, -1, 1);

        IEnumerator Creeping(object wait)
        {
            for (var x = 0f; ; x += 4)
            {
                _card.At(x, 0);
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_stage_started_afresh_wants_its_first_frame_at_once_and_painted()
    {
        RunFrame();
        Assert.Equal((Rest.LongestSleep, false), (Rest.Sleep, Rest.FrameChanged));
        Stage.Reset(Time);
        Assert.Equal((0.0, true), (Rest.Sleep, Rest.FrameChanged));

        // Its first ambient step came after no sleep: whatever it set going is followed at once.
        Ambient.Rate = 10;
        var card = Stage.Instantiate(ScreenRoot.Create("Screen", Layer.World, 0, Kit.Card("Card", 12, 1, 120))).Find("Card")!;
        Spawn(new AmbientMover { Card = card });
        RunAsHost();
        Assert.Equal((0.0, true), (Rest.Sleep, Rest.FrameChanged));
    }

    [Fact]
    public void A_wake_from_another_thread_raises_the_alarm_and_is_taken_once()
    {
        var alarms = 0;
        Rest.Alarm = () => Interlocked.Increment(ref alarms);
        try
        {
            var waker = new Thread(Rest.Wake);
            waker.Start();
            waker.Join();
            Assert.Equal((1, true, false), (alarms, Rest.TakeWake(), Rest.TakeWake()));
        }
        finally
        {
            Rest.Alarm = null;
        }
    }

    [Fact]
    public void A_frame_that_changes_nothing_paints_nothing_on_a_canvas_that_keeps_its_pixels()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
        Assert.True(Rest.FrameChanged);
        surface.Canvas.Clear(SKColors.Red);
        Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
        Assert.False(Rest.FrameChanged);
        using (var image = surface.Snapshot())
            Assert.Equal(SKColors.Red, image.PeekPixels().GetPixelColor(640, 360));

        Stage.RepaintAll();
        Stage.RunFrame(surface.Canvas, keepsUnchanged: true);
        Assert.True(Rest.FrameChanged);
        // A canvas that may have lost its pixels is painted every time.
        Stage.RunFrame(surface.Canvas);
        Assert.True(Rest.FrameChanged);
    }

    void RunFrame()
    {
        Time.Advance(TimeSpan.FromSeconds(Frame));
        Stage.RunFrame(_bands.Canvas);
        _bands.Flush();
    }

    // As a sleeping window runs them: a frame no sooner than a display frame after the last, and no sooner than it asked.
    void RunAsHost()
    {
        Time.Advance(TimeSpan.FromSeconds(Math.Max(Rest.Sleep, Frame)));
        Stage.RunFrame(_bands.Canvas);
        _bands.Flush();
        Rest.TakeWake();
    }

    void Start(object? wait, float scale = 1)
    {
        Clock.Scale = scale;
        _host.StartRoutine(Waiting(wait));
    }

    static IEnumerator Once(object? wait)
    {
        yield return wait;
    }

    static IEnumerator Waiting(object? wait)
    {
        while (true)
            yield return wait;
    }

    void Move()
    {
        Start(Wait.UnscaledSeconds(0.1f));
        _card.At(100, 0);
    }

    void ReadAmbient()
    {
        Ambient.Rate = 30;
        Spawn(new AmbientReader());
    }

    sealed class Host : Component;

    sealed class AmbientMover : Component
    {
        public required SceneObject Card { get; init; }

        protected internal override void OnUpdate() => Card.At((float)(Ambient.Time * 100 % 400), 0);
    }

    sealed class AmbientReader : Component
    {
        protected internal override void OnUpdate() => _ = Ambient.Delta;
    }
}
