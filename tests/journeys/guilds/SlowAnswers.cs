namespace Pelanware.Tests.Journeys.Guilds;

/// <summary>A server slow with some answers: it keeps them back until the test lets them go.</summary>
public sealed class SlowAnswers
{
    readonly Game _game;
    readonly Func<ServerMessage, bool> _slow;
    readonly List<ServerMessage> _held = [];

    public SlowAnswers(Game game, Func<ServerMessage, bool> slow) => (_game, _slow) = (game, slow);

    public int Held => _held.Count;

    public void Hold() => _game.StandIn.Lobby.Script.Withholds = message => _slow(message) && Keep(message);

    /// <summary>Sends what was kept back, and from now on every answer at once.</summary>
    public void Deliver()
    {
        _game.StandIn.Lobby.Script.Withholds = null;
        _game.StandIn.Lobby.Send([.. _held]);
        _held.Clear();
    }

    bool Keep(ServerMessage message)
    {
        _held.Add(message);
        return true;
    }

    /// <summary>
    /// Asks, and opens the screen that the late answer opens while the asker stays; then asks again, leaves at once, and
    /// sees that the answer, arriving once the main screen can take popups again, opens nothing.
    /// </summary>
    public void ExpectOpensOnlyWhileAsked(string ask, string shown, string leave, string gone)
    {
        Hold();
        _game.Tap(ask).Run(1.5);
        Assert.Equal(1, Held);
        _game.ExpectAbsent(shown).Do(Deliver).WaitFor(shown).Tap(shown).WaitUntilGone(shown).Run(1);

        Hold();
        _game.Tap(ask).Tap(leave).WaitUntilGone(gone, 4).WaitUntil(() => !PopupManager.Instance.IsPlaying).Run(1);
        Assert.Equal(1, Held);
        _game.Do(Deliver).Run(3).ExpectAbsent(shown);
        Assert.True(_game.CanTap("MainView/Shop"), $"The main screen is covered by the answer to {ask}, asked on a screen since left.");
    }
}
