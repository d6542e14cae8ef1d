using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>The player who finished, or who claimed a finish falsely, lays the hand open.</summary>
[GameHandler]
public sealed class M13_FinishOpen : PacketHandler<R_08_FINISH_OPEN>
{
    protected override void Handle(R_08_FINISH_OPEN message) => ActionPlayer.Play(new FinishOpen(message));
}

/// <summary>The others declare their melds against a countdown.</summary>
[GameHandler]
public sealed class M13_ModStart : PacketHandler<R_08_MOD_START>
{
    protected override void Handle(R_08_MOD_START message) => ActionPlayer.Play(new ModStart(message));
}

/// <summary>The seconds left to declare. The server counts them in seconds.</summary>
[GameHandler]
public sealed class M13_ModSec : PacketHandler<R_08_MOD_SEC>
{
    protected override void Handle(R_08_MOD_SEC message)
    {
        // A player who came back after the declaring began, and so missed its start, is offered the button all the same.
        if (!GameManager_M13.Seat(0).CheckFinishedOrDisclared && GameManager_M13.CheckMyUserPlaying())
            GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, BtnManager_M13.Usable);
        GameManager_M13.DeclareTimer.ShowSeconds(message.nSEC);
        if (message.nSEC <= 5)
            Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
    }
}

/// <summary>A player has declared.</summary>
[GameHandler]
public sealed class M13_ModEnd : PacketHandler<R_08_MOD_END>
{
    // Nobody at this table is heard declaring for a player without a seat here.
    protected override void Handle(R_08_MOD_END message)
    {
        if (GameManager_M13.SeatOf(message.stUSER) is not null)
            ActionPlayer.Play(new ModEnd(message));
    }
}

/// <summary>Every hand is laid open with its points.</summary>
[GameHandler]
public sealed class M13_CardOpen : PacketHandler<R_08_CARDOPEN>
{
    protected override void Handle(R_08_CARDOPEN message) => ActionPlayer.Play(new CardOpen(message));
}

/// <summary>Coins fly from the losers to the winner, and every portrait shows the server's money.</summary>
[GameHandler]
public sealed class M13_Result : PacketHandler<R_08_RESULT>
{
    protected override void Handle(R_08_RESULT message) => ActionPlayer.Play(new Result(message));
}

/// <summary>The jackpot goes to a player with a special hand.</summary>
[GameHandler]
public sealed class M13_SystemJackpot : PacketHandler<R_08_SYSTEMJACKPOT>
{
    protected override void Handle(R_08_SYSTEMJACKPOT message) => ActionPlayer.Play(new SystemJackpot(message));
}

/// <summary>The round's money cards are shown, and their holders paid.</summary>
[GameHandler]
public sealed class M13_MoneyCardOpen : PacketHandler<R_08_MONEYCARD_OPEN>
{
    protected override void Handle(R_08_MONEYCARD_OPEN message) => ActionPlayer.Play(new MoneyCardOpen(message));
}

/// <summary>The summary of the game.</summary>
[GameHandler]
public sealed class M13_ResultPopUp : PacketHandler<R_08_RESULT_POPUP>
{
    protected override void Handle(R_08_RESULT_POPUP message) => ActionPlayer.Play(new ResultPopUp(message));
}
