namespace Pelanware.Account.Web;

/// <summary>The ways from the lobby back to the login scene.</summary>
public static class QNetwork
{
    public static void Logout()
    {
        RememberedLogin.Forget();
        if (FacebookUtil.IsLogin())
            FacebookUtil.Sdk.LogOut();
        if (cWWWManager._g_Instance.bGoogleLogin)
            SignOutOfGoogle();
        ReturnToLogin();
    }

    /// <summary>Links the account to Facebook after a question, without the popup that offers both providers.</summary>
    public static void FaceBookLink()
    {
        FacebookUtil.Sdk.LogOut();
        PanelMessagePopup.Show(STM.Get("M_FACEBOOK_LINK_QUESTION"), AccountMessages.LinkGuide, false, LogIn);

        static void LogIn() => FacebookUtil.LogIn(result =>
        {
            if (result.Error is not null)
                PanelMessagePopup.Show(AccountMessages.Title, STM.Get("T_LOGINFAILED"), true);
            else if (FacebookUtil.Sdk.CurrentAccessToken is { } token)
                cWWWManager._g_Instance.StartRoutine(Link("?openidcode=", token.UserId, RememberedLogin.Facebook));
        });
    }

    /// <summary>
    /// Asks whether a provider's user can be linked. If so, the login scene then logs in through that provider.
    /// </summary>
    internal static IEnumerator Link(string query, string openId, Action remember, Action? refused = null)
    {
        var url = cWWWManager.Get_UrlStatic(WEBURL.GET_CHECK_FB) + query + Uri.EscapeDataString(openId);
        var check = PelanWeb.Instance.LoadWeb(url);
        yield return check;
        if (check[0] != "0")
        {
            refused?.Invoke();
            PanelMessagePopup.Show("Error", STM.Get("M_FACEBOOK_LINK_FAIL"), true);
            yield break;
        }
        yield return PanelMessagePopup.Show(AccountMessages.Title, STM.Get("M_FACEBOOK_LINK_SUCCESS"), true);
        remember();
        ReturnToLogin();
    }

    internal static void SignOutOfGoogle()
    {
        Outside.Get<IGoogleSignIn>().SignOut();
        cWWWManager._g_Instance.bGoogleLogin = false;
    }

    static void ReturnToLogin()
    {
        cSocketProcess._g_Instance.ResetConnection();
        cGlobalInfos.ClearInfos(true);
        cSceneManager.LoadLevel(cGlobalInfos._g_strLoginSceneName);
    }
}
