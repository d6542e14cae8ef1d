namespace Pelanware.Engine.Widgets;

/// <summary>A track whose thumb shows and sets a scroll view's position. It vanishes while there is nothing to scroll.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    const float ShortestThumb = 0.08f;

    AlphaGroup _group = null!;
    float _grip;

    public required ScrollView View { get; init; }

    /// <summary>A child of the track; the bar sets its anchors along the track and leaves its width alone.</summary>
    public required SceneObject Thumb { get; init; }

    int Index => View.Axis == ScrollAxis.Horizontal ? 0 : 1;
    float ThumbShare => Math.Max(View.ViewLength / (View.ViewLength + View.Range), ShortestThumb);
    float ThumbStart => View.NormalizedPosition[Index] * (1 - ThumbShare);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        _grip = ShareAt(pointer) - ThumbStart;
        if (_grip < 0 || _grip > ThumbShare)
            _grip = ThumbShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && View.Range > 0)
            View.NormalizedPosition = new Vector2(Math.Clamp((ShareAt(pointer) - _grip) / (1 - ThumbShare), 0, 1));
    }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        _group = Owner.GetOrAttach<AlphaGroup>();
        _group.Alpha = 0;
    }

    protected internal override void OnLateUpdate()
    {
        _group.TakesHits = View.Range > 1e-3f * View.ViewLength;
        _group.Alpha = _group.TakesHits ? 1 : 0;
        if (!_group.TakesHits)
            return;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Index, Math.Clamp(ThumbStart, 0, 1 - ShortestThumb));
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Index, Math.Clamp(ThumbStart + ThumbShare, ShortestThumb, 1));
        Thumb.SizeDelta = Thumb.SizeDelta.WithElement(Index, 0);
    }

    float ShareAt(PointerEvent pointer) => ((pointer.LocalIn(Owner) - Owner.Rect.Min) / Owner.Size)[Index];
}
