/*
 * Sends requests to the Android activity by method name and keeps the state that the answers need.
 * OnCreated looks the activity up once; without one, requests fall away silently. A request that
 * wants an answer stores its callback first, and the activity replies later by calling one of the
 * bridge's methods.
 */
namespace Pelanware.Account.Bridge;

/// <summary>What a page that the bridge has opened is for.</summary>
public enum WebViewType { NONE, LOGIN_FACEBOOK, INAPP_CONFIRM, SERVER_NOTICE }

/// <summary>
/// The bridge to the Android activity, and the opener of web pages in the app. Elsewhere its calls are skipped.
/// </summary>
public sealed partial class JavaCallTest : MonoSingleton<JavaCallTest>
{
    static JavaCallTest() => Statics.Remember(typeof(JavaCallTest));

    /// <summary>The name of this app in the store.</summary>
    public const string PackageName = "com.pelanware.pelan";

    public static bool _g_bScreenSet, _g_bIsReadyRemoteNotification;
    public static string _szMyPhoneNumber = "";

    /// <summary>
    /// One slot shared by the push, token and IMEI requests: a new request replaces the callback of
    /// one still waiting, and passing null drops it.
    /// </summary>
    DelegateReturn? _DelegateReturn;

    public delegate void DelegateReturn(bool bSuccess, string strResult);

    /// <summary>Null on any platform but Android.</summary>
    public IAndroidActivity? activity { get; private set; }

    /// <summary>
    /// Set with the activity in OnCreated, and also by opening a web page, so on its own it does
    /// not prove that an activity exists.
    /// </summary>
    public bool activeInitialize { get; private set; }

    IAndroidActivity? Guarded => activeInitialize ? activity : null;

    public void JavaMessageBox(string msg) => Guarded?.Call("callTest", msg);

    public void JavaSelectPicture(string id) => Guarded?.Call("GetPictureUri", id);

    public void JavaTakePhotoAction(string id) => Guarded?.Call("doTakePhotoAction", id);

    public void JavaOpenWebIntent(string url) => Guarded?.Call("openWeb", url);

    public void JavaSMS(string msg) => Guarded?.Call("runSMS", msg);

    public void JavaEMAIL(string msg) => Guarded?.Call("runEMAIL", msg);

    public void JavaCALL(string msg) => Guarded?.Call("runCALLING", msg.Replace(" ", ""));

    public void JavaWebShow(bool bShow) => Guarded?.Call("ShowWeb", bShow ? "on" : "qwfe");

    public void RegPushMsg(bool bActivate, DelegateReturn? callback)
    {
        _DelegateReturn = callback;
        Guarded?.Call(bActivate ? "registGCM" : "unregistGCM", bActivate ? "on" : "off");
    }

    public void RegFcmToken(bool bActivate, DelegateReturn? callback)
    {
        _DelegateReturn = callback;
        // Switching off asks the activity nothing. The callback runs before this method returns,
        // with true and an empty token.
        if (bActivate)
            Guarded?.Call("registFCMToken");
        else
            RecFCMToken("");
    }

    public void GetMyPhoneNumber()
    {
        // Asks only while no number is known. The answer arrives in _szMyPhoneNumber, not through
        // a callback.
        if (_szMyPhoneNumber == "")
            Guarded?.Call("GetMyPhoneNumber", "get");
    }

    public void GetANDVersion() => Guarded?.Call("GetOsVersion");

    public void GetAndroidOSVersion() => activity?.Call("GetOsVersion");

    public void GetIMEINumber(DelegateReturn? callback)
    {
        _DelegateReturn = callback;
        Guarded?.Call("GetIMEINumber");
    }

    public void GetSystemInfo() => activity?.Call("GetServiceInfo");

    protected override void OnCreated()
    {
        activity = cGlobalInfos.IsPlatformAndroid() ? Outside.Find<IAndroidActivity>() : null;
        if (activity is null)
            return;
        // Must come before the message box, which goes through Guarded and would otherwise be
        // dropped.
        activeInitialize = true;
        if (!_g_bScreenSet)
            JavaMessageBox("Please wait..");
        _g_bScreenSet = true;
    }

    protected override void OnStart() => _g_bIsReadyRemoteNotification = false;

    [StartUp]
    static SceneObject Build() => new SceneObject("AndroidBridge").With(new JavaCallTest());
}
