/*
 * Checks the tweens of CC and related motions: where they stand half way, when they land and what
 * ends them early. The constructor spawns one Solid as the usual target and runs a frame, because
 * a tween takes its first step inside the call that starts it. Frame counts in the tests build on
 * that: the call is one step of 1/60 s, and each frame run afterwards adds another.
 */
namespace Pelanware.Tests.Client.Anim;

public sealed class TweenTests : StageTest
{
    /// <summary>
    /// Overshoots to 1.2 at half time, which shows whether a tween lets its curve pass the goal:
    /// scale from 1 to 2 reads 2.2 and move reads 12, while move from and move local stop at 10.
    /// </summary>
    static readonly Curve _beyond = Curve.Straight((0, 0), (0.5f, 1.2f), (1, 1));

    static readonly Dictionary<string, Action<SceneObject>> _tweens = new()
    {
        ["scale"] = target => CC.Scale(target, new Vector3(2), 1, _beyond),
        ["move"] = target => CC.Move(target, new Vector3(10, 0, 0), 1, _beyond),
        ["move from"] = target => CC.Move(target, Vector3.Zero, new Vector3(10, 0, 0), 1, _beyond),
        ["move local"] = target => CC.MoveLocal(target, new Vector3(10, 0, 0), 1, _beyond),
        ["move by"] = target => CC.MoveRelatively(target.At(4, 0), new Vector3(10, 0, 0), 1),
        ["progress"] = target => CC.ProgressTween(target.Attach(new Slider { Max = 10 }), 2, 6, 1),
        ["bezier"] = target => CC.MoveBezier(target, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 1),
        ["turn"] = target => CC.Rotation(target, new Vector3(0, 0, 350), new Vector3(0, 0, 10), 1),
        ["turn by"] = target => CC.RotationRelative(target.Turned(350), new Vector3(0, 0, 60), 1),
        ["blink"] = target => CC.AlphaPingPongTween(target.Require<Solid>(), 1.5f, 1),
    };

    readonly Solid _solid;

    // A frame first, so that the step inside a starting call has a frame's time to add.
    public TweenTests()
    {
        _solid = Spawn(new Solid());
        RunFrames();
    }

    SceneObject Target => _solid.Owner;

    /// <summary>
    /// Half way, move by stands at 9 between 4 and 14, and the bezier at 2 * 0.5 * 0.5 * 2 = 1,
    /// drawn up by its control point. Turn blends the plain numbers 350 and 10, so it goes the long
    /// way through 180. Turn by runs from 350 to 410, which reads 20 half way and 50 at the end.
    /// </summary>
    [Theory]
    [InlineData("scale", "scale", 2.2, 2)]
    [InlineData("move", "x", 12, 10)]
    [InlineData("move from", "x", 10, 10)]
    [InlineData("move local", "x", 10, 10)]
    [InlineData("move by", "x", 9, 14)]
    [InlineData("progress", "value", 4, 6)]
    [InlineData("bezier", "y", 1, 0)]
    [InlineData("turn", "angle", 180, 10)]
    [InlineData("turn by", "angle", 20, 50)]
    [InlineData("blink", "alpha", 0.5, 1)]
    public void A_tween_passes_its_half_way_value_and_lands_exactly(string tween, string reading, double halfWay, float end)
    {
        _tweens[tween](Target);
        // With the step inside the call, this makes 30 of 60 frames.
        RunFrames(29);
        Assert.Equal(halfWay, Read(), 0.01);
        RunFrames(33);
        Assert.Equal(end, Read());

        float Read() => reading switch
        {
            "scale" => Target.LocalScale.X,
            "x" => Target.Position.X,
            "y" => Target.Position.Y,
            "value" => Target.Require<Slider>().Value,
            "angle" => Target.Euler.Z,
            _ => _solid.Alpha,
        };
    }

    [Fact]
    public void A_tween_lands_a_frame_after_its_last_blend_and_inside_the_call_when_there_is_no_time()
    {
        var calls = 0;
        CC.Move(Target, Vector3.One, 0.04f, callback: () => calls++);
        RunFrames(2);
        // Three steps of 1/60 s make 0.05 s, past the 0.04 s asked for, so the goal is reached
        // while the callback still waits for the next frame.
        Assert.Equal((Vector3.One, 0), (Target.Position, calls));
        RunFrames();
        Assert.Equal(1, calls);

        // Zero time, a timer already at its end and no timer at all each place the target and call
        // back before Move returns.
        foreach (var timer in new TimeContainer?[] { 0, new("spent", 5, t: 1), null })
            Assert.False(CC.Move(Target, Vector3.Zero, timer, callback: () => calls++)!.IsRunning);
        Assert.Equal((Vector3.Zero, 4), (Target.Position, calls));
    }

