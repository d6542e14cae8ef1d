namespace Pelanware.Tests.Journeys;

/// <summary>A further client in a journey. It has statics of its own, so its steps are handed over as a whole.</summary>
public sealed class OtherPlayer
{
    readonly FreshCode _code = new();

    // A Game, but of the other copy of the code.
    readonly object? _game;

    internal OtherPlayer(JourneyOptions options, Surroundings around)
    {
        _game = _code.Call(Game.Open, options, around);
        Do(static game => game.Start());
    }

    /// <summary>Takes steps on this player's client. They may use the test's locals, but not another client.</summary>
    public OtherPlayer Do(Action<Game> steps)
    {
        _code.Call(static (Game game, Action<Game> steps) => game.Take(steps, steps), _game, steps);
        return this;
    }

    internal void Close() => _code.Call(static (Game game) => game.Close(), _game);

    internal void Conclude() => _code.Call(static (Game game) => game.Conclude(), _game);

    internal void Unload() => _code.Dispose();
}
