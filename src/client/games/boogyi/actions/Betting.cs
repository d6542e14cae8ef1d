/*
 * Sets the player's money to the amounts that came with the bet, then flies a chip from the player
 * to the seat's betting place. Its ID is null, so it stays out of the "Card" lane that the card
 * actions share.
 */
using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Flies a player's bet onto the table, beside whatever the cards are doing.</summary>
public sealed class Betting(float time, int userSerial, long bet, long have, long gab, int betIdx) : IAction
{
    readonly TimeContainer _move = new("BettingAction.move", time);

    public string Log => $"[BettingAction] userSerial : {userSerial}, betIdx : {betIdx}, bet : {bet}";
    public string? ID => null;
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move];

    public IEnumerator ActionRoutine()
    {
        // With no such player at the table, no money changes and no chip is laid.
        if (GamePlayer.OfSerial(userSerial) is not { } player)
            yield break;
        (player.Have, player.Gap) = (have, gab);
        // Laid under the player's seat, which is how BGBetting.OfSeat finds the chip again at
        // settlement.
        var chip = BGBetting.Lay(betIdx, bet, player.roomIdx, player.Owner);
        Sound.Instance.EffPlay("GOLD_MOVE");
        yield return CC.Move(chip, BooG.Seat(player.roomIdx).betPos.Position, _move);
    }
}
