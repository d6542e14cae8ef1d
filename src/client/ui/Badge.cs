namespace Pelanware.Ui;

/// <summary>The red count on the corner of a button.</summary>
public sealed class Badge : Component
{
    const int Most = 99;

    public required Label Label { get; init; }

    /// <summary>At 0 the badge is hidden.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Label.Text = value > Most ? $"{Most}+" : $"{value}";
            Owner.SetActive(value > 0);
        }
    }

    protected override void OnLateUpdate() => Owner.Wide(Math.Max(Owner.Size.Y, Label.PreferredWidth + 14));
}
