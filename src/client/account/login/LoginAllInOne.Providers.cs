/*
 * Turns a Facebook or Google user into a session of the game. Each provider yields an open id, and
 * LogInThrough uses it to get a key and then, with that key, to log in. DoneAuth reads the answer,
 * stores the ids in the globals and calls the provider's own connect step, which remembers the
 * login, uploads the photo and asks for the connect info. On a desktop, Facebook takes another
 * way, through FBLoginForPC, and comes back with a finished session.
 */
using System.Net;
using System.Net.Sockets;
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

// The logins through Facebook and Google: the provider names its user, and the web API trades that for a key and a session.
public sealed partial class LoginAllInOne
{
    const int ShortestDebugId = 4;

    /// <summary>
    /// Kept from the sign-in until the photo upload, which runs only after the web API has accepted
    /// the login.
    /// </summary>
    string _strFBOpenID = "", _strGoogleOpenID = "", _strGooglePhotoUrl = "";
    Routine? _googleSignIn;

    public required TextInput debugId { get; init; }

    static bool HasSession => _g_strLoginID != "" && _g_strLoginPassword != "";

    /// <summary>The last address that this device's name resolves to; empty when there is none.</summary>
    public static string GetIP()
    {
        try
        {
            // The lookup throws when the name cannot be resolved, and the list may also be empty;
            // both come out as an empty string.
            return Dns.GetHostAddresses(Dns.GetHostName()).LastOrDefault()?.ToString() ?? "";
        }
        catch (SocketException)
        {
            return "";
        }
    }

    public void OnLoginFacebook()
    {
        Loading.On(10);
        // The browser login does the rest by itself and returns through
        // FacebookIdConnection(string), so the SDK is not touched here.
        if (IsPlatformPC())
        {
            FBLoginForPC.Instance.OnFacebookLogin();
            return;
        }
        if (FacebookUtil.Sdk.IsInitialized)
            FacebookUtil.Sdk.ActivateApp();
        else
            InitFacebook();

        // A session that still stands skips Facebook's dialog and goes straight to the web API.
        if (FacebookUtil.IsLogin())
            FbLoggedin();
        else
            FacebookUtil.LogIn(LoginCallback);
    }

    /// <summary>Ends the login in the desktop's browser, whose answer is "Y", the user id and the session id.</summary>
    public void FacebookIdConnection(string answer)
    {
        // "Y|u7|s9" gives user u7 and session s9. With fewer than three parts, nothing is stored
        // or started.
        if (answer.Split('|') is not [_, var userId, var sessionId, ..])
            return;
        (_g_strLoginID, _g_strLoginPassword) = (userId, sessionId);
        RememberedLogin.Facebook();
        webConnectInfo.Instance.GetConnectInfo(userId);
    }

    public void OnLoginGoogle()
    {
        Loading.On(10);
        cWWWManager._g_Instance.SetGoogleConfiguration();
        var google = Outside.Get<IGoogleSignIn>();
        // Signing out first makes Google sign the user in anew. The flag is cleared with it, and
        // the login is remembered again only in GoogleIdConnection, once there is a session.
        if (RememberedLogin.Is(CONFIGIDX.GOOGLELOGIN_BEFORE))
        {
            google.SignOut();
            Config.setInt(CONFIGIDX.GOOGLELOGIN_BEFORE, 0);
        }
        // Stops only the watching of an earlier sign-in, not its task. A late result of that one
        // can then no longer start a second login.
        _googleSignIn?.Stop();
        _googleSignIn = StartRoutine(OnAuthenticationFinished(google.SignIn()));
    }

    /// <summary>Logs in as the Facebook user whose id is typed, without asking Facebook.</summary>
    public void OnDebugLogin()
    {
        // Three characters are refused, four are taken.
        if (debugId.Text.Length < ShortestDebugId)
        {
            message.Show("debugError", "error", true);
            return;
        }
        Loading.On(10);
        LogInThroughFacebook(debugId.Text);
    }

    static void InitFacebook() => FacebookUtil.Sdk.Init(FB_InitCallback, _ => FacebookUtil.Sdk.ActivateApp());

    static void FB_InitCallback()
    {
        FacebookUtil.Sdk.RefreshCurrentAccessToken(RefreshResult);
        if (FacebookUtil.Sdk.IsInitialized)
            FacebookUtil.Sdk.ActivateApp();
    }

    static void RefreshResult(FacebookResult result)
    {
        // Only a failed refresh matters: the old session is dropped, so that it is not used for a
        // login.
        if (result.Error is null)
            return;
        FacebookUtil.DropSession();
        Loading.Off();
    }

    void LoginCallback(FacebookResult result)
    {
        if (result.Error is null && FacebookUtil.IsLogin())
        {
            RememberedLogin.Facebook();
            FbLoggedin();
        }
        else if (result.Error?.Contains("190") == true)
        {
            Refuse(STM.Get("T_FBLOGINFAILED"));
        }
        else
        {
            Refuse(result.Error is { } error
                ? AccountMessages.LoginFailure(error)
                : STM.Get("T_LOGINFAILED") + ",<br>(@canceled)");
            FacebookUtil.Sdk.LogOut();
        }
    }