    [Fact]
    public void A_move_follows_its_goal_and_one_that_is_deactivated_never_lands()
    {
        var goal = Spawn(new MonoObject());
        CC.Move(goal, new Vector3(60, 0, 0), 1, callback: () => Assert.Fail("It landed."));
        CC.Move(Target, goal.Owner, 0.6f);
        RunSeconds(0.5);
        goal.Owner.SetActive(false);
        RunSeconds(1);
        // One step in the call and 30 after it, at 60 / 60 = 1 unit each. Target ends here too, so
        // it heads for where the goal is now, not where it was at the start.
        Assert.Equal(31, goal.Owner.Position.X, 0.01);
        Assert.Equal(goal.Owner.Position, Target.Position);
    }

    [Fact]
    public void A_fade_with_children_shares_one_timer_among_them_all()
    {
        Solid[] all = [_solid, Spawn(new Solid(), Target), Spawn(new Solid(), Target)];
        // Each visual's fade moves the same 1 s timer on, so it runs out before 0.3 s have passed.
        CC.AlphaTween(_solid, 0, 1, containChild: true);
        RunSeconds(0.2);
        Assert.DoesNotContain(all, visual => visual.Alpha == 0);
        RunSeconds(0.1);
        Assert.All(all, visual => Assert.Equal(0, visual.Alpha));
    }

    [Fact]
    public void A_count_starts_from_the_shown_number_and_a_newer_one_always_has_the_last_word()
    {
        var label = Spawn(new Label { Text = "1,000" });
        Assert.Null(CC.NumberTween(label, 1000, 1));
        // Sixteen digits are more than a float can hold, so a count blended in float alone would
        // lose the last 1.
        CC.NumberTween(label, 9_000_000_000_000_001, 1);
        RunSeconds(1.1);
        Assert.Equal("9,000,000,000,000,001", label.Text);

        CC.NumberTween(label, 0, 1);
        RunSeconds(0.5);
        var passing = label.Text;
        // Asks for the number now shown, which must still end the count towards 0, or the label
        // would run on.
        CC.NumberTween(label, CC.LongParse(label), 1);
        RunSeconds(1);
        Assert.Equal(passing, label.Text);
    }

