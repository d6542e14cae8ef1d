/*
 * Plays short clips on figures built from a Rig and compares positions, alphas, cues and finished
 * runs with numbers worked out from the clips' lengths. The constructor puts one figure with three
 * clips on the stage, and most tests drive it through _player; those about building a figure make
 * a rig of their own. Time passes only as a test runs frames, so each expected value belongs to an
 * exact moment. Curves, particles and the blur are checked here as well.
 */
using SkiaSharp;

namespace Pelanware.Tests.Engine.Clips;

public sealed class ClipTests : StageTest
{
    readonly RigPlayer _player;
    int _cues;

    public ClipTests()
    {
        // Hop runs its quarter second twice, so it lasts half a second and ends at 8. Walk's cue
        // falls halfway through its one second.
        var rig = new Rig(() => [new SceneObject("Body", new SceneObject("Hat").At(0, 5)), new SceneObject("Cry").Inactive()])
            .Clip("walk", new Motion("Hat", 1).With(Channel.X, 0, 60), Motion.Cue("Hat", _ => _cues++).After(0.5f))
            .Clip("hop", new Motion("Hat", 0.25f).With(Channel.X, 0, 8).Times(2), Motion.Hold("Cry"))
            .Clip("come and go", Motion.FadeIn("Hat", 1), Motion.FadeOut("Hat", 1).After(2));
        Stage.Instantiate(RigPlayer.Create("Figure", rig, out _player));
    }

    Vector2 Hat => _player.Part("Hat").AnchoredPosition;

    /// <summary>
    /// At 0.25 the cubic 3t² - 2t³ gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25, 0.15625)]
    [InlineData(2, 1)]
    public void A_curve_is_cubic_between_its_keys_and_level_outside(float time, double value) =>
        Assert.Equal(value, Curve.EaseInOut.Evaluate(time), 1e-6);

