/*
 * Pages through the tutorial of game 07 in two languages, at tables for four and two.
 */
namespace Pelanware.Tests.Journeys.Domino;

public class DominoHelpJourneys
{
    [Theory]
    [InlineData("en", 4)]
    [InlineData("my", 2)]
    public void The_tutorial_from_the_rooms_menu_has_three_pages(string language, int seats) =>
        Journey.Run(language, game => game.PagesThroughTheTutorial("07", seats));
}
