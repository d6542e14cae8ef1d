/*
 * Checks how the picture is fitted to screens of different shapes: the resolution a phone asks
 * for, the height in units of a UIRoot, the letterbox, and the backdrops and anchors. Most tests
 * resize the screen first, then spawn the components that read it, and compare sizes, scales or
 * positions. The expected numbers follow mostly from the ratio of width to height.
 */
namespace Pelanware.Tests.Client.App;

public sealed class DisplayTests : StageTest
{
    [Theory]
    [InlineData(30, 0, 1040, 480)]
    [InlineData(50, 1, 1560, 720)]
    public void A_phone_chooses_its_lines_by_the_frame_rate_of_its_first_run(int rate, int performance, int width, int height)
    {
        Device.Platform = DevicePlatform.Android;
        Screen.Resize(2340, 1080);
        Spawn(new cScreenMgr());
        Spawn(new FrameChecker());
        // Six seconds pass at either rate, as 180 frames or 300, each advancing the clock by its
        // share. The size then requested keeps the screen's shape: 480 × 2340 / 1080 = 1040.
        for (var frame = 0; frame < 6 * rate; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / rate));
            Stage.RunFrame();
        }
        Assert.Equal((performance, (width, height)), (Settings.GetInt("Performance", -1), ((NoWindow)Device.Window).Requested));
    }

    [Fact]
    public void Fitting_the_widgets_now_scales_the_root_and_lays_out_hidden_rows_as_well()
    {
        // Called before any root exists, this must simply do nothing.
        NGUIUtility.WidgetSet();
        var root = Spawn(new UIRoot());
        var row = new SceneObject("Row", new SceneObject("A").Sized(40, 20), new SceneObject("B").Sized(40, 20))
            .With(new RowLayout { Spacing = 10 }).Sized(200, 20);
        var hidden = new SceneObject("Hidden").Add(row).Inactive();
        Stage.Instantiate(hidden, root.Owner);
        (root.minimumHeight, root.maximumHeight) = (360, 360);

        NGUIUtility.WidgetSet();

        Assert.Equal(2, root.Owner.LocalScale.X, 0.001f);
        // Centre to centre, the two widgets stand half of each width and the spacing apart: 20 +
        // 10 + 20 = 50. The row is laid out although its parent is inactive and stays so.
        Assert.Equal(50, row.Children[1].LocalPosition.X - row.Children[0].LocalPosition.X, 0.01f);
        Assert.False(hidden.ActiveSelf);
    }

    [Theory]
    [InlineData(2340, 1080, "01", 720)]
    [InlineData(2048, 1536, "01", 900)]
    [InlineData(2048, 1536, "07", 960)]
    public void An_older_root_is_fitted_to_the_screens_shape_and_the_game(int width, int height, string game, float units)
    {
        Screen.Resize(width, height);
        cGlobalInfos._g_strGameCode = game;
        // Spawned among the persistent objects, the manager outlives the load below and fits the
        // root that comes with the new scene. Its one row is for game "07": 1280 units across a
        // 2048 × 1536 screen give a height of 1280 × 1536 / 2048 = 960, while "01" has no row and
        // gets 900.
        var screen = Spawn(new cScreenMgr { screenDataList = [new ScreenData("07", 1280, true, 720, true)] }, Stage.Persistent);
        Stage.Load(ScreenRoot.Create("Scene", Layer.GameUI, 0, new SceneObject("UI Root").With(new UIRoot()).Out(out var root)));
        Assert.Equal(units, root.Size.Y, 0.1f);
        Assert.Equal(Screen.Size.X, root.Size.X * root.WorldScale.X, 0.1f);
        Assert.Equal(width == 2048, screen.IsPad());
    }

    [Theory]
    [InlineData(1920, 1200, 1, 800)]
    [InlineData(1920, 1080, 0, 900)]
    [InlineData(2048, 1536, 1, 1200)]
    public void The_fixed_screen_option_chooses_an_older_roots_height(int width, int height, int isFixed, float units)
    {
        Screen.Resize(width, height);
        var root = Spawn(new UIRoot());
        Spawn(new cScreenMgr()).SetScreenFixed(isFixed);
        // At the screen's own shape, 800 units of height go with 1280 of width (1280 × 1200 /
        // 1920), and the other two heights with 1600 (1600 × 1080 / 1920 = 900).
        Assert.Equal(units, root.Owner.Size.Y, 0.1f);
    }

    [Theory]
    [InlineData(1280, 720, 100, 720)]
    [InlineData(1920, 1440, 1280, 120)]
    public void The_letterbox_covers_two_equal_sides(int width, int height, float barWidth, float barHeight)
    {
        Screen.Resize(width, height);
        Spawn(new cScreenMgr()).UpdateResolution();
        // On a 4:3 screen 1280 units of width go with 960 of height; the 240 beyond 720 is split
        // into two bars of 120.
        Assert.All(Stage.Scene.Find("Letterbox")!.Children, bar => Assert.Equal(new Vector2(barWidth, barHeight), bar.Size));
    }

    [Theory]
    [InlineData(1920, 1080, 1, 1, 100)]
    [InlineData(2400, 1000, 1.08f, 1.2f, 100)]
    [InlineData(1024, 768, 1, 1, 133)]
    public void Backdrops_and_anchors_follow_the_screens_shape(int width, int height, float backdrop, float image, float spread)
    {
        Screen.Resize(width, height);
        var parent = Stage.Instantiate(new SceneObject("Parent").Sized(720));
        var (scaler, setter, shaped) =
            (Spawn(new BGScaler()), Spawn(new ImageWidthSetter(), parent), parent.Attach(new RectScreenScaler()));
        var corner = Spawn(new WorldAnchor { anchor = WorldAnchor.EAnchor.leftTop, offset = new Vector3(10, -10, 0) });
        var picture = new SceneObject("Picture").Sized(100);
        Spawn(new RootMinHeightInit { rGameRoot = new UIRoot(), spr = picture });
        RunFrames();

        Assert.Equal(backdrop, scaler.Owner.LocalScale.X, 0.001f);
        // On the 4:3 screen the picture grows by 16:9 over 4:3, so 100 becomes 133.3 and is cut to
        // 133.
        Assert.Equal((image, 1500, spread), (setter.Owner.LocalScale.X, setter.Owner.Size.X, picture.Size.X));
        Assert.Equal(720f * width / height, shaped.Owner.Size.X, 0.01f);
        // The origin is the screen's centre, so the left top corner lies at minus half the width
        // and plus half the height, and the offset of 10 and -10 moves the anchor inwards from
        // there.
        Assert.Equal(new Vector3(10 - Screen.Size.X / 2, Screen.Size.Y / 2 - 10, 0), corner.Owner.Position);
    }
}