    /// <summary>
    /// The token must exist here; both callers have just seen IsLogin return true.
    /// </summary>
    void FbLoggedin() => LogInThroughFacebook(FacebookUtil.Sdk.CurrentAccessToken!.UserId);

    /// <summary>
    /// The id is stored while the arguments are made, so it is in place for the photo upload later.
    /// </summary>
    void LogInThroughFacebook(string openId) =>
        LogInThrough(WEBURL.GET_FACEBOOKKEY, WEBURL.REQ_LOGIN_FACEBOOK, _strFBOpenID = openId, FacebookIdConnection);

    void FacebookIdConnection()
    {
        if (!HasSession)
            return;
        RememberedLogin.Facebook();
        StartRoutine(FaceBookPhotoUploadRoutine());
    }

    IEnumerator FaceBookPhotoUploadRoutine()
    {
        // The uploader takes the id from this static field, so it must be set before the process
        // starts. The connect info is asked for only when the upload has ended.
        cFacebookPhotoUpload.szFACEBOOKID = _strFBOpenID;
        yield return cFacebookPhotoUpload.GetInstance().StartProcess();
        webConnectInfo.Instance.GetConnectInfo(_g_strLoginID);
    }

    /// <summary>The task may end on any thread, so it is watched from here.</summary>
    IEnumerator OnAuthenticationFinished(Task<GoogleSignInUser> task)
    {
        yield return Wait.Until(() => task.IsCompleted);
        // Faulted and cancelled tasks both go on to the message below. Result is read only after
        // success, where it neither blocks nor throws.
        if (task.IsCompletedSuccessfully)
        {
            (_strGoogleOpenID, _strGooglePhotoUrl) = task.Result;
            LogInThrough(WEBURL.GET_GOOGLEKEY, WEBURL.REQ_LOGIN_GOOGLE, _strGoogleOpenID, GoogleIdConnection);
            yield break;
        }
        yield return Wait.Seconds(0.1f);
        Tell(STM.Get("T_GOOGLE_LOGIN_FAILED"));
        // The back key's question may take the box over, and this message then gets no OK.
        yield return Wait.While(() => message.IsOpen);
        Loading.Off();
    }

    void GoogleIdConnection()
    {
        if (!HasSession)
        {
            QNetwork.SignOutOfGoogle();
            return;
        }
        RememberedLogin.Google();
        StartRoutine(GooglePhotoUploadRoutine());
    }

    IEnumerator GooglePhotoUploadRoutine()
    {
        cGooglePhotoUpload.strGooglePhotoUrl = _strGooglePhotoUrl;
        yield return cGooglePhotoUpload.Instance.StartProcess();
        // Set before the connect info is asked for, so that it already holds when the answer
        // arrives.
        cWWWManager._g_Instance.bGoogleLogin = true;
        webConnectInfo.Instance.GetConnectInfo(_g_strLoginID);
    }

    /// <summary>
    /// Sends two requests in a row, as the address of the second needs the key from the first. The
    /// same user part goes into both, and connect runs only if DoneAuth accepts the second answer.
    /// </summary>
    void LogInThrough(WEBURL keyEntry, WEBURL loginEntry, string openId, Action connect)
    {
        var api = cWWWManager._g_Instance;
        var user = $"&uopenid={Uri.EscapeDataString(openId)}";
        StartRoutine(api.GetFBkey_json(api.Get_Url(keyEntry) + user, (ok, key) =>
        {
            if (!ok)
                return;
            var url = api.Get_Url(loginEntry)
                + $"&ccode={_g_strClientCode}&gversion={_g_strVersion}&platform={GetPlatformString()}"
                + $"{user}&fbookkey={Uri.EscapeDataString(key)}&clientip={Uri.EscapeDataString(GetIP())}"
                + $"&gcode={_g_strGameCode}&accuniqid={Device.UniqueId}";
            StartRoutine(api.AuthFB(url, (sent, text) => DoneAuth(sent, text, connect)));
        }));
    }

    void DoneAuth(bool ok, string text, Action connect)
    {
        var fields = text.Split('|');
        if (!ok)
        {
            Refuse(text);
        }
        else if (IsBarred(fields[0]))
        {
            // Success has no leading status here: "u7|s9" is the user id and the session id. The
            // codes therefore have to be ruled out first, or "120|text" would be stored as a user.
            Refuse(STM.Get("M_LOGIN_ERROR_120_140"));
        }
        else if (fields is ["1" or "2", ..] or [_])
        {
            // A single field is refused too, which guarantees that fields[1] exists below.
            Refuse(STM.Get("M_LOGIN_ERROR_1_2"));
        }
        else
        {
            (_g_strLoginID, _g_strLoginPassword) = (fields[0], fields[1]);
            connect();
        }
    }
}
