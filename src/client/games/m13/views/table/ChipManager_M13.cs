namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// Where the tax chips lie: each on a spot of its own below the middle of the table, a little off the spot, never outside the
/// chip area. The spots given out are remembered until the next tax game.
/// </summary>
public sealed class ChipManager_M13 : Component
{
    // Left of the middle, so that no bet lies under the sort, which stands right of the middle over the hand.
    public static readonly Vector2 CentrePos = new(-100, -112);

    /// <summary>The one chip that no bet puts down: when two players share the tax of an odd number of bets, the second gets it too.</summary>
    public const int ExtraChip = 5;

    // Two staggered rows of five, clear of the pot on the left.
    static readonly Vector2[] _spots =
        [.. Enumerable.Range(0, 10).Select(i => CentrePos + new Vector2((i % 5 - 2) * 52 + (i < 5 ? 0 : 26), i < 5 ? 20 : -20))];

    public Vector2 chipCenterPos { get; init; } = CentrePos;
    public Vector2 posRange { get; init; } = new(170, 40);
    public int repositionTryCount { get; init; } = 8;
    public Vector2 randomPosDif { get; init; } = new(10, 7);
    public IReadOnlyList<Vector2> chipPosList { get; init; } = _spots;
    public List<int> usedChipPosIndexList { get; } = [];

    /// <summary>The amount of the chip that a restored table put down last.</summary>
    public long betMoney { get; private set; }

    public static SceneObject Build() =>
        new SceneObject("Chips").With(new ChipManager_M13(), out var chips).Registered(nameof(ChipManager_M13), chips);

    public void ClearPos() => usedChipPosIndexList.Clear();

    /// <summary>A bet goes on the table: the seat's chip shows its amount and flies from the seat onto a free spot.</summary>
    public Routine? MoveChipToRandomPos(int idx, long money, Vector3 startPos, TimeContainer tc)
    {
        var chip = Take(idx);
        chip.SetChip(money);
        chip.Owner.Position = startPos;
        return CC.Move(chip, GetRandomPos(), tc);
    }

    /// <summary>A bet that was made before the player came, already lying on its spot.</summary>
    public TaxChip_M13 SetChipToPos(int idx, long money)
    {
        betMoney = money;
        var chip = Take(idx);
        chip.SetChip(money);
        chip.Owner.Position = GetRandomPos();
        return chip;
    }

    /// <summary>The chip of a seat's bet, or the extra chip, if it lies on the table.</summary>
    public static TaxChip_M13? ChipOf(int idx) => ResourcePool.GetAll<TaxChip_M13>().FirstOrDefault(chip => chip.idx == idx);

    /// <summary>
    /// A chip goes to a winner's seat and is gone on arrival. The extra chip, which no bet put down, comes out of the middle
    /// of the chip area; a seat without a chip on the table sends nothing.
    /// </summary>
    public Routine? MoveChipUserPos(int idx, Vector3 endPos, TimeContainer tc)
    {
        var chip = ChipOf(idx);
        if (chip is null)
        {
            if (idx != ExtraChip)
                return null;
            chip = Take(idx);
            chip.SetBlank();
            chip.Owner.Position = new Vector3(chipCenterPos, 0);
        }
        return StartRoutine(Fly(chip, endPos, tc));
    }

    static IEnumerator Fly(TaxChip_M13 chip, Vector3 endPos, TimeContainer tc)
    {
        yield return CC.Move(chip, endPos, tc);
        chip.Back();
    }

    static TaxChip_M13 Take(int idx)
    {
        var chip = TaxChip_M13.Take();
        chip.idx = idx;
        return chip;
    }

    /// <summary>Every chip leaves the table; the spots given out are remembered until <see cref="ClearPos"/>.</summary>
    public void Clear()
    {
        StopAllRoutines();
        ResourcePool.ClearAll<TaxChip_M13>();
    }

    /// <summary>
    /// A spot not given out yet, if one is found within a few draws; otherwise the last one drawn. The chip lies off it by up
    /// to <see cref="randomPosDif"/>, but inside the chip area.
    /// </summary>
    public Vector3 GetRandomPos()
    {
        var s = Chance.Range(0, chipPosList.Count);
        if (usedChipPosIndexList.Count > 0)
        {
            for (var tries = -1; usedChipPosIndexList.Contains(s);)
            {
                s = Chance.Range(0, chipPosList.Count);
                if (++tries > repositionTryCount)
                    break;
            }
        }
        usedChipPosIndexList.Add(s);
        var spot = chipPosList[s];
        var x = Math.Clamp(spot.X + Chance.Range(-randomPosDif.X, randomPosDif.X), chipCenterPos.X - posRange.X, chipCenterPos.X + posRange.X);
        var y = Math.Clamp(spot.Y + Chance.Range(-randomPosDif.Y, randomPosDif.Y), chipCenterPos.Y - posRange.Y, chipCenterPos.Y + posRange.Y);
        return new Vector3(x, y, 0);
    }
}
