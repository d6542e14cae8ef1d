namespace Pelanware.Account.Bridge;

/// <summary>A host that can be started by a link.</summary>
public interface IDeepLinks
{
    event Action<string> Activated;
}

/// <summary>Receives the links that the app is opened with.</summary>
public sealed class DeepLinkHandler : Component
{
    /// <summary>No link leads anywhere in this client; opening the app is all that one does.</summary>
    public void OnDeepLinkActivated(string url) { }

    protected override void OnCreated() => Outside.Find<IDeepLinks>()?.Activated += OnDeepLinkActivated;

    protected override void OnDestroyed() => Outside.Find<IDeepLinks>()?.Activated -= OnDeepLinkActivated;
}
