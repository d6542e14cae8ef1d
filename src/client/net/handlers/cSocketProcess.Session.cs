/*
 * Handles the login answer, the ping and the connection to a game's channel. A successful login
 * sets the flags before the delayed packets are sent, and a ping answer sets the waiting counter
 * back to zero. _rec_GameChannel connects the second socket, used for a game, and records the
 * channel only once that has worked.
 */
namespace Pelanware.Net;

// The login, the ping and the way into a room.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_SuccessLogin(R_00_SUCC_LOGIN01 message)
    {
        cGlobalInfos._g_bLogin = _bProcessPing = true;
        GameSocket.SendDelayPacket();
    }

    [Receives]
    void _rec_AlreadyConnected(R_00_SHOW_ALREADYCONNECTED01 message)
    {
        ResetConnection();
        LoginAllInOne.Instance?.Reconnect(MyanmarText.ToZawgyi(message.szMESSAGE));
    }

    [Receives]
    void _rec_AuthInfo(R_00_REF_AUTHINFO01 message)
    {
        cGlobalInfos._g_strLoginID = message.szID;
        cGlobalInfos._g_strLoginPassword = message.szSID;
    }

    [Receives]
    void _rec_Ping(R_00_REF_PING01 message) => _fPingReqCheck = 0;

    [Receives]
    void _rec_LoadingOff(R_00_OFF_LOADINGCIRCLE01 message) => Loading.Off();

    [Receives]
    void _rec_ShowUIAni(R_00_SHOW_INCOMINGUI message) => StartRoutine(PlayViewAnimation());

    [Receives]
    void _rec_ReconnectGame(R_00_SHOW_RECONNECTGAME01 message) => _req_GameReconnect(1);

    [Receives]
    void _rec_GameChannel(R_00_RECON_GAMECHANNEL01 message)
    {
        // A running game connection is kept: a further channel message changes neither the game
        // code nor the socket.
        if (SubGameSocket.isActive)
            return;
        cGlobalInfos.SetGameCode(message.szGAMECODE);
        // On failure the new game code stays set, but the channel is not stored and the block flag
        // is left as it was.
        if (!SubGameSocket.Connect(message.szIP, message.nPORT))
            return;
        cGlobalInfos._g_pacGameChannel = message;
        cGameSocketProcess._bProcessBlock = false;
    }

    /// <summary>The main scene may still be on its way, so its view is looked for once a second for a while.</summary>
    static IEnumerator PlayViewAnimation()
    {
        // Seven tries, 0 to 6, with a second after each failed one; after about seven seconds it
        // gives up without a message.
        for (var attempt = 0; attempt <= 6; attempt++)
        {
            if (Stage.Find<IViewSwitcher>() is { } views)
            {
                views.PlayEnableAnimation();
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }
}
