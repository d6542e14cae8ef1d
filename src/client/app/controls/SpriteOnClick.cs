namespace Pelanware.App.Controls;

/// <summary>A click on any object that takes hits.</summary>
public sealed class SpriteOnClick : Component, IClickHandler
{
    public Action? onClickEvent { get; set; }

    void IClickHandler.OnClick(PointerEvent pointer) => onClickEvent?.Invoke();
}
