/*
 * Tests popups opened over the table scene: when their texts and held picture are painted, how
 * they scale in, when a popup built ahead is used, and where the blur and backdrop lie. The
 * painting tests run frames by hand on a Skia surface, advancing the clock before each, and count
 * FrameCost events frame by frame. The others let the stage run and read the state of
 * GamePopupManager and the popup's owner. FrameCost and the stage's time watch are static
 * switches, so they are turned off in a finally block.
 */
using Pelanware.Room.UserCard;
using SkiaSharp;

namespace Pelanware.Tests.Client.Room;

public sealed class RoomPopupTests : StageTest
{
    [Fact]
    public void A_popup_over_the_table_stays_out_of_sight_while_a_frame_paints_its_texts_and_paints_none_as_it_scales_in()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Game01")));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        // Runs one frame and returns a copy of its pixels. The copy is needed because the span
        // points into an image that is disposed on return.
        byte[] Frame()
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            Stage.RunFrame(surface.Canvas);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        for (var i = 0; i < 10; i++)
            Frame();
        // Ten frames have let the scene settle, so this one is the picture of the bare table that
        // later frames are compared with.
        var table = Frame();
        List<(int Painted, bool Shown)> frames = [];
        FrameCost.IsWatched = true;
        try
        {
            Assert.NotNull(GamePopupManager.Open<GameAFK>());
            for (var i = 0; i < 8; i++)
            {
                // The frame has to run before the events are counted, as the count on the next
                // line is of what this frame painted.
                var shown = !Frame().AsSpan().SequenceEqual(table);
                frames.Add((FrameCost.Events.Count(text => text == "a text painted"), shown));
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        // The texts are painted in the first frame, while the screen still equals the bare table.
        // The seven frames after it differ from the table and paint no text.
        Assert.True(frames[0].Painted > 2, $"{frames[0]}");
        Assert.Equal([(frames[0].Painted, false), .. Enumerable.Repeat((0, true), 7)], frames);
    }

    // In a window the picture is painted a share a frame, and none in a frame that has run long, unless the frame before put
    // work off too; so that where every frame runs long it is late by a few frames, and still never painted by the frame that
    // first shows it.
    [Fact]
    public void In_a_window_whose_every_frame_runs_long_a_popup_over_the_table_shows_only_once_its_picture_is_painted()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Game01")));
        var stall = Spawn(new Client.App.PopupTests.Stall());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        // These frames run before the stall is turned on, so the scene is up before frames begin
        // to run long.
        RunFrames(2);
        List<(int Pictures, bool Shown)> frames = [];
        (FrameCost.IsWatched, Stage.WatchesFrameTime, stall.On) = (true, true, true);
        try
        {
            var popup = GamePopupManager.Open<GameUserInfo, R_97_USERINFO>(new R_97_USERINFO())!;
            // The bound is the most frames that the texts and the picture may take, and two more,
            // so that frames after the popup shows are recorded too.
            for (var i = 0; i < Stage.MostFramesForTexts + HeldPicture.MostFramesAhead + 2; i++)
            {
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                frames.Add((FrameCost.Events.Count(text => text == "a held picture painted"),
                    popup.Owner.Get<AlphaGroup>() is null or { Enabled: false }));
            }
        }
        finally
        {
            (FrameCost.IsWatched, Stage.WatchesFrameTime) = (false, false);
        }
        var shown = frames.FindIndex(frame => frame.Shown);
        // FindIndex gives -1 if the popup never shows, so this fails for that as well as for a
        // popup that shows in the first two frames.
        Assert.True(shown > 1, $"{string.Join(", ", frames)}");
        // The one painting falls in a frame before the popup shows; from the first shown frame on,
        // none is painted and the popup stays in sight.
        Assert.Equal(1, frames.Take(shown).Sum(frame => frame.Pictures));
        Assert.All(frames.Skip(shown), frame => Assert.Equal((0, true), frame));
    }

