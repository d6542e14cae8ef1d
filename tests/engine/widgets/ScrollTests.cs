/*
 * Checks scrolling by drag, flick, wheel and bar, and the pages of a strip. The constructor builds
 * a view 400 high over 20 rows of 100, so the offset runs from 0 to 1600, and runs frames to have
 * it laid out before each test. Drag plays a pointer gesture over several frames, and the tests
 * then let time pass and read where the content has come to rest.
 */
namespace Pelanware.Tests.Engine.Widgets;

public sealed class ScrollTests : StageTest
{
    readonly SceneObject _content = new SceneObject("Content").Across(Anchor.Top, 0).With(new ColumnLayout { FitHeight = true });
    readonly ScrollView _view;

    public ScrollTests()
    {
        _view = new ScrollView { Content = _content };
        _content.Add(Enumerable.Range(0, 20).Select(_ => Row()));
        Stage.Instantiate(new SceneObject("View", _content).Sized(200, 400).With(_view));
        RunFrames();
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_clicks_no_row_and_a_flick_runs_on()
    {
        _content.GetAllInChildren<Button>().ForEach(row => row.Clicked += () => Assert.Fail("A drag is no click."));
        // The frames at rest before the release let the speed die away, so the content stays at
        // the 120 dragged. Without them, below, it runs on past 240.
        Drag(new(0, -100), new(0, 20), restFrames: 20);
        RunSeconds(1);
        Assert.Equal(120, _content.AnchoredPosition.Y, 0.5f);

        Drag(new(0, -100), new(0, 20));
        RunSeconds(4);
        Assert.InRange(_view.Offset, 400, 1200);
        Assert.Equal(0, _view.Velocity);
    }

    [Fact]
    public void An_end_gives_way_less_than_the_pointer_and_springs_back()
    {
        Drag(new(0, 100), new(0, -100));
        // The pointer goes 200 past the top, but the content follows only part of the way.
        Assert.InRange(_view.Offset, -130, -40);
        RunSeconds(1);
        Assert.Equal(0, _view.Offset, 0.01f);

        // Fast enough to run past the far end, from which it must come back to 1600.
        _view.Velocity = 20_000;
        RunSeconds(2);
        Assert.Equal(1600, _view.Offset, 0.05f);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_view_at_rest_reports_and_allocates_nothing()
    {
        List<Vector2> reports = [];
        _view.Scrolled += reports.Add;
        Input.PostMove(Vector2.Zero);
        Input.PostWheel(new(0, -100));
        RunSeconds(2);
        Assert.All(reports, position => Assert.InRange(position.Y, -1e-4f, 1));
        // The reported position is 1 at the top and 0 at the end.
        Assert.Equal(0, reports[^1].Y, 1e-4f);

        reports.Clear();
        Assert.Equal(0, BytesAllocatedByFrames());
        Assert.Empty(reports);
    }

    [Fact]
    public void Scrolling_to_the_end_counts_a_row_just_added_and_a_list_that_shrinks_comes_back()
    {
        _content.Add(Row());
        _view.ScrollToEnd();
        // No frame has run since the row was added, so ScrollToEnd must bring the layout up to
        // date first: 2100 - 400 = 1700.
        Assert.Equal(1700, _content.AnchoredPosition.Y, 0.01f);

        _content.DestroyChildren();
        _content.Add(Row());
        RunSeconds(2);
        Assert.Equal(0, _content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_bar_drags_the_view_and_vanishes_with_nothing_to_scroll()
    {
        var thumb = new SceneObject("Thumb").Fill();
        var bar = new SceneObject("Bar", thumb).Sized(10, 400).At(300, 0).With(new ScrollBar { View = _view, Thumb = thumb });
        Stage.Instantiate(bar);
        RunFrames();
        // The thumb is 400 / 2000 of the bar, 80 high, and can travel 320. Dragged down by 160,
        // half of that, it scrolls half of 1600 and stands in the middle.
        Drag(new(300, 190), new(300, 30));
        Assert.Equal(800, _view.Offset, 0.1f);
        Assert.Equal(80, thumb.Size.Y, 0.1f);
        Assert.Equal(0, thumb.LocalPosition.Y, 0.1f);

        _content.DestroyChildren();
        RunFrames(3);
        Assert.Null(HitTest.At(new(300, 0)));
    }

    [Theory]
    [InlineData(1, -30, 20, 1)]
    [InlineData(1, -120, 20, 2)]
    [InlineData(1, 50, 0, 0)]
    [InlineData(2, -150, 0, 2)]
    public void A_strip_comes_to_rest_on_a_page(int from, float dragged, int restFrames, int expected)
    {
        var pages = new SceneObject("Pages", Enumerable.Range(0, 3).Select(_ => new SceneObject("Page")));
        var strip = new PagedStrip { Content = pages };
        Stage.Instantiate(new SceneObject("Strip", pages).Sized(300, 100).With(strip));
        strip.GoTo(from, glide: false);
        List<int> turns = [];
        strip.PageChanged += turns.Add;

        // After a rest only the distance counts: 30 of 300 falls back, 120 turns the page. Without
        // one, 50 is enough as a flick. On the last page a drag further on returns to it, and
        // PageChanged stays silent.
        Drag(Vector2.Zero, new(dragged, 0), restFrames);
        RunSeconds(1);
        Assert.Equal(expected == from ? [] : [expected], turns);
        Assert.Equal(0, pages.Children[expected].Position.X, 0.01f);
        Assert.Equal(new Vector2(300, 100), pages.Children[expected].Size);
    }

    static SceneObject Row() => new SceneObject("Row").Sized(0, 100).With(new Button());

    /// <summary>
    /// Moves in six steps with a frame after each, so the view can measure a speed; restFrames
    /// holds the pointer still before it lets go.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, int restFrames = 0)
    {
        Input.PostPress(from);
        for (var step = 1; step <= 6; step++)
        {
            Input.PostMove(Vector2.Lerp(from, to, step / 6f));
            RunFrames();
        }
        RunFrames(restFrames);
        Input.PostRelease(to);
        RunFrames();
    }
}
