using Pelanware.App.Notices;
using Pelanware.Tests.Journeys.Room;

namespace Pelanware.Tests.Journeys.App;

public sealed class TickerJourneys
{
    const string Line = "Daw Hla won 12,500,000 gold at Shan Koe Mee!";

    // Shows a line on the ticker, and fails where it stands over any of the parts.
    static void ExpectClear(Game game, string shot, params string[] parts) => game
        .Do(() => MessageScroll.PushMessage(Line, 30))
        .WaitUntil(() => game.TextOf("Ticker/Text") == Line).Run(0.6).Shot(shot, after: 0)
        .Do(() =>
        {
            var ticker = game.BoundsOf("Ticker/Back");
            foreach (var part in parts)
                Assert.True(ticker.Intersect(game.BoundsOf(part)).IsEmpty, $"The ticker {ticker} covers {part} {game.BoundsOf(part)}.");
        })
        .Tap(game.BoundsOf("Ticker/Back").Center).WaitUntil(() => !MessageScroll.Instance.IsPlaying, seconds: 1);

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "my")]
    [InlineData(1024, 768, "my")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "my")]
    [InlineData(2560, 1080, "en")]
    public void A_ticker_line_stands_clear_of_the_gold_a_popup_title_and_the_jackpot(int width, int height, string language) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            game.OfferShan().LogInAsGuest().WaitForMainMenu();
            ExpectClear(game, "ticker-main", "Profile/Gold", "Profile/Nick", "Profile/AddGold", "Savings");
            game.WaitFor("SideButtons/HighLow").WaitFor("Guest/Balloon/Text");
            Assert.True(game.BoundsOf("Guest/Balloon").Intersect(game.BoundsOf("SideButtons/HighLow")).IsEmpty);
            game.Tap("Options").WaitUntilUsable("Option/Close");
            ExpectClear(game, "ticker-popup", "Option/Plaque/Title", "Option/Close");
            game.Back().WaitUntilGone("Popups/Option").JoinTable("01");
            ExpectClear(game, "ticker-table", "Plaque/Top", "Menu", "Ante");
        });
}
