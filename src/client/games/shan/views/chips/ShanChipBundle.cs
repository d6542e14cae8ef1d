namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>A stack of chips of one kind.</summary>
public sealed class ShanChipBundle : Component
{
    const float chipXPosRange = 1.2f, chipHeight = 4;

    public required ShanChip[] chipList { get; init; }

    /// <summary>-1 while the stack is not in use.</summary>
    public int kind { get; private set; } = -1;

    public int Count { get; private set; }

    public static ShanChipBundle Build(int capacity)
    {
        var chips = Enumerable.Range(0, capacity).Select(_ => ShanChip.Build()).ToArray();
        return new SceneObject("Stack", chips.Select(chip => chip.Owner)).Attach(new ShanChipBundle { chipList = chips });
    }

    public void SetChipBundle(int denomination, int chipCount)
    {
        (kind, Count) = (denomination, chipCount);
        for (var i = 0; i < Count; i++)
        {
            chipList[i].SetChip(kind);
            chipList[i].Owner.At(i == 0 ? 0 : Chance.Range(-chipXPosRange, chipXPosRange), chipHeight * i);
            // The others' print is hidden by the chip above.
            chipList[i].goldText.Enabled = i == Count - 1;
        }
    }

    /// <summary>Shows the chips in use, each with the alpha for its height in the stack.</summary>
    public void EnableChipBundle(Func<int, float> alpha)
    {
        for (var i = 0; i < Count; i++)
            chipList[i].EnableChip(alpha(i));
    }

    public void Clear()
    {
        (kind, Count) = (-1, 0);
        Array.ForEach(chipList, chip => chip.Clear());
    }
}
