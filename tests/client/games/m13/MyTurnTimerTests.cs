/*
 * Starts a turn timer partway through its turn and follows its count, state, effect clip and
 * visibility from frame to frame, with the sound and resource objects spawned first.
 */
using Pelanware.Games.M13.Views.Table;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class MyTurnTimerTests : StageTest
{
    [Fact]
    public void A_turn_restored_with_four_seconds_left_shows_them_at_once_and_warns_on_the_next_two_frames()
    {
        Spawn(new ResourceContainer());
        Spawn(new Sound
        {
            asBG = Spawn(new SoundChannel()),
            asEff = [Spawn(new SoundChannel())],
            stoppableAsEff = Spawn(new SoundChannel()),
            asVoice = [Spawn(new SoundChannel())],
            audioClipDatas = AudioClipItemObj.Shipped(),
        });
        var built = MyTurnTimer_M13.Build();
        Stage.Instantiate(built);
        var timer = built.Require<MyTurnTimer_M13>();
        var turn = new TimeContainer("TURN_TIMER", 15);
        timer.TimerStart(turn, 4);
        // The container's t is the elapsed share: with 4 of 15 seconds left it is 11/15, about
        // 0.7333.
        Assert.Equal(1 - 4 / 15f, turn.t, 4);
        Assert.Equal(("4", 1, "10s"), (timer.timerCount.Text, timer.state, timer.effects.Current()?.Clip.Name));
        RunFrames();
        Assert.Equal((2, "5s"), (timer.state, timer.effects.Current()?.Clip.Name));
        // Clearing the turn's container is enough to hide the spine on the following frames; the
        // timer itself is not told to stop.
        turn.Clear();
        RunFrames();
        Assert.False(timer.timerSpine.ActiveSelf);
    }
}
