namespace Pelanware.Tests.Journeys;

/// <summary>Ways into the developer scene.</summary>
public static class DeveloperSteps
{
    public static JourneyOptions Options(string language) => new() { Scene = "Developer", Language = language };

    public static Game OpenPage(this Game game, string title) => game.Tap("Pages").Tap($"Index/{title}");

    /// <summary>A journey that begins on a page.</summary>
    public static void OnPage(string title, string language, Action<Game> steps) =>
        Journey.Run(Options(language), game => steps(game.OpenPage(title).RunFrames()));
}
