/*
 * Records each request as text in Calls and plays the phone's part with fixed answers. An answer
 * names a method of the bridge, which is called through its owner object as the real activity
 * would do it. Requests without an answer are only recorded, except "openWeb", which opens the
 * address.
 */
namespace Pelanware.Account.Bridge;

/// <summary>Stands in for the Android activity when a desktop reports that platform. It answers a frame later.</summary>
public sealed class StandInActivity : Component, IAndroidActivity
{
    /// <summary>What it was asked to do, oldest first.</summary>
    public List<string> Calls { get; } = [];

    public void Call(string method, string? argument = null)
    {
        // The cases must match the bridge's strings exactly, capitals included. "startApplication"
        // always answers "N", so a request for another game goes on to its store page.
        Calls.Add(argument is null ? method : $"{method} {argument}");
        (string Method, string Text)? answer = method switch
        {
            "registFCMToken" => (nameof(JavaCallTest.RecFCMToken), $"push-{Device.UniqueId}"),
            "registGCM" => (nameof(JavaCallTest.PushRegistered), $"push-{Device.UniqueId}"),
            "unregistGCM" => (nameof(JavaCallTest.PushUnRegistered), ""),
            "GetMyPhoneNumber" => (nameof(JavaCallTest.RecMyPhoneNumber), "+95-9-000-000-000"),
            "GetIMEINumber" => (nameof(JavaCallTest.RecIMEINumber), "000000000000000"),
            "GetOsVersion" => (nameof(JavaCallTest.GetOSVersion), "34"),
            "startApplication" => (nameof(JavaCallTest.callAppOpenResult), "N"),
            _ => null,
        };
        // The pattern does not match null, so unanswered methods fall through to the next test.
        // Waiting a frame lets the requester finish before its callback runs.
        if (answer is var (name, text))
            After(0, () => JavaCallTest.Instance.Owner.Call(name, text));
        else if (method == "openWeb")
            UrlOpener.Open(argument);
    }

    public void RequestPermission(string permission) => Calls.Add($"permission {permission}");

    public void StartActivity(string action, string data, string category, int flags) => Calls.Add($"intent {action} {data}");

    public void OpenStore(string address) => Calls.Add($"store {address}");

    /// <summary>
    /// The bridge searches for its activity only in its own OnCreated, so this object has to exist
    /// by then; the order puts it ahead.
    /// </summary>
    [StartUp(Order = -1)]
    static SceneObject Build() =>
        new SceneObject("Phone").With(new StandInActivity(), new StandInAttribution(), new DeepLinkHandler());
}
