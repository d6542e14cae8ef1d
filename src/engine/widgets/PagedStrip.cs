namespace Pelanware.Engine.Widgets;

/// <summary>
/// A scroll view that sets its content's active children side by side, one view apart, and always comes to rest on one.
/// A page with a size of its own is centred; any other fills the view.
/// </summary>
public sealed class PagedStrip : ScrollView
{
    // A drag turns the page when, carried on at its speed for this long, it covers this share of the view.
    const float FlickSeconds = 0.15f, TurningShare = 0.2f;
    const double WheelPauseSeconds = 0.25;

    double _wheeledAt = double.NegativeInfinity;

    public PagedStrip() => Axis = ScrollAxis.Horizontal;

    /// <summary>Raised as soon as the strip sets out for another page.</summary>
    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Content.Children.Count; i++)
                count += Content.Children[i].ActiveSelf ? 1 : 0;
            return count;
        }
    }

    public override float Range => Math.Max(PageCount - 1, 0) * ViewLength;

    /// <summary>A page that does not exist means the nearest that does.</summary>
    public void GoTo(int page, bool glide = true)
    {
        var old = Page;
        Page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (!glide)
            Offset = Page * ViewLength;
        if (Page != old)
            PageChanged?.Invoke(Page);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        base.OnDragEnd(pointer);
        var moved = Offset / ViewLength - Page;
        var thrown = moved + Velocity * FlickSeconds / ViewLength;
        GoTo(Page + (Math.Abs(thrown) < TurningShare ? 0 : Math.Sign(thrown) * Math.Max((int)MathF.Round(Math.Abs(moved)), 1)));
    }

    public override void OnWheel(PointerEvent pointer, Vector2 notches)
    {
        if (Clock.UnscaledTime - _wheeledAt < WheelPauseSeconds)
            return;
        _wheeledAt = Clock.UnscaledTime;
        GoTo(Page + Math.Sign(notches.X - notches.Y));
    }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        Content.Fill();
        GoTo(Page, glide: false);
    }

    protected internal override void OnLateUpdate()
    {
        for (int i = 0, place = 0; i < Content.Children.Count; i++)
        {
            var page = Content.Children[i];
            if (!page.ActiveSelf)
                continue;
            var sized = page.SizeDelta is { X: > 0, Y: > 0 };
            page.AnchorMin = new Vector2(place, 0) + (sized ? Anchor.Center : Anchor.BottomLeft);
            page.AnchorMax = new Vector2(place++, 0) + (sized ? Anchor.Center : Anchor.TopRight);
        }
        if (!IsDragging)
        {
            GoTo(Page);
            GlideTo(Page * ViewLength);
        }
        base.OnLateUpdate();
    }
}
