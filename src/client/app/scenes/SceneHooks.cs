namespace Pelanware.App.Scenes;

/// <summary>Shows the main menu or a lobby inside the main scene.</summary>
public interface IViewSwitcher
{
    /// <summary>"Main" or "Lobby".</summary>
    string CurrentView { get; }

    void ShowView(string view);

    /// <summary>Plays the view's entrance; null when it is showing already.</summary>
    Routine? PlayEnableAnimation();

    /// <summary>Plays the view's exit; null when it is hidden already.</summary>
    Routine? PlayDisableAnimation();
}

/// <summary>Fetches the downloadable content that a room scene needs.</summary>
public interface ISceneContent
{
    /// <summary>The download to wait for, or null when there is none.</summary>
    Routine? CheckBundleLoaded(string id);

    /// <summary>False after a check that failed.</summary>
    bool IsBundleReady(string id);
}
