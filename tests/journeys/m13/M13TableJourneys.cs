using Pelanware.Games.M13;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Tests.Journeys.M13;

public class M13TableJourneys
{
    [Theory]
    [InlineData(IS_DIVIDE_WAIT)]
    [InlineData(IS_TURN_REC_CARD_WAIT)]
    [InlineData(IS_TURN_DROP_CARD_WAIT)]
    [InlineData(IS_MOD_CARD)]
    [InlineData(IS_RESULT_WINLOSE)]
    public void A_newcomer_finds_the_running_table_as_the_server_has_it(EM13Step step) => Journey.Run(game =>
    {
        game.JoinAtStep("08", (int)step).Run(0.8).Shot($"m13-joined-{(int)step}", after: 0);
        var table = game.M13();
        Assert.Equal(table.Pile.Count.ToString(), GameManager_M13.Deck.countLabel.Text);
        Assert.Equal(table.Centre, GameManager_M13.FaceUp.Stack.Select(card => card.info.nUNIQUE_IDX));
        foreach (var hand in table.Hands)
        {
            var seat = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(hand.Cards.Count, seat.cards.Count);
            Assert.Equal(hand.Discards, seat.discards.Select(card => card.info.nUNIQUE_IDX));
        }
        Assert.Empty(GameManager_M13.Hand.cardList);
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_seats_discards_open_refresh_while_open_and_close_on_a_tap_beside_them() => Journey.Run(game =>
    {
        game.JoinM13(2).PlayRounds(0);
        var bot = GameManager_M13.Seat(2);
        var history = ResourceContainer.Get<M13History>();
        var script = game.StandIn.Rooms.Script;
        game.ExpectAbsent("Seat2/Pool/Mark");
        game.WaitUntil(() => bot.discards.Count >= 1, 90).Run(0.5).Tap("Seat2/Pool").WaitFor("History/Panel").Shot("m13-history");
        var asked = Assert.Single(script.Received<S_08_REQ_DROPLIST>());
        Assert.Equal((bot.Owner.Name, asked.stUSER.szID), ("Seat2", GamePlayer.At(2)!.Nick));
        Assert.Equal(1, history.cards.Count(card => card.Owner.ActiveSelf));

        game.WaitUntil(() => bot.discards.Count >= 2, 90).Run(0.5);
        Assert.Equal(2, script.Received<S_08_REQ_DROPLIST>().Count);
        Assert.Equal(2, history.cards.Count(card => card.Owner.ActiveSelf));
        Assert.All(history.cards.Where(card => card.Owner.ActiveSelf), card => Assert.Equal(Color.White, card.Tint));
        game.Tap("History/Dimmer").WaitUntilGone("History/Panel");
    });

    [Fact]
    public void A_second_round_starts_with_a_clean_hand_and_every_pool_full() => Journey.Run(game =>
    {
        game.JoinM13(5).PlayRounds(1);
        game.WaitForStep(IS_STOP).Run(0.3);
        var hand = GameManager_M13.Hand;
        Assert.Empty(ResourcePool.GetAll<Card_M13>());
        Assert.Empty(ResourcePool.GetAll<TaxChip_M13>());
        Assert.Equal((0, 0, 1, -1, 0), (hand.cardList.Count, hand.groupList.Count, hand.groupReqNum, hand.selectedCardIndex, hand.sortReqNum));
        Assert.All(ResourcePool.Instance.GetInfo<Card_M13>() is var _ ? ResourcePool.GetAll<Card_M13>() : [], card => Assert.Null(card.hand));
        game.WaitForStep(IS_FIRST_DROP).Run(1.5);
        Assert.Equal(13, hand.cardList.Count);
        Assert.All(hand.cardList, card => Assert.Same(hand, card.hand));
        Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void Ten_rounds_at_five_seats_end_with_every_pool_full_and_the_money_as_on_the_server() => Journey.Run(game =>
    {
        game.JoinM13(5).PlayRounds(10).WaitForStep(IS_STOP).Run(0.3);
        Assert.Empty(ResourcePool.GetAll<Card_M13>());
        Assert.Empty(ResourcePool.GetAll<TaxChip_M13>());
        Assert.All(GameManager_M13.Seats, seat => Assert.Empty(seat.cards.Concat(seat.discards)));
        game.ExpectSeatsAsOnServer();
        Assert.Equal(0, game.Table().Held);
    });
}