    [Fact]
    public void A_ping_pong_keeps_real_time_until_its_condition_fails()
    {
        var playing = true;
        Clock.Scale = 0;
        CC.PingPongScale(Target, 1, 1.2f, 0.5f, () => playing);
        RunSeconds(0.75);
        playing = false;
        RunSeconds(0.25);
        // 0.5 s up to 1.2 and 0.25 s of the way back give 1.1, where the failed condition leaves
        // it.
        Assert.Equal(1.1, Target.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_move_at_speed_ends_on_passing_its_goal_or_on_a_clear_and_refuses_a_negative_speed()
    {
        var end = new Vector3(10, 0, 0);
        var steps = 0;
        CC.MoveWithSpeed(Target, end, 1, Curve.Constant(1), 3, () => steps++);
        RunSeconds(1);
        // The speed counts per step: 3, 6, 9, and then 12 is past 10 and becomes 10, so there are
        // four callbacks.
        Assert.Equal((end, 4), (Target.Position, steps));

        CC.MoveWithSpeed(Target, -end, 1, Curve.Constant(1), -1);
        Assert.Contains("speed는 0보다 커야됩니다.", Assert.Single(TakeFaults()).Text);
        // Zero is accepted and stands still. Even 2 s on a 1 s timer do not end the move; the
        // clear does, and it puts the target on its goal.
        CC.MoveWithSpeed(Target, -end, new TimeContainer("standstill", 1), Curve.Constant(1), 0);
        RunSeconds(2);
        Assert.Equal(end, Target.Position);
        TimeContainer.Clear("standstill");
        RunFrames();
        Assert.Equal(-end, Target.Position);
    }

    [Fact]
    public void A_second_flight_ends_the_first_ones_hold_at_once()
    {
        _solid.StartRoutine(BezierScript.BezierAni(Target, Vector3.Zero, Vector3.Zero, Vector3.One, 0.1f, holdPos: true));
        RunSeconds(0.3);
        Assert.Equal(Vector3.One, Target.Position);
        Target.Position = Vector3.Zero;

        _solid.StartRoutine(BezierScript.BezierAni(new SceneObject("Other"), Vector3.Zero, Vector3.Zero, Vector3.One, 1, false));
        RunFrames();
        Assert.Equal(Vector3.One, Target.Position);
    }

    [Fact]
    public void A_spin_changes_speed_from_where_it_is_and_angles_blend_along_an_arc()
    {
        var spin = Spawn(new Rotation());
        spin.SetSpeed(0, 2);
        RunSeconds(1);
        spin.SetSpeed(150, 2);
        RunSeconds(1);
        // The numbers fit a start at 100: one of two seconds towards 0 gives 50, and one of two
        // from there towards 150 gives 100. Starting over from 0 would give 75.
        Assert.Equal(100, spin.m_Speed, 1.0);

        var arc = Spawn(new MyTweenRotation { from = new Vector3(30, 0, 0), to = new Vector3(0, 0, 90) });
        arc.OnUpdate(0.5f, false);
        // Length and direction blend apart: 30 and 90 give a length of 60, and at 45 degrees 60 *
        // 0.7071 = 42.43 on both axes. A straight blend would give 15 and 45.
        Assert.True(Vector3.Distance(new Vector3(42.43f, 0, 42.43f), arc.Owner.LocalEuler) < 0.01);
    }

    [Fact]
    public void The_veil_blocks_as_a_fade_begins_and_the_blur_switches_off_once_it_has_cleared()
    {
        Stage.Instantiate(ScreenRoot.Create("Back", Layer.GameUI, 0, MonoBlur.Create(), MonoFade.Create()));
        var (fade, blur) = (MonoFade.Instance, MonoBlur.Instance);
        var veil = fade.Owner.Require<Solid>();
        fade.Fade(0.6f, 0.3f);
        blur.Blur(1, 0.3f);
        Assert.Equal((true, false), (veil.TakesHits, fade.closeTrigger.TakesHits));
        RunSeconds(0.4);
        fade.SetInputBlock(1);
        Assert.Equal((0.6f, 2, true), (veil.Alpha, blur.material.Size, fade.closeTrigger.TakesHits));

        fade.Fade(0, 0.3f);
        blur.Blur(0, 0.3f);
        // Hits pass again as soon as the fade back begins, while the blur's image stays on until
        // the blur has run out.
        Assert.Equal((false, false, true), (veil.TakesHits, fade.closeTrigger.TakesHits, blur.image.Enabled));
        RunSeconds(0.4);
        Assert.Equal((0, false), (veil.Alpha, blur.image.Enabled));
    }

    [Fact]
    public void A_tween_of_decoration_moves_in_the_ambient_steps_asks_for_no_frame_between_and_moves_at_every_frame_at_rest()
    {
        (Ambient.Rate, Ambient.RestAfter) = (10, 5);
        // Ambient's settings are static and would carry over into later tests, so they are put
        // back even when an assertion fails.
        try
        {
            CC.Scale(Target, new Vector3(2), TimeContainer.Decorative(1));
            List<float> seen = [];
            var awake = 0;
            for (var i = 0; i < 70; i++)
            {
                RunFrames();
                seen.Add(Target.LocalScale.X);
                // A sleep of 0 asks for the next frame at once, so a low count shows that the
                // tween lets the loop rest between its steps.
                awake += Rest.Sleep == 0 ? 1 : 0;
            }
            Assert.Equal(2, seen[^1]);
            Assert.InRange(seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second), 9, 11);
            Assert.True(awake < 5, $"{awake} frames asked for at once");

            // Past its rest, a second of it takes sixty frames that follow one another, and so it ends.
            RunSeconds(5);
            Assert.True(Ambient.IsResting);
            var rested = CC.Scale(Target, Vector3.One, TimeContainer.Decorative(1));
            RunFrames(30);
            Assert.Equal(1.5f, Target.LocalScale.X, 0.02f);
            Assert.Equal(0, Rest.Sleep);
            RunFrames(31);
            Assert.Equal((1f, false), (Target.LocalScale.X, rested!.IsRunning));
        }
        finally
        {
            (Ambient.Rate, Ambient.RestAfter) = (0, double.PositiveInfinity);
        }
    }
}
