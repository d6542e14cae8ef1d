using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Client.Net;

/// <summary>Runs the client's network core in bare scenes, against servers that do only what the test tells them.</summary>
static class NetJourney
{
    // Each journey has its own, and closes them when it ends: an open port would keep the stand-in and the client's code.
    static readonly List<Listener> _servers = [];

    public static void Run(Action<Game> steps) => Journey.Run(new JourneyOptions { Build = Bare }, game =>
    {
        SceneCatalogue.Register("Main", Bare);
        SceneCatalogue.Register("Login", Bare);
        try
        {
            game.WaitUntil(() => cSceneManager.loadDone).Run(0.5).SignIn();
            steps(game);
        }
        finally
        {
            game.StandIn.Loop.Run(() => _servers.ForEach(server => server.Stop()));
        }
    });

    public static SceneObject Bare() => new("Bare");

    public static Listener NewServer(this Game game)
    {
        var server = new Listener("test", game.StandIn.Loop, game.StandIn.Cipher, game.StandIn.Options.Traffic);
        server.Listen();
        _servers.Add(server);
        return server;
    }

    /// <summary>Connects the client to a lobby server that accepts any login and answers pings.</summary>
    public static Listener JoinBareLobby(this Game game, string host = Listener.Address)
    {
        var server = game.NewServer();
        server.Connected += peer => peer.Send(new R_00_CONNECTED());
        server.On<S_00_REQ_LOGIN01>((peer, _) => peer.Send(new R_00_SUCC_LOGIN01(), new R_00_OFF_LOADINGCIRCLE01()));
        server.On<S_00_REQ_PING01>((peer, _) => peer.Send(new R_00_REF_PING01()));
        Assert.True(GameSocket.Connect(host, server.Port));
        game.WaitUntil(() => cGlobalInfos._g_bLogin).RunFrames(2);
        return server;
    }

    public static Game WaitForText(this Game game, string text) =>
        game.WaitUntil(() => Stage.FindAll<Label>(includeInactive: false).Any(label => label.PlainText == text));
}
