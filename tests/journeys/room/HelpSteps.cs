using Pelanware.Lobby.Help;

namespace Pelanware.Tests.Journeys;

/// <summary>Ways through the tutorials, for the room's menu and the lobby's.</summary>
public static class HelpSteps
{
    /// <summary>
    /// Sits at the game's table, opens its tutorial from the menu and pages through its three pages, checking that each
    /// picture arrived and that the ends refuse to turn further, then closes it.
    /// </summary>
    public static Game PagesThroughTheTutorial(this Game game, string code, int seats)
    {
        game.JoinTable(code, seats).TapInMenu("Help").ExpectUnusable("Tutorial/Previous").Shot($"tutorial-{code}-1");
        game.Tap("Tutorial/Next").Shot($"tutorial-{code}-2", after: 1);
        game.Drag("Tutorial/Pages", new Vector2(-400, 0)).ExpectUnusable("Tutorial/Next").Shot($"tutorial-{code}-3", after: 1);

        Assert.Equal([true, true, true], TutorialPagesArrived());
        return game.Tap("Tutorial/Close").ExpectAbsent("Tutorial");
    }

    /// <summary>For each page of the open tutorial, whether its picture has come.</summary>
    public static IEnumerable<bool> TutorialPagesArrived() =>
        Stage.FindAll<ItemTutorial>().Select(page => page.mainTex.Picture is BitmapPicture);
}
