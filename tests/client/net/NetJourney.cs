using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Client.Net;

/// <summary>Runs the client's network core in bare scenes, against servers that do only what the test tells them.</summary>
static class NetJourney
{
    public static void Run(Action<Game> steps) => Journey.Run(new JourneyOptions { Build = Bare }, game =>
    {
        SceneCatalogue.Register("Main", Bare);
        SceneCatalogue.Register("Login", Bare);
        game.WaitUntil(() => cSceneManager.loadDone).Run(0.5).SignIn();
        steps(game);
    });

    public static SceneObject Bare() => new("Bare");

    public static Listener NewServer(this Game game)
    {
        var server = new Listener("test", game.StandIn.Loop, game.StandIn.Cipher, game.StandIn.Options.Traffic);
        server.Listen();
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
