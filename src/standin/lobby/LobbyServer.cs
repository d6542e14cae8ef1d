namespace Pelanware.StandIn.Lobby;

/// <summary>
/// Who is logged in to the lobby, and which view each of them sees. Other features answer requests through it, and add their
/// messages to a view through its events.
/// </summary>
public sealed partial class LobbyServer : Feature
{
    readonly List<LobbyPlayer> _players = [];

    /// <summary>Raised at every login, a return from a room too, before any view is shown.</summary>
    public event Action<LobbyPlayer>? LoggedIn;

    public event Action<LobbyPlayer>? LoggedOut;

    /// <summary>The main screen is about to appear: send what it shows.</summary>
    public event Action<LobbyPlayer>? MainShowing;

    /// <summary>The lobby of <see cref="LobbyPlayer.GameCode"/> is about to appear: send what it shows.</summary>
    public event Action<LobbyPlayer>? GameShowing;

    /// <summary>Either view has appeared: the time for popups that open by themselves.</summary>
    public event Action<LobbyPlayer>? Shown;

    /// <summary>The client asks for some of its counters again.</summary>
    public event Action<LobbyPlayer, _enREFRESHTYPE>? Refreshing;

    /// <summary>Whether a game code has a lobby that a login may return to.</summary>
    public Predicate<string> HasLobby { get; set; } = _ => false;

    /// <summary>In the order of their logins.</summary>
    public IReadOnlyList<LobbyPlayer> Players => _players;

    public LobbyPlayer? Find(PlayerAccount account) => _players.Find(player => player.Account == account);

    /// <summary>Handles a request of logged-in players. From anyone else it is ignored.</summary>
    public void On<T>(Action<LobbyPlayer, T> handler) where T : ClientRequest, IWireMessage => Host.Lobby.On<T>((peer, request) =>
    {
        if (PlayerAt(peer) is { } player)
            handler(player, request);
    });

    /// <summary>As <see cref="On"/>, and then takes the client's loading indicator away, as few of its own handlers do.</summary>
    public void Answer<T>(Action<LobbyPlayer, T> handler) where T : ClientRequest, IWireMessage => On<T>((player, request) =>
    {
        handler(player, request);
        player.Send(new R_00_OFF_LOADINGCIRCLE01());
    });

    public void ShowMain(LobbyPlayer player) => Show(player, null, "Main", MainShowing);

    public void ShowGame(LobbyPlayer player, string gameCode) => Show(player, gameCode, "Lobby", GameShowing);

    protected override void Install()
    {
        Host.Lobby.Connected += peer => peer.Send(new R_00_CONNECTED());
        Host.Lobby.Closed += LogOut;
        Host.Lobby.On<S_00_REQ_LOGIN01>(LogIn);
        Host.Lobby.On<S_00_DICONNECTED>((peer, _) => peer.Close());
        Host.Lobby.On<S_00_REQ_PING01>((peer, _) => peer.Send(new R_00_REF_PING01()));
        Host.Lobby.On<S_00_REQ_DELAYPING01>((peer, _) => peer.Send(new R_00_REF_PING01()));
        On<S_00_REQ_REFRESH>((player, request) => Refreshing?.Invoke(player, (_enREFRESHTYPE)request.nREFRESHTYPE));
    }

    LobbyPlayer? PlayerAt(Peer peer) => _players.Find(player => player.Peer == peer);

    void Show(LobbyPlayer player, string? gameCode, string view, Action<LobbyPlayer>? content)
    {
        player.GameCode = gameCode;
        player.Send(new R_00_SHOW_SCENE01 { szNEXTSCENE = view });
        content?.Invoke(player);
        // The screen stays black until the client is told to play the view's entrance.
        player.Send(new R_00_SHOW_INCOMINGUI(), new R_00_OFF_LOADINGCIRCLE01());
        Shown?.Invoke(player);
    }
}
