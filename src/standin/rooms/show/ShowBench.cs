using Pelanware.Protocol.Show;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>A full Show table, through one hand from the blinds to the payout of its pot.</summary>
sealed record ShowBench() : TableBench(
    "show", "04", Seats: 5, (int)GAMESTEP_SHOW.IS_BLIND_BETTING, (int)GAMESTEP_SHOW.IS_GAME_END, "the hand's end");
