/*
 * Keeps process-wide state in public static fields: build and server values, login data, scene
 * names, the last server messages and a short chat log. Methods are there where several fields
 * must change together or a value is derived from them. SetBuildInfo supplies both halves of the
 * address that GetWebServerSetURL joins, so it has to run before that address is used.
 * SetLobbyMyInfo and ClearInfos write the player's record, from which GetCurrentGold reads.
 */
using Pelanware.Protocol.Family38;

namespace Pelanware.App;

/// <summary>The state that lives as long as the process. Main thread only; nothing here is stored.</summary>
public static partial class cGlobalInfos
{
    /// <summary>
    /// Field initialisers run before this body, so the type is registered with its starting values
    /// in place.
    /// </summary>
    static cGlobalInfos() => Statics.Remember(typeof(cGlobalInfos));

    /// <summary>
    /// Holds for lines added through ChatLogAdd, which drops the oldest line to stay within it.
    /// </summary>
    const int ChatLogLines = 50;

    public static string _g_strGameCode = "C1";
    public static int _g_nServerPort = -1;

    // In seconds; the lobby server sends its own values after login.
    public static float _g_fPingTime = 10;
    public static float _g_fLoadingTime = 10;
    public static float _g_fInappAuthTime = 60;
    public static float _g_fDisPingTime = 10;

    public static string _g_strVersion = "C1.1.0.1";
    public static string _g_strGame36Version = "";
    public static string _g_strClientCode = "C1";

    // The variant supplies these at start.
    public static string _g_strPartnerID = "";
    public static string _g_strWebServerSetURL = "";
    public static string _g_strWebServerSetTarget = "12";

    public static string _g_strPushDeviceId = "";
    public static string _g_strIMEINumber = "";
    public static string _g_strCountryCode = "";
    /// <summary>
    /// GetSceneCode compares the running scene's name with this and with the main scene's name, so
    /// both must match the real names exactly.
    /// </summary>
    public static string _g_strLoginSceneName = "Login";
    public static string _g_strMainSceneName = "Main";
    public static string _g_strLobbySceneName = "Lobby";
    public static string _g_strTutorialSceneName = "Tutorial";
    public static string _g_strLoginID = "";

    /// <summary>The session key of the web login, not the player's password.</summary>
    public static string _g_strLoginPassword = "";

    public static string _g_strServerIP = "";
    public static string _g_strRoomTitleInfo = "";
    public static string _g_strBeforeScene = "";
    public static string _g_strErrorReportURL = "";
    public static bool _g_bIsFacebookWebClient;
    public static bool _g_bLogin;
    public static bool _g_bDeathMatch;
    public static __CLIENTCODE _g_eClientCode = __CLIENTCODE.CARD1;
    public static __PLATFORMCODE _g_ePlatformCode = __PLATFORMCODE.UNIDENTIFIED;
    public static __LANGCODE _g_curLanguage = __LANGCODE.LOCAL;

    // The last message of each kind, kept until the next one arrives.
    public static R_00_REF_MAINGAMELIST01? _g_pacGameList;
    /// <summary>
    /// Null until a record is set; SetLobbyMyInfo creates one if needed.
    /// </summary>
    public static R_00_REF_MAINMYINFO01? _g_pacMainMyInfo;
    public static R_00_REF_GIFTBOXCOUNT01? _g_pacGiftBoxCount;
    public static R_00_REF_MESSAGECOUNT01? _g_pacMessageCount;
    public static R_00_REF_SAFESTATE01? _g_pacSafeState;
    public static R_00_REF_OPTIONNEWCOUNT01? _g_pacOptionNewCount;
    public static R_00_REF_SHOPTOOLTIP01? _g_pacShopTooltip;
    public static R_00_REF_REMAINPLAYTIME01? _g_pacPlayTime;
    public static R_00_RECON_GAMECHANNEL01? _g_pacGameChannel;
    public static R_38_INTOROOMOK? _g_pacIntoRoomOK_38;
    public static R_97_INTOROOMOK? _g_pacIntoRoomOK_97;
    public static R_00_REF_MYFEEINFO01? _g_pacSaveMoneyInfo;
    public static R_00_REF_QUESTNOTICE01? _g_pacQuestCount;

