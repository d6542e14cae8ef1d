using Pelanware.Minigames.HighLow;
using SkiaSharp;

namespace Pelanware.Tests.Client.Minigames;

/// <summary>The dice game's button only decorates the screen beneath the game, and moves in the steps of mood motion.</summary>
public sealed class HighLowButtonTests : StageTest
{
    public HighLowButtonTests() => Ambient.Rate = 10; // The next test's stage puts it back.

    [Fact]
    public void Its_seconds_bump_and_its_lights_fade_in_the_steps_and_ask_for_no_frame_between()
    {
        var button = Stage.Instantiate(HighLowButtonLayout.Build()).Require<HighLowButton>();
        RunFrames();
        button.SetStart();
        button.SetCounter(20);
        var number = button.counter.unit;
        Assert.Equal("20", number.Text);
        Assert.InRange(number.Owner.LocalScale.X, 1.25f, 1.3f);

        List<float> scales = [];
        var awake = 0;
        for (var i = 0; i < Stage.FramesPerSecond / 2; i++)
        {
            RunFrames();
            scales.Add(number.Owner.LocalScale.X);
            awake += Rest.Sleep == 0 ? 1 : 0;
        }
        Assert.True(awake < 3, $"{awake} frames asked for at once");
        // A fifth of a second is two steps, not a dozen frames.
        Assert.InRange(scales.Zip(scales.Skip(1)).Count(pair => pair.First != pair.Second), 2, 3);
        Assert.Equal(1f, scales[^1]);
    }

    [Fact]
    public void Its_number_is_painted_once_a_second_and_stretched_through_its_bump()
    {
        var button = Stage.Instantiate(HighLowButtonLayout.Build()).Require<HighLowButton>();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        button.SetStart();
        button.SetCounter(30);
        Stage.RunFrame(surface.Canvas);
        button.SetCounter(20);
        var painted = 0;
        FrameCost.IsWatched = true;
        try
        {
            for (var i = 0; i < 3.5 * Stage.FramesPerSecond; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                painted += FrameCost.Events.Count(text => text == "a text painted");
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        Assert.Equal("17", button.counter.unit.Text);
        // 20, 19, 18 and 17; the bump's steps in between paint nothing.
        Assert.Equal(4, painted);
    }

    [Theory]
    [InlineData(9, 1.5, "8", false)]
    [InlineData(7, 3.5, "5", false)]
    [InlineData(5, 3.5, "5", false)]
    [InlineData(2, 3.5, "2", false)]
    [InlineData(0, 1.5, "0", true)]
    public void It_counts_down_alone_to_five_and_from_there_shows_only_the_servers_seconds(
        int sent, double silent, string shown, bool hourglass)
    {
        var button = Stage.Instantiate(HighLowButtonLayout.Build()).Require<HighLowButton>();
        RunFrames();
        button.SetStart();
        button.SetCounter(sent);
        RunSeconds(silent);
        // The hourglass is for the time between rounds, once the last second has gone.
        Assert.Equal((shown, hourglass), (button.counter.unit.Text, button.counter.wait.ActiveSelf));
    }

    [Fact]
    public void Its_result_shows_in_the_steps_and_ends_with_the_sum_in_its_colour()
    {
        var button = Stage.Instantiate(HighLowButtonLayout.Build()).Require<HighLowButton>();
        RunFrames();
        button.SetResult(new R_00_DS_RESULT_DICE { nDICE1 = 1, nDICE2 = 2, nDICE3 = 4, nSCORE = 7 });
        var glow = button.main.Part("Glow");
        List<Vector3> bursts = [];
        var awake = 0;
        for (var i = 0; i < 3 * Stage.FramesPerSecond; i++)
        {
            RunFrames();
            bursts.Add(glow.LocalScale);
            awake += Rest.Sleep == 0 ? 1 : 0;
        }
        // The glow's burst, the dice's landing and the sparkles, each well under a second, are a few steps each.
        Assert.True(awake < 8, $"{awake} frames asked for at once");
        var burst = bursts.Take(Stage.FramesPerSecond / 2);
        Assert.InRange(burst.Zip(burst.Skip(1)).Count(pair => pair.First != pair.Second), 3, 6);
        Assert.Equal((true, "7", button.lowColor), (button.resultCover.ActiveSelf, button.resultLabel.Text, button.resultLabel.Tint));
        Assert.Equal("highlow/dice:icon?n=4", button.diceImageList[2].Picture);
    }
}
