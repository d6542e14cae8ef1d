namespace Pelanware.Games.M13.Views.Hand;

/// <summary>The label over a confirmed meld, by which the player picks the whole meld up and drags it along the hand.</summary>
public sealed class MeldGrip_M13 : Component, IPressHandler, IClickHandler, IDragHandler
{
    public required Group_M13 group { get; init; }

    public void OnPress(PointerEvent pointer) => group.OnGripPress(pointer);

    public void OnClick(PointerEvent pointer) => group.OnGripTap();

    public void OnDrag(PointerEvent pointer) => group.OnGripDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => group.OnGripRelease();
}
