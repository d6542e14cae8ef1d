/*
 * Checks what the ring of a Domino_Timer shows while a TimeContainer runs out, is cleared early or
 * drives the blink. The constructor puts resources and sound on the stage before it builds the
 * ring. Each test then starts one countdown on `_ring`, moves time on with RunSeconds or
 * RunFrames, and reads fill, tint and alpha. xUnit makes a new instance for each test, so neither
 * the ring nor the sound carries anything over.
 */
using Pelanware.Games.Domino;

namespace Pelanware.Tests.Client.Games.Domino;

public sealed class DominoTimerTests : StageTest
{
    readonly SoundChannel _effects;
    readonly Domino_Timer _ring;

    public DominoTimerTests()
    {
        Spawn(new ResourceContainer());
        // Kept in a field because the tests read the last clip from it and stop it.
        _effects = Spawn(new SoundChannel());
        Spawn(new Sound
        {
            asBG = Spawn(new SoundChannel()),
            asEff = [_effects],
            stoppableAsEff = Spawn(new SoundChannel()),
            asVoice = [Spawn(new SoundChannel())],
            audioClipDatas = AudioClipItemObj.Shipped(),
        });
        var built = Kit.TimerRing("Ring", 150, out var ring).With(new Domino_Timer { timer = ring });
        Stage.Instantiate(built);
        _ring = built.Require<Domino_Timer>();
    }

    [Fact]
    public void The_ring_runs_down_warns_once_past_its_share_and_ends_unseen()
    {
        var tc = new TimeContainer("TURN", 2);
        _ring.SetTimer(tc);
        RunSeconds(1);
        // One of two seconds is gone, so half the ring is left; the tolerance allows for uneven
        // frame steps.
        Assert.Equal(0.5f, _ring.timer.FillAmount, 0.05f);
        Assert.Equal(_ring.defaultColor, _ring.timer.Tint);
        Assert.False(_ring.warned);

        // At 1.5 of 2 seconds a quarter is left, so the warning falls somewhere between a half and
        // a quarter.
        RunSeconds(0.5);
        Assert.True(_ring.warned);
        Assert.Equal("E_Timer1", _effects.LastClip?.Name);
        Assert.NotEqual(_ring.defaultColor, _ring.timer.Tint);
        // Past the share it warns no more: the sound is not started again while the ring runs on.
        _effects.Stop();
        // This runs to 2.1 seconds, past the end. The ring is transparent by then, so the tint is
        // compared with its alpha set to 1.
        RunSeconds(0.6);
        Assert.Equal(_ring.warningColor, _ring.timer.Tint with { A = 1 });
        Assert.False(_effects.IsPlaying);
        Assert.Equal(0, _ring.timer.Alpha);
        Assert.Equal(0, _ring.timer.FillAmount);
    }

    [Fact]
    public void A_ring_finished_early_stops_its_colour_change_and_ends_unseen()
    {
        var tc = new TimeContainer("TURN", 1);
        _ring.SetTimer(tc);
        RunSeconds(0.8);
        tc.Clear();
        RunFrames(2);
        Assert.Equal(0, _ring.timer.Alpha);
        var tint = _ring.timer.Tint;
        RunSeconds(0.5);
        Assert.Equal(tint, _ring.timer.Tint);
    }

    [Fact]
    public void The_leader_s_blink_fills_the_ring_and_fades_it_in_and_out_three_times()
    {
        var tc = new TimeContainer("SUN", 1.2f);
        _ring.SunPlayerEff(tc);
        var (brightenings, bright) = (0, false);
        for (var frame = 0; frame < 80; frame++)
        {
            RunFrames();
            var now = _ring.timer.Alpha > 0.9f;
            // Counts only the step from dim to bright: alphas of 0.2, 0.95, 1 and 0.3 add one, not
            // two.
            brightenings += now && !bright ? 1 : 0;
            bright = now;
        }
        Assert.Equal(3, brightenings);
        Assert.Equal(1, _ring.timer.FillAmount);
        Assert.Equal(0, _ring.timer.Alpha);
    }
}
