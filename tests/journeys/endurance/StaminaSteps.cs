using SkiaSharp;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>Steps that make hours of play affordable.</summary>
static class StaminaSteps
{
    const double SlowFrame = 0.1;

    /// <summary>Lets time pass at ten frames a second, as on a slow machine.</summary>
    public static Game Hurry(this Game game, double seconds)
    {
        for (var left = Math.Round(seconds / SlowFrame); left > 0; left--)
        {
            game.Time.Advance(TimeSpan.FromSeconds(SlowFrame - 1.0 / Stage.FramesPerSecond));
            game.RunFrames();
        }
        return game;
    }

    public static Game HurryUntil(this Game game, Func<bool> condition, string what)
    {
        for (var end = Clock.UnscaledTime + 300; !condition(); game.Hurry(SlowFrame))
            Assert.True(Clock.UnscaledTime < end, $"{what} did not come.");
        return game;
    }

    /// <summary>Runs the drawing code, with all that it caches, and throws the pixels away.</summary>
    public static Game Draw(this Game game)
    {
        using var canvas = new SKNoDrawCanvas(Screen.PixelWidth, Screen.PixelHeight);
        Stage.Draw(canvas);
        return game;
    }
}
