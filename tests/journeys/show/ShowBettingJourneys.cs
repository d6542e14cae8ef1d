using Pelanware.Games.Show;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using Pelanware.StandIn.Rooms.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.Tests.Journeys.Show;

public class ShowBettingJourneys
{
    // The bot after the player holds a pair of queens and leads.
    const string QueensLead = "2C 7D  QC QD  3S 4H  5C 6D  8H 9S";

    [Fact]
    public void A_booked_check_or_fold_folds_when_a_bet_comes_and_a_folded_hand_lies_face_down() => Journey.Run(game =>
    {
        var show = game.JoinShow(QueensLead).BotsBet((place, hand, table) => place switch
        {
            1 when hand.RoundBet == table.Ante => _BTN_RAISE_POT1,
            2 => _BTN_FOLD,
            _ => _BTN_CALL,
        });
        var script = game.StandIn.Rooms.Script;

        // While the lead thinks, the player books a check or a fold.
        game.WaitForStep(IS_TURN_BET_1ST).WaitUntilUsable("BookCheckFold").Shot("show-booking");
        Assert.True(Show_PlayerPad.Of(1).isBoss);
        // A second booking replaces the first: one tick stands, and the server holds the last.
        game.ExpectAbsent("Check").ExpectAbsent("Raise1").Tap("BookCheck").Tap("BookCheckFold");
        Assert.Equal([_BTN_BOOKINGCHECKFOLD], Show_GameUi.Instance.btnList.Where(button => button._isBooking).Select(button => button.btnIdx));
        // Another seat's turn never ticks.
        Assert.All(ResourceContainer.GetAll<Show_Player>(), seat => Assert.False(seat.IsTicking));
        Assert.Equal([(int)_BTN_BOOKINGCHECK, (int)_BTN_BOOKINGCHECKFOLD], script.Received<S_04_BET_BOOKING>().Select(booking => booking.nBTNIDX));
        Assert.Equal(_BTN_BOOKINGCHECKFOLD, game.MyShowHand().Booked);

        // The lead raises: the booking becomes a fold by itself, with no request.
        game.WaitUntil(() => Show_GameUi.Instance.Button(_BTN_BOOKINGFOLD)!._isBooking, 20, "The booked fold");
        Assert.False(game.Sees("BookCheckFold"));
        Assert.Equal(2, script.Received<S_04_BET_BOOKING>().Count);

        // The next bot folds: its cards turn down and close up to half their spacing.
        game.WaitUntil(() => Show_PlayerPad.Of(2).isDie, 20, "The fold").Run(0.8).Shot("show-folds");
        var folded = Show_PlayerPad.Of(2).cardList;
        Assert.All(folded, card => Assert.True(card.IsFaceDown));
        Assert.Equal(ShowPlaces.OtherCardStep / 2, folded[1].Owner.Position.X - folded[0].Owner.Position.X, 0.5f);

        // The player's turn folds them at once: their cards stay face up but greyed, and they sent no bet.
        // Played for the player as soon as their turn comes, not when its time runs out.
        game.WaitUntil(() => show.Turn == game.MySeat(), 30, "My turn").WaitUntil(() => game.MyShowHand().HasFolded, 1, "My booked fold");
        game.Run(0.8);
        Assert.Empty(script.Received<S_04_BETTING>());
        Assert.True(Show_PlayerPad.Of(0).isDie);
        Assert.Equal("2C 7D", ShowSteps.CardsAt(0));
        game.ExpectAbsent("BookFold").ExpectAbsent("Fold");

        // The lead mark follows the server's lead as the cards come.
        game.WaitForStep(IS_TURN_BET_2ND).Run(0.5);
        var lead = GameUtils.ConvertToRoomIdx(show.Lead!.Seat.Serial);
        Assert.Equal([lead], ResourceContainer.GetAll<Show_PlayerPad>().Where(pad => pad.isBoss).Select(pad => pad.playerIndex));
        Assert.Equal([lead], Enumerable.Range(0, 5).Where(place => game.Sees($"Play/Pad{place}/Lead")));
        game.ExpectClearedShowTable();
    });

