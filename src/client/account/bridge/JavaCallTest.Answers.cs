/*
 * Receives what the activity reports, each time as one text. Push, token and device answers go to
 * the callback that the latest request left in _DelegateReturn. Other answers end in an event, a
 * property or a static, where callers read them later. Since methods are found by name, renaming
 * one here breaks its caller without a compile error.
 */
using System.Globalization;

namespace Pelanware.Account.Bridge;

// What the activity calls by name.
public sealed partial class JavaCallTest
{
    const string NotSupported = "미구현";
    const int OldestVersionWithEvents = 16;

    public static float accelerationX, accelerationY;

    public delegate void CallBackPhoneBookDB(string fieldData);

    public event CallBackPhoneBookDB? OnCallBackPhoneBookDB;

    public string checkLog { get; private set; } = "No Log";
    public string picturePath { get; private set; } = "";
    public string pictureLocalPath { get; private set; } = "";
    public string actionStateMsg { get; private set; } = "";

    public string GetPicturePath() => pictureLocalPath;

    public void RecFCMToken(string token)
    {
        // RegFcmToken(false) also comes through here, with an empty text. Until an activity is
        // found or a page is opened, the callback is not run.
        if (!activeInitialize)
            return;
        _DelegateReturn?.Invoke(true, token);
        // IsSDKStopped is true when no attribution service exists, so the token is then kept from
        // it.
        if (!AttributionManager.IsSDKStopped())
            AttributionManager.UpdateServerUninstallToken(token);
    }

    public void PushRegistered(string regid) => _DelegateReturn?.Invoke(true, regid);

    public void PushUnRegistered(string regid) => _DelegateReturn?.Invoke(false, regid);

    public void PushRegError(string regid) => _DelegateReturn?.Invoke(false, regid);

    /// <summary>The activity shows the notification itself.</summary>
    public void PushMessage(string msg) { }

    /// <summary>The screen follows the window by itself.</summary>
    public void ScreenReSize() { }

    /// <summary>
    /// Leaves only what stands between the separators: "+95-9-000-000-000" is stored as
    /// "959000000000".
    /// </summary>
    public void RecMyPhoneNumber(string number) => _szMyPhoneNumber = number.Replace("-", "").Replace("+", "");

    public void RecIMEINumber(string text) => _DelegateReturn?.Invoke(true, text);

    public void GetOSVersion(string text)
    {
        // A text that is not a whole number is ignored, as is a version below 16.
        if (int.TryParse(text, out var version) && version >= OldestVersionWithEvents)
            FacebookUtil.Sdk.ActivateApp();
    }

    public void PickedCamera(string path)
    {
        actionStateMsg = "Camera Capture";
        picturePath = $"file:///{AfterFirstPart(path)}";
    }

    public void SetPicturePath(string path)
    {
        pictureLocalPath = AfterFirstPart(path);
        picturePath = $"file:///{pictureLocalPath}";
        QNLogger.Log(NotSupported);
    }

    public void AndroidLog(string text) => checkLog = text;

    public void RunError(string msg) => QNLogger.Log(NotSupported);

    public void SetPhoneBookDB(string data) => OnCallBackPhoneBookDB?.Invoke(data);

    public void SetAccelerationX(string text) => accelerationX = NumberOr(text, accelerationX);

    public void SetAccelerationY(string text) => accelerationY = NumberOr(text, accelerationY);

    /// <summary>
    /// Drops the first folder and any empty parts: "/storage/emulated/0/a.jpg" becomes
    /// "emulated/0/a.jpg", and a path of one part becomes "".
    /// </summary>
    static string AfterFirstPart(string path) => string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries).Skip(1));

    /// <summary>
    /// An unreadable text keeps the previous reading. The invariant culture makes "0.5" mean the
    /// same under every device language.
    /// </summary>
    static float NumberOr(string text, float kept) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : kept;
}
