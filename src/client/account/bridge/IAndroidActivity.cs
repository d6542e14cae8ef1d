namespace Pelanware.Account.Bridge;

/// <summary>The app's Android activity. It answers by calling the bridge's methods by name, with one text.</summary>
public interface IAndroidActivity
{
    void Call(string method, string? argument = null);

    void RequestPermission(string permission);

    /// <summary>Starts an intent.</summary>
    void StartActivity(string action, string data, string category, int flags);

    /// <summary>Hands a "market:" address to the store.</summary>
    void OpenStore(string address);
}
