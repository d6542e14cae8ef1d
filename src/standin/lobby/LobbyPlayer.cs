namespace Pelanware.StandIn.Lobby;

/// <summary>A logged-in connection to the lobby server. A feature adds its own state in a partial file.</summary>
public sealed partial class LobbyPlayer(Peer peer, PlayerAccount account, S_00_REQ_LOGIN01 login)
{
    public Peer Peer => peer;
    public PlayerAccount Account => account;
    public S_00_REQ_LOGIN01 Login => login;
    public __LANGCODE Language { get; set; } = (__LANGCODE)login.nLANGCODE;

    /// <summary>The game whose lobby the player is in; null on the main screen.</summary>
    public string? GameCode { get; internal set; }

    public void Send(params IEnumerable<ServerMessage> messages) => peer.Send(messages);

    /// <summary>The one of two texts that is in the player's language.</summary>
    public string Text(string english, string myanmar) => Language.Text(english, myanmar);

    /// <summary>Shows a message with an OK button.</summary>
    public void Tell(string english, string myanmar) => Send(Notices.Popup(Language, english, myanmar));

    public void Ticker(string english, string myanmar) => Send(Notices.Ticker(Text(english, myanmar)));

    /// <summary>Brings nick name, photo, gold and level up to date on the player's screen, without a reward panel.</summary>
    public void SendAssets() => Send(new R_00_REF_MAINMYASSET01
    {
        szNICK = account.Nick,
        nSEX = account.Sex,
        stPHOTO = account.PhotoRecord(),
        nMYMONEY = account.Gold,
        nMYCASH = account.Cash,
        stMYLEVEL = account.LevelRecord(),
    });

    internal R_00_REF_MAINMYINFO01 MainInfo() => new()
    {
        szID = account.Id,
        szNICK = account.Nick,
        nSEX = account.Sex,
        stPHOTO = account.PhotoRecord(),
        nACCOUNTTYPE = (int)AccountType,
        szFACEBOOKIDNO = FacebookId,
        nMYMONEY = account.Gold,
        nMYCASH = account.Cash,
        szUSERIP = Listener.Address,
        stMYLEVEL = account.LevelRecord(),
    };

    string FacebookId => account.Credentials.OpenIds.GetValueOrDefault(Provider.Facebook, "");

    E_ACCOUNTTYPE AccountType =>
        account.Credentials.IsGuest ? E_ACCOUNTTYPE.ACCOUNTTYPE_GUEST
        : FacebookId != "" ? E_ACCOUNTTYPE.ACCOUNTTYPE_FACEBOOK
        : E_ACCOUNTTYPE.ACCOUNTTYPE_NORMAL;
}
