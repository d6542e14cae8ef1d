/*
 * Handles a round from the cleared table through the calls for the bank to the bets. Choices open
 * when BooG.Timer is given its buttons and a countdown, and the local player's buttons go off once
 * the server reports that player's call or bet. Drawing for the bank, naming the banker and
 * betting take time on screen, so they go to ActionPlayer as actions, with the message's
 * thousandths turned into seconds. The test methods play the same kinds of action with fixed
 * figures.
 */
using Pelanware.Games.Boogyi.Actions;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Handlers;

/// <summary>A round begins on an empty table.</summary>
[GameHandler]
public sealed class BoogyiGameStart : PacketHandler<R_06_GAMESTART>
{
    protected override void Handle(R_06_GAMESTART message) => BooG.ClearAll();
}

/// <summary>The players may call for the bank.</summary>
[GameHandler]
public sealed class BoogyiDealerMulti : PacketHandler<R_06_DEAL_MULTI>
{
    protected override void Handle(R_06_DEAL_MULTI message)
    {
        BooG.Timer.SetupDealerButton(message.lBTNS.ConvertAll(button => button.nSTATE));
        BooG.Timer.SetupTimer(new TimeContainer("DealerTimer", message.nTIME / 1000f), isbanker: true);
        CC.AlphaTween(BooG.DealGuide, 1, 0.3f);
    }
}

/// <summary>A player has called, or let the time pass.</summary>
[GameHandler]
public sealed class BoogyiDealerInfo : PacketHandler<R_06_DEAL_INFO>
{
    protected override void Handle(R_06_DEAL_INFO message)
    {
        var seat = BooG.Seat(BooG.SeatOf(message.stUSER));
        // A multiplier of 0 means that no call was made. No call is shown then, but the local
        // player's buttons must still go off below.
        if (message.nMULTI != 0)
            seat.CallBanker(message.nMULTI);
        if (seat.isMe)
            BooG.Timer.TurnOffButton();
    }
}

/// <summary>Cards are drawn for the bank.</summary>
[GameHandler]
public sealed class BoogyiDealerOrderCard : PacketHandler<R_06_DEAL_ORDERCARD>
{
    [TestMethod]
    public void Test() => ActionPlayer.Play(
        new DealerOrderCard([1, 4], [new() { nNO = 1, nTYPE = 2 }, new() { nNO = 3, nTYPE = 4 }], 0.4f));

    protected override void Handle(R_06_DEAL_ORDERCARD message)
    {
        // A null or empty list fails the pattern, and nothing is played. The first card's move
        // time serves the whole draw, and the seats and cards become two lists that must keep the
        // same order.
        if (message.lORDERCARD is not [var first, ..] drawn)
            return;
        ActionPlayer.Play(new DealerOrderCard(
            drawn.ConvertAll(card => BooG.SeatOf(card.stUSER)), drawn.ConvertAll(card => card.stCARD), first.nMOVE_TIME / 1000f));
    }
}

/// <summary>The banker is named.</summary>
[GameHandler]
public sealed class BoogyiSetDealer : PacketHandler<R_06_SETDEALER>
{
    [TestMethod]
    public void Test(int roomIdx) => ActionPlayer.Play(new SetDealer(roomIdx, 2));

    protected override void Handle(R_06_SETDEALER message)
    {
        BooG.Timer.Hide();
        ActionPlayer.Play(new SetDealer(BooG.SeatOf(message.stDEALER), message.nTIME / 1000f));
    }
}

/// <summary>The players may bet.</summary>
[GameHandler]
public sealed class BoogyiBettingStart : PacketHandler<R_06_BETTINGSTART>
{
    protected override void Handle(R_06_BETTINGSTART message)
    {
        // Captions and states come from one list in one order, so entry i of both belongs to the
        // same button.
        BooG.Timer.SetupBettingButton(
            message.lBTNS.ConvertAll(button => button.stMONEY.Value.ToStringWithKMB()),
            message.lBTNS.ConvertAll(button => button.nSTATE));
        BooG.Timer.SetupTimer(new TimeContainer("", message.nBETTIME / 1000f), isbanker: false);
    }
}

/// <summary>A player has bet.</summary>
[GameHandler]
public sealed class BoogyiBetting : PacketHandler<R_06_BETTING>
{
    [TestMethod]
    public void Test(int roomIdx)
    {
        // Betting takes a serial in second place, as Handle shows, and the test passes the seat
        // index there. The seat count and the local serial are therefore set before the bet is
        // played.
        GameUtils.SetMaxPlayer(BooG.SeatCount);
        GameUtils.SetMySerial(0);
        BooG.Seat(roomIdx).TestPlayerPhoto();
        After(1, () => ActionPlayer.Play(new Betting(0.4f, roomIdx, 1_000, 99_000, -1_000, BGBetting.FirstButton)));
    }

    [TestMethod]
    public void Test1234()
    {
        for (var roomIdx = 0; roomIdx < 5; roomIdx++)
            Test(roomIdx);
        BooG.Seat(0).SetBanker(1);
    }

    [TestMethod]
    public void TestBet(int roomIdx) => ResourceContainer.Get<BoogyiBettingManager>().Bet(roomIdx, BGBetting.FirstButton, 1_000);

    protected override void Handle(R_06_BETTING message)
    {
        var bet = message.stBET;
        // Seat 0 is the local player's. Another player's bet must leave the buttons up.
        if (BooG.SeatOf(bet.stUSER) == 0)
            BooG.Timer.TurnOffButton();
        ActionPlayer.Play(new Betting(
            bet.nTIME / 1000f, bet.stUSER.nSERIAL, bet.stBETMONEY,
            bet.stHAVEMONEY.stHAVEMONEY, bet.stHAVEMONEY.stGAPMONEY, bet.nBTNIDX));
    }
}
