namespace Pelanware.App.Scenes;

/// <summary>The only scene loader: it covers the screen, swaps the scene while packets wait, and uncovers it.</summary>
public sealed class cSceneManager : MonoSingleton<cSceneManager>
{
    static cSceneManager() => Statics.Remember(typeof(cSceneManager));

    /// <summary>False from the start of a load until the new scene stands; the dispatchers take no packet meanwhile.</summary>
    public static bool loadDone;

    /// <summary>The last two names asked for; "Lobby" stays "Lobby" here although "Main" is loaded.</summary>
    public static string st_prevScene = "Login", st_currentScene = "Login";

    public required Visual _texFadeTexture { get; init; }

    public float _fAlpha
    {
        get => _texFadeTexture.Alpha;
        set
        {
            _texFadeTexture.Alpha = Math.Clamp(value, 0, 1);
            _texFadeTexture.Enabled = value > 0;
        }
    }

    public static bool IsDoneLoadScene() => loadDone;

    /// <summary>Does nothing, and gives null, when that scene is the active one.</summary>
    /// <param name="duration">Seconds for each of the two fades.</param>
    public static Routine? LoadLevel(string name, float duration = 0.3f, Action? callback = null)
    {
        if (Stage.Scene.Name == name)
            return null;
        (st_prevScene, st_currentScene) = (st_currentScene, name);
        if (name == cGlobalInfos._g_strLobbySceneName)
        {
            callback += () => Stage.Find<IViewSwitcher>()?.ShowView(cGlobalInfos._g_strLobbySceneName);
            FacebookSessionChecker.SessionCheck();
            name = cGlobalInfos._g_strMainSceneName;
        }
        if (name == cGlobalInfos._g_strLoginSceneName && PopupManager.IsExist)
            PopupManager.Instance.CloseAll();
        return Instance.mLoadLevel(name, duration, callback);
    }

    /// <summary>As <see cref="LoadLevel"/>, for a name that a server gave: it reaches only the scenes of a player.</summary>
    public static Routine? LoadForServer(string name, float duration = 0.3f)
    {
        if (name is "Login" or "Main" or "Lobby" || name.StartsWith("Game", StringComparison.Ordinal))
            return LoadLevel(name, duration);
        Log.Warning("A server named a scene that is none of the player's.");
        return null;
    }

    /// <summary>Loads the scene as named, even when it is the active one.</summary>
    public Routine? mLoadLevel(string name, float duration = 0.3f, Action? callback = null) =>
        StartRoutine(SceneLoadSequence(duration, name, callback));

    public IEnumerator SceneLoadSequence(float duration, string scene, Action? callback)
    {
        loadDone = false;
        cSocketProcess._bProcessBlock = true;
        _texFadeTexture.TakesHits = true;
        // From where the cover is: it is opaque already before the first load.
        yield return Fade(_fAlpha, 1, duration);
        Pictures.ForgetAllBehindCover();

        var content = scene.Contains("Game") ? Stage.Find<ISceneContent>() : null;
        if (content is not null && Attempt(() => content.CheckBundleLoaded(scene)) is { } download)
            yield return download;
        // The new scene's art is made once the old scene's is let go of, not beside it while the scene is built.
        Pictures.DeferAnticipation();
        var built = Attempt(() => content?.IsBundleReady(scene) == false
            ? throw new InvalidOperationException($"The content of the scene \"{scene}\" is missing.")
            : SceneCatalogue.Build(scene));

        if (built is null)
        {
            Pictures.AnticipateDeferred();
            st_currentScene = st_prevScene;
            callback = null;
        }
        else
        {
            Stage.Load(built);
            // The scene starts, and registers its handlers, before any callback or packet reaches it.
            yield return null;
        }

        cSocketProcess._bProcessBlock = false;
        foreach (var step in callback?.GetInvocationList() ?? [])
            Attempt(() => step.DynamicInvoke());
        loadDone = true;
        _texFadeTexture.TakesHits = false;
        // Listing the new scene's art asks for what it shows, so that the old scene's art can go behind the cover.
        var ready = Easel.ListedArtIsReady();
        if (built is not null)
            Pictures.ForgetEarlierScenesNow();
        for (; !ready; ready = Easel.ListedArtIsReady())
            yield return null;
        yield return Fade(1, 0, duration);
    }

    public IEnumerator Fade(float start, float end, float duration, Curve? curve = null)
    {
        (start, end) = (Math.Clamp(start, 0, 1), Math.Clamp(end, 0, 1));
        for (var t = 0f; t < 1;)
        {
            t = duration > 0 ? Math.Min(t + Clock.Delta / duration, 1) : 1;
            _fAlpha = float.Lerp(start, end, Math.Clamp(curve?.Evaluate(t) ?? t, 0, 1));
            yield return null;
        }
    }

    [StartUp(Order = -100)]
    static SceneObject Build() =>
        ScreenRoot.Create("SceneCover", Layer.GameUI, 900)
            .With(new Solid { Tint = Color.Hex(0x0C0406) }, out var cover)
            .With(new cSceneManager { _texFadeTexture = cover });

    // A failure must not end the sequence, which would leave the screen covered and the packets waiting for good.
    static T? Attempt<T>(Func<T?> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            Log.Error(error.GetBaseException());
            return null;
        }
    }
}
