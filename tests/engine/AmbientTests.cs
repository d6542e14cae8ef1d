/*
 * Tests the Ambient clock by setting its rate and rest, running frames of a sixtieth of a second
 * and counting those in which something moved. At a rate of 30 that gives 30 moves in 60 frames; a
 * count of 60 shows that the thing moves with the plain frames instead. The settings are static
 * and outlive a test, which is why Dispose puts them back. A rest is reached by running past
 * RestAfter without posting input.
 */
namespace Pelanware.Tests.Engine;

/// <summary>The clock of motion that only sets a mood: its steps, its rests, and the rigs and particles that follow it.</summary>
public sealed class AmbientTests : StageTest
{
    public override void Dispose()
    {
        (Ambient.Rate, Ambient.RestAfter, Ambient.Hidden) = (0, double.PositiveInfinity, false);
        base.Dispose();
    }

    [Fact]
    public void Left_as_it_is_it_moves_with_every_frame_as_the_unscaled_clock()
    {
        for (var i = 0; i < 30; i++)
        {
            RunFrames();
            Assert.Equal(Clock.UnscaledDelta, Ambient.Delta);
        }
        Assert.Equal(Clock.UnscaledTime, Ambient.Time);
    }

    [Fact]
    public void At_a_lower_rate_it_steps_every_other_frame_and_keeps_time()
    {
        Ambient.Rate = 30;
        List<float> deltas = [];
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            deltas.Add(Ambient.Delta);
        }
        Assert.Equal(30, deltas.Count(delta => delta > 0));
        // Pairs each frame with the next: 30 steps must not come bunched, which the count alone
        // would let through.
        Assert.DoesNotContain(deltas.Zip(deltas.Skip(1)), pair => pair.First > 0 && pair.Second > 0);
        // The last step may still be pending, so the time may lag by up to two frames, down to
        // about 0.967.
        Assert.InRange(Ambient.Time, 1 - 2.0 / 60, 1);
    }

    [Fact]
    public void It_rests_after_a_while_without_input_or_while_hidden_and_resumes_where_it_stood()
    {
        Ambient.RestAfter = 2;
        RunSeconds(3);
        var stood = Ambient.Time;
        RunSeconds(5);
        Assert.Equal((stood, 0f), (Ambient.Time, Ambient.Delta));
        // The clock ran for the 2 seconds of RestAfter, not for the 3 that had passed.
        Assert.InRange(stood, 1.95, 2.05);

        Input.PostMove(Vector2.Zero);
        RunFrames(2);
        // Two frames after the input the clock has moved by at most those two; the 6 seconds at
        // rest are not made up.
        Assert.InRange(Ambient.Time - stood, 0.001, 2.0 / 60 + 1e-6);
        Ambient.Hidden = true;
        RunFrames();
        Assert.Equal(0f, Ambient.Delta);
    }

    [Fact]
    public void A_looping_clip_moves_in_the_steps_and_a_clip_that_ends_moves_every_frame()
    {
        Ambient.Rate = 30;
        var rig = new Rig(() => [new SceneObject("Float"), new SceneObject("Fly")])
            .Clip("float", Motion.Bob("Float", 10, 2))
            .Clip("fly", Motion.Slide("Fly", 0, -200, 1));
        var player = Spawn(new RigPlayer { Rig = rig });
        player.Play("float", loop: true);
        Assert.Equal(30, MovesInASecond(player.Part("Float")));

        // Float is counted again, not Fly: a clip that ends, on another track, takes the looping
        // part to every frame too.
        player.Play("fly", track: 1);
        Assert.Equal(60, MovesInASecond(player.Part("Float")));
    }

    [Fact]
    public void A_rig_of_decoration_moves_a_clip_that_ends_in_the_steps_and_at_every_frame_at_rest_so_that_it_ends()
    {
        (Ambient.Rate, Ambient.RestAfter) = (30, 3);
        var rig = new Rig(() => [new SceneObject("Fly")]).Clip("fly", Motion.Slide("Fly", 0, -200, 1));
        var player = Spawn(new RigPlayer { Rig = rig, IsAmbient = true });
        player.Play("fly");
        Assert.Equal(30, MovesInASecond(player.Part("Fly")));
        // The clip's last step may fall just after its one second, hence two more frames.
        RunFrames(2);
        Assert.Equal((0f, false), (player.Part("Fly").LocalPosition.Y, player.IsPlaying));

        RunSeconds(3);
        Assert.True(Ambient.IsResting);
        var run = player.Play("fly");
        // No steps come at rest, so a clip that kept to them would not end, nor would its run be
        // done.
        Assert.Equal(60, MovesInASecond(player.Part("Fly")));
        Assert.True(run.IsDone);
    }

    [Fact]
    public void A_wait_for_the_next_step_ends_at_each_step_asks_for_a_frame_then_and_holds_nothing_up_at_rest()
    {
        (Ambient.Rate, Ambient.RestAfter) = (30, 3);
        var host = Spawn(new Host());
        var (resumed, awake) = (0, 0);
        host.StartRoutine(Count());
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            awake += Rest.Sleep == 0 ? 1 : 0;
            // Rest.Sleep must leave some time, as awake counts the zeros, but no more than the
            // 1/30 second of one step.
            Assert.InRange(Rest.Sleep, 0, 1.0 / 30);
        }
        Assert.Equal((30, 0), (resumed, awake));

        RunSeconds(3);
        // Counted afresh at rest: each of the 10 frames must end a wait, or the routine would hang
        // until the next input.
        resumed = 0;
        RunFrames(10);
        Assert.Equal(10, resumed);

        // Left as it is, every frame is a step.
        (Ambient.Rate, Ambient.RestAfter) = (0, double.PositiveInfinity);
        resumed = 0;
        RunFrames(10);
        Assert.Equal(10, resumed);

        IEnumerator Count()
        {
            while (true)
            {
                yield return Wait.NextAmbientStep();
                resumed++;
            }
        }
    }

    [Fact]
    public void Waits_for_the_steps_allocate_nothing_and_one_unasked_for_dozens_of_steps_ends_a_step_later()
    {
        var host = Spawn(new Host());
        host.StartRoutine(Waits());
        // A second routine, so that two waits are open for the same step while allocations are
        // measured.
        host.StartRoutine(Waits());
        Assert.Equal(0, BytesAllocatedByFrames());

        // Every frame is a step here. While the routines ask for waits at each, one that nobody asks about ends at the next
        // step, or one later; never not at all.
        var next = Wait.NextAmbientStep();
        Assert.False(next.IsDone);
        RunFrames();
        Assert.True(next.IsDone);
        foreach (var unasked in (int[])[1, 63, 64, 65, 200])
        {
            var forgotten = Wait.NextAmbientStep();
            // The two extra frames are for the step that ends the wait and for the one step of
            // delay allowed above.
            RunFrames(unasked + 2);
            Assert.True(forgotten.IsDone, $"unasked for {unasked} steps");
        }

        static IEnumerator Waits()
        {
            while (true)
                yield return Wait.NextAmbientStep();
        }
    }

    [Fact]
    public void Ambient_particles_move_in_the_steps()
    {
        Ambient.Rate = 30;
        // A life of 5 seconds outlasts the 60 frames, so Reach changes by motion and not by a
        // particle's end.
        var motes = Spawn(new Particles { Picture = Art.Glow, Burst = 4, Life = (5, 5), Speed = (10, 20), IsAmbient = true });
        motes.Play();
        var moved = 0;
        for (var i = 0; i < 60; i++)
        {
            var reach = motes.Reach;
            RunFrames();
            moved += motes.Reach == reach ? 0 : 1;
        }
        Assert.Equal(30, moved);
    }

    int MovesInASecond(SceneObject part)
    {
        var moves = 0;
        for (var i = 0; i < 60; i++)
        {
            // Each call goes on from where the last one stopped, so two calls in a test cover
            // successive seconds of the same clip.
            var was = part.LocalPosition;
            RunFrames();
            moves += part.LocalPosition == was ? 0 : 1;
        }
        return moves;
    }

    sealed class Host : Component;
}
