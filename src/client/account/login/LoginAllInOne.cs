/*
 * Leads the player from the logo to a login. OnStart starts LoginRoutine, which resets the scene,
 * plays the logo, waits for the terms, the web checks and the bundles, and then shows the buttons
 * and repeats a remembered login. Restart stops every routine and begins again, so a step must
 * bear being cut off at any yield. All questions and messages share the one LoginMessage box, and
 * quitSeq holds the back key off while the sequence or a quit question runs.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

/// <summary>
/// Runs the scene "Login": logo, terms, the checks with the web API, the bundles, and then the login. Every step is a routine of
/// this component, so that <see cref="Restart"/> ends them all.
/// </summary>
public sealed partial class LoginAllInOne : MonoSingleton<LoginAllInOne>
{
    public const string TermsSetting = "TermsAgreed";

    /// <summary>True while the back key must not ask whether to quit.</summary>
    bool quitSeq = true;

    public required SoundChannel bgmPlayer { get; init; }
    public required SoundClip? titleSound { get; init; }
    public required RigPlayer bg { get; init; }
    public required RigPlayer logo { get; init; }
    public required Visual fade { get; init; }
    public required SceneObject login { get; init; }
    public required SceneObject guestButton { get; init; }
    public required SceneObject adminLoginBtn { get; init; }
    public required SceneObject supportButton { get; init; }
    public required LoginMessage message { get; init; }
    public required GuestPopup guest { get; init; }
    public required PanelTermsLogin termsLogin { get; init; }
    public required List<TouchSoundBlock> btnSoundBlockList { get; init; }

    public float logoSoundDelay { get; init; } = 0.5f;
    public float loginBtnStartYPos { get; init; } = 100;
    public float loginBtnEndYPos { get; init; } = 360;

    /// <summary>
    /// Clears the download display by hand, as the stopped Download routine no longer gets to it.
    /// LoginInit resets the rest when the routine starts again.
    /// </summary>
    public void Restart()
    {
        StopAllRoutines();
        asset.SetActive(false);
        bundleProgressText.Text = "";
        assetProgress.FillAmount = 0;
        StartRoutine(LoginRoutine());
    }

    /// <summary>Asks whether to take the account over from another device.</summary>
    public void Reconnect(string msg) => StartRoutine(ReconnectRoutine(msg));

    public void SetTouchSoundBlock(bool enable) => btnSoundBlockList.ForEach(button => button.bTouchBlock = enable);

    /// <summary>
    /// The token is stored whatever ok says; IsNoToken is what later tells whether there is one.
    /// </summary>
    public void ReturnDoneGetPushDeviceID(bool ok, string token) => _g_strPushDeviceId = token;

    [TestMethod]
    public void OpenAppSetting() => JavaCallTest.Instance.activity?.StartActivity(
        "android.settings.APPLICATION_DETAILS_SETTINGS", $"package:{JavaCallTest.PackageName}", "android.intent.category.DEFAULT",
        flags: 0x10000000);

    [TestMethod]
    public void Test() => AskToTryAgain("d");

    protected override void OnStart()
    {
        // What the last session left unread is not for whoever logs in next.
        GameSocket.Connection.ForgetLeftOver();
        StartRoutine(LoginRoutine());
        // Someone who has logged in with a real account is not offered a guest login. WebRoutine
        // may still decide otherwise.
        if (Array.Exists([CONFIGIDX.FACEBOOKLOGINED, CONFIGIDX.GOOGLELOGINED, CONFIGIDX.ACCOUNTLOGIN_BEFORE], RememberedLogin.Is))
            guestButton.SetActive(false);
        adminLoginBtn.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || quitSeq)
            return;
        // The back key closes what a close button would close, and asks to quit only where nothing is left to close.
        var closable = Stage.FindAll<LoginWindow>(includeInactive: false).LastOrDefault(window => window.CloseButton is not null);
        if (closable is not null)
            closable.Close();
        else
            StartRoutine(LogoutRoutine());
    }

    /// <summary>
    /// The text "null" counts as missing, just as an empty token does.
    /// </summary>
    static bool IsNoToken(string token) => token is "" or "null";

    IEnumerator LoginRoutine()
    {
        LoginInit();
        yield return Wait.EndOfFrame;

        CC.AlphaTween(fade, 0, 1);
        logo.Speed = 1;
        // Runs beside the animation: the sound comes logoSoundDelay seconds after its start, not
        // after its end.
        After(logoSoundDelay, PlayTitleSound);
        yield return SpineUtil.Play(logo, "start");
        SpineUtil.Push(logo, "idle_2", true);
        yield return Wait.Seconds(1);

        // The order is needed: nothing is asked of the web API before the terms are agreed to, and
        // WebRoutine sets the addresses before the bundles are requested.
        yield return TermsRoutine();
        yield return WebRoutine();
        yield return Wait.Seconds(0.1f);

        var bundles = AssetBundleManager.Instance;
        // A full version asks only for the main bundle, and otherwise the common one comes first.
        // With nothingLoad set and no full version, nothing is requested.
        if (bundles.fullVersion)
            yield return AssetBundleRoutine2();
        else if (!bundles.nothingLoad)
            yield return AssetBundleRoutine();
        LoadBGMFromAssetBundle();
        yield return Wait.Seconds(0.5f);

        ShowButtons();
        yield return Wait.Seconds(0.1f);
        // Only now may the back key act, as there are buttons to return to. It comes before the
        // remembered login, so that a login under way can be left as well.
        quitSeq = false;
        LogInAsRemembered();
    }

    void LoginInit()
    {
        // A restart may come after the buttons were shown, when this was already false.
        quitSeq = true;
        VisualReset();
        InitFacebook();
        cWWWManager._g_Instance.SetGoogleConfiguration();
        cPictureManager.TexListReset();
        _g_bLogin = false;
        // An error of the last session would make the lobby drop the first view of the next.
        FacebookSessionChecker.bHasTokenError = false;
        ChatLogClear();
        // The push token is asked for once per run of the client at most while it is missing, and
        // only on mobile platforms.
        if (_g_strPushDeviceId != "" || !IsPlatformMobile())
            return;
        JavaCallTest.Instance.RegFcmToken(true, (ok, token) =>
        {
            ReturnDoneGetPushDeviceID(ok, token);
            // One more try follows after a second. Its callback only stores the token, so there is
            // no third.
            if (IsNoToken(token))
                StartRoutine(SetTokenWithDelay());
        });
    }

    IEnumerator SetTokenWithDelay()
    {
        yield return Wait.Seconds(1);
        JavaCallTest.Instance.RegFcmToken(true, ReturnDoneGetPushDeviceID);
    }

    void VisualReset()
    {
        login.SetActive(false);
        web.SetActive(false);
        asset.SetActive(false);
    }

    void PlayTitleSound()
    {
        if (titleSound is not null)
            bgmPlayer.Play(titleSound);
    }

    void LoadBGMFromAssetBundle()
    {
        if (AssetBundleManager.loginBGM is { } music)
            bgmPlayer.Loop(music);
    }

    IEnumerator TermsRoutine()
    {
        // Goes round until the agreement is stored. A No to the caution leaves the setting as it
        // was, so the terms are shown again.
        while (Settings.GetInt(TermsSetting) != 1)
        {
            var terms = termsLogin.Show();
            yield return terms;
            termsLogin.PopupClose();
            // Only this answer asks for the permission to post notifications. Any other answer
            // needs the caution confirmed before the agreement is stored.
            if (terms.answer == PanelTermsLogin.WithNotices)
            {
                JavaCallTest.Instance.activity?.RequestPermission("android.permission.POST_NOTIFICATIONS");
                if (IsNoToken(_g_strPushDeviceId))
                    JavaCallTest.Instance.RegFcmToken(true, ReturnDoneGetPushDeviceID);
            }
            else
            {
                var caution = Ask($"{STM.Get("T_LOGIN_POLICY_ALARM_CAUTION1")}\n{STM.Get("T_LOGIN_POLICY_ALARM_CAUTION2")}");
                yield return caution;
                if (!caution.IsYes)
                    continue;
            }
            Settings.SetInt(TermsSetting, 1);
        }
    }

    void ShowButtons()
    {
        SpineUtil.Play(logo, "login", true);
        login.SetActive(true);
        // With the default positions the buttons slide from y 100 to 360 within a second, while
        // the support button comes in from 200 on the x axis.
        CC.MoveUI(login, new Vector2(0, loginBtnStartYPos), new Vector2(0, loginBtnEndYPos), 1, CommonCurve.EaseIO);
        supportButton.SetActive(true);
        CC.MoveUI(supportButton, new Vector2(200, 0), Vector2.Zero, 1, CommonCurve.EaseIO);
    }

    void LogInAsRemembered()
    {
        // The first match wins, so at most one login starts even if several are remembered. With
        // none, the buttons wait for the player.
        if (RememberedLogin.Is(CONFIGIDX.FACEBOOKLOGIN_BEFORE))
            OnLoginFacebook();
        else if (RememberedLogin.Is(CONFIGIDX.GOOGLELOGIN_BEFORE))
            OnLoginGoogle();
        else if (RememberedLogin.Is(CONFIGIDX.GUESTLOGIN_BEFORE))
            OnGuestLogin();
        else if (RememberedLogin.Is(CONFIGIDX.ACCOUNTLOGIN_BEFORE))
            OnAccountLogin();
    }

    IEnumerator LogoutRoutine()
    {
        // Keeps a second press of the back key from asking again while the box is open.
        quitSeq = true;
        var question = Ask(STM.Get("M_WANT_QUIT"));
        // Another message may take the box over, and this question is then never answered.
        yield return Wait.While(() => message.IsOpen);
        quitSeq = false;
        if (question.IsYes)
            Stage.Quit();
    }

    IEnumerator ReconnectRoutine(string msg)
    {
        var question = Ask(msg);
        yield return question;
        if (!question.IsYes)
            yield break;
        // Set before InfoLogin is called, so that the request already goes out as a reconnect.
        cSocketProcess._nReconnect = 1;
        MainReq.InfoLogin();
    }

    LoginMessage.PopupWait Tell(string text, Action? onOk = null) => message.Show(AccountMessages.Title, text, true, onOk);

    LoginMessage.PopupWait Ask(string text, Action? onYes = null) => message.Show(AccountMessages.Title, text, false, onYes);

    /// <summary>
    /// Yes restarts the sequence. Callers that hand the result to QuitAfter make No end the client.
    /// </summary>
    LoginMessage.PopupWait AskToTryAgain(string detail) => Ask(AccountMessages.WebFailure(detail), Restart);

    /// <summary>
    /// Ends the sequence where it stands. An answer that restarts it has stopped this routine before it gets that far.
    /// </summary>
    IEnumerator QuitAfter(LoginMessage.PopupWait answer)
    {
        yield return answer;
        Stage.Quit();
        // Stops the routines that wait for this one, so the sequence cannot go on while the client
        // is closing. This routine itself is cut off only at a yield, which is why one follows;
        // without it, the method would end and could hand control back to its caller.
        StopAllRoutines();
        yield return null;
    }
}
