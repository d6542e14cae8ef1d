using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms;

/// <summary>
/// Admits players to the rooms that the lobby sent them to, and keeps a table running wherever one of them sits. Games offer
/// their tables through it; other features answer requests through it and follow play by its events.
/// </summary>
public sealed class RoomServer : Feature
{
    const int RefusalOnTicker = 1;

    readonly Dictionary<string, Func<GameTable>> _games = [];
    readonly Dictionary<PlayerAccount, (string English, string Myanmar)> _partingWords = [];
    readonly Dictionary<Peer, PlayerAccount> _refused = [];
    readonly Dictionary<PlayerAccount, string> _sessions = [];
    readonly List<GameTable> _tables = [];

    /// <summary>A table has its bots, and is about to get its first player.</summary>
    public event Action<GameTable>? Laid;

    /// <summary>A player has been shown the chairs. Not raised for bots, nor is <see cref="Leaving"/>.</summary>
    public event Action<Seat>? Joined;

    /// <summary>A player is about to leave: the last moment to pay what is owed to them.</summary>
    public event Action<Seat>? Leaving;

    public event Action<GameTable>? RoundStarted;

    /// <summary>
    /// Everything is paid; <see cref="GameTable.Playing"/> and their <see cref="Seat.RoundGain"/> tell the outcome.
    /// </summary>
    public event Action<GameTable>? RoundFinished;

    /// <summary>
    /// The round's money is final and its summary about to be shown, for a game that tells it so: the moment to pay out
    /// what waits for its players, so that the summary can wait for it. <see cref="RoundFinished"/> still follows.
    /// </summary>
    public event Action<GameTable>? RoundSettled;

    /// <summary>What a table plays, and waits for, before the game's own round.</summary>
    public List<Func<GameTable, IEnumerable<Pause>>> BeforeRound { get; } = [];

    public List<Func<GameTable, IEnumerable<Pause>>> AfterRound { get; } = [];

    public IReadOnlyList<GameTable> Tables => _tables;

    IEnumerable<Seat> Seats => _tables.SelectMany(table => table.Seats);

    /// <summary>Opens a game's lobby, and names what plays in its rooms.</summary>
    public void Offer(GameOffer game, Func<GameTable> newTable)
    {
        Get<RoomDirectory>().Offer(game);
        _games[game.Code] = newTable;
    }

    /// <summary>The seat of a player who is no bot.</summary>
    public Seat? Find(PlayerAccount account) => Seats.FirstOrDefault(seat => seat.Account == account && !seat.IsBot);

    /// <summary>Handles a request of seated players. From anyone else it is ignored.</summary>
    public void On<T>(Action<Seat, T> handler) where T : ClientRequest, IWireMessage => Host.Rooms.On<T>((peer, request) =>
    {
        if (SeatAt(peer) is not { } seat)
            return;
        handler(seat, request);
        seat.Table.Proceed();
    });

    /// <summary>Handles a request of one game. At another game's table it is ignored.</summary>
    public void On<TTable, T>(Action<TTable, Seat, T> handler) where TTable : GameTable where T : ClientRequest, IWireMessage =>
        On<T>((seat, request) =>
        {
            if (seat.Table is TTable table)
                handler(table, seat, request);
        });

    internal void OnJoined(Seat seat) => Joined?.Invoke(seat);

    internal void OnRoundStarted(GameTable table) => RoundStarted?.Invoke(table);

    internal void OnRoundSettled(GameTable table) => RoundSettled?.Invoke(table);

    internal void OnRoundFinished(GameTable table) => RoundFinished?.Invoke(table);

    internal void OnLeaving(Seat seat)
    {
        if (seat.IsBot)
            return;
        Leaving?.Invoke(seat);
        // One who lost the connection may be back in the lobby before the round has paid them.
        Get<LobbyServer>().Find(seat.Account)?.SendAssets();
    }

    /// <summary>
    /// Keeps a message until the player is in the lobby, since the room's scene is gone before it could be read.
    /// </summary>
    internal void TellInLobby(Seat seat, string english, string myanmar)
    {
        if (seat.Peer is not null)
            _partingWords[seat.Account] = (english, myanmar);
    }

    internal void Forget(GameTable table) => _tables.Remove(table);

    protected internal override void Stop() => _tables.ToList().ForEach(table => table.Close());

