namespace Pelanware.Account.Bridge;

/// <summary>The service that counts installs and uninstalls.</summary>
public interface IAttribution
{
    bool IsStopped { get; }

    void UpdateUninstallToken(string token);
}

/// <summary>Hands the push token to the attribution service, which notices an uninstall by it.</summary>
public static class AttributionManager
{
    public static bool IsSDKStopped() => Outside.Find<IAttribution>()?.IsStopped ?? true;

    public static void UpdateServerUninstallToken(string token) => Outside.Find<IAttribution>()?.UpdateUninstallToken(token);
}

/// <summary>Stands in for the attribution service on a desktop: it keeps the token and tells nobody.</summary>
public sealed class StandInAttribution : Component, IAttribution
{
    public bool IsStopped { get; set; }
    public string Token { get; private set; } = "";

    public void UpdateUninstallToken(string token) => Token = token;
}
