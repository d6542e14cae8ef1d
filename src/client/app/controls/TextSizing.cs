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

/// <summary>Cuts the label on its object when its text has more than <see cref="count"/> characters.</summary>
public sealed class TextLimitChange : Component
{
    string oldMsg = "";
    Label label = null!;

    public int count { get; init; } = 12;

    /// <summary>How many characters of a cut text stay.</summary>
    public int viewCount { get; init; } = 10;

    public string defaultMsg { get; init; } = "...";

    public void Set() => oldMsg = label.Text = label.Text.Length > count ? label.Text[..viewCount] + defaultMsg : label.Text;

    protected override void OnCreated() => label = Owner.Require<Label>();

    protected override void OnUpdate()
    {
        if (label.Text != oldMsg)
            Set();
    }
}
