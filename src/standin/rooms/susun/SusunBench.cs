using Pelanware.Protocol.Susun;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>A Susun table of four, from the deal through the arrangement to the final money.</summary>
sealed record SusunBench() : TableBench(
    "susun", "05", Seats: 4, (int)ESusunStep.IS_DIVIDE, (int)ESusunStep.IS_STOP_WAIT, "the round's end");
