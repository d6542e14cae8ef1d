using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.Tests.Journeys.Show;

public class ShowPotJourneys
{
    // The player and the next bot hold the same heights, ace high; the others less.
    const string Tied = "AS KD  AC KH  2C 3C  2D 3D  2S 3S  QC QD 5D 4S 5C  JH JS 7H 6C 6H  9S 9D 8S 8C 10C";

    [Fact]
    public void A_split_pot_and_a_second_pot_pay_every_winner_with_chips_of_their_own() => Journey.Run(game =>
    {
        game.JoinShow(Tied);
        var show = game.Show();
        var shortStack = show.Seats.Single(seat => GameUtils.ConvertToRoomIdx(seat.Serial) == 2);
        shortStack.Gold = 1_500;
        show.BotBet = (seat, table) =>
            GameUtils.ConvertToRoomIdx(seat.Serial) == 1 && table.HandOf(seat)!.RoundBet == table.Ante ? _BTN_RAISE_POT1 : _BTN_CALL;
        var gold = game.MySeat().Gold;
        game.Tap("AutoSet");

        // The short stack goes all in for 1,500: the main pot is 7,500, and the 6,000 that the others put in above it is a second.
        game.WaitForStep(IS_WIN_MONEY1).Run(0.3);
        Assert.Equal([7_500, 6_000], show.Pots.Select(pot => pot.Gold));
        // One set stands at the pot with what stays in it, and each of the two winners has a set of their own.
        Assert.Equal(3, ResourcePool.GetAll<Show_ChipSet>().Count());
        game.Run(1).Shot("show-split-pot", after: 0).ExpectText("PotLabel/Amount", "6,000");
        Assert.Equal(["+3.75K", "+3.75K"], new[] { 0, 1 }.Select(seat => Show_PlayerPad.Of(seat).resultText.Text));

        // The second pot is all that is left: still each winner flies their own gain.
        game.WaitForStep(IS_WIN_MONEY2).Run(0.3);
        var sets = ResourcePool.GetAll<Show_ChipSet>().ToList();
        Assert.Equal(2, sets.Count);
        Assert.All(sets, set => Assert.Equal(3, set.Shown));
        game.Run(1).Shot("show-second-pot", after: 0);
        Assert.Equal(["+3K", "+3K"], new[] { 0, 1 }.Select(seat => Show_PlayerPad.Of(seat).resultText.Text));

        // An ante of 1,000 and a call of 2,000 against 6,750 won.
        Assert.Equal(gold + 3_750, game.MySeat().Gold);
        game.ExpectClearedShowTable();
    });
}
