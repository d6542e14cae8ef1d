using Pelanware.Games.Shan.Views;

namespace Pelanware.Tests.Client.Games.Shan;

/// <summary>The countdown in the middle of the table shrinks its bar a pixel at a time and lets the frames between sleep.</summary>
public sealed class ShanTimerTests : StageTest
{
    [Fact]
    public void The_bar_runs_out_with_the_time_and_asks_for_a_frame_only_at_its_next_pixel()
    {
        var timer = Stage.Instantiate(ShanTimer.Build()).Require<ShanTimer>();
        timer.id = "";
        timer.SetTimer("Place your bets", 10);
        var (awake, values) = (0, new HashSet<float>());
        for (var i = 0; i < 5 * Stage.FramesPerSecond; i++)
        {
            RunFrames();
            awake += Rest.Sleep == 0 ? 1 : 0;
            values.Add(timer.fill.Value);
        }

        Assert.True(awake < 3, $"{awake} frames asked for at once");
        Assert.InRange(timer.fill.Value, 0.49f, 0.51f);
        // 256 pixels in ten seconds: a step at each pixel's frame, far fewer than the frames.
        Assert.InRange(values.Count, 90, 140);
        RunSeconds(5.1);
        Assert.False(timer.bg.ActiveSelf);
    }

    [Fact]
    public void An_ended_countdown_goes_at_once_and_a_new_one_starts_full()
    {
        var timer = Stage.Instantiate(ShanTimer.Build()).Require<ShanTimer>();
        timer.id = "";
        timer.SetTimer("Place your bets", 30);
        RunSeconds(3);
        timer.EndTimer();
        RunSeconds(0.15);
        Assert.False(timer.bg.ActiveSelf);

        timer.SetTimer("Your turn", 8);
        RunFrames();
        Assert.True(timer.bg.ActiveSelf);
        Assert.Equal("Your turn", timer.text.Text);
        Assert.InRange(timer.fill.Value, 0.99f, 1);
    }
}
