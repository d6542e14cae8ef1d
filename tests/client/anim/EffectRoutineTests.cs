/*
 * Plays the effects of ZevCoroutines, and the clip helpers beside them, over simulated frames and
 * reads the scene afterwards. Timed effects go through one theory, which finds a starter and a
 * reader by name in _effects and samples the value twice. Picture effects go through Shown, which
 * turns a whole run into a string of digits. xUnit builds a new instance for each case, so the
 * library and the sprite are not shared between cases.
 */
namespace Pelanware.Tests.Client.Anim;

public sealed class EffectRoutineTests : StageTest
{
    const string Frame = "test-frame/";

    static readonly Vector3 _far = new(100, 0, 0);

    /// <summary>
    /// Pairs a starter with a reader of the value it changes. The table is static, so both are
    /// handed the running test's own objects, and it is keyed by name because attribute arguments
    /// must be constants. Some readers divide by 100 or 10, which brings distances and degrees to a
    /// size that the shared tolerance suits.
    /// </summary>
    static readonly Dictionary<string, (Func<ZevCoroutines, Sprite, IEnumerator>, Func<Sprite, float>)> _effects = new()
    {
        ["rise"] = ((z, s) => z.AlphaChange(s, 0.2f, 0.8f, true, 1), s => s.Alpha),
        ["fall from 1"] = ((z, s) => z.AlphaChange(s, 0.2f, 0.8f, false, 1), s => s.Alpha),
        ["delayed"] = ((z, s) => z.StartDealyAlphaChange(s, 0, 1, true, 1, 0.25f), s => s.Alpha),
        ["hold and back"] = ((z, s) => z.AlphaDealyChange(s, false, 0.3f, 0.4f), s => s.Alpha),
        ["eased"] = ((z, s) => z.ObjMove(s.Owner, 1, Vector3.Zero, _far), s => s.Owner.Position.X / 100),
        ["drop and return"] = ((z, s) => z.DownMove(s.Owner, 1, 1, true, 0.2f), s => s.Owner.Position.Y),
        ["rain"] = ((z, s) => z.RainDownMove(s.Owner, 1, 1, false), s => s.Owner.Position.Y),
        ["whole pixels"] = ((z, s) => z.AnchorsSprMove(s, 1, Vector4.Zero, new Vector4(-2.7f)), s => s.Owner.OffsetMin.X),
        ["own seat"] = ((z, s) => z.ScaleChange1(s.Owner, true, 0.5f, 9, 0, 1, 0), s => s.Owner.LocalScale.Y),
        ["one axis"] = ((z, s) => z.ScaleChange(s.Owner, true, 0, 2, 1, true, false, false),
            s => s.Owner.LocalScale.X - s.Owner.LocalScale.Y),
        ["past a turn"] = ((z, s) => z.RotateZChange(s.Owner, true, 0, 370, 1), s => s.Owner.Euler.Z / 10),
        ["fill backwards"] = ((z, s) => z.SpriteFillAmount(s, 0.2f, 0.8f, false, 1, false), s => s.FillAmount),
        ["off then on"] = ((z, s) => z.AlphaOnOffLoop(s, 0.2f, 1, false, false, 1), s => s.Alpha),
        ["ends white"] = ((z, s) => z.ColorRGBChangeLoop(s, new(Color.Black, Color.Gray), 1, 0.1f, true, false, 1),
            s => s.Tint.R),
        ["ends at the far end"] = ((z, s) => z.PingPongMove(s.Owner, Vector3.Zero, _far, 1, 0.2f, false, 1),
            s => s.Owner.Position.X / 100),
        ["after a wait"] = ((z, s) => z.ObjMoveDelay(s.Owner, 1, Vector3.Zero, _far, 0.25f), s => s.Owner.Position.X / 100),
        ["clockwise"] = ((z, s) => z.RotateZAddRotate(s.Owner.Turned(30), true, 10, 1), s => s.Owner.Euler.Z / 10),
        ["blink"] = ((z, s) => z.ColorRGBBlinkLoop(s, Color.Black, Color.Gray, 1, 0.2f, false, 1), s => s.Tint.R),
        ["shown a while"] = ((z, s) => z.SpriteActive(s, true, 1), s => s.IsActive ? 1 : 0),
        ["swing"] = ((z, s) => z.MoveYIdling(s.Owner, 1.5f, 1, false, 1), s => s.Owner.Position.Y),
    };

