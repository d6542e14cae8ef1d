/*
 * Fetches a one-time login key, opens the browser on a page that carries it, and then asks the web
 * API about that key until the answer is final or the checks run out. LoginCheck and
 * Callback_LoginCheck_json call each other in turn for this. OnCancel is the common end for
 * success, failure and the player's cancel, and resets the key, the counter and the lock that they
 * share.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

/// <summary>
/// The Facebook login on a desktop: the player logs in in the browser, while this asks the web API how it went.
/// </summary>
public sealed class FBLoginForPC : MonoSingleton<FBLoginForPC>
{
    /// <summary>
    /// Checks 1 to 20 are sent, and the 21st call of LoginCheck cancels. With 3 seconds after each,
    /// the player has about a minute plus the time of the requests.
    /// </summary>
    const int MostChecks = 20;
    const float CheckInterval = 3;

    string authKey = "";
    int cntCheck;

    public required BrowserNotice Notice { get; init; }

    /// <summary>A login is running.</summary>
    public bool btnlock { get; private set; }

    static string Identity => $"&gcode={_g_strGameCode}&accuniqid={Device.UniqueId}";

    public void OnFacebookLogin()
    {
        if (btnlock)
            return;
        btnlock = true;
        StartRoutine(Callback_PCKey_json());
    }

    public void OnCancel()
    {
        StopAllRoutines();
        (authKey, cntCheck, btnlock) = ("", 0, false);
        Notice.Close();
        Loading.Off();
    }

    static string? Read(WebRequest request) => request.Error is null ? WebAnswers.First(request.Text) : null;

    IEnumerator Callback_PCKey_json()
    {
        var request = CustomWWW.Make(cWWWManager.Get_UrlStatic(WEBURL.GET_FACEBOOK_PC_LOGIN_KEY));
        yield return request;
        authKey = Uri.EscapeDataString(Read(request) ?? "");
        if (authKey != "")
        {
            var page = cWWWManager.Get_UrlStatic(WEBURL.GET_FACEBOOK_PC_LOGIN_URL)
                + $"&ccode={_g_strClientCode}&pckey={authKey}{Identity}";
            UrlOpener.Open(page);
            Notice.Show(page);
            Loading.Off();
        }
        // Called without a key too: LoginCheck then cancels, which releases the lock and the
        // loading cover.
        LoginCheck();
    }

    void LoginCheck()
    {
        if (authKey == "" || cntCheck++ >= MostChecks)
            OnCancel();
        else
            StartRoutine(Callback_LoginCheck_json());
    }

    IEnumerator Callback_LoginCheck_json()
    {
        var request = CustomWWW.Make(cWWWManager.Get_UrlStatic(WEBURL.REQ_FACEBOOK_PC_CHECK_KEY)
            + $"?pckey={authKey}&ccode={_g_strClientCode}&gversion={_g_strVersion}{Identity}");
        yield return request;
        // A failed request counts as "E", so it ends the login and is not tried again.
        var answer = Read(request) ?? "E";
        var outcome = answer.Split('|')[0];
        if (outcome is not ("Y" or "E"))
        {
            After(CheckInterval, LoginCheck);
            yield break;
        }
        // This stops the running routine too, but a stopped routine still runs on to its next
        // yield, so the lines below are reached. The answer is a local and survives the reset.
        OnCancel();
        if (outcome == "Y")
            LoginAllInOne.Instance.FacebookIdConnection(answer);
    }
}
