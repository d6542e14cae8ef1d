using Pelanware.Lobby.Main;

namespace Pelanware.Tests.Client.Lobby;

/// <summary>A button's speech balloon fades in, stays and fades out in the steps of mood motion, and a new one cuts it short.</summary>
public sealed class BallonTextTests : StageTest
{
    public BallonTextTests() => Ambient.Rate = 10; // The next test's stage puts it back.

    [Fact]
    public void It_speaks_for_six_seconds_and_asks_for_no_frame_between_the_steps()
    {
        var balloon = Balloon();
        balloon.Set("Link your account");
        Assert.Equal("Link your account", balloon.mText.Text);

        List<float> seen = [];
        var awake = 0;
        for (var i = 0; i < 7 * Stage.FramesPerSecond; i++)
        {
            RunFrames();
            seen.Add(balloon.mBaloon.Alpha);
            awake += Rest.Sleep == 0 ? 1 : 0;
        }

        Assert.True(awake < 10, $"{awake} frames asked for at once");
        // Half a second of fading is five steps, not thirty frames.
        var changes = seen.Take(Stage.FramesPerSecond).Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, 4, 6);
        Assert.Equal((1f, 1f, 0f), (seen[Stage.FramesPerSecond], seen[5 * Stage.FramesPerSecond], seen[^1]));
    }

    [Fact]
    public void One_that_begins_to_speak_silences_the_other_at_the_next_step()
    {
        var (first, second) = (Balloon(), Balloon());
        first.Set("Link your account");
        RunSeconds(1);
        Assert.Equal(1, first.mBaloon.Alpha);

        second.Set("Free gold");
        RunSeconds(0.2);
        Assert.Equal(0, first.mBaloon.Alpha);
        Assert.InRange(second.mBaloon.Alpha, 0.1f, 0.9f);
        RunSeconds(1);
        Assert.Equal((0f, 1f), (first.mBaloon.Alpha, second.mBaloon.Alpha));
    }

    static BallonText Balloon() => Stage.Instantiate(BallonText.Create()).Require<BallonText>();
}