    readonly ZevCoroutines _library;
    readonly Sprite _sprite;

    public EffectRoutineTests()
    {
        _library = Spawn(new ZevCoroutines());
        _sprite = Spawn(new Sprite());
        Pictures.Provide(Frame, _ => """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""");
    }

    /// <summary>
    /// Falling starts at full alpha and loses the span, 1 - (0.8 - 0.2) = 0.4, so it is 0.7 half
    /// way. Whole pixels are cut towards zero: half of -2.7 is -1.35 and reads -1, and the end
    /// reads -2. One axis reads X minus Y, 1 - 1 and then 2 - 1, so growing both alike would give
    /// 0. Past a turn, 370 degrees comes down to 10 before blending, so half way is 5, read as 0.5,
    /// and not 185. Clockwise takes 10 from 30: 25, then 20.
    /// </summary>
    [Theory]
    [InlineData("rise", 0.5, 0.8)]
    [InlineData("fall from 1", 0.7, 0.4)]
    [InlineData("delayed", 0.25, 1)]
    [InlineData("hold and back", 0, 1)]
    [InlineData("eased", 0.75, 1)]
    [InlineData("drop and return", -0.5, 0)]
    [InlineData("rain", 0.5, 0)]
    [InlineData("whole pixels", -1, -2)]
    [InlineData("own seat", 1, 1)]
    [InlineData("one axis", 0, 1)]
    [InlineData("past a turn", 0.5, 1)]
    [InlineData("fill backwards", 0.5, 0.8)]
    [InlineData("off then on", 0.5, 1)]
    [InlineData("ends white", 0.25, 1)]
    [InlineData("ends at the far end", 0.5, 1)]
    [InlineData("after a wait", 0.375, 1)]
    [InlineData("clockwise", 2.5, 2)]
    [InlineData("blink", 0.5, 0)]
    [InlineData("shown a while", 1, 0)]
    [InlineData("swing", -0.5, -0.5)]
    public void An_effect_has_its_value_after_half_a_second_and_at_its_end(string effect, double midway, double end)
    {
        var (start, read) = _effects[effect];
        var routine = _sprite.StartRoutine(start(_library, _sprite))!;
        RunSeconds(0.5);
        // A linear run of 1 s moves 1/60 a frame, so 0.04 allows for about two frames.
        Assert.Equal(midway, read(_sprite), 0.04);
        RunSeconds(1.2);
        Assert.False(routine.IsRunning);
        Assert.Equal(end, read(_sprite), 0.04);
    }

    [Fact]
    public void Frames_come_in_their_order()
    {
        Assert.Equal("0123123",
            Shown(_library.EffSprite(_sprite, Frame, 2, 0.05f, 3, null, false, false, 0, 0, 0, false, false)));
        // 0 and 1 come first, then 5 and 6 twice, then 0 again; the 4 passed in is not itself
        // shown.
        Assert.Equal("0156560", Shown(_library.EffSprite(_sprite, Frame, 1, 0.05f, 1, null, true, false, 4, 6, 2, true, false)));
        Assert.False(_sprite.Owner.ActiveSelf);
        Assert.Equal("234234234", Shown(_library.AniSprite(_sprite, Frame, 0.05f, 2, 4, roopCnt: 3)));
        Assert.Equal("2349", Shown(_library.AniSpriteEnd(_sprite, Frame, 0.03f, 2, 4, endSet: 9)));
        Assert.Equal("2342", Shown(_library.AniSprite(_sprite, Frame, 0.03f, 2, 4, init: true, 0.1f, null)));
        // Noted frame by frame: 0.03 s is 1.8 frames, so 2 stays for two, and 0.08 s is 4.8
        // frames, so 3 stays for five.
        Assert.Equal("1223333344", Shown(_library.AniSpriteChange(_sprite, Frame, 0.03f, 1, 4, 1, 4, 0.08f), everyFrame: true));
    }

