using SkiaSharp;

namespace Pelanware.Engine;

/// <summary>Holds the loaded scene and the persistent objects, and runs their frames.</summary>
public static class Stage
{
    /// <summary>Texts painted ahead in one frame: each takes a good part of a millisecond, shared among the painting threads.</summary>
    public const int TextsAheadEachFrame = 12;

    /// <summary>
    /// Frames for which a popup is kept out of sight while its texts are painted; those left are painted as they are drawn, or
    /// with its picture, in a frame that has that picture to paint as well. Four shares cover the largest popups, such as the
    /// dice game's board.
    /// </summary>
    public const int MostFramesForTexts = 5;

    public const int FramesPerSecond = 60;

    /// <summary>A frame's time that leaves too little of its 16.7 ms for a share of work ahead beside its drawing.</summary>
    public static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(4);

    static readonly List<SceneObject> _doomedObjects = [];
    static readonly List<Component> _doomedComponents = [];
    static readonly Layout.Kept _sceneLayouts = new(), _persistentLayouts = new();

    // The latest frame that put off work that could wait.
    static long _puttingOffIn = long.MinValue;

    // Until this is called, Skia leaves the processor's wider vector instructions unused.
    static Stage() => SKGraphics.Init();

    /// <summary>The active scene's root, which bears its name.</summary>
    public static SceneObject Scene { get; private set; } = SceneObject.NewRoot("");

    public static SceneObject Persistent { get; private set; } = SceneObject.NewRoot("Persistent");
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised once a loaded scene's created and enabled hooks have run, before any start.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Destroys every object and starts afresh on the given clock.</summary>
    public static void Reset(TimeProvider time)
    {
        Scene.DestroyNow();
        Persistent.DestroyNow();
        Layout.Forget(_sceneLayouts);
        Layout.Forget(_persistentLayouts);
        Scene = SceneObject.NewRoot("");
        Persistent = SceneObject.NewRoot("Persistent");
        QuitRequested = false;
        _puttingOffIn = long.MinValue;
        Clock.Reset(time);
        Settings.AwaitWrites();
        Rest.Reset();
        Ambient.Reset();
        Input.Reset();
        WebRequest.AbortAll();
    }

    /// <summary>Replaces the active scene, at once, by a freshly built tree.</summary>
    public static void Load(SceneObject scene)
    {
        FrameCost.Note($"scene {scene.Name} loaded");
        var old = Scene;
        Scene = scene;
        old.DestroyNow();
        scene.BecomeRoot();
        Pictures.ForgetOnSettling();
        ScreenRoot.FitAll();
        CodeAhead.Run(ReckonAhead);
        SceneLoaded?.Invoke(scene.Name);
    }

    /// <summary>
    /// Runs once, on a worker as the first scene loads, the framework's code that the first frames of the next screens call with
    /// the engine's own values, which the precompiled code leaves to the compiler: a fill's comparer, made on the first fill
    /// that a sprite is given, a held picture's lists, a sheet's comparison, the tables of tinted and rounded copies, a rich
    /// label's styles, the comparison of a sorting layer, made as the first is set in play, the stretched copies' table and the
    /// draw list's taking of a held picture's parts.
    /// </summary>
    internal static void ReckonAhead()
    {
        _ = new Sprite { FillFrom = FillFrom.Clockwise };
        RichText.ReckonAhead();
        HeldPicture.ReckonAhead();
        MeshSheet.ReckonAhead();
        MadeImages<SKColor>.ReckonAhead(SKColors.White);
        MadeImages<RoundedImages.Shape>.ReckonAhead(default);
        StretchedImages.ReckonAhead();
        DrawList.ReckonAhead();
        _ = EqualityComparer<Layer?>.Default.Equals(Layer.World, Layer.GameUI);
    }

    /// <summary>Puts a freshly built tree into the scene; its created and enabled hooks run inside the call.</summary>
    public static SceneObject Instantiate(SceneObject built, SceneObject? parent = null)
    {
        FrameCost.Note($"{built.Name} built");
        built.SetParent(parent ?? Scene);
        return built;
    }

