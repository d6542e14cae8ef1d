namespace Pelanware.Ui;

/// <summary>A bar that shows a share.</summary>
public sealed class Gauge : Component
{
    public required Sprite Fill { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Empty where the total is 0.</summary>
    public void Show(long done, long total) => Value = total > 0 ? (float)done / total : 0;
}