    [Fact]
    public void The_end_message_carries_its_value_unless_that_is_empty_and_needs_a_receiver()
    {
        var receiver = Spawn(new Receiver());
        _library.StartRoutine(_library.AlphaChange(_sprite, false, 0, new EndMessage(receiver.Owner, "Done", 7)));
        _library.StartRoutine(_library.DelayMethod(0.1f, new EndMessage(receiver.Owner, "Done", "")));
        _library.StartRoutine(_library.AlphaChange(_sprite, true, 0, new EndMessage(receiver.Owner, "")));
        _library.StartRoutine(_library.MethodName(0, "Done"));
        RunSeconds(0.2);
        Assert.Equal(["7", "nothing"], receiver.Got);
        Assert.Equal(1, _sprite.Alpha);
        Assert.Contains("nothing answers", Assert.Single(TakeFaults()).Text);
    }

    [Fact]
    public void A_figure_plays_queues_and_restarts_its_clips_and_its_end_is_awaited()
    {
        var rig = new Rig(() => [new SceneObject("Part")])
            .Clip("start", new Motion("Part", 0.5f).With(Channel.X, 0, 10))
            .Clip("idle", new Motion("Part", 1).With(Channel.X, 10, 20));
        var figure = Stage.Instantiate(RigPlayer.Create("Figure", rig, out var player));
        var receiver = Spawn(new Receiver());
        var caller = figure.Attach(new SpineAnimationPlayer { target = player });
        caller.PlayAnimation("start");
        _library.StartRoutine(_library.DelayAniEndMethod(figure, new EndMessage(receiver.Owner, "Done")));
        RunSeconds(0.4);
        Assert.Empty(receiver.Got);
        RunSeconds(0.2);
        Assert.Equal(["nothing"], receiver.Got);

        caller.PlayAnimation("start");
        caller.PushAnimation("idle");
        RunSeconds(0.7);
        Assert.Equal(("idle", true), (player.Current()!.Clip.Name, player.Current()!.Loops));

        var shown = Stage.Instantiate(RigPlayer.Create("Shown", rig, out var sale).Inactive());
        var switcher = shown.Attach(new SkeletonGraphicController { spine = sale, animationName = "start" });
        switcher.SetEnable(true);
        RunSeconds(0.3);
        Assert.True(shown.ActiveSelf);
        switcher.SetEnable(false);
        Assert.False(shown.ActiveSelf);
        switcher.SetEnable(true);
        // Switching on again restarts the clip, so its time is 0 and not the 0.3 s it had reached.
        Assert.Equal(("start", 0f), (sale.Current()!.Clip.Name, sale.Current()!.Time));
    }

    [Fact]
    public void An_endless_spin_turns_at_once_and_ends_with_its_sprite()
    {
        // Gives the clock a frame's time, since the spin takes its first step inside StartRoutine:
        // 1500 degrees a second for 1/60 s is 25.
        RunFrames();
        var spin = _library.StartRoutine(_library.RotateZRoop(_sprite, 1500, clockwise: false))!;
        Assert.Equal(25, _sprite.Owner.Euler.Z, 0.01);
        _sprite.Owner.Destroy();
        RunFrames(2);
        Assert.False(spin.IsRunning);
    }

    /// <summary>
    /// Runs the effect to its end and notes the last character of each picture's name, so frame
    /// numbers must stay below 10 to be told apart. Repeats in a row are dropped unless everyFrame
    /// is set. An endless effect would keep this from returning.
    /// </summary>
    string Shown(IEnumerator effect, bool everyFrame = false)
    {
        _sprite.Picture = null;
        var shown = "";
        for (var routine = _library.StartRoutine(effect)!; routine.IsRunning;)
        {
            RunFrames();
            // Read after the frame that may have ended the routine, so a picture set in the last
            // step still counts.
            if (_sprite.Picture?.Name[^1] is { } digit && (everyFrame || !shown.EndsWith(digit)))
                shown += digit;
        }
        return shown;
    }
}
