namespace Pelanware.Tests.Engine.Inputs;

public sealed class PointerTests : StageTest
{
    readonly List<string> _calls = [];
    readonly SceneObject _list, _button;

    public PointerTests()
    {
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
        Assert.Same(_button, HitTest.At(new(-10, 0)));
        _button.Attach(new AlphaGroup { TakesHits = false });
        Assert.Same(_list, HitTest.At(new(-10, 0)));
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
