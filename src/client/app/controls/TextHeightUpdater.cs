namespace Pelanware.App.Controls;

/// <summary>Keeps a rectangle as tall as a label's text, plus a margin.</summary>
public sealed class TextHeightUpdater : Component
{
    public required Label target { get; init; }
    public required SceneObject rect { get; init; }
    public float delta { get; init; }

    protected override void OnUpdate()
    {
        if (target.Text != "")
            rect.Size = rect.Size with { Y = target.PreferredHeight + delta };
    }
}
