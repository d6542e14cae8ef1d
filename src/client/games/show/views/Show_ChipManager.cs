namespace Pelanware.Games.Show.Views;

/// <summary>Turns amounts into chips: the sets that fly, the heap in the pot and the pot's label.</summary>
public sealed class Show_ChipManager : ResourceItemBase
{
    public required SceneObject pot { get; init; }
    public required Label potLabel { get; init; }
    public required AlphaGroup potGroup { get; init; }

    /// <summary>The set that stands at the pot while a payout leaves money in it.</summary>
    public Show_ChipSet? potChipSet { get; private set; }

    public static long MinBet => Math.Max(1, cGlobalInfos._g_pacIntoRoomOK_97?.stMIN_BETMONEY.Value ?? 1);

    static Show_PotHeap Heap => ResourceContainer.Get<Show_PotHeap>();

    public static SceneObject Build() =>
        Kit.Plate("PotLabel", 180, 44,
                Kit.Label("Title", "GT_SHOW_POT", TextStyle.Caption with { Size = 15 }).Sized(60, 20).At(-52, 0),
                Kit.Label("Amount", out var amount, TextStyle.Amount with { Size = 20 }).Sized(110, 26).At(26, 0))
            .At(ShowPlaces.PotLabel).Sorted(Layer.World, 40).Out(out var label)
            .With(new AlphaGroup(), out var group)
            .With(new Show_ChipManager { id = nameof(Show_ChipManager), pot = label, potLabel = amount, potGroup = group, disableAtStart = true });

    public static int[]? GetChipCount(long money) => ChipKinds.CountsOf(money, MinBet);

    public static Show_ChipSet? BuildChipSet(long money) =>
        money < 1 ? null : ResourcePool.Pop<Show_ChipSet, int[]>(GetChipCount(money)!);

    public static void BuildPotChips(long money)
    {
        if (money > 0)
            Heap.CreateChips(GetChipCount(money));
    }

    public static void BuildPotChipsInstant(long money)
    {
        if (money > 0)
            Heap.CreateChipsInstant(GetChipCount(money));
    }

    public static void PlayBetSound(long money) =>
        Sound.Instance.EffPlay(money < 30 * MinBet ? "E_LV1BET" : money < 100 * MinBet ? "E_LV2BET" : "E_LV3BET");

    public void SetActivePotLabel(bool isActive)
    {
        if (isActive)
            potGroup.Alpha = 1;
        pot.SetActive(isActive);
    }

    public void SetMoneyPotLabel(long money) => potLabel.Text = money.ToString("N0");

    public Routine? ClearMoneyPotLabel(TimeContainer.Stack tcStack) =>
        pot.ActiveSelf ? CC.AlphaTween(potGroup, 0, tcStack.Pop()) : null;

    /// <summary>
    /// Pays one winner from the pot. While money stays in it, a set for the rest stands at the pot and the winner's own set
    /// flies out of it; the last payout sends a set of its own to each of its winners.
    /// </summary>
    public Routine? PlayerResult(long potMoney, Vector3 to, long resultMoney, TimeContainer tc) =>
        StartRoutine(PlayerResultRoutine(potMoney, to, resultMoney, tc));

    public void Clear()
    {
        potChipSet?.Back();
        potChipSet = null;
    }

    IEnumerator PlayerResultRoutine(long potMoney, Vector3 to, long resultMoney, TimeContainer tc)
    {
        yield return CC.WaitRoutine(new TimeContainer("CHIPSET_WAIT", 0.2f, tc.t));
        var at = pot.Position + new Vector3(0, 60, 0);
        var winnings = BuildChipSet(resultMoney)!;
        winnings.Owner.Position = at;
        if (potMoney != 0)
        {
            if (potChipSet is null)
            {
                potChipSet = BuildChipSet(potMoney);
                if (potChipSet is not null)
                    potChipSet.Owner.Position = at;
            }
            else
                potChipSet.OnPop(GetChipCount(potMoney)!);
        }
        else if (potChipSet is not null)
        {
            // The money is all paid out: nothing stands at the pot any more.
            potChipSet.Back();
            potChipSet = null;
        }
        yield return CC.WaitRoutine(new TimeContainer("CHIPSET_ENABLE", 0.2f, tc.t));
        if (potMoney != 0)
            SetMoneyPotLabel(potMoney);
        Sound.Instance.EffPlay("E_LV1BET");
        yield return winnings.ResultMoveChipSet(at, to, tc);
        winnings.Back();
    }
}