    [Fact]
    public void A_popup_over_the_table_scales_in_as_its_picture_and_is_drawn_as_itself_again_at_rest()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Game01")));
        RunFrames(2);
        var popup = GamePopupManager.Open<GameAFK>()!;
        RunFrames(3);
        var picture = popup.Owner.Get<HeldPicture>();
        Assert.True(picture is { Enabled: true } && popup.Owner.LocalScale.X < 1, $"{popup.Owner.LocalScale}");
        // While the popup scales in, ScaleAtRest holds the scale it is heading for; once it has
        // arrived this is null again, as the end of the test checks.
        Assert.Equal(Vector3.One, popup.Owner.ScaleAtRest);

        RunSeconds(0.5);
        Assert.Equal((false, null, Vector3.One), (picture!.Enabled, popup.Owner.ScaleAtRest, popup.Owner.LocalScale));
    }

    [Fact]
    public void A_card_built_for_an_answer_is_the_one_that_the_answer_opens_while_the_answer_is_prompt()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Game01")));
        RunFrames(2);
        var manager = GamePopupManager.Instance;
        // An answer in the tap's own frame finds nothing built, and nothing is built after it.
        GamePopupManager.Prepare<GameUserInfo>();
        Assert.Null(manager.Prepared);
        var prompt = GamePopupManager.Open<GameUserInfo, R_97_USERINFO>(new R_97_USERINFO())!;
        // A frame runs here because building happens in a frame after Prepare: Prepared stays null
        // only if opening the popup has called the build off.
        RunFrames(1);
        Assert.Null(manager.Prepared);
        GamePopupManager.Close<GameUserInfo>();
        RunFrames(1);

        GamePopupManager.Prepare<GameUserInfo>();
        RunFrames(1);
        var built = manager.Prepared;
        Assert.NotNull(built);
        Assert.NotSame(prompt.Owner, built);
        // Another popup leaves it waiting.
        GamePopupManager.Open<GameAFK>();
        GamePopupManager.Close<GameAFK>();
        RunSeconds(1);
        // The built card is taken after a wait of about a second, and taking it empties Prepared.
        // Further down, one that has waited 4 s is passed over, so the limit lies between the two.
        Assert.Same(built, GamePopupManager.Open<GameUserInfo, R_97_USERINFO>(new R_97_USERINFO())!.Owner);
        Assert.Null(manager.Prepared);
        // One open already is not built again; and one built long before the answer is not taken.
        GamePopupManager.Prepare<GameUserInfo>();
        RunFrames(1);
        Assert.Null(manager.Prepared);
        GamePopupManager.Close<GameUserInfo>();
        GamePopupManager.Prepare<GameUserInfo>();
        RunFrames(1);
        var stale = manager.Prepared;
        Assert.NotNull(stale);
        RunSeconds(4);
        Assert.NotSame(stale, GamePopupManager.Open<GameUserInfo, R_97_USERINFO>(new R_97_USERINFO())!.Owner);
    }

    [Fact]
    public void The_blur_and_the_backdrop_lie_between_the_top_popup_and_the_ones_beneath_it()
    {
        Stage.Load(SceneCatalogue.Complete(new SceneObject("Game01")));
        GamePopupManager.Open<GameAFK>();
        RunSeconds(1);
        GamePopupManager.Open<GameOption>();
        RunSeconds(1);
        // The lower popup is dimmed and softened with the table.
        var manager = GamePopupManager.Instance;
        // Children run from the bottom up: the lower popup, then blur and backdrop over it, then
        // the top popup.
        Assert.Equal(["Away", "Blur", "Backdrop", "Options"], manager.Owner.Children.Select(child => child.Name));
        Assert.Equal((8, 0.4f), (manager.blur.Radius, manager.fade.Alpha));

        GamePopupManager.CloseAll();
        RunSeconds(1);
        Assert.Equal((0, 0), (manager.blur.Radius, manager.fade.Alpha));
    }
}
