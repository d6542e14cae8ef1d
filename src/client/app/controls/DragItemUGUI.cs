namespace Pelanware.App.Controls;

/// <summary>A click on an item of a scrolling list. A drag goes to the list and is no click.</summary>
public sealed class DragItemUGUI : Component, IClickHandler
{
    public Action? OnClick { get; set; }
    public ScrollView? _scrollRect => field ??= Owner.GetInParents<ScrollView>();

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnCreated() => Owner.GetOrAttach<HitArea>();
}
