/*
 * Holds the short handlers of a round's turns, which act on the views directly instead of queuing
 * an action. Starting a turn sets the button bar and the clock. A bet updates the seat's money,
 * its betGold and its pile, and standing only takes buttons away. Bets fly on timers named Timers,
 * which Shan_Divide clears before it deals.
 */
using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan;

/// <summary>The round's start, which its step shows.</summary>
[GameHandler]
public sealed class Shan_GameStart : PacketHandler<R_01_GAMESTART>
{
    protected override void Handle(R_01_GAMESTART message) { }
}

/// <summary>The dealer keeps the bank for another round.</summary>
[GameHandler]
public sealed class Shan_CurrentDealer : PacketHandler<R_01_CURRENTDEALER>
{
    protected override void Handle(R_01_CURRENTDEALER message) => ResourceContainer.Get<ShanDealer>().SetDealer(message.stDEALER);
}

/// <summary>Opens the betting.</summary>
[GameHandler]
public sealed class Shan_BettingStart : PacketHandler<R_01_BETTINGSTART>
{
    protected override void Handle(R_01_BETTINGSTART message)
    {
        ResourceContainer.Get<ShanBtnSet>().SetBtns(message.lBTNS);
        ResourceContainer.Get<ShanDealer>().SetDealer(message.stDEALER);
        // The message counts in milliseconds and the clock in seconds, so 15000 becomes 15.
        ResourceContainer.Get<ShanTimer>().SetTimer(STM.Get("GT_DO_BET"), message.nBETTIME / 1000f);
        Sound.Instance.EffPlay("E_TURNSTART");
    }
}

/// <summary>Moves a bet from a player's money to their pile.</summary>
[GameHandler]
public sealed class Shan_Betting : PacketHandler<R_01_BETTING>
{
    /// <summary>Clearing these lands every bet that is still in the air.</summary>
    public const string Timers = "BETTING";

    protected override void Handle(R_01_BETTING message)
    {
        if (ShanUtil.SeatOf(message.stUSER) is not { } seat)
            return;
        // The message holds the money left after the bet, so zero means the player has staked
        // everything.
        if (message.stHAVEMONEY.stHAVEMONEY.Value == 0)
            seat.PlayAllInEff();
        seat.player.SetMoney(message.stHAVEMONEY);
        // Bets add up over the turn: 100 and then 50 leave 150.
        seat.betGold += message.stBETMONEY;
        ResourceContainer.Get<ShanChipManager>()
            .AddNewChipSet(message.stBETMONEY, seat.Purse, seat.chipSet, new TimeContainer(Timers, message.nMOVETIME / 1000f));
        // Only the own seat has buttons, and they go once the server says its betting is over.
        if (message.nBET_END == 1 && seat.IsMine)
            ResourceContainer.Get<ShanBtnSet>().EnableBtnsInRange(_BTN_BETTING1, _BTN_BETTING4, false);
    }
}

/// <summary>Asks the players to draw or stand; one whose card is still covered must look first.</summary>
[GameHandler]
public sealed class Shan_ChoiceTurn : PacketHandler<R_01_CHOICETURN>
{
    protected override void Handle(R_01_CHOICETURN message)
    {
        Sound.Instance.EffPlay("E_TURNSTART");
        ResourceContainer.Get<ShanTimer>().SetTimer(STM.Get("GT_DO_CARDCHECK"), message.nTIME / 1000f);
        var bar = ResourceContainer.Get<ShanBtnSet>();
        bar.SetBtns(message.lBTNS);
        // Must follow SetBtns, since it greys only buttons already in their slots. The dealer, an
        // empty hand and a card already turned leave the buttons as sent.
        if (ShanUtil.SeatAt(0) is { bDealer: false, cardField.cardList.Count: > 0, myHand: { } hand }
            && !hand.flipCard.GetFlipped())
            bar.DisableBtnsInRange(_BTN_CARD_ADD, _BTN_CARD_NOADD);
    }
}

/// <summary>A player stands.</summary>
[GameHandler]
public sealed class Shan_CardPass : PacketHandler<R_01_CARDPASS>
{
    protected override void Handle(R_01_CARDPASS message)
    {
        // The range runs from the first booking to the last real choice, so booked and open
        // buttons both go.
        if (ShanUtil.SeatOf(message.stUSER) is { IsMine: true })
            ResourceContainer.Get<ShanBtnSet>().EnableBtnsInRange(_BTN_BOOKING_CARD_ADD, _BTN_CARD_NOADD, false);
    }
}
