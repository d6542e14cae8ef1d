namespace Pelanware.StandIn.Rooms;

/// <summary>
/// A full table of one game for <c>./run bench NAME</c>: how it is laid, when its play begins and when it is over. A game
/// offers one by deriving a class in its own folder; the bench finds every one of them.
/// </summary>
/// <param name="Name">What follows <c>./run bench</c>.</param>
/// <param name="Code">The game's two-digit code.</param>
/// <param name="Dealt">The step at which the table has dealt and the play begins.</param>
/// <param name="End">The step at which the measured play is over.</param>
/// <param name="Ending">What the end is called in the bench's log, as "the payout".</param>
/// <param name="Rule">The rule of the table that the guest asks for.</param>
/// <param name="Patience">Seconds it waits for a button or a step.</param>
/// <param name="Longest">Seconds the play may take before the bench gives up, when not its patience.</param>
/// <param name="Afterwards">Seconds of frames still measured once the play is over.</param>
public abstract record TableBench(
    string Name, string Code, int Seats, int Dealt, int End, string Ending, int Rule = 0, double Patience = 90,
    double? Longest = null, double Afterwards = 0)
{
    /// <summary>Every game's bench, by its name.</summary>
    public static IReadOnlyList<TableBench> All { get; } =
        [.. typeof(TableBench).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableBench)) && !type.IsAbstract)
            .Select(type => (TableBench)Activator.CreateInstance(type)!)
            .OrderBy(bench => bench.Name, StringComparer.Ordinal)];

    public double LongestPlay => Longest ?? Patience;

    public virtual bool IsOver(GameTable table) => table.CurrentStep == End;
}
