namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>The room's denominations, and the spare piles that carry gold across the table.</summary>
public sealed class ShanChipManager : ResourceItemBase
{
    const int SparePiles = 9, SameSounds = 3;

    /// <summary>The worth of each kind of chip.</summary>
    public long[] chipGolds { get; private set; } = [];

    public required ShanChipSet[] chipSetList { get; init; }

    public static SceneObject Build(out ShanChipManager manager)
    {
        var piles = Enumerable.Range(0, SparePiles).Select(i => ShanChipSet.Build($"Spare{i}", false, out _).Inactive())
            .ToArray();
        return new SceneObject("ChipManager", piles)
            .With(new ShanChipManager { id = "Chips", chipSetList = [.. piles.Select(pile => pile.Require<ShanChipSet>())] },
                out manager);
    }

    public void SetChipGold(long minBetGold)
    {
        var least = Math.Max(minBetGold, 1);
        chipGolds = [least, least * 10, least * 100, least * 500];
    }

    /// <summary>Null when every spare pile is in use.</summary>
    public ShanChipSet? InitChipSet(long gold)
    {
        var pile = TakeSpare();
        pile?.SetChipSet(gold);
        return pile;
    }

    public ShanChipSet? InitDealerChipSet(long gold)
    {
        var pile = TakeSpare();
        pile?.SetDealerChipSet(gold);
        return pile;
    }

    /// <summary>Flies an amount to a pile, which then grows by it.</summary>
    public Routine? AddNewChipSet(long addGold, Vector3 startPos, ShanChipSet toChipSet, TimeContainer tc) =>
        StartRoutine(AddNewChipSetRoutine(addGold, startPos, toChipSet, tc));

    /// <summary>Lets a spare pile appear, fly and go out of use; without one there is no flight.</summary>
    public static IEnumerator Carry(ShanChipSet? spare, Vector3 from, Vector3 to, TimeContainer tc, Action? leaving = null)
    {
        if (spare is not null)
        {
            spare.chipBundleTrans.Position = from;
            yield return spare.EnableChipSetWithAlpha(tc);
        }
        leaving?.Invoke();
        yield return spare?.FadeOutMove(to, tc);
        spare?.Owner.SetActive(false);
    }

    public void PlayChipSound(long money) => Sound.Instance.LimitedEffPlay(
        money <= 5 * chipGolds[0] ? "E_LV1BET" : money < 10 * chipGolds[0] ? "E_LV2BET" : "E_LV3BET", SameSounds);

    public void Clear() => Array.ForEach(chipSetList, pile => pile.Clear());

    ShanChipSet? TakeSpare()
    {
        var pile = Array.Find(chipSetList, spare => !spare.Owner.ActiveSelf);
        pile?.Owner.SetActive(true);
        return pile;
    }

    IEnumerator AddNewChipSetRoutine(long addGold, Vector3 startPos, ShanChipSet toChipSet, TimeContainer tc)
    {
        yield return Carry(InitChipSet(addGold), startPos, toChipSet.Owner.Position, tc);
        toChipSet.AddGold(addGold);
        yield return toChipSet.EnableChipSetWithAlpha(tc);
    }
}
