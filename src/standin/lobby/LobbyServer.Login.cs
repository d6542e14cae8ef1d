namespace Pelanware.StandIn.Lobby;

// The session check, and the rule of one connection for an account.
public sealed partial class LobbyServer
{
    // Seconds. A client drops what it has not handled when the connection closes, so a dismissed one is left to close it.
    internal const double DismissalGrace = 10;

    /// <summary>Another device is about to get this account.</summary>
    public event Action<PlayerAccount>? TakingOver;

    /// <summary>The session of a player who sits in a room, and so has no connection to the lobby; else null.</summary>
    public Func<PlayerAccount, string?> SessionInRoom { get; set; } = _ => null;

    SessionBook Sessions => Get<AccountStore>().Sessions;

    static R_00_SHOW_ALREADYCONNECTED01 TakeOverQuestion(__LANGCODE language) => new()
    {
        szMESSAGE = language.Text(
            "This account is in use on another device. Log in here instead?",
            "ဤအကောင့်ကို အခြားစက်တွင် အသုံးပြုနေပါသည်။ ဤစက်ဖြင့် ဝင်မလား။"),
    };

    internal static R_00_SHOW_NOTICEMSG01 TakenOver(__LANGCODE language) => Notices.Dismissal(
        language, "This account has logged in on another device.", "ဤအကောင့်ကို အခြားစက်တွင် ဝင်ရောက်လိုက်ပါပြီ။");

    void LogIn(Peer peer, S_00_REQ_LOGIN01 request)
    {
        var language = (__LANGCODE)request.nLANGCODE;
        if (Sessions.Check(request.szID, request.szSID) is not { } account)
        {
            Dismiss(peer, Notices.Dismissal(
                language,
                "Your session has ended. Please log in again.",
                "အကောင့်ဝင်ချိန် ကုန်သွားပါပြီ။ ကျေးဇူးပြု၍ ပြန်ဝင်ပါ။"));
            return;
        }

        var earlier = Find(account);
        if (earlier?.Peer == peer)
        {
            // A client that connects twice in a row answers both greetings on the second connection.
            peer.Send(new R_00_SUCC_LOGIN01(), new R_00_OFF_LOADINGCIRCLE01());
            return;
        }
        if ((earlier?.Login.szSID ?? SessionInRoom(account)) is { } rival && rival != request.szSID)
        {
            if (request.nFORCELOGIN != 1)
            {
                // Only the login scene can put the question.
                Dismiss(peer, request.nCURSCENECODE == (int)__SCENECODE.LOGIN ? TakeOverQuestion(language) : TakenOver(language));
                return;
            }
            Sessions.Close(rival);
            TakingOver?.Invoke(account);
        }
        if (earlier is not null)
            Replace(earlier, request.szSID);
        LogOut(peer);
        Welcome(new LobbyPlayer(peer, account, request));
    }

    void Replace(LobbyPlayer earlier, string sessionId)
    {
        LogOut(earlier.Peer);
        if (earlier.Login.szSID == sessionId)
            earlier.Peer.Close(); // The same client has connected again, before its old connection was seen to close.
        else
            Dismiss(earlier.Peer, TakenOver(earlier.Language));
    }

    void Welcome(LobbyPlayer player)
    {
        _players.Add(player);
        player.Send(
            new R_00_SUCC_LOGIN01(),
            new R_00_DATA_TIMEOUT { nLOADING = 3_000, nWAITPING = 15_000, nDISPINGTIME = 10_000, nINAPPAUTH = 60_000 });
        LoggedIn?.Invoke(player);
        player.Send(player.MainInfo());

        var scene = (__SCENECODE)player.Login.nCURSCENECODE;
        if (scene == __SCENECODE.LOBBY && HasLobby(player.Login.szGAMECODE))
            ShowGame(player, player.Login.szGAMECODE);
        else if (Enum.IsDefined(scene))
            ShowMain(player);
        else // From a room, which the player is not to leave.
            player.Send(new R_00_OFF_LOADINGCIRCLE01());
    }

    void LogOut(Peer peer)
    {
        if (PlayerAt(peer) is not { } player)
            return;
        _players.Remove(player);
        LoggedOut?.Invoke(player);
    }

    void Dismiss(Peer peer, ServerMessage lastWord)
    {
        peer.Send(new R_00_OFF_LOADINGCIRCLE01(), lastWord);
        After(DismissalGrace, peer.Close);
    }
}
