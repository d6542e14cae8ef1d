using Pelanware.Lobby.Crowd;
using Pelanware.Lobby.Main;

namespace Pelanware.App;

/// <summary>Switches the scene "Main" between the main menu and a game's lobby, without loading anything.</summary>
public sealed partial class PelanSceneManager : MonoSingleton<PelanSceneManager>, IViewSwitcher
{
    static PelanSceneManager() => Statics.Remember(typeof(PelanSceneManager));

    const string MainView = "Main", LobbyView = "Lobby";
    const float changeFadeIn = 0.2f, changeFadeOut = 0.001f;

    /// <summary>The code of the game whose lobby "Lobby" stands for.</summary>
    public static string lastGameLobbySceneCode = "";

    public static event Action? onSceneMoveStart;

    public required List<SceneObject> mainObjectList { get; init; }
    public required List<SceneObject> lobbyObjectList { get; init; }

    /// <summary>Hidden as a view begins to leave.</summary>
    public List<SceneObject> disableListAtSceneMoveBefore { get; init; } = [];

    public required Sprite bgImage { get; init; }
    public required RigPlayer bgSpine { get; init; }
    public required List<BGPair> lobbyBgList { get; init; }
    public required MainGirl girl { get; init; }

    /// <summary>"Main", or "Lobby" and a game code; empty until the first switch.</summary>
    public string currentSceneName { get; private set; } = "";

    public bool isMainScene { get; private set; }

    /// <summary>True from the start of a view's entrance to the start of its exit.</summary>
    public bool isActive { get; private set; }

    Routine? _entrance;

    /// <summary>True while a view waits behind the veil for its entrance, and while it enters.</summary>
    public bool IsChanging => !isActive || _entrance is { IsRunning: true };

    string IViewSwitcher.CurrentView => IsLobbyView ? LobbyView : MainView;

    bool IsLobbyView => currentSceneName.Contains(LobbyView, StringComparison.Ordinal);

    public void SetScene(string name)
    {
        onSceneMoveStart?.Invoke();
        if (name == LobbyView)
        {
            name += lastGameLobbySceneCode;
            MainGameEvent.Instance?.Clear();
        }

        currentSceneName = name;
        Clear();
        isMainScene = name == MainView;
        if (isMainScene)
        {
            AssetBundleManager.Instance?.UnloadAsset();
            CrowManager.Instance?.Clear();
        }
        foreach (var part in isMainScene ? mainObjectList : lobbyObjectList)
            part.SetActive(true);
        ShowBackground(lobbyBgList.Find(pair => pair.gameCode == name));
    }

    /// <summary>Hides both views, but for what they share.</summary>
    public void Clear()
    {
        foreach (var part in mainObjectList.Where(part => part.Name is not ("MiniGameMenu" or "Profile")))
            part.SetActive(false);
        foreach (var part in lobbyObjectList.Where(part => part.Name != "Profile"))
            part.SetActive(false);
    }

    public Routine? PlayEnableAnimation()
    {
        if (isActive)
            return null;
        isActive = true;
        return _entrance = StartRoutine(Enter());
    }

    public Routine? PlayDisableAnimation()
    {
        if (!isActive)
            return null;
        isActive = false;
        return StartRoutine(Leave());
    }

    void IViewSwitcher.ShowView(string view) => SetScene(view);

    // The views stay out of sight until the server lets one enter.
    protected override void OnCreated() => MonoFade.Instance.SetFade(1);

    // While the veil hides the view, the packets fill its texts in; each frame paints a share of them, those of the parts that
    // wait off the screen to slide in as well, so that the frames of the entrance have only their drawing to do.
    protected override void OnLateUpdate()
    {
        if (currentSceneName == "" || MonoFade.Instance.Alpha < 1)
            return;
        var left = Stage.TextsAheadEachFrame;
        foreach (var part in isMainScene ? mainObjectList : lobbyObjectList)
        {
            if (left > 0)
                left -= Stage.PaintTextsAheadBehindVeil(part, left);
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Input.Focus = null;
    }

    static IEnumerator Enter()
    {
        PopupManager.Instance.RestoreBackdrop(changeFadeIn);
        yield return Wait.Seconds(0.1f);

        SoundManager.Instance.PlaySound("SceneStart");
        foreach (var part in Stage.FindAll<DisablePositionSetter>(includeInactive: false))
            part.TurnOn();
        yield return GameButtonManager.Instance?.PlayEnableAnimation();
        yield return Wait.Seconds(changeFadeIn);
    }

    IEnumerator Leave()
    {
        foreach (var part in disableListAtSceneMoveBefore)
            part.SetActive(false);
        MonoFade.Instance.Fade(1, changeFadeOut);
        MonoBlur.Instance.Blur(1, changeFadeOut);

        Routine? last = null;
        foreach (var part in Stage.FindAll<DisablePositionSetter>(includeInactive: false))
            last = part.TurnOff();
        yield return last;
        yield return Wait.Seconds(changeFadeOut);
    }

    void ShowBackground(BGPair? pair)
    {
        if (pair is null or { bg: null, bgSpine: null })
            return;
        bgSpine.Owner.SetActive(pair.bgSpine is not null);
        bgImage.Owner.SetActive(pair.bgSpine is null);
        if (pair.bgSpine is null)
        {
            bgImage.Picture = pair.bg;
            return;
        }
        bgSpine.Rig = pair.bgSpine;
        bgSpine.Play("animation", loop: true);
    }

    /// <summary>The background of one view: moving scenery, or else a picture.</summary>
    public sealed record BGPair(string gameCode, Picture? bg = null, Rig? bgSpine = null);
}
