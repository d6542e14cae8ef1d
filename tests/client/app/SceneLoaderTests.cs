/*
 * Checks the order of events when one scene replaces another: the cover fades in, packets are
 * held, old art is released, the new scene is built, the callback runs and the cover lifts. The
 * constructor leaves the stage in the scene "Here" and registers two scenes to go to. State reads
 * the scene, cover, packet block and done flag together, so one comparison checks them at one
 * moment. The art tests switch on Easel.InUse, which is static, and must switch it off again in a
 * finally block.
 */
namespace Pelanware.Tests.Client.App;

public sealed class SceneLoaderTests : StageTest
{
    readonly cSceneManager _loader;

    public SceneLoaderTests()
    {
        var cover = new Solid { Alpha = 0 };
        // The loader lives on the persistent stage, as it has to outlast the scenes that it swaps.
        _loader = Spawn(new cSceneManager { _texFadeTexture = cover }, Stage.Persistent);
        _loader.Owner.With(cover);
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Here")));
        SceneCatalogue.Register("There", () => new SceneObject("There"));
        SceneCatalogue.Register("TestGame", () => new SceneObject("TestGame"));
    }

    [Fact]
    public void A_load_holds_packets_under_the_cover_and_calls_back_before_it_is_done()
    {
        Assert.Null(cSceneManager.LoadLevel("Here", 0.3f, () => Assert.Fail("The active scene was reloaded.")));
        (string, float, bool, bool) atCallback = default;
        cSceneManager.LoadLevel("There", 0.3f, () => atCallback = State);
        RunFrames(8);
        Assert.Equal(("Here", true, false), (State.Scene, State.Blocked, State.Done));
        RunSeconds(1);
        // The callback runs with the new scene in and packets released, but still under the full
        // cover; loadDone turns true only later.
        Assert.Equal(("There", 1, false, false), atCallback);
        Assert.Equal(("There", 0, false, true), State);
    }

    /// <summary>
    /// "Nowhere" is not registered, the content for "TestGame" never becomes ready, and "There"
    /// loads but its callback throws. A single fault is expected each time, and the cover must lift
    /// even so.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Here")]
    [InlineData("TestGame", "Here")]
    [InlineData("There", "There")]
    public void An_unknown_scene_missing_content_or_a_failing_callback_is_logged_and_uncovers(string asked, string shown)
    {
        Spawn(new FailingContent(), Stage.Persistent);
        cSceneManager.LoadLevel(asked, 0, () => throw new InvalidOperationException("The callback failed."));
        RunFrames(10);
        Assert.Single(TakeFaults());
        Assert.Equal((shown, 0, false, true), State);
    }

    [Fact]
    public void The_art_of_the_scene_before_is_let_go_of_once_the_new_one_is_listed_under_the_cover_not_once_it_settles()
    {
        Pictures.Provide("loader/", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        var shown = Pictures.Get("loader/before")!.ImageAt(Screen.Scale);
        RunFrames(1);
        Easel.InUse = true;
        try
        {
            cSceneManager.LoadLevel("There", 0.3f);
            // Both fades, far short of the settling; the pixels are freed on a worker.
            RunSeconds(1);
            // A zero handle marks the pixels as freed. The ten seconds are only an upper limit for
            // the worker.
            Assert.True(SpinWait.SpinUntil(() => shown.Handle == nint.Zero, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            Easel.InUse = false;
        }
        Assert.Equal("There", Stage.Scene.Name);
    }

    [Fact]
    public void The_art_that_a_new_scene_looks_up_as_it_is_built_is_made_only_once_the_art_before_it_is_let_go_of()
    {
        Pictures.Provide("loader/", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        var shown = Pictures.Get("loader/before")!.ImageAt(Screen.Scale);
        var goneWhenBuilt = false;
        SceneCatalogue.Register("Drawn", () =>
        {
            // The cover is opaque by now, and nothing under it is drawn.
            goneWhenBuilt = SpinWait.SpinUntil(() => shown.Handle == nint.Zero, TimeSpan.FromSeconds(10));
            Assert.NotNull(Pictures.Get("loader/after"));
            return new SceneObject("Drawn");
        });
        RunFrames(1);
        Easel.InUse = true;
        try
        {
            // Taken before the load, so any rise in the count is work done since then.
            var made = Easel.Finished;
            cSceneManager.LoadLevel("Drawn", 0.3f);
            for (var frames = 0; Stage.Scene.Name != "Drawn" && frames < 60; frames++)
                RunFrames(1);
            // The picture looked up by the builder has not even been started when the scene
            // appears; it is made within the time that follows.
            Assert.Equal(("Drawn", false, made), (Stage.Scene.Name, Easel.IsBusy, Easel.Finished));
            Assert.True(goneWhenBuilt);
            RunSeconds(1);
            Assert.True(SpinWait.SpinUntil(() => Easel.Finished > made, TimeSpan.FromSeconds(10)));
            // Once the scene is in, a picture first looked up is started on at once again.
            made = Easel.Finished;
            Assert.NotNull(Pictures.Get("loader/later"));
            // A quick worker may have finished already, so either being busy or a higher count
            // will do.
            Assert.True(Easel.IsBusy || Easel.Finished > made);
        }
        finally
        {
            Easel.InUse = false;
        }
    }

    [Fact]
    public void Asking_for_the_login_scene_closes_the_popups_before_the_fade()
    {
        PanelMessagePopup.Show("title", "text");
        cSceneManager.LoadLevel("Login");
        // No frame has run since the call, so LoadLevel itself must close the popup.
        Assert.Equal(0, PopupManager.Instance.ActiveCount);
    }

    (string Scene, float Cover, bool Blocked, bool Done) State =>
        (Stage.Scene.Name, _loader._fAlpha, cSocketProcess._bProcessBlock, cSceneManager.loadDone);

    sealed class FailingContent : Component, ISceneContent
    {
        /// <summary>
        /// The wait for the content does end, after 0.05 seconds, but IsBundleReady still denies
        /// it.
        /// </summary>
        public Routine? CheckBundleLoaded(string id) => After(0.05f, () => { });

        public bool IsBundleReady(string id) => false;
    }
}
