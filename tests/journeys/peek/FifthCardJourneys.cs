/*
 * Plays the peek at the last card of a five-card Boogyi hand: a long drag turns it over on
 * release, a short one leaves it to a tap or the time-out. Both journeys start from Deal, which
 * returns the card's flip component, and finish in ExpectOneTurn.
 */
using Pelanware.Games.Peek;

namespace Pelanware.Tests.Journeys.Peek;

/// <summary>The peek at a Boogyi table.</summary>
public sealed class FifthCardJourneys
{
    static readonly Vector2 _bottomEdge = new(0, -70);

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_long_drag_curls_the_card_and_turns_it_over(string language) => Journey.Run(language, game =>
    {
        var card = Deal(game);
        game.Hold("Peek", _bottomEdge, new Vector2(20, 90)).Shot("fifth-card-curled").ExpectUnusable("Complete");
        Assert.Equal(Art.Card(6, 3), card.Face?.Name);
        Assert.InRange(card.factor, 0.3f, 0.5f);
        game.LetGo().Shot("fifth-card-turning", after: 0.35);
        ExpectOneTurn(game, card, within: 1);
        game.Shot("fifth-card-open");
    });

    [Theory]
    [InlineData("tap")]
    [InlineData("time-out")]
    [InlineData("time-out while held")]
    public void A_short_drag_leaves_the_card_to_a_tap_or_the_time_out(string opener) => Journey.Run(game =>
    {
        var card = Deal(game);
        game.Hold("Peek", _bottomEdge, new Vector2(0, 40));
        if (opener != "time-out while held")
        {
            game.LetGo().Run(2).ExpectSums("9", "4");
            Assert.Equal(0, card.factor);
        }
        if (opener == "tap")
            game.Tap("Peek/Touch");
        // A tap must start the turn within 0.1 seconds, the time-out within 8. LetGo waits until
        // the card is flipping, so the held case times out mid-drag.
        game.WaitUntil(() => card.flipping, opener == "tap" ? 0.1 : 8).LetGo();
        ExpectOneTurn(game, card, within: 1.3);
    });

    static RestrictedBendCardFlip Deal(Game game)
    {
        // The last card, 6H, is the one peeked at, so its face and the sums checked later depend
        // on this order.
        game.JoinBoogyi("4S 5H 10D 4C 6H").LetBotCall(3).Tap("Call1").Tap("Bet1").WaitUntilUsable("Peek/Touch");
        return game.Find("Peek/Touch").Require<RestrictedBendCardFlip>();
    }

    static void ExpectOneTurn(Game game, RestrictedBendCardFlip card, double within)
    {
        // Opening adds the 6 to the second sum, 4 + 6 = 10. The 80 steps of 0.1 then watch eight
        // seconds for the card becoming active again.
        game.WaitUntil(() => card.isOpen, within).WaitUntilUsable("Complete", 1).ExpectSums("9", "10");
        // Past the end of the time for peeking.
        for (var step = 0; step < 80; step++)
            game.Run(0.1).Do(() => Assert.False(card.IsActive));
    }
}
