using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Susun;

namespace Pelanware.Tests.Journeys.Susun;

public class SusunTableJourneys
{
    [Fact]
    public void Ten_rounds_of_automatic_play_send_every_hand_and_leave_the_pools_full() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinSusun();
        var script = game.StandIn.Rooms.Script;
        game.PlayRounds(10);
        Assert.Equal(10, script.Received<S_05_SETJOKBO>().Count);
        game.WaitForStep(ESusunStep.IS_START_WAIT).ExpectSeatsAsOnServer();
        Assert.Empty(ResourcePool.GetAll<SusunGameCard>());
        Assert.Empty(SusunGameClear.Board.Cards);
    });

    [Fact]
    public void A_player_who_joins_while_the_others_arrange_watches_them_and_plays_the_next_round() => Journey.Run(game =>
    {
        game.JoinAtStep("05", (int)ESusunStep.IS_MAKE, SusunTable.Chairs);
        var table = game.Susun();
        Assert.Null(table.HandOf(game.MySeat()));
        game.Run(1).Shot("susun-watching");
        Assert.True(game.Sees("Seat0/Hand/Watching"));
        foreach (var hand in table.Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(13, seat.Cards.Count);
            Assert.All(seat.Cards, card => Assert.Equal(SusunGameCard.Hidden, card.CardNumber));
        }
        Assert.False(game.Sees("Board/Panel"));

        game.WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5).Shot("susun-watched-row-a", after: 0);
        foreach (var hand in table.Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(string.Join(' ', hand.Cards), seat.Cards.Written());
        }
        Assert.Empty(game.StandIn.Rooms.Script.Received<S_05_CARDINFO>());

        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap");
        Assert.Equal(string.Join(' ', game.MySusunHand().Cards), SusunGameClear.Board.Cards.Written());
        Assert.False(game.Sees("Seat0/Hand/Watching"));
    });
}