    public static readonly List<string> listChatLog = [];

    /// <summary>
    /// Keeps the scene manager's last lobby code equal to the game code and logs the entry;
    /// SetBuildInfo sets the code without doing either.
    /// </summary>
    public static void SetGameCode(string gameCode)
    {
        _g_strGameCode = PelanSceneManager.lastGameLobbySceneCode = gameCode;
        FaceBookEventLogger.LogGameEnter(gameCode);
    }

    /// <summary>
    /// All four parameters are strings, so swapped arguments would still compile.
    /// </summary>
    public static void SetBuildInfo(string version, string gameCode, string debugCode, string url)
    {
        _g_strGameCode = gameCode;
        _g_strVersion = version;
        _g_strWebServerSetTarget = debugCode;
        _g_strWebServerSetURL = url;
    }

    /// <summary>
    /// Joined with no separator: "abc/" and "12" give "abc/12", so any slash must already be in the
    /// first part.
    /// </summary>
    public static string GetWebServerSetURL() => _g_strWebServerSetURL + _g_strWebServerSetTarget;

    /// <summary>Refreshes the player's record from a lobby's shorter one; null forgets the record.</summary>
    public static void SetLobbyMyInfo(R_00_REF_LOBBYMYINFO01? info)
    {
        if (info is null)
        {
            _g_pacMainMyInfo = null;
            return;
        }
        // Updates the existing record in place, so fields that the lobby's message lacks keep
        // their values. In a newly made record they stay at their defaults.
        var mine = _g_pacMainMyInfo ??= new();
        mine.szNICK = info.szNICK;
        mine.nSEX = info.nSEX;
        mine.stPHOTO = info.stPHOTO;
        mine.nMYMONEY = info.nMYMONEY;
        mine.nMYCASH = info.nCASH;
        mine.stMYLEVEL = info.stMYLEVEL;
    }

    /// <summary>
    /// Gives 0 when there is no record, which a caller cannot tell from an empty purse.
    /// </summary>
    public static long GetCurrentGold() => _g_pacMainMyInfo?.nMYMONEY ?? 0;

    /// <summary>
    /// Forgets the login ID, session key and player's record, but drops the login flag only on
    /// request. The other kept messages and the chat log stay.
    /// </summary>
    public static void ClearInfos(bool clearLogin)
    {
        if (clearLogin)
            _g_bLogin = false;
        _g_strLoginID = _g_strLoginPassword = "";
        _g_pacMainMyInfo = null;
    }

    public static void ChatLogAdd(string line)
    {
        // Makes room before adding: with 50 lines held, the first goes and the new one becomes the
        // 50th.
        if (listChatLog.Count >= ChatLogLines)
            listChatLog.RemoveAt(0);
        listChatLog.Add(line);
    }

    public static void ChatLogClear() => listChatLog.Clear();

    /// <summary>A <see cref="__SCENECODE"/>, or -1 in a room.</summary>
    public static int GetSceneCode()
    {
        if (Stage.Scene.Name == _g_strLoginSceneName)
            return (int)__SCENECODE.LOGIN;
        // A scene that is neither login nor main counts as a room.
        if (Stage.Scene.Name != _g_strMainSceneName)
            return -1;
        // The main scene hosts both the main and the lobby views. Without a switcher or a current
        // view it counts as main; any other view name counts as the lobby.
        var view = Stage.Find<IViewSwitcher>()?.CurrentView ?? _g_strMainSceneName;
        return (int)(view == _g_strMainSceneName ? __SCENECODE.MAIN : __SCENECODE.LOBBY);
    }

    public static string GetPlatformString() => IsPlatformAndroid() ? "ANDROID" : IsPlatformIOS() ? "IOS" : "PC";

    public static bool IsPlatformAndroid() => Device.Platform == DevicePlatform.Android;

    public static bool IsPlatformIOS() => Device.Platform == DevicePlatform.IPhone;

    public static bool IsPlatformMobile() => IsPlatformAndroid() || IsPlatformIOS();

    /// <summary>
    /// True for whatever is neither Android nor iPhone.
    /// </summary>
    public static bool IsPlatformPC() => !IsPlatformMobile();

    public static bool IsPlatformWeb() => false;
}
