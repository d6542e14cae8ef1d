/*
 * Turns what the player does on the main screen into request packets: a method fills one packet
 * and picks the way it is sent. Plain sends go out whatever the taps, while the Locked ones must
 * first win the shared PelanSceneManager.ButtonLock through TakeLock. A request that finds the
 * lock taken is dropped, not queued, so the player has to tap again. The Build methods only make
 * the packet and leave the sending to their caller.
 */
namespace Pelanware.Lobby.Requests;

/// <summary>The requests of the main screen and its panels. Here: the session and the screen itself.</summary>
public static partial class MainReq
{
    public static void Ping() => new S_00_REQ_PING01().send();

    public static void DelayPing() => new S_00_REQ_DELAYPING01().send();

    public static void GameReconnect(int nReconnect) => BuildGameReconnect(nReconnect).send();

    public static void NPCMSG() => new S_00_REQ_NPCMSG01().send();

    public static void Notice() => new S_00_REQ_NOTICEINFO01().send();

    public static void EventWeb() => new S_00_REQ_EVENTWEBVIEW01().SendLockedWaiting();

    public static void ReqEventTab(int tab) => new S_00_REQ_NOTICE_TAB { nTAB = tab }.send();

    public static void OtherGames() => new S_00_REQ_OTHERGAMES01().send();

    public static void SetNickname(int nSex, string strNick) =>
        new S_00_REQ_SETNICKNAME01 { nSEX = nSex, szNICK = strNick }.send();

    public static void OptionInfo() => new S_00_REQ_OPTIONINFO01().SendLockedWaiting();

    public static void ChangeLanguage() => BuildChangeLanguage().SendWithCircle();

    public static void EnterLobby(string strGameCode) =>
        new S_00_REQ_ENTERGAME01 { szGAMECODE = strGameCode }.SendLockedWaiting();

    public static void CompleteCheckAsset(string strGameCode) =>
        new S_00_REQ_BUNDLECHECKDONE01 { szGAMECODE = strGameCode }.send();

    public static void Refresh(int type) => new S_00_REQ_REFRESH { nREFRESHTYPE = type }.send();

    public static void RefreshMoney(ERefreshType type) => new S_00_REQ_REFRESHASSET01 { nTYPE = (int)type }.SendWaiting();

    internal static S_00_REQ_RECONNECTGAME01 BuildGameReconnect(int nReconnect) => new() { nRECONNECT = nReconnect };

    /// <summary>
    /// The language is read from Config at the moment of the call, so a new choice must be stored
    /// there before ChangeLanguage runs.
    /// </summary>
    internal static S_00_REQ_CHANGELANG BuildChangeLanguage() => new() { nLANGCODE = Config.getInt(CONFIGIDX.LANGUAGE) };

    /// <summary>Of the taps that open something, only the first within a second counts.</summary>
    static bool TakeLock()
    {
        // Whoever takes the lock does not give it back here. HighLow_GameInfo, for one, clears it
        // when the game's answer arrives.
        if (PelanSceneManager.ButtonLock)
            return false;
        PelanSceneManager.ButtonLock = true;
        return true;
    }

    static void SendLocked(this ClientRequest request)
    {
        if (TakeLock())
            request.send();
    }

    static void SendLockedWaiting(this ClientRequest request)
    {
        if (TakeLock())
            request.SendWaiting();
    }
}
