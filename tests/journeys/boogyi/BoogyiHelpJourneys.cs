/*
 * Pages through the tutorial of game 06 at seven seats, once in each of two languages.
 */
namespace Pelanware.Tests.Journeys.Boogyi;

public class BoogyiHelpJourneys
{
    [Theory]
    [InlineData("en", 7)]
    [InlineData("my", 7)]
    public void The_tutorial_from_the_rooms_menu_has_three_pages(string language, int seats) =>
        Journey.Run(language, game => game.PagesThroughTheTutorial("06", seats));
}