    /// <summary>The first component of a type among the persistent objects or in the scene.</summary>
    public static T? Find<T>(bool includeInactive = true) where T : class =>
        Persistent.GetInChildren<T>(includeInactive) ?? Scene.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = true) where T : class =>
        [.. Persistent.GetAllInChildren<T>(includeInactive), .. Scene.GetAllInChildren<T>(includeInactive)];

    /// <summary>Runs one frame. Without a canvas nothing is drawn, and all else happens as usual.</summary>
    /// <param name="keepsUnchanged">
    /// Whether the canvas shows the last frame until more is drawn on it, so that a frame that changes nothing leaves it be;
    /// <see cref="Rest.FrameChanged"/> then tells whether it was drawn on.
    /// </param>
    public static void RunFrame(SKCanvas? canvas = null, bool keepsUnchanged = false)
    {
        FrameCost.Begin();
        Rest.BeginFrame();
        Clock.Tick();
        Ambient.Tick();
        WebRequest.PublishAll();
        Input.Deliver();
        FrameCost.Mark(FramePhase.Input);
        Hooks.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Hooks.FixedStep.Run();
            Scheduler.Run(Phase.FixedStep);
        }
        Hooks.Update.Run();
        Scheduler.Run(Phase.Frame);
        Hooks.RunStarts();
        Hooks.LateUpdate.Run();
        FrameCost.Mark(FramePhase.Update);
        Arrange();
        FrameCost.Mark(FramePhase.Arrange);
        var changed = canvas is not null && Renderer.Draw(canvas, keepsUnchanged);
        FrameCost.Mark(FramePhase.Draw);
        Scheduler.Run(Phase.EndOfFrame);
        RunDestructions();
        Pictures.SweepIfSettled();
        Settings.SaveInBackground();
        Rest.EndFrame(changed);
        FrameCost.Mark(FramePhase.EndOfFrame);
    }

    /// <summary>Draws the present state without letting time pass, and waits for any picture that is late.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var inUse = Easel.InUse;
        Easel.InUse = false;
        Arrange();
        Renderer.Draw(canvas, keepsUnchanged: false);
        Easel.InUse = inUse;
    }

    /// <summary>Has the next frame painted whole, because what the window showed was lost.</summary>
    public static void RepaintAll() => Renderer.ForgetKept();

    /// <summary>
    /// Lays out everything and paints, on several threads, the texts below an object that an alpha group keeps faded out, at
    /// the scale at which they will be drawn when it shows. A frame that shows many new texts at once paints them all before
    /// it can draw; this lets a frame before it take that work.
    /// </summary>
    /// <param name="most">How many it paints at the most, the first in the drawing order; the others are left for later.</param>
    /// <returns>How many texts were painted.</returns>
    public static int PaintTextsAhead(SceneObject below, int most = int.MaxValue)
    {
        Arrange();
        return Renderer.PaintTextsAhead(below, most);
    }

    /// <summary>
    /// Paints a frame's share of the texts below an object that is kept faded out, as <see cref="PaintTextsAhead"/> does: a popup
    /// of thirty texts or more, such as the shop, would fill a frame with them alone, and is kept out of sight for as many
    /// frames as they take, up to <see cref="MostFramesForTexts"/>.
    /// </summary>
    /// <returns>Whether the share was full, so that more may be left for the next frame.</returns>
    /// <remarks>
    /// A frame that <see cref="PutsOffWork"/> paints none, and says that more are left: a share takes some milliseconds, and
    /// its drawing is still to come.
    /// </remarks>
    public static bool PaintTextsAheadShare(SceneObject below) =>
        PutsOffWork() || PaintTextsAhead(below, TextsAheadEachFrame) == TextsAheadEachFrame;

    /// <summary>
    /// Whether work that may wait for the next frame is to wait: where <see cref="WatchesFrameTime"/>, once this frame has run
    /// for <see cref="BusyFrame"/>, as one that has handled a large packet, unless the frame before put such work off too; so
    /// that where every frame runs long, as on a slow machine, work is put off by a frame at the most.
    /// </summary>
    public static bool PutsOffWork()
    {
        if (!RunsLong || _puttingOffIn == Clock.Frame - 1)
            return false;
        _puttingOffIn = Clock.Frame;
        return true;
    }

    /// <summary>Whether this frame has run for <see cref="BusyFrame"/> already, where <see cref="WatchesFrameTime"/>.</summary>
    public static bool RunsLong => WatchesFrameTime && FrameCost.SoFar >= BusyFrame;

    /// <summary>
    /// Whether work that may wait is put off from a frame that has run long, as in a window, where such a frame is seen. Tests
    /// leave it off, so that what a frame does hangs on the game alone and not on the machine's load.
    /// </summary>
    public static bool WatchesFrameTime { get; set; }

    /// <summary>
    /// A routine that paints the texts below an object kept faded out a share a frame, from the frame after the one that starts
    /// it, which has had its own work, for as many as <see cref="MostFramesForTexts"/> frames.
    /// </summary>
    public static IEnumerator PaintTextsAheadInShares(SceneObject below)
    {
        yield return null;
        for (var frame = 1; frame < MostFramesForTexts && PaintTextsAheadShare(below); frame++)
            yield return null;
    }

    /// <summary>
    /// Paints a frame's share of the texts below an object that a veil hides, as <see cref="PaintTextsAheadShare"/> does,
    /// those too that wait off the screen to slide in, so that the frames that bring them into sight have only their drawing
    /// to do.
    /// </summary>
    /// <param name="most">How many it paints at the most, the first in the drawing order.</param>
    /// <returns>How many texts were painted.</returns>
    public static int PaintTextsAheadBehindVeil(SceneObject below, int most = TextsAheadEachFrame)
    {
        Arrange();
        return Renderer.PaintTextsAhead(below, most, offScreen: true);
    }

    /// <summary>Fits and lays out everything now, as each frame does before it draws.</summary>
    public static void Arrange()
    {
        ScreenRoot.FitAll();
        Layout.ApplyKept(Scene, _sceneLayouts);
        Layout.ApplyKept(Persistent, _persistentLayouts);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void NotifyFocus(bool focused) => Notify(component => component.OnFocus(focused));

    public static void NotifyPause(bool paused) => Notify(component => component.OnPause(paused));

    /// <summary>Runs the quit hooks, then destroys everything.</summary>
    public static void Shutdown()
    {
        Notify(component => component.OnQuit());
        Reset(Clock.Provider);
        Settings.Save();
    }

    internal static void Doom(SceneObject target) => _doomedObjects.Add(target);

    internal static void Doom(Component target) => _doomedComponents.Add(target);

    static void Notify(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>(includeInactive: false))
            Hooks.Guard(component, hook);
    }

    static void RunDestructions()
    {
        if (_doomedObjects.Count > 0)
            FrameCost.Note("objects destroyed");
        // By index: a destroyed hook may doom more.
        for (var i = 0; i < _doomedObjects.Count; i++)
            _doomedObjects[i].DestroyNow();
        _doomedObjects.Clear();
        for (var i = 0; i < _doomedComponents.Count; i++)
            _doomedComponents[i].Owner.Remove(_doomedComponents[i]);
        _doomedComponents.Clear();
    }
}
