/*
 * Tallies wins, losses and gains; After returns a new record and leaves the old one as it was.
 */
namespace Pelanware.StandIn.People;

/// <summary>How a player has fared in one game.</summary>
public sealed record GameRecord(int Wins = 0, int Losses = 0, long Best = 0, long Today = 0, DateOnly Day = default)
{
    public long WonOn(DateOnly day) => day == Day ? Today : 0;

    /// <summary>
    /// A gain of 0 counts as neither win nor loss, and a loss leaves the day's sum alone.
    /// </summary>
    public GameRecord After(long gain, DateOnly day) => new(
        Wins + (gain > 0 ? 1 : 0), Losses + (gain < 0 ? 1 : 0), Math.Max(Best, gain), WonOn(day) + Math.Max(gain, 0), day);
}
