using Pelanware.Games.M13;
using Pelanware.Games.M13.Handlers;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Protocol.Room;
using Pelanware.Room.Effects;
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Jackpot;
using Pelanware.StandIn.Rooms.M13;
using static Pelanware.Protocol.M13.EM13Step;
using static Pelanware.Tests.Journeys.M13.M13TableJourneys;

namespace Pelanware.Tests.Journeys.M13;

/// <summary>A newcomer at a running table sees it as a player who watched the whole round.</summary>
public sealed class M13WatchedRoundJourneys
{
    [Theory]
    [InlineData(IS_TURN_REC_CARD_WAIT, false)]
    [InlineData(IS_TURN_REC_CARD_WAIT, true)]
    [InlineData(IS_TURN_DROP_CARD_WAIT, false)]
    [InlineData(IS_MOD_CARD, false)]
    [InlineData(IS_RESULT_WINLOSE, false)]
    public void A_newcomer_sees_the_table_as_a_player_who_watched_the_whole_round(EM13Step step, bool firstCardTaken) =>
        Journey.Run(game =>
    {
        // She sits down first and plays the round from its start; the player comes in at the step. Dealt so, she takes the
        // first open card into a run at her first turn, and the newcomer comes in the turn after.
        M13Table? table = null;
        var her = game.LogInAsGuest().AddPlayer().Do(other =>
        {
            other.LogInAsGuest(nick: "Thida001").JoinM13(5, players: 4, prepare: m13 => { if (firstCardTaken) m13.Arrange(M13Deal.Locked); });
            table = other.M13();
            if (firstCardTaken)
            {
                other.WaitUntilUsable("Buttons/FACEUP", 120).Tap("Buttons/FACEUP").WaitUntil(() => GameManager_M13.Hand.cardList.Count == 14, 5);
                // The first card taken leaves its like on the spot, where the first drop will turn it aside.
                var faceUp = GameManager_M13.FaceUp;
                Assert.Empty(faceUp.Stack);
                Assert.Equal((true, faceUp.Owner.Position), (faceUp.afterCard!.Owner.ActiveSelf, faceUp.afterCard.Owner.Position));
            }
            other.Tap("AutoSet").WaitFor("AutoRelease");
        });
        // In a later turn's drop the card that the drawer passed over has gone to its dropper's pile, and the first card lies
        // aside by itself.
        var laterTurn = firstCardTaken || step == IS_TURN_DROP_CARD_WAIT;
        game.WaitUntil(() => table!.RoundsPlayed == 0 && table.CurrentStep == (int)step
            && (!laterTurn || table.Turn != table.Hands[0]), 300, $"step {step}");
        Assert.Equal(firstCardTaken, !table!.Centre.Contains(table.FirstCard));
        table!.Hold();
        GoToTheTable(game, table).Run(2).Shot($"m13-joined-beside-{(int)step}{(firstCardTaken ? "-taken" : "")}", after: 0);
        SortedDictionary<string, string>? hers = null;
        // From the finish on, a newcomer has not been told the scores, the penalty and the winnings.
        var told = step < IS_FINISH_OPEN;
        var gold = step < IS_RESULT_WINLOSE;
        her.Do(other => hers = M13Steps.Seen(told, gold));
        var mine = M13Steps.Seen(told, gold);
        Assert.Equal(hers!.Keys, mine.Keys);
        Assert.All(hers, seat => Assert.Equal($"{seat.Key}: {seat.Value}", $"{seat.Key}: {mine[seat.Key]}"));
        // The first card lies over the spot's outline and under the cards dropped on the spot.
        var faceUp = GameManager_M13.FaceUp;
        if (faceUp.afterCard is { Owner.ActiveSelf: true } first)
        {
            Assert.True(first.Owner.SortOrder > faceUp.Owner.SortOrder, "the spot's outline over the first card");
            Assert.All(faceUp.Stack, card => Assert.True(card.Owner.SortLayer == first.Owner.SortLayer && card.Owner.SortOrder > first.Owner.SortOrder,
                $"{card} over the first card"));
        }
        // Where no bot finishes the round runs on to the end of the pile; the others are played out.
        game.Do(table.Resume).Run(1).ExpectSeatsAsOnServer();
        if (!firstCardTaken)
            game.PlayRounds(1).ExpectSeatsAsOnServer();
    });
}
