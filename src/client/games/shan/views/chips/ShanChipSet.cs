using Pelanware.Games.Shan.Views;

namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>
/// An amount as a pile of chips with a label. Its motions keep their own time, and land at once when the timer that they are
/// given is finished. An amount that needs more stacks than the pile has shows its largest.
/// </summary>
public sealed class ShanChipSet : Component
{
    public const int maxChipCountPerBundle = 6, Stacks = 5;

    const int Order = 12;
    const float chipBundleWidth = 20, chipBundleHeight = 17, chipBundleDefaultYPos = 0, LabelY = -29;
    const float alphaTime = 0.1f, alphaDelayTime = 0.025f, moveTime = 0.45f, fadeOutDelayTime = 0.38f, fadeOutTime = 0.14f;
    const float goldRollingTime = 0.3f, goldAlphaTime = 0.2f;

    static readonly Color goldTextColor = Palette.Amber, lostGoldTextColor = Palette.Bad;

    public required SceneObject chipBundleTrans { get; init; }
    public required ShanChipBundle[] chipBundles { get; init; }
    public required AlphaGroup goldBG { get; init; }
    public required Label goldText { get; init; }
    public required bool bShowGold { get; init; }

    /// <summary>Where the label stands while the seat holds the bank, whose own amount takes the usual spot.</summary>
    public Vector3 dealerGoldBGPos { get; set; }

    public long gold { get; private set; }
    public int chipBundleCount { get; private set; }
    public int chipCount => chipBundles.Sum(stack => stack.Count);

    static ShanChipManager chipManager => ResourceContainer.Get<ShanChipManager>();

    public static SceneObject Build(string name, bool showsGold, out ShanChipSet pile)
    {
        var stacks = Enumerable.Range(0, Stacks).Select(_ => ShanChipBundle.Build(maxChipCountPerBundle)).ToArray();
        return new SceneObject(name,
                new SceneObject("Stacks", stacks.Select(stack => stack.Owner).Reverse()).Sorted(Layer.World, Order)
                    .Out(out var anchor),
                Kit.Pill("Gold", out var text, height: 26).FontSize(16).At(0, LabelY).Sorted(Layer.World, Order + 1)
                    .With(new AlphaGroup { Alpha = 0 }, out var label))
            .With(new ShanChipSet
            {
                chipBundleTrans = anchor,
                chipBundles = stacks,
                goldBG = label,
                goldText = text,
                bShowGold = showsGold,
            }, out pile);
    }

    /// <summary>Fills the pile afresh, without showing it yet.</summary>
    public void SetChipSet(long amount)
    {
        Fill(amount, chipManager.chipGolds);
        SetLabel(amount, amount.ToStringWithKMB());
    }

    /// <summary>As <see cref="SetChipSet"/>, all in the smallest chips.</summary>
    public void SetDealerChipSet(long amount) => Fill(amount, [chipManager.chipGolds[0]]);

    public void AddGold(long addGold) => SetChipSet(gold + addGold);

    /// <summary>Fills the pile and shows it at once.</summary>
    public void Show(long amount)
    {
        SetChipSet(amount);
        EnableChipSet();
    }

    public void EnableChipSet()
    {
        GoldAlphaTween(1);
        SetAlpha(_ => 1);
    }

    /// <summary>The stacks grow chip by chip.</summary>
    public Routine? EnableChipSetWithAlpha(TimeContainer tc)
    {
        GoldAlphaTween(1);
        var seconds = alphaTime + alphaDelayTime * chipBundles.Max(stack => stack.Count);
        return StartRoutine(Over(seconds, tc, time => SetAlpha(i => Math.Clamp((time - i * alphaDelayTime) / alphaTime, 0, 1))));
    }

    /// <summary>Shows the bank's result without chips.</summary>
    public void SetDealerGold(long amount)
    {
        // The bank's loss stands apart from its sign, as "- 18K".
        SetLabel(amount, amount.ToStringWithKMB().Replace("-", "- ", StringComparison.Ordinal));
        GoldAlphaTween(1);
    }

    public void GoldAlphaTween(float a)
    {
        goldBG.StopAllRoutines();
        if (bShowGold)
            CC.AlphaTween(goldBG, a, new TimeContainer("CHIPSET_GOLD", goldAlphaTime));
    }

    public Routine? GoldTween(long amount) =>
        CC.NumberTween(goldText, gold, amount, value => value.ToStringWithKMB(), goldRollingTime);

    /// <summary>Flies the chips to a point, where they fade; the pile is then empty.</summary>
    public Routine? FadeOutMove(Vector3 endPos, TimeContainer tc) => StartRoutine(FadeOutMoveRoutine(endPos, tc));

    public IEnumerator FadeOutMoveRoutine(Vector3 endPos, TimeContainer tc)
    {
        chipManager.PlayChipSound(gold);
        GoldAlphaTween(0);
        SetMoveSortingLayer(true);
        var start = chipBundleTrans.Position;
        yield return Over(fadeOutDelayTime + fadeOutTime, tc, time =>
        {
            chipBundleTrans.Position = Vector3.Lerp(start, endPos, Curve.EaseInOut.Evaluate(time / moveTime));
            SetAlpha(_ => 1 - Math.Clamp((time - fadeOutDelayTime) / fadeOutTime, 0, 1));
        });
        Clear();
    }

    public void ClearChipBundles()
    {
        Array.ForEach(chipBundles, stack => stack.Clear());
        chipBundleCount = 0;
    }

    public void Clear()
    {
        goldBG.StopAllRoutines();
        goldBG.Alpha = 0;
        ClearChipBundles();
        gold = 0;
        chipBundleTrans.At(0, 0);
        SetMoveSortingLayer(false);
    }

    static IEnumerator Over(float seconds, TimeContainer tc, Action<float> atTime)
    {
        for (var time = tc.t * seconds; time < seconds && tc.t < 1; time += Clock.Delta)
        {
            atTime(time);
            yield return null;
        }
        atTime(seconds);
    }

    void Fill(long amount, IReadOnlyList<long> worths)
    {
        ClearChipBundles();
        gold = amount;
        // Counted here: a query that takes the first few of these pairs is compiled in the frame of the table's first bet.
        foreach (var (kind, count) in ChipStacks.Split(amount, worths, maxChipCountPerBundle))
        {
            if (chipBundleCount == Stacks)
                break;
            chipBundles[chipBundleCount++].SetChipBundle(kind, count);
        }
        foreach (var stack in chipBundles.Take(chipBundleCount))
            stack.Owner.At(GetChipBundlePos(stack));
    }

    Vector2 GetChipBundlePos(ShanChipBundle stack)
    {
        var place = ChipStacks.Place(Array.IndexOf(chipBundles, stack), chipBundleCount);
        return new Vector2(place.X * chipBundleWidth, chipBundleDefaultYPos + place.Y * chipBundleHeight);
    }

    void SetMoveSortingLayer(bool b) => chipBundleTrans.SortLayer = b ? Layer.WorldForward : Layer.World;

    void SetLabel(long amount, string text)
    {
        goldText.Text = text;
        goldText.Tint = amount < 0 ? lostGoldTextColor : goldTextColor;
        goldBG.Owner.LocalPosition =
            Owner.GetInParents<ShanPlayerPos>() is { bDealer: true } ? dealerGoldBGPos : Vector3.UnitY * LabelY;
    }

    void SetAlpha(Func<int, float> byHeight) => Array.ForEach(chipBundles, stack => stack.EnableChipBundle(byHeight));
}
