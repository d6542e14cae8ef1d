namespace Pelanware.Account.Providers;

/// <summary>Keeps a Facebook player's token fresh, and sends them back to the login when it cannot be.</summary>
public sealed class FacebookSessionChecker : Component
{
    static FacebookSessionChecker() => Statics.Remember(typeof(FacebookSessionChecker));

    const string Disconnected = "FB ဆိုင်ရာဆက်သွယ်မှုပြတ်တောက်သွားပါသည်။";

    /// <summary>A refresh has failed. Whoever drops an action because of it clears it.</summary>
    public static bool bHasTokenError;

    double lastChecktime;

    /// <summary>Seconds between two changes of focus after which the token is refreshed.</summary>
    public float checkTimeMod { get; init; } = 60;

    public static void SessionCheck()
    {
        if (Config.getInt(CONFIGIDX.FACEBOOKLOGINED) == 1)
            FacebookUtil.Sdk.RefreshCurrentAccessToken(RefreshResult);
    }

    /// <summary>Checks the session. False, once, after a refresh has failed: the caller then drops its action.</summary>
    public static bool MayGoOn()
    {
        SessionCheck();
        var failed = bHasTokenError;
        bHasTokenError = false;
        return !failed;
    }

    public static void RefreshResult(FacebookResult result)
    {
        if (result.Error is not null)
        {
            FacebookUtil.DropSession();
            if (Stage.Scene.Name == cGlobalInfos._g_strMainSceneName || Stage.Scene.Name == cGlobalInfos._g_strLobbySceneName)
                PanelMessagePopup.Show(
                    AccountMessages.Title, MyanmarText.ToZawgyi(Disconnected), true, BackToLogin, onBack: BackToLogin);
            bHasTokenError = true;
        }
        Loading.Off();
    }

    [TestMethod]
    public void TestShowMessageFromGame() => GamePopupManager.Open<GameMessagePopup, GameMessagePopupData>(new()
    {
        title = AccountMessages.Title,
        contents = STM.Get("T_FACEBOOK_SESSION_EXPIRED"),
        onOk = BackToLogin,
        onNo = BackToLogin,
    }, true);

    protected override void OnFocus(bool focused)
    {
        if (Clock.RealTime - lastChecktime > checkTimeMod)
            SessionCheck();
        lastChecktime = Clock.RealTime;
    }

    [StartUp]
    static SceneObject Build() => new SceneObject("FacebookSession").With(new FacebookSessionChecker(), new DebugFB());

    static void BackToLogin() => cSceneManager.LoadLevel(cGlobalInfos._g_strLoginSceneName);
}
