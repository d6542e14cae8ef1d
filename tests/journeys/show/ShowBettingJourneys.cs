using Pelanware.Games.Show;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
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
        game.JoinShow(QueensLead);
        var (show, script) = (game.Show(), game.StandIn.Rooms.Script);
        show.BotBet = (seat, table) => GameUtils.ConvertToRoomIdx(seat.Serial) switch
        {
            1 when table.HandOf(seat)!.RoundBet == table.Ante => _BTN_RAISE_POT1,
            2 => _BTN_FOLD,
            _ => _BTN_CALL,
        };

        // While the lead thinks, the player books a check or a fold.
        game.WaitForStep(IS_TURN_BET_1ST).WaitUntilUsable("BookCheckFold").Shot("show-booking");
        Assert.True(Show_PlayerPad.Of(1).isBoss);
        game.ExpectAbsent("Check").ExpectAbsent("Raise1").Tap("BookCheckFold");
        // Another seat's turn never ticks.
        Assert.All(ResourceContainer.GetAll<Show_Player>(), seat => Assert.False(seat.IsTicking));
        Assert.Equal((int)_BTN_BOOKINGCHECKFOLD, script.Received<S_04_BET_BOOKING>().Single().nBTNIDX);
        Assert.Equal(_BTN_BOOKINGCHECKFOLD, game.MyShowHand().Booked);

        // The lead raises: the booking becomes a fold by itself, with no request.
        game.WaitUntil(() => Show_GameUi.Instance.Button(_BTN_BOOKINGFOLD)!._isBooking, 20, "The booked fold");
        Assert.False(game.Sees("BookCheckFold"));
        Assert.Single(script.Received<S_04_BET_BOOKING>());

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
        game.ExpectClearedShowTable();
    });
}
