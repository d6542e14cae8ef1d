namespace Pelanware.App.Controls;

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
