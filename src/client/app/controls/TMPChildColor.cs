/*
 * Recolours the label through SetColor whenever the toggle raises Shown, and also on enabling,
 * when it reads the toggle's state directly so that the colour need not wait for an event.
 */
namespace Pelanware.App.Controls;

/// <summary>Colours a label by whether a toggle is on.</summary>
public sealed class TMPChildColor : Component
{
    public required Label target { get; init; }
    public required Toggle toggle { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color deactiveColor { get; init; } = Color.White;

    public void SetColor(bool isActive) => target.Tint = isActive ? activeColor : deactiveColor;

    protected override void OnCreated() => toggle.Shown += SetColor;

    protected override void OnEnabled() => SetColor(toggle.IsOn);
}
