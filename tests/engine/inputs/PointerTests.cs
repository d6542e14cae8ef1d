/*
 * Checks which object a pointer position reaches and which handler calls a press and a release
 * lead to. The constructor puts a wide button inside a narrower clipping list, and both write to
 * one shared log, so the order of calls across the two objects can be compared. Tests either queue
 * input and run a frame, which fills that log, or ask the hit test directly, which needs no frame.
 */
namespace Pelanware.Tests.Engine.Inputs;

public sealed class PointerTests : StageTest
{
    readonly List<string> _calls = [];
    readonly SceneObject _list, _button;

    public PointerTests()
    {
        // An Alpha of 0 does not keep the button from taking hits. It reaches 150 to either side
        // of the centre but the list that clips it only 100, so a press at x = 140 lies on the
        // button, outside the clip, and reaches nothing.
        _button = new SceneObject("Button").Sized(300, 40).With(new Solid { TakesHits = true, Alpha = 0 }, new Clickable(_calls));
        _list = Stage.Instantiate(
            new SceneObject("List", _button).Sized(200).With(new HitArea(), new ClipArea(), new Draggable(_calls)));
    }

    [Theory]
    [InlineData(0, 3, "enter press release click")]
    [InlineData(0, 15, "enter press begin drag release end")]
    [InlineData(0, 400, "enter press exit begin drag release end")]
    [InlineData(140, 0, "")]
    public void The_pressed_object_gets_the_release_a_drag_is_no_click_and_a_clip_cuts_hits(float x, float moved, string expected)
    {
        // Both events wait for the frame below. Only y moves: 3 still counts as a click, 15 is a
        // drag that stays on the button, whose half height is 20, and 400 leaves it, which adds
        // the exit. The drag calls land on the list, since the button has no drag handler.
        Input.PostPress(new(x, 0));
        Input.PostRelease(new(x, moved));
        RunFrames();
        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void The_topmost_taker_wins_unless_a_filter_or_a_group_lets_the_pointer_through()
    {
        var cover = Stage.Instantiate(new SceneObject("Cover").Sized(500).With(new HitArea(), new RightHalfOnly()));
        Assert.Same(cover, HitTest.At(new(10, 0)));
        // The filter refuses x = -10, so the search goes on to the button beneath the cover.
        Assert.Same(_button, HitTest.At(new(-10, 0)));
        _button.Attach(new AlphaGroup { TakesHits = false });
        Assert.Same(_list, HitTest.At(new(-10, 0)));
    }

    [Fact]
    public void What_a_held_picture_holds_takes_the_taps_over_it_where_its_object_lets_hits_through()
    {
        // A popup over the button, with a button of its own in a corner, opening hidden as a popup does.
        var popup = Stage.Instantiate(new SceneObject("Popup",
            new SceneObject("Panel").Sized(300).With(new Solid { TakesHits = true }),
            new SceneObject("Shut").Sized(40).At(100, 100).With(new Solid { TakesHits = true }, new Clickable(_calls)))
            .With(new AlphaGroup { Alpha = 0, TakesHits = false }, new HeldPicture()));
        var (panel, shut) = (popup.Find("Panel")!, popup.Find("Shut")!);
        Assert.Same(_button, HitTest.At(new(0, 0)));

        // Shown, and scaling, its picture is all that is drawn, and what it holds is reached where it is drawn now.
        popup.Get<AlphaGroup>()!.Enabled = false;
        // At half scale the panel reaches 75 from the centre and Shut covers 40 to 60 on both
        // axes. So (50, 30) misses Shut but meets the panel, and (90, 0) is past the panel yet
        // still inside the list's clip at 100.
        popup.LocalScale = new Vector3(0.5f);
        Assert.Equal(["HitArea", "Solid", "HeldPicture"], DrawList.Build().ToArray().Select(item => item.Visual.GetType().Name));
        Assert.Same(panel, HitTest.At(new(0, 0)));
        Assert.Same(shut, HitTest.At(new(50, 50)));
        Assert.Same(panel, HitTest.At(new(50, 30)));
        Assert.Same(_button, HitTest.At(new(90, 0)));
        Assert.Equal(["List", "Button", "Panel", "Shut"], DrawList.BuildSeen().ToArray().Select(item => item.Visual.Owner.Name));

        // A group within it that lets hits through does so while it is held.
        shut.Attach(new AlphaGroup { TakesHits = false });
        Assert.Same(panel, HitTest.At(new(50, 50)));
        // The panel takes this press and has no handler, so nothing is logged, not even by the
        // button beneath it.
        Input.PostPress(new(0, 0));
        Input.PostRelease(new(0, 0));
        RunFrames();
        Assert.Empty(_calls);
        // Switched off, it is gone from under the pointer as from sight.
        panel.SetActive(false);
        Assert.Same(_button, HitTest.At(new(0, 0)));
    }

    sealed class RightHalfOnly : Component, IHitFilter
    {
        public bool AcceptsHit(Vector2 viewPoint) => viewPoint.X > 0;
    }

    sealed class Clickable(List<string> calls) : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnEnter(PointerEvent pointer) => calls.Add("enter");

        public void OnExit(PointerEvent pointer) => calls.Add("exit");

        public void OnPress(PointerEvent pointer) => calls.Add("press");

        public void OnRelease(PointerEvent pointer) => calls.Add("release");

        public void OnClick(PointerEvent pointer) => calls.Add("click");
    }

    sealed class Draggable(List<string> calls) : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer) => calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => calls.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => calls.Add("end");
    }
}