    protected override void Install()
    {
        Get<LobbyServer>().Shown += player =>
        {
            if (_partingWords.Remove(player.Account, out var words))
                player.Tell(words.English, words.Myanmar);
        };
        Get<LobbyServer>().SessionInRoom = account => Find(account)?.Peer is null ? null : _sessions.GetValueOrDefault(account);
        Get<LobbyServer>().TakingOver += Dismiss;

        Host.Rooms.Connected += peer => peer.Send(new R_97_CONNECTED());
        Host.Rooms.Closed += Lose;
        Host.Rooms.Closed += ReleaseRefused;
        Host.Rooms.On<S_97_CONNECT_INFO>(Admit);
        Host.Rooms.On<S_97_PING>((peer, _) => peer.Send(new R_97_PING()));
        Host.Rooms.On<S_97_DISCONNECTED>((peer, _) => peer.Close());

        On<S_97_OUTTOSESSIONROOM>((seat, _) => seat.Table.RequestLeave(seat));
        On<S_97_REQ_AUTOSET>((seat, request) => seat.Table.SetAuto(seat, request.nAUTOSTATE == 1));
        On<S_97_REQ_AFKOFF>((seat, request) => seat.Table.Return(seat, request.nONAUTO == 1));

        // The handshake seats a player by itself, no table waits for a client's step, and a voice goes by the player's sex.
        On<S_97_INTOROOM>((_, _) => { });
        On<S_97_GAMESYNC>((_, _) => { });
        On<S_97_SETVOICE>((_, _) => { });
    }

    Seat? SeatAt(Peer peer) => Seats.FirstOrDefault(seat => seat.Peer == peer);

    void Admit(Peer peer, S_97_CONNECT_INFO request)
    {
        if (SeatAt(peer) is not null)
            return;
        var language = (__LANGCODE)request.nLANG;
        if (Get<AccountStore>().Sessions.Check(request.szID, request.szPWD) is not { } account)
        {
            peer.Send(new R_97_CONNECT_ERROR
            {
                szERRMSG = language.Text(
                    "Your session has ended. Please log in again.", "အကောင့်ဝင်ချိန် ကုန်သွားပါပြီ။ ကျေးဇူးပြု၍ ပြန်ဝင်ပါ။"),
            });
            return;
        }
        if (Find(account)?.Peer is { } earlier)
        {
            Lose(earlier);
            earlier.Close();
        }

        _sessions[account] = request.szPWD;
        var (room, kept) = (Get<RoomDirectory>().RoomOf(account), Find(account));
        if (room is null || room.Number != request.stINFO.nROOMNO || !_games.ContainsKey(room.Game.Code))
            Refuse("That table has closed.", "ထိုစားပွဲ ပိတ်သွားပါပြီ။");
        else if (kept is not null && kept.Table.Room != room)
            Refuse("Your last round is still being played.", "သင့်နောက်ဆုံးပွဲ မပြီးသေးပါ။");
        else if (kept is null && account.Gold < room.LeastGold)
            Refuse("You do not have enough gold for that table.", "ထိုစားပွဲအတွက် ရွှေ မလုံလောက်ပါ။");
        else if (TableIn(room).Admit(account, peer, language) is null)
            Refuse("That table is full.", "ထိုစားပွဲ လူပြည့်နေပါသည်။");

        void Refuse(string english, string myanmar)
        {
            peer.Send(new R_97_CONNECT_ERROR { nTYPE = RefusalOnTicker, szERRMSG = language.Text(english, myanmar) });
            _refused[peer] = account;
        }
    }

    void Dismiss(PlayerAccount account)
    {
        if (Find(account) is not { Peer: { } peer } seat)
            return;
        peer.Send(new R_99_CR_EXE_SENDMESSAGE_TEXT01
        {
            nMESSAGEFORM = (int)__MESSAGEFORM.TOPSCROLL,
            szMESSAGE = LobbyServer.TakenOver(seat.Language).szMESSAGE,
            nCLOSESEC = (int)LobbyServer.DismissalGrace,
            nDISCONNECT = 1,
        });
        Lose(peer);
        After(LobbyServer.DismissalGrace, peer.Close);
    }

    // A client that has read a refusal hangs up and shows its loading indicator, which only the lobby can take away.
    void ReleaseRefused(Peer peer)
    {
        if (_refused.Remove(peer, out var account))
            Get<LobbyServer>().Find(account)?.Send(new R_00_OFF_LOADINGCIRCLE01());
    }

    GameTable TableIn(ListedRoom room)
    {
        if (_tables.Find(table => table.Room == room) is { } running)
            return running;
        var laid = _games[room.Game.Code]();
        _tables.Add(laid);
        laid.Lay(this, Host, room);
        Laid?.Invoke(laid);
        return laid;
    }

    void Lose(Peer peer)
    {
        if (SeatAt(peer) is not { } seat)
            return;
        seat.Table.Lose(seat);
        seat.Table.Proceed();
    }
}
