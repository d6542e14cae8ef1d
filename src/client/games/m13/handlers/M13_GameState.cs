using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>The running table, laid out at once for a player who joins it.</summary>
[GameHandler]
public sealed class M13_GameState : PacketHandler<R_08_GAMESTATE>
{
    protected override void Handle(R_08_GAMESTATE message)
    {
        // The player's own melds are laid out as they run, as when they were made.
        foreach (var user in message.lUSERSTATE.Where(user => GameManager_M13.IsMe(user.stUSER)))
            Util_M13.SortByPriority(user.lGROUPS, GameManager_M13.Hand.sortReqNum);
        ActionPlayer.Play(new GameState(message));
    }
}
