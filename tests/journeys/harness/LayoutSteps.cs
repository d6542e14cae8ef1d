namespace Pelanware.Tests.Journeys;

/// <summary>Checks of where things stand against each other on the screen.</summary>
public static class LayoutSteps
{
    /// <summary>Neither covers any of the other, in view points.</summary>
    public static Game ExpectApart(this Game game, string one, string other)
    {
        ExpectApart(game.BoundsOf(one), game.BoundsOf(other), one, other);
        return game;
    }

    public static void ExpectApart(Rect one, Rect other, string oneName = "one", string otherName = "the other") =>
        Assert.True(one.Intersect(other).IsEmpty, $"{oneName} at {one} covers {otherName} at {other}");
}
