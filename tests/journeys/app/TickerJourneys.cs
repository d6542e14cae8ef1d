using Pelanware.App.Notices;
using Pelanware.Tests.Journeys.Room;

namespace Pelanware.Tests.Journeys.App;

public sealed class TickerJourneys
{
    // A line of the service, in the player's language.
    static string LineFor(Game game) => game.Options.Language == "my"
        ? "ဒေါ်လှ ရှမ်းကိုးမီးတွင် ရွှေ 12,500,000 နိုင်သွားပါပြီ။"
        : "Daw Hla won 12,500,000 gold at Shan Koe Mee!";

    // View units from the screen's top edge to a one-line message's, where the top is clear, as over a popup's backdrop; and
    // the height of its plate, which hugs the line.
    const float Dropped = 12;

    static float OneLine(Game game) => game.Options.Language == "my" ? 63.2f : 58.4f;

    // Shows a line on the ticker, and fails where it stands over any of the parts: beside them, or drawn under them. Seen,
    // it stands over everything, where the player can tap it away. The top edge, where given, is where it drops to.
    static void ExpectClear(Game game, string shot, bool seen, params string[] parts) => ExpectClear(game, shot, seen, null, parts);

    static void ExpectClear(Game game, string shot, bool seen, float? top, params string[] parts) => game
        .Do(() => MessageScroll.PushMessage(MyanmarText.ToZawgyi(LineFor(game)), 30))
        .WaitUntil(() => game.TextOf("Ticker/Text") == LineFor(game))
        .Do(() =>
        {
            // It drops straight down from above its place, wherever the line before it stood.
            var (ticker, across) = (MessageScroll.Instance, new List<float>());
            for (var frame = 0; frame < 36; frame++)
            {
                game.RunFrames(1);
                if (ticker.Owner.AnchoredPosition.Y < ticker.upPos.Y)
                    across.Add(ticker.Owner.AnchoredPosition.X);
            }
            Assert.All(across, x => Assert.Equal(across[^1], x, 0.01f));
        })
        .Shot(shot, after: 0)
        .Do(() =>
        {
            var ticker = game.BoundsOf("Ticker/Back");
            if (top is { } edge)
            {
                Assert.InRange(Screen.View.Max.Y - ticker.Max.Y, edge - 1, edge + 1);
                Assert.InRange(ticker.Height, OneLine(game) - 1, OneLine(game) + 1);
            }
            ExpectStandsClear(game, parts);
        })
        .Do(() =>
        {
            Assert.True(!seen || game.CanTap("Ticker"), "The ticker is out of sight.");
            // Drawn under a popup, it stays until the popup goes.
            if (game.CanTap("Ticker"))
                Dismiss(game);
        });

    /// <summary>Fails where the ticker's line stands over any of the parts: beside them, or drawn under them.</summary>
    internal static void ExpectStandsClear(Game game, params string[] parts)
    {
        var ticker = game.BoundsOf("Ticker/Back");
        foreach (var part in parts)
        {
            var clear = ticker.Intersect(game.BoundsOf(part)).IsEmpty || DrawnUnder(game.Find("Ticker"), game.Find(part));
            Assert.True(clear, $"The ticker {ticker} covers {part} {game.BoundsOf(part)}.");
        }
    }

    // A tap sends the line up, and while it goes it takes no more taps.
    static void Dismiss(Game game) =>
        game.Tap(game.BoundsOf("Ticker/Back").Center).RunFrames(2)
            .Do(() => Assert.False(game.CanTap("Ticker"), "The ticker takes taps as it goes."))
            .WaitUntil(() => !MessageScroll.Instance.IsPlaying, seconds: 1);

    static bool DrawnUnder(SceneObject below, SceneObject above)
    {
        var order = new List<SceneObject>();
        foreach (var item in DrawList.Build())
            order.Add(item.Visual.Owner);
        return order.FindLastIndex(owner => owner.IsWithin(below)) < order.FindIndex(owner => owner.IsWithin(above));
    }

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
            ExpectClear(game, "ticker-main", seen: true, "Profile/Gold", "Profile/Nick", "Profile/AddGold", "Savings");
            game.WaitFor("SideButtons/HighLow").WaitFor("Guest/Balloon/Text");
            Assert.True(game.BoundsOf("Guest/Balloon").Intersect(game.BoundsOf("SideButtons/HighLow")).IsEmpty);
            game.Tap("Options").WaitUntilUsable("Option/Close");
            ExpectClear(game, "ticker-popup", seen: true, top: Dropped, "Option/Plaque/Title", "Option/Close");
            // What lies under a popup's backdrop is not in the way, but the profile's own parts leave no band clear at 16:9.
            game.Back().WaitUntilGone("Popups/Option").TapToOpen("Profile/Portrait", "UserInfo");
            ExpectClear(game, "ticker-tall-popup", seen: height > 720, "UserInfo/Plaque/Title", "UserInfo/Close");
            game.Back().WaitUntilGone("Popups/UserInfo").WaitUntil(() => !MessageScroll.Instance.IsPlaying, seconds: 31);
            game.JoinTable("01");
            ExpectClear(game, "ticker-table", seen: true, "Plaque/Top", "Menu", "Ante");
        });
}
