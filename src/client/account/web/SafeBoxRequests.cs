namespace Pelanware.Account.Web;

/// <summary>A request that carries the safe box's password. The callback hears of success for the code 0.</summary>
public abstract class SafeBoxRequest : Component
{
    protected void Send(WEBURL entry, string id, string password, cWWWManager.DelegateReturn? done)
    {
        var url = cWWWManager.Get_UrlStatic(entry)
            + $"?uid={Uri.EscapeDataString(id)}&upwd={Uri.EscapeDataString(password)}&gcode={cGlobalInfos._g_strGameCode}";
        StartRoutine(
            cWWWManager._g_Instance.StartDownloadURL(url, (sent, body) => done?.Invoke(sent && WebAnswers.Code(body) == 0, "")));
    }
}

/// <summary>Checks the safe box's password.</summary>
public sealed class webSafeBoxLogin : SafeBoxRequest
{
    public void SafeBoxLogin(string strID, string strPassword, cWWWManager.DelegateReturn? funcReturn) =>
        Send(WEBURL.REQ_LOGIN_BOX, strID, strPassword, funcReturn);
}

/// <summary>Sets the safe box's first password.</summary>
public sealed class webSetSafeBoxPassword : SafeBoxRequest
{
    public void SetSafeBoxPassword(string strID, string strPassword, cWWWManager.DelegateReturn? funcReturn) =>
        Send(WEBURL.REQ_SET_BOX_PASSWORD, strID, strPassword, funcReturn);
}
