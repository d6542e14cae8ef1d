using System.Collections.Concurrent;
using Pelanware.Desktop.Driving;
using Pelanware.Net;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// A guest who comes in from the login, picks a game's lowest stake, sits at a full table on automatic play and lets it
/// run; the game's bench says which table it wants and how far it plays, and a derived bench may open popups before it
/// sits down and after the round. The stand-in's process lays the table and tells when it has dealt and when the play is
/// over.
/// </summary>
class GameTableBench(TableBench game) : IBenchScene
{
    const double Settling = 0.6;

    // What the stand-in's process has told of the table.
    readonly ConcurrentDictionary<string, bool> _told = [];

    StandInProcess _standIn = null!;

    string Code => game.Code;

    double Patience => game.Patience;

    public string Doing { get; protected set; } = "starting";

    public string? Opening { get; private set; }

    public IEnumerable<string> StandIn => ["--bench-play", game.Name];

    public void Prepare(StandInProcess standIn)
    {
        _standIn = standIn;
        BenchGuest.Remember();
        new Thread(() =>
        {
            while (standIn.ReadLine() is { } line)
                _told[line] = true;
        })
        { IsBackground = true, Name = "Stand-in's lines" }.Start();
    }

    public void Enter(Driver driver)
    {
        InLobby(driver);
        // Or the lobby's tutorial would open over the stakes.
        Config.setInt(cSocketProcess.VisitSettings[Code], 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        Await(driver, BenchRound.Dealt, "the deal", Patience);
    }

    public virtual void Play(Driver driver)
    {
        Await(driver, BenchRound.Over, game.Ending, game.LongestPlay);
        driver.Run(game.Afterwards);
    }

    public void Rest(Driver driver)
    {
        _standIn.Tell(BenchRound.Hold);
        AfterTheRound(driver);
        Doing = "resting";
        driver.Run(4);
    }

    /// <summary>Runs on the main screen, before the game is picked.</summary>
    protected virtual void InLobby(Driver driver) { }

    /// <summary>Runs at the held table, before the rest.</summary>
    protected virtual void AfterTheRound(Driver driver) { }

    /// <summary>Opens a popup and closes it again, by its button where it has one and otherwise by the back key.</summary>
    protected void OpenAndClose(Driver driver, string opener)
    {
        Tap(driver, opener, first: true);
        Doing = $"closing {opener}";
        if (driver.RunUntil(() => Driver.TapPoint("Close") is not null, Settling))
        {
            Tap(driver, "Close");
            return;
        }
        driver.Key(Key.Escape);
        driver.Run(Settling);
    }

    /// <param name="told">What the stand-in's process tells when the table has come to it.</param>
    /// <exception cref="DriverException">The table did not come to it in time.</exception>
    void Await(Driver driver, string told, string name, double seconds)
    {
        Doing = $"waiting for {name}";
        if (!driver.RunUntil(() => _told.ContainsKey(told), seconds))
            throw new DriverException($"The table did not reach {name}.");
    }

    /// <param name="first">Whether the tap opens a popup for the first time, whose opening the frames' log names.</param>
    void Tap(Driver driver, string path, bool first = false)
    {
        Doing = $"waiting for {path}";
        driver.RunUntil(() => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, Patience);
        (Doing, Opening) = ($"tapping {path}", first ? path : null);
        driver.Tap(path);
        driver.Run(Settling);
        Opening = null;
    }
}