    [Fact]
    public void A_player_left_alone_by_folds_wins_with_the_money_on_a_plate_of_its_own() => Journey.Run(game =>
    {
        game.JoinShow("AS KD  2C 3C  5H 6H  4D 9C  7H 10S");
        game.BotsBet((_, _, _) => _BTN_FOLD);
        game.WaitForMyTurn("Check").Tap("Check");
        var pad = Show_PlayerPad.Of(0);
        game.WaitUntil(() => pad.resultText.Owner.ActiveSelf, 30, "My winnings").Run(0.8).Shot("show-won-alone", after: 0);
        // The money by the hand is what the pot paid, the player's own ante in it; the plate gives the gain, less that ante.
        Assert.Equal("+5K", pad.resultText.Text);
        game.ExpectText("Avatar0/Gap", "+4K");
        // No hand was shown, so no rank stands by the money: it sits on a plate instead of floating alone.
        Assert.False(pad.jokboSpine.ActiveSelf);
        Assert.True(pad.resultPlate.ActiveSelf);
        Assert.Equal(pad.resultText.Owner.Position, pad.resultPlate.Position);
        game.ExpectClearedShowTable();
        Assert.False(pad.resultPlate.ActiveSelf);
    });

    [Fact]
    public void A_split_pot_and_a_second_pot_pay_every_winner_with_chips_of_their_own() => Journey.Run(game =>
    {
        // The hand that a developer asks the stand-in for: the player and the next bot tie, and the bot after them is short.
        game.JoinTable("04", 5, prepare: table => ((ShowTable)table).ArrangePots());
        var show = game.Show();
        var gold = game.MySeat().Gold;
        game.Tap("AutoSet");

        // Its call takes all it has: that seat, and no other, is marked all in.
        game.WaitForStep(IS_TURN_BET_2ND);
        Assert.Equal([2], ResourceContainer.GetAll<Show_PlayerPad>().Where(pad => pad.isAllin).Select(pad => pad.playerIndex));
        Assert.True(game.Sees("Play/Pad2/AllIn"));

        // The short stack goes all in for 1,500: the main pot is 7,500, and the 6,000 that the others put in above it is a second.
        game.WaitForStep(IS_WIN_MONEY1).Run(0.3);
        Assert.Equal([7_500, 6_000], show.Pots.Select(pot => pot.Gold));
        // One set stands at the pot with what stays in it, and each of the two winners has a set of their own.
        Assert.Equal(3, ResourcePool.GetAll<Show_ChipSet>().Count());
        game.Run(1).Shot("show-split-pot", after: 0).ExpectText("PotLabel/Amount", "6,000");
        Assert.Equal(["+3.75K", "+3.75K"], new[] { 0, 1 }.Select(seat => Show_PlayerPad.Of(seat).resultText.Text));

        // The second pot is all that is left: still each winner flies their own gain.
        // Their chips pile up one by one, and only the top chip of a column shows its worth.
        game.WaitForStep(IS_WIN_MONEY2).WaitUntil(() => ResourcePool.GetAll<Show_ChipSet>().Count() == 2, 2, "The winners' sets");
        var sets = ResourcePool.GetAll<Show_ChipSet>().ToList();
        Assert.Equal(2, sets.Count);
        Assert.All(sets, set => Assert.InRange(set.Shown, 0, 2));
        game.WaitUntil(() => sets.All(set => set.Shown == 3), 0.6, "The piles of three");
        Assert.All(sets.SelectMany(set => set.chipBundles).Where(column => column[0].Owner.ActiveSelf), column =>
            Assert.Equal([true, false, false], column.Where(chip => chip.Owner.ActiveSelf).Reverse().Select(chip => chip.moneyText.Owner.ActiveSelf)));
        game.Run(1).Shot("show-second-pot", after: 0);
        Assert.Equal(["+3K", "+3K"], new[] { 0, 1 }.Select(seat => Show_PlayerPad.Of(seat).resultText.Text));

        // An ante of 1,000 and a call of 2,000 against 6,750 won.
        Assert.Equal(gold + 3_750, game.MySeat().Gold);
        game.ExpectClearedShowTable();
    });
}
