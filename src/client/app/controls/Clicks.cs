namespace Pelanware.App.Controls;

/// <summary>A click on any object that takes hits.</summary>
public sealed class SpriteOnClick : Component, IClickHandler
{
    public Action? onClickEvent { get; set; }

    void IClickHandler.OnClick(PointerEvent pointer) => onClickEvent?.Invoke();
}

/// <summary>A click on an item of a scrolling list. A drag goes to the list and is no click.</summary>
public sealed class DragItemUGUI : Component, IClickHandler
{
    public Action? OnClick { get; set; }
    public ScrollView? _scrollRect => field ??= Owner.GetInParents<ScrollView>();

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnCreated() => Owner.GetOrAttach<HitArea>();
}

/// <summary>Narrows its object's hit area to a circle about its centre.</summary>
public sealed class CircleGraphic : Component, IHitFilter
{
    /// <summary>In design pixels.</summary>
    public required float Radius { get; set; }

    public bool AcceptsHit(Vector2 viewPoint) =>
        Vector2.Distance(viewPoint, Camera.Of(Owner).WorldToView(Owner.ToWorld(new Vector3(Owner.Rect.Center, 0)))) < Radius;
}

/// <summary>Switches its object's hit area on at start.</summary>
public sealed class ForceColliderOn : Component
{
    protected override void OnStart() => Owner.Require<HitArea>().Enabled = true;
}

/// <summary>While active, waits for the pointer to come up anywhere; then hides and calls back once.</summary>
public sealed class MouseDownEventChecker : Component
{
    public Action? onClickEvent { get; set; }

    public void SetActivate() => Owner.SetActive(true);

    protected override void OnUpdate()
    {
        if (!Input.PointerWentUp)
            return;
        Owner.SetActive(false);
        onClickEvent?.Invoke();
    }
}

/// <summary>Keeps what the last press hit, for finding out what lies in the way of a tap.</summary>
public sealed class RaycastClickNameList : Component
{
    public SceneObject? LastHit { get; private set; }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
            LastHit = HitTest.At(Input.PointerPosition);
    }
}
