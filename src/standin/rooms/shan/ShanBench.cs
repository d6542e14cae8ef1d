using Pelanware.Protocol.Shan;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>A Shan table of nine, from the bets to the payout.</summary>
sealed record ShanBench() : TableBench(
    "shan", "01", Seats: 9, (int)E_GAMESTEP.IS_BETTING, (int)E_GAMESTEP.IS_GAME_END, "the payout", Patience: 60);
