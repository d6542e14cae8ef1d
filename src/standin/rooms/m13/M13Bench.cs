using Pelanware.Protocol.M13;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>An M13 table of five, from the tax bet through a whole round.</summary>
sealed record M13Bench() : TableBench(
    "m13", "08", Seats: 5, (int)EM13Step.IS_DIVIDE_WAIT, (int)EM13Step.IS_GAME_END, "the round's end", Longest: 240);
