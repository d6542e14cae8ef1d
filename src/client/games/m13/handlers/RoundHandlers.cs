using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>A round begins: the table is cleared and its players noted.</summary>
[GameHandler]
public sealed class M13_GameStart : PacketHandler<R_08_GAMESTART>
{
    protected override void Handle(R_08_GAMESTART message)
    {
        GameManager_M13.ClearAll();
        GameManager_M13.playingUserList.Clear();
        GameManager_M13.playingUserList.AddRange(message.lUSER);
        if (!message.lUSER.Exists(GameManager_M13.IsMe))
            return;
        // A player of the round sees the sort from the start, to be pressed once the cards are out.
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Shown);
        GameManager_M13.MoneyScore.SetScoreOn();
    }
}

/// <summary>The draw pile is laid.</summary>
[GameHandler]
public sealed class M13_Deck : PacketHandler<R_08_DECK>
{
    protected override void Handle(R_08_DECK message) => ActionPlayer.Play(new Deck(message.nCOUNT));
}

/// <summary>Every player's tax flies to the pot at once.</summary>
[GameHandler]
public sealed class M13_TaxBetting : PacketHandler<R_08_TAX_BETTING>
{
    protected override void Handle(R_08_TAX_BETTING message)
    {
        var centre = GameManager_M13.Centre;
        centre.ShowPot(message.lBET.Sum(bet => (long)bet.stMONEY));
        GameManager_M13.TaxTitle.ShowTitle();
        var chips = GameManager_M13.Chips;
        chips.ClearPos();
        foreach (var bet in message.lBET)
        {
            if (GameUtils.ConvertToRoomIdx(bet.stUSER.nSERIAL) is not (>= 0 and var idx))
                continue;
            // The bet leaves the player's gain for the round; only the local avatar shows it.
            if (GamePlayer.At(idx) is { } player)
                player.Gap -= bet.stMONEY;
            chips.MoveChipToRandomPos(idx, bet.stMONEY, GameUserPosition.OfSeat(idx).userPos.Position, Math.Max(0.1f, bet.nMOVE_TIME / 1000f));
        }
        Sound.Instance.EffPlay("M13_CHIP_BET");
    }
}

/// <summary>Thirteen cards to each player from the pile; the local player's turn face up and take their order.</summary>
[GameHandler]
public sealed class M13_Divide : PacketHandler<R_08_DIVIDE>
{
    protected override void Handle(R_08_DIVIDE message) => ActionPlayer.Play(new Divide(message));
}

/// <summary>The tax card is turned up beside the pile.</summary>
[GameHandler]
public sealed class M13_TaxCard : PacketHandler<R_08_TAX_CARD>
{
    protected override void Handle(R_08_TAX_CARD message) => ActionPlayer.Play(new TaxCard(message));
}

/// <summary>The tax goes to its winner, and the tax card goes under the pile.</summary>
[GameHandler]
public sealed class M13_TaxResult : PacketHandler<R_08_TAX_RESULT>
{
    protected override void Handle(R_08_TAX_RESULT message) => ActionPlayer.Play(new TaxResult(message));
}

/// <summary>The first card of the game is laid face up.</summary>
[GameHandler]
public sealed class M13_FirstDropCard : PacketHandler<R_08_FIRST_DROPCARD>
{
    protected override void Handle(R_08_FIRST_DROPCARD message) => ActionPlayer.Play(new FirstDropCard(message));
}
