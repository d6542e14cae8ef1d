namespace Pelanware.StandIn.Lobby.Games;

/// <summary>A player in a channel of a game's lobby, and the lists of choices as that player sees them.</summary>
public sealed record Visit(LobbyPlayer Player, GameOffer Game, Channel Channel)
{
    /// <summary>A stake is recommended to a player who could sit down this many times over.</summary>
    const int Comfort = 5;

    static readonly (string English, string Myanmar) _anyRules = ("Any rules", "စည်းမျဉ်းအားလုံး");

    public PlayerAccount Account => Player.Account;
    public RoomWish Saved => Account.PlaySets.GetValueOrDefault(Game.Code) ?? new();

    /// <summary>The highest stake that the player can play in comfort, or else the lowest.</summary>
    public long Recommended =>
        Channel.Antes.LastOrDefault(ante => Game.LeastGold(ante) * Comfort <= Account.Gold, Channel.Antes[0]);

    public bool Affords(long ante) => Account.Gold >= Game.LeastGold(ante);

    public R_00_REF_CHANNELLEVEL01 Channels() => new()
    {
        lCHLVLIST = [.. Channel.All.Select(channel => new st00_CHANNELLEVEL01
        {
            nCHANNELLEVEL = channel.Level,
            szCHANNELNAME = Player.Text(channel.English, channel.Myanmar),
            nCURRENTSET = channel == Channel ? 1 : 0,
        })],
    };

    public R_00_REF_GAMEPLAYSET01 PlaySet() => new()
    {
        lPLAYERLIST = Sizes(Saved.Seats),
        lANTELIST = Antes(Recommended),
        lOPTIONLIST = Options(Saved.Option),
        nUSEFILTER_PLAYER = 1,
        nUSEFILTER_ANTE = 1,
        nUSEFILTER_OPTION = 1,
    };

    /// <summary>The form for a new room, in which nothing is "any".</summary>
    public R_00_SHOW_MAKEROOMFORM01 Form(RoomWish wish) => new()
    {
        lPLAYERLIST = Sizes(Game.Seats.Contains(wish.Seats) ? wish.Seats : Game.Seats[0]),
        lANTELIST = Antes(Channel.Antes.Contains(wish.Ante) && Affords(wish.Ante) ? wish.Ante : Recommended),
        lOPTIONLIST = Options(Math.Clamp(wish.Option, 1, Game.Options.Count)),
        nUSEFILTER_PLAYER = 1,
        nUSEFILTER_ANTE = 1,
        nUSEFILTER_OPTION = 1,
    };

    List<st00_GPSPLAYER01> Sizes(int current) => [.. Game.Seats.Prepend(0).Select(seats => new st00_GPSPLAYER01
    {
        szFILTERNAME = seats == 0 ? Player.Text("Any table", "ဝိုင်းအားလုံး") : Player.Text($"{seats} players", $"{seats} ယောက်"),
        nCOUNT = seats,
        nCURRENTSET = seats == current ? 1 : 0,
    })];

    List<st00_GPSANTE01> Antes(long current) => [.. Channel.Antes.Prepend(0).Select(ante => new st00_GPSANTE01
    {
        szFILTERNAME = " " + Game.LeastGold(ante).Grouped(),
        nANTEMONEY = ante,
        nCURRENTSET = ante == current && Affords(ante) ? 1 : 0,
        nBTNSTATE = Affords(ante) ? 1 : 2,
    })];

    List<st00_GPSOPTION01> Options(int current) =>
        [.. Game.Options.Prepend(_anyRules).Select((name, number) => new st00_GPSOPTION01
        {
            szFILTERNAME = Player.Text(name.English, name.Myanmar),
            nOPTIONIDX = number,
            nCURRENTSET = number == current ? 1 : 0,
        })];
}
