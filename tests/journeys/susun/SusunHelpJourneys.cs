/*
 * Runs one journey per language, each handing "05" and four seats to the tutorial walk.
 */
namespace Pelanware.Tests.Journeys.Susun;

public class SusunHelpJourneys
{
    [Theory]
    [InlineData("en", 4)]
    [InlineData("my", 4)]
    public void The_tutorial_from_the_rooms_menu_has_three_pages(string language, int seats) =>
        Journey.Run(language, game => game.PagesThroughTheTutorial("05", seats));
}
