namespace Pelanware.StandIn.Rooms;

/// <summary>
/// A full table of one game for <c>./run bench NAME</c>: how it is laid, when its play begins and when it is over. A game
/// offers one by deriving a class in its own folder; the bench finds every one of them.
/// </summary>
public abstract class TableBench
{
    /// <summary>Every game's bench, by its name.</summary>
    public static IReadOnlyList<TableBench> All { get; } =
        [.. typeof(TableBench).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableBench)) && !type.IsAbstract)
            .Select(type => (TableBench)Activator.CreateInstance(type)!)
            .OrderBy(bench => bench.Name, StringComparer.Ordinal)];

    /// <summary>What follows <c>./run bench</c>.</summary>
    public abstract string Name { get; }

    /// <summary>The game's two-digit code.</summary>
    public abstract string Code { get; }

    public abstract int Seats { get; }

    /// <summary>The rule of the table that the guest asks for.</summary>
    public virtual int Rule => 0;

    /// <summary>The step at which the table has dealt and the play begins.</summary>
    public abstract int Dealt { get; }

    /// <summary>The step at which the measured play is over.</summary>
    public abstract int End { get; }

    /// <summary>What the end is called in the bench's log, as "the payout".</summary>
    public abstract string Ending { get; }

    /// <summary>Seconds it waits for a button or a step.</summary>
    public virtual double Patience => 90;

    /// <summary>Seconds the play may take before the bench gives up.</summary>
    public virtual double LongestPlay => Patience;

    /// <summary>Seconds of frames still measured once the play is over.</summary>
    public virtual double Afterwards => 0;

    public virtual bool IsOver(GameTable table) => table.CurrentStep == End;
}
