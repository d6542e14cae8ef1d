/*
 * Checks what is taken from a pool and handed out again, and a few components that fit figures to
 * the screen, the theme or a grid. The tests share a rig whose clips each last 1 s, so a run of
 * just over 1 s means a finished clip. Those that use SpineEffect call LoadEffects first, because
 * it loads the scene with the effect table, the camera and the pool.
 */
namespace Pelanware.Tests.Client.Anim;

public sealed class PooledEffectTests : StageTest
{
    static readonly Rig _rig = Rig.Effect(() => [new SceneObject("Dot").Sized(100).With(new Solid())])
        .Clip("animation", Motion.Hold("Dot", 1)).Clip("idle", Motion.Hold("Dot", 1)).Clip("click", Motion.Hold("Dot", 1));

    [Theory]
    [InlineData(ESpineHide.Immediately, false)]
    [InlineData(ESpineHide.Alpha, true)]
    [InlineData(ESpineHide.Scale, true)]
    public void An_effect_returns_by_itself_and_comes_out_again_as_new_under_any_camera(ESpineHide hide, bool lingers)
    {
        LoadEffects(new EffectData(_rig, "animation") { hideType = hide });
        var item = SpineEffect.Play(0, Vector3.One, Layer.WorldForward, 30);
        RunSeconds(1.2);
        // The clip ended at 1 s. An immediate hide has switched the object off by now, while
        // fading or shrinking keeps it active a little longer.
        Assert.Equal(lingers, item.Owner.ActiveSelf);
        RunSeconds(0.5);

        Assert.Same(item, SpineEffect.Play(0, Vector3.Zero, Layer.World, 1));
        // The hide works on alpha or scale and the first call passed 30 as its last argument, so
        // reuse has to set both values afresh.
        Assert.Equal((new Vector3(6), 1), (item.Owner.LocalScale, item.spine.Alpha));
        Assert.Equal(100, item.spine.Part<Solid>("Dot").ViewBounds.Width, 0.01);
    }

    [Fact]
    public void An_idle_effect_loops_until_it_is_sent_back()
    {
        LoadEffects(new EffectData(_rig, "animation|idle"));
        var item = SpineEffect.PlayIdle(0, Vector3.Zero, Layer.World, 1);
        RunSeconds(5);
        Assert.Equal(("idle", true), (item.spine.Current()!.Clip.Name, item.spine.IsPlaying));
        item.Back();
        Assert.Empty(ResourcePool.GetAll<SpineEffectItem>());
    }

    [Fact]
    public void Finished_interface_effects_are_reused_oldest_first()
    {
        var manager = Spawn(new EffectManager { effectList = [new("A", _rig)] });
        RigPlayer[] both = [Play(), Play()];
        Assert.NotSame(both[0], both[1]);
        RunSeconds(1.1);
        // Both clips are over, so both players come back in the order they were first used; newest
        // first would reverse them.
        Assert.Equal(both, [Play(), Play()]);

        RigPlayer Play() => manager.PlayEffect("A", Vector3.Zero, 1);
    }

    [Fact]
    public void A_pool_of_figures_grows_and_hands_back_what_was_returned()
    {
        var pool = new SpineUtil.Pool(2, Vector3.One, 0, Layer.World);
        pool.Init();
        RigPlayer[] taken = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        // The two figures made by Init come out last first, and the third call adds one.
        Assert.Equal(["SAItem 1", "SAItem 0", "SAItem 2"], taken.Select(player => player.Owner.Name));
        pool.Despawn(taken[0]);
        Assert.Equal((taken[0], true), (pool.Spawn(), taken[0].IsActive));
    }

    [Fact]
    public void A_click_beyond_the_budget_blocks_all_clicks_for_a_while()
    {
        var figure = Stage.Instantiate(RigPlayer.Create("Figure", _rig, out var player));
        var handler = figure.Attach(new SpineAnimationHandler { useCoolTime = true });
        RunSeconds(3.5);
        Assert.Equal([true, true, true, false], [Click(), Click(), Click(), Click()]);
        RunSeconds(2.8);
        Assert.False(Click());
        RunSeconds(0.3);
        // Refused at 2.8 s and allowed at 3.1 s: the refused click in between does not lengthen
        // the block.
        Assert.True(Click());

        bool Click()
        {
            // Cleared first, so that IsPlaying tells whether this very click started a clip.
            player.Clear();
            handler.Click();
            return player.IsPlaying;
        }
    }

    /// <summary>
    /// The first background is at 1 for a width of 2400 and grows to 2520 / 2400 = 1.05, while the
    /// second stays at 100 there and grows on the narrow screen.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1, 100)]
    [InlineData(2520, 1080, 1.05, 100)]
    [InlineData(1024, 768, 1.333, 133.3)]
    public void Backgrounds_grow_with_the_screen(int width, int height, double covering, double byHeight)
    {
        Screen.Resize(width, height);
        var root = Stage.Instantiate(ScreenRoot.Create("Root", Layer.World, 0));
        var wide = Spawn(new SpineBgUpdaterUGUI(), root);
        var tall = Spawn(new BgSpineUpdater { root = root.Require<ScreenRoot>() });
        RunFrames();
        Assert.Equal(covering, wide.Owner.LocalScale.X, 0.001);
        Assert.Equal(byHeight, tall.Owner.LocalScale.X, 0.1);
    }

    /// <summary>
    /// A theme x of 0 leaves the figure at its own 7, while 30 moves it there. An id without a
    /// theme keeps its rig and plays nothing.
    /// </summary>
    [Theory]
    [InlineData("hero", 0, true, 7)]
    [InlineData("hero", 30, true, 30)]
    [InlineData("other", 30, false, 7)]
    public void A_tagged_figure_takes_the_themes_rig_of_its_id(string id, float themeX, bool replaced, float x)
    {
        Spawn(new ReplaceBundle { bIsTest = true, spineDatas = [new("hero", _rig, new Vector2(themeX, 0), "idle")] });
        var figure = RigPlayer.Create("Figure", new Rig(() => []), out var player).At(7, 0);
        Stage.Instantiate(figure.With(new ReplaceSpineTag { id = id, skeleton = player }));
        Assert.Equal((replaced, replaced, x), (player.Rig == _rig, player.IsPlaying, figure.Position.X));
    }

    [Fact]
    public void The_load_test_lays_its_cards_out_ten_to_a_row()
    {
        var test =
            Spawn(new VertexThrottleTest { cardFlipPrefab = () => new("Card"), datumPos = Stage.Scene, cardFlipCount = 12 });
        RunSeconds(2);
        // Index 11 is column 1 of row 1, so one step of 1.05 to the right and one of 1.3 down.
        Assert.Equal(new Vector3(1.05f, -1.3f, 0), test.cardFlipList[11].Position);
    }

    static void LoadEffects(EffectData effect) => Stage.Load(new SceneObject("Table",
        SpineEffect.Create(effect),
        new SceneObject("Managers").With(new Camera { ViewHeight = 10 }, new ResourcePool())));
}
