namespace Pelanware.StandIn.Rooms;

/// <summary>What a round yields in order to wait.</summary>
public sealed record Pause(double Seconds)
{
    internal Func<bool>? EndsEarly { get; init; }
    internal Action? OnTimeOut { get; init; }

    /// <summary>
    /// Ends before its time once a condition holds, which is tested after every request and alarm of the table.
    /// </summary>
    public Pause Until(Func<bool> condition) => this with { EndsEarly = condition };
}