    [Fact]
    public void A_smooth_curve_never_leaves_the_range_of_its_points()
    {
        // The steep rise to 0.9 within 0.05 is where a cubic through the points could easily swing
        // above 1. The bound's last digit leaves room for float rounding.
        var curve = Curve.Smooth((0, 0), (0.05f, 0.9f), (0.6f, 1), (1, 0));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.00001f));
    }

    [Fact]
    public void Tracks_add_up_hold_their_last_pose_and_clear_to_the_pose_as_built()
    {
        _player.Play("walk");
        var hop = _player.Play("hop", track: 1);
        RunFrames(20);
        // Twenty frames at 60 a second make a third of a second: walk stands at 20, and hop, a
        // third of the way through its second run, adds 8 / 3.
        Assert.Equal(20 + 8 / 3.0, Hat.X, 0.01);
        Assert.True(_player.Part("Cry").ActiveSelf && !hop.IsDone);

        RunSeconds(2);
        // Both clips have ended, yet their last poses still add up: 60 + 8. The 5 is the hat's
        // height as built, which no clip touches.
        Assert.Equal((new Vector2(68, 5), false, 1), (Hat, _player.IsPlaying, _cues));
        _player.Clear();
        Assert.Equal((new Vector2(0, 5), false), (Hat, _player.Part("Cry").ActiveSelf));
    }

    [Fact]
    public void A_rigs_figure_lies_beneath_whatever_else_its_object_holds()
    {
        // The badge is there before the rig is set, so a figure merely appended would come after
        // it and be drawn on top.
        var badge = new SceneObject("Badge");
        var player = new RigPlayer();
        Stage.Instantiate(new SceneObject("Holder", badge).With(player));
        player.Rig = new Rig(() => [new SceneObject("Figure")]);
        Assert.Equal(2, player.Owner.Children.Count);
        Assert.Same(badge, player.Owner.Children[1]);
    }

    [Fact]
    public void A_figure_built_ahead_in_a_hidden_panel_is_the_one_that_shows_and_plays_when_the_panel_does()
    {
        var rig = new Rig(() => [new SceneObject("Body", new SceneObject("Hat").At(0, 5))])
            .Clip("walk", new Motion("Hat", 1).With(Channel.X, 0, 60));
        var figure = RigPlayer.Create("Figure", rig, out var player);
        player.BuildParts();
        var panel = Stage.Instantiate(new SceneObject("Panel", figure).Inactive());
        // Searched for in the tree rather than asked of the player, to show that the parts already
        // hang there while the panel is hidden.
        var hat = figure.SelfAndDescendants().FirstOrDefault(part => part.Name == "Hat");
        Assert.NotNull(hat);

        panel.SetActive(true);
        // Its first activation builds no second body beside the first.
        Assert.Equal((1, hat), (figure.Children.Count, player.Part("Hat")));
        player.Play("walk");
        RunSeconds(0.5);
        Assert.Equal(30, hat!.AnchoredPosition.X, 0.5);
    }

    [Fact]
    public void A_part_gives_the_component_below_it_even_while_that_is_hidden_until_a_clip_shows_it()
    {
        var player = Spawn(new RigPlayer());
        player.Rig = new Rig(() => [new SceneObject("Tag", new SceneObject("Text").With(new Solid()).Inactive())]);
        // Tag has no Solid itself; the typed lookup has to go down to its inactive child.
        Assert.Same(player.Part("Tag/Text").Require<Solid>(), player.Part<Solid>("Tag"));
    }

    [Fact]
    public void Motions_of_one_channel_follow_each_other()
    {
        _player.Play("come and go");
        // Select is lazy, and each element runs the stage on by half a second, so the sequence may
        // be enumerated only once, by ToList below. The samples fall at 0.5 to 3 s: fading in
        // until 1, held until 2, faded out at 3.
        var alphas = Enumerable.Range(0, 6).Select(_ =>
        {
            RunSeconds(0.5);
            return Math.Round(_player.Part<AlphaGroup>("Hat").Alpha, 2);
        });
        Assert.Equal([0.5, 1, 1, 1, 0.5, 0], alphas.ToList());
    }

    [Fact]
    public void A_loop_cues_every_cycle_and_gives_way_to_the_queue_at_the_end_of_one()
    {
        // At double speed a cycle takes half a second. Hop is queued at 1.1 s, in the third cycle,
        // which still runs to its end at 1.5 s and gives the third cue; a fourth would have come
        // at 1.75 s. At 1.9 s the finished walk is still the current run, as hop waits out its
        // delay.
        _player.Speed = 2;
        var walk = _player.Play("walk", loop: true);
        RunSeconds(1.1);
        _player.Queue("hop", delay: 1);
        RunSeconds(0.8);
        Assert.Equal((walk, true, 3), (_player.Current(), walk.IsDone, _cues));
        RunSeconds(0.2);
        Assert.Equal("hop", _player.Current()!.Clip.Name);
    }

    [Fact]
    public void A_waiter_is_released_whatever_becomes_of_its_clip()
    {
        // Hiding the owner comes last, since each round plays on the same player again. Each fate
        // must release both the run that plays and the one still queued behind it.
        Action[] fates =
            [() => _player.Play("hop"), _player.Clear, () => _player.Rig = _player.Rig, () => _player.Owner.SetActive(false)];
        foreach (var fate in fates)
        {
            ClipRun[] runs = [_player.Play("walk"), _player.Queue("walk")];
            RunFrames();
            Assert.DoesNotContain(runs, run => run.IsDone);
            fate();
            Assert.All(runs, run => Assert.True(run.IsDone));
        }

        _player.Owner.SetActive(true);
        // Even when asked to loop, a clip that the rig lacks must count as done, or its waiter
        // would wait forever.
        var missing = _player.Play("dance", loop: true);
        RunFrames();
        Assert.True(missing.IsDone);
        Assert.Equal(LogLevel.MissingAsset, Assert.Single(TakeFaults()).Level);
    }

    [Fact]
    public void Particles_come_in_a_burst_and_at_a_rate_and_then_die_out()
    {
        // The burst's 5 and 0.51 s at 30 a second, 15 more, make 20, all younger than their one
        // second of life at 0.9 s. The last is born at about 0.5 s, so none is left at 1.6 s.
        var particles = Spawn(new Particles { Picture = null, Burst = 5, Rate = 30, Seconds = 0.51f, Life = (1, 1) });
        particles.Play();
        RunSeconds(0.9);
        Assert.Equal(20, particles.Count);
        RunSeconds(0.7);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_blur_softens_only_what_lies_behind_it_and_like_a_looping_clip_allocates_nothing()
    {
        // Behind fills the left half, up to x = 640, and the blur the top half, down to y = 360.
        // Front, after the blur in the tree, covers x 820 to 860 and y 140 to 180.
        Stage.Instantiate(ScreenRoot.Create("Root", Layer.GameUI, 0,
            new SceneObject("Behind").Down(Anchor.Left, 640).With(new Solid()),
            new SceneObject("Blur").Across(Anchor.Top, 360).With(new Blur { Radius = 8 }),
            new SceneObject("Front").Sized(40).At(200, 200).With(new Solid())));
        _player.Play("walk", loop: true);
        Spawn(new Particles { Picture = Art.Sparkle, Rate = 20, Life = (0.2f, 0.2f), Speed = (0, 0), PlaysWhenEnabled = true });
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var allocated = Enumerable.Range(0, 21).Select(_ =>
        {
            Time.Advance(TimeSpan.FromSeconds(0.02));
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.RunFrame(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToList();
        // The middle of 21 sorted values: at least eleven frames allocated nothing, while a few
        // may, as the first ones do when they warm up.
        Assert.Equal(0, allocated[10]);

        using var pixels = surface.PeekPixels();
        // Four pixels right of Behind's edge, where only the blur can bring some of its white.
        Assert.InRange(pixels.GetPixelColor(644, 100).Red, 40, 120);
        (int X, int Y)[] sharp = [(0, 0), (644, 600), (858, 160), (862, 160)];
        Assert.Equal([255, 0, 255, 0], sharp.Select(point => (int)pixels.GetPixelColor(point.X, point.Y).Red));
    }
}
