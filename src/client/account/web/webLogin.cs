/*
 * Posts the typed id and password and acts on the '|'-separated answer. Code 0 stores the session
 * and hands over to webConnectInfo, which finds and joins the lobby server. Another code goes to
 * Refuse, which counts the failure and tells the player. Instance is null once the component is
 * destroyed.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Web;

/// <summary>The login with an id and a password.</summary>
public sealed class webLogin : Component
{
    static webLogin() => Statics.Remember(typeof(webLogin));

    const float TickerSeconds = 5;

    public static webLogin Instance = null!;

    string _strUserID = "", _strUserPassword = "";

    public void Login(string strID, string strPassword)
    {
        (_strUserID, _strUserPassword) = (strID, strPassword);
        var form = new WebForm
        {
            { "userid", Uri.EscapeDataString(_strUserID) },
            { "passwd", _strUserPassword },
            { "ccode", _g_strClientCode },
            { "gversion", _g_strVersion },
            { "platform", GetPlatformString() },
            { "gcode", _g_strGameCode },
            { "accuniqid", Device.UniqueId },
        };
        var web = cWWWManager._g_Instance;
        StartRoutine(web.RequestPost(web.Get_Url(WEBURL.REQ_LOGIN), form, ReturnResult));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null!;

    /// <summary>
    /// Reached only when the server has answered, so a lost connection does not raise the count of
    /// failed logins.
    /// </summary>
    static void Refuse(string code)
    {
        Config.setInt(CONFIGIDX.ACCOUNTLOGIN_BEFORE, 0);
        Config.setInt(CONFIGIDX.LOGINFAILED, Config.getInt(CONFIGIDX.LOGINFAILED) + 1);
        // RequestPost, unlike StartDownloadURL, leaves the loading display alone, so it is turned
        // off here; after a successful login the connection request does that.
        Loading.Off();
        var text = code switch
        {
            "1" => STM.Get("M_LOGIN_ERROR_1"),
            "2" => STM.Get("M_LOGIN_ERROR_2"),
            "-120" or "-140" => STM.Get("M_LOGIN_ERROR_120_140"),
            _ => $"{STM.Get("M_LOGIN_ERROR_DEFAULT")}<br>({code})",
        };
        MessageScroll.PushMessage(text, TickerSeconds);
    }

    void ReturnResult(bool success, string body)
    {
        if (!success)
        {
            PANEL_Loading.GetInstance()?.EnableShow(default, false, "");
            return;
        }
        switch (WebAnswers.Pieces(body))
        {
            // The third piece is a session id, which is what _g_strLoginPassword then holds and
            // WebShop sends as sid. Both globals are set before the connection request, whose
            // retry reads the login id.
            case ["0", var userId, var sessionId, ..]:
                RememberedLogin.Account();
                (_g_strLoginID, _g_strLoginPassword) = (userId, sessionId);
                webConnectInfo.Instance.GetConnectInfo(_strUserID);
                break;
            case [not "0" and var code, ..]:
                Refuse(code);
                break;
        }
    }
}
