namespace Pelanware.Engine.Widgets;

/// <summary>Sizes its object to the label on it, by <see cref="Layout.FitWidth"/> and <see cref="Layout.FitHeight"/>.</summary>
public sealed class LabelFit : Layout
{
    protected override float ContentWidth(List<LayoutItem> items) => Owner.Require<Label>().PreferredWidth;

    protected override float ContentHeight(List<LayoutItem> items, float width) => Owner.Require<Label>().HeightAt(width);

    protected override void Arrange(List<LayoutItem> items, Vector2 room) { }
}
