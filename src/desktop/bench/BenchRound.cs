using Pelanware.StandIn;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// The stand-in's side of a game's full table played for a bench in another process: it tells, as lines on its standard
/// output, when the table has dealt and when its measured play is over, and holds the table when it is told to.
/// </summary>
sealed class BenchRound
{
    /// <summary>What it writes when the table comes to the step at which the play begins.</summary>
    public const string Dealt = "dealt";

    /// <summary>What it writes when the measured play is over.</summary>
    public const string Over = "over";

    /// <summary>What it reads to hold the table where it is.</summary>
    public const string Hold = "hold";

    // Seconds between looks at the table.
    const double Every = 0.05;

    readonly StandInHost _host;
    readonly TableBench _game;
    readonly Action<string> _tell;
    GameTable? _table;

    BenchRound(StandInHost host, TableBench game, Action<string> tell) => (_host, _game, _tell) = (host, game, tell);

    /// <summary>Sets the bench's guest up for the game's full table, and watches each table that is laid for it.</summary>
    /// <param name="tell">Writes a line for the client's bench, from the stand-in's loop.</param>
    public static BenchRound Start(StandInHost host, TableBench game, Action<string> tell)
    {
        var round = new BenchRound(host, game, tell);
        BenchGuest.PrepareForTable(host, game.Code, game.Seats, game.Rule, table =>
        {
            round._table = table;
            round.Watch(table, dealt: false, over: false);
        });
        return round;
    }

    /// <summary>Does what a line from the client's bench asks; other lines are let be.</summary>
    public void Obey(string line)
    {
        if (line == Hold)
            _host.Loop.Run(() => _table?.Hold());
    }

    // Each is told as it comes true, as it may again in a later round.
    void Watch(GameTable table, bool dealt, bool over)
    {
        if (table.IsClosed || table != _table)
            return;
        var (dealtNow, overNow) = (table.CurrentStep == _game.Dealt, _game.IsOver(table));
        if (dealtNow && !dealt)
            _tell(Dealt);
        if (overNow && !over)
            _tell(Over);
        _host.Loop.After(Every, () => Watch(table, dealtNow, overNow));
    }
}
