/*
 * Runs PagesThroughTheTutorial for "01" at five seats, once in each of two languages.
 */
namespace Pelanware.Tests.Journeys.Shan;

public class ShanHelpJourneys
{
    [Theory]
    [InlineData("en", 5)]
    [InlineData("my", 5)]
    public void The_tutorial_from_the_rooms_menu_has_three_pages(string language, int seats) =>
        Journey.Run(language, game => game.PagesThroughTheTutorial("01", seats));
}
