/*
 * Turns the server's messages about arranging a hand into actions and changes to the board, from
 * the start through finishing and reopening to the request for the final order. Another player's
 * finish or reopening touches just that seat's mark, with a sound for the finish, while the local
 * player's own also drives the board. BoogyiCancel works out the time left from the fill of
 * ModTimer and the total in board.modTime, so both must be right before a hand is reopened.
 */
using Pelanware.Games.Boogyi.Actions;
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Handlers;

/// <summary>Arranging begins.</summary>
[GameHandler]
public sealed class BoogyiModStart : PacketHandler<R_06_MODCARDSTART>
{
    [TestMethod]
    public void Test() => ActionPlayer.Play(new ModStart(GameCard.RandomRecord(), 20, 5, new st06_JOKBOINFO()));

    protected override void Handle(R_06_MODCARDSTART message) => ActionPlayer.Play(
        new ModStart(message.stLASTCARD.stCARD, message.nMODTIME / 1000f, message.nOPENTIME / 1000f, message.stLASTCARD.stJOKBO));
}

/// <summary>A player has finished arranging.</summary>
[GameHandler]
public sealed class BoogyiModEnd : PacketHandler<R_06_MODEND>
{
    const string GuideCount = "BOOGYI_REMOD_GUIDE";
    const int MostGuides = 10;

    [TestMethod]
    public void Test() => ActionPlayer.Play(new ModEnd(new() { nJOKBO = 1, nJOKBO_NO = 9, nJOKBO_MULT = 4 }));

    protected override void Handle(R_06_MODEND message)
    {
        if (!GameUtils.CheckMySerial(message.stUSER.nSERIAL))
        {
            BooG.Seat(BooG.SeatOf(message.stUSER)).Done();
            Sound.Instance.EffPlay("CARD_MOD_COMPLETE");
            return;
        }
        ActionPlayer.Play(new ModEnd(message.stJOKBO));
        // The timers made by BoogyiCancel carry this group name, so a reopening still in motion
        // ends when the player finishes again.
        TimeContainer.Clear(BoogyiCancel.Group);
        var shown = Settings.GetInt(GuideCount, 0);
        // The count grows just when the guide is shown: a stored 9 shows it and stores 10, and
        // after that the method returns here.
        if (shown >= MostGuides || message.stJOKBO.nJOKBO != 0 || !BooG.Board.MayReopen)
            return;
        BooG.RemodGuide.Show();
        Settings.SetInt(GuideCount, shown + 1);
    }
}

/// <summary>A finished arrangement is open again.</summary>
[GameHandler]
public sealed class BoogyiCancel : PacketHandler<R_06_MODEND_CANCEL>
{
    public const string Group = "ModCancel";

    const float cancelTime = 0.25f;

    protected override void Handle(R_06_MODEND_CANCEL message)
    {
        var (seat, board) = (BooG.Seat(BooG.SeatOf(message.stUSER)), BooG.Board);
        if (!seat.isMe)
        {
            seat.RemoveDone();
            return;
        }
        BooG.ModCancel.Interactable = false;
        BooG.RemodGuide.Hide();
        seat.JokboClear();
        board.Open(seat.cards, new(BoogyiMyCardMod.FadeTimers, cancelTime, Group), BoogyiMyCardMod.KeepTime);
        board.InitializeCards(seat.cards, new(5, cancelTime, Group), new(5, cancelTime, Group));
        // The last argument is the share of time already spent: a ring still 0.25 full gives 0.75,
        // which leaves 5 of 20 seconds.
        board.TimerSetup(new TimeContainer("Timer", board.modTime, 1 - BooG.ModTimer.FillAmount));
        // The waits add up, so the cards take input after 0.25 seconds, when their flights are due
        // to end, and the button follows at 0.5. Under automatic play the button stays off.
        board.StartChain()
            .Wait(cancelTime).Call(() => board.SetCardInput(true))
            .Wait(cancelTime).Call(() => board.SetCompleteButtonInteractable(!BooG.IsAuto()));
    }
}

/// <summary>The time is up, and the server asks for the arrangement as it stands.</summary>
[GameHandler]
public sealed class BoogyiCardReq : PacketHandler<R_06_REQCARDDATA>
{
    protected override void Handle(R_06_REQCARDDATA message)
    {
        if (BooG.SeatOf(message.stUSER) != 0)
            return;
        var board = BooG.Board;
        if (board.isOpen)
            board.ReleaseCard();

        // A closed board has handed its order to the seat, and may still remember an earlier round.
        var cards = board.isOpen ? board.GetCurrentCardData() : BooG.Seat(0).cards.ConvertAll(card => card.ToRecord());
        // A hand of any other size, such as an empty one, is not sent.
        if (cards.Count == BooG.HandSize)
            BooGPacketSender.ModComplete(cards);
    }
}

/// <summary>The order that automatic play is to reach.</summary>
[GameHandler]
public sealed class BoogyiAutoMod : PacketHandler<R_06_AUTOMOD>
{
    protected override void Handle(R_06_AUTOMOD message) => BooG.Board._autoSet = message.lCARD;
}
