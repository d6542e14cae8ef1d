namespace Pelanware.Tests.Client.App;

public sealed class SceneLoaderTests : StageTest
{
    readonly cSceneManager _loader;

    public SceneLoaderTests()
    {
        var cover = new Solid { Alpha = 0 };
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
        Assert.Equal(("There", 1, false, false), atCallback);
        Assert.Equal(("There", 0, false, true), State);
    }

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
    public void Asking_for_the_login_scene_closes_the_popups_before_the_fade()
    {
        PanelMessagePopup.Show("title", "text");
        cSceneManager.LoadLevel("Login");
        Assert.Equal(0, PopupManager.Instance.ActiveCount);
    }

    (string Scene, float Cover, bool Blocked, bool Done) State =>
        (Stage.Scene.Name, _loader._fAlpha, cSocketProcess._bProcessBlock, cSceneManager.loadDone);

    sealed class FailingContent : Component, ISceneContent
    {
        public Routine? CheckBundleLoaded(string id) => After(0.05f, () => { });

        public bool IsBundleReady(string id) => false;
    }
}
