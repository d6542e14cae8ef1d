using Pelanware.Protocol.Boogyi;

namespace Pelanware.StandIn.Rooms.Boogyi;

/// <summary>A Boogyi table of seven, from the deal through the banker's call to the payout.</summary>
sealed record BoogyiBench() : TableBench(
    "boogyi", "06", Seats: 7, (int)EBoogyiStep.IS_DIVIDE, (int)EBoogyiStep.IS_GAME_END, "the payout");
