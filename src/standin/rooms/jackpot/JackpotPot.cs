namespace Pelanware.StandIn.Rooms.Jackpot;

/// <summary>The jackpot of one game at one ante.</summary>
public sealed class JackpotPot
{
    public long Gold { get; set; }

    /// <summary>It opens at 100.</summary>
    public int Percent { get; set; }
}
