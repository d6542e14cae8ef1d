using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Views.Seats;

/// <param name="betIdx">The bet button, which picks the chip's look.</param>
/// <param name="roomIdx">-1 for a chip that belongs to no seat.</param>
public sealed record BGBettingInitData(int betIdx, long betMoney, int roomIdx);

/// <summary>A pooled stack of chips with its amount.</summary>
public sealed class BGBetting : PoolItemBase
{
    public const int FirstButton = (int)EBoogyiButton._BTN_BETTING1;

    public static readonly IReadOnlyList<ChipColor> Colors = [ChipColor.Red, ChipColor.Blue, ChipColor.Purple, ChipColor.Gold];

    /// <summary>Where winnings hover over a bet, in world units, high enough to leave the bet's chips in view.</summary>
    public static readonly Vector3 Above = new(0, 7.6f, 0);

    /// <summary>View units about a bet's place: its chips, and its amount under them.</summary>
    public static readonly Rect Area = new(new Vector2(-30, -36), new Vector2(60, 76));

    static readonly string[] backList = [.. Colors.Select(color => Art.Chip(color, ChipView.Stack))];

    public required Label text { get; init; }
    public required Sprite back { get; init; }
    public required AlphaGroup Look { get; init; }
    public int roomIdx { get; private set; } = -1;
    public int bettingIdx { get; private set; } = -1;
    public long bettingGold { get; private set; } = -1;

    public static SceneObject Build() =>
        new SceneObject("Bet",
                Kit.Picture("Chips", null, 40, 48).At(0, 14).Out(out Sprite chips),
                Kit.Pill("Amount", out var amount, height: 26).FontSize(16).At(0, -22))
            .With(new AlphaGroup(), out var look).With(new BGBetting { text = amount, back = chips, Look = look })
            .With(new BetSpot { Area = Area });

    public static bool IsBetButton(int button) => button >= FirstButton && button < FirstButton + Colors.Count;

    public static BGBetting? OfSeat(int roomIdx) => ResourcePool.Find<BGBetting>(chip => chip.roomIdx == roomIdx);

    public static BGBetting Lay(int betIdx, long gold, int roomIdx, SceneObject at)
    {
        var chip = ResourcePool.Pop<BGBetting, BGBettingInitData>(new(betIdx, gold, roomIdx));
        chip.Owner.Position = at.Position;
        return chip;
    }

    public void OnPop(BGBettingInitData info)
    {
        (bettingIdx, bettingGold, roomIdx) = info;
        back.Picture = backList[IsBetButton(bettingIdx) ? bettingIdx - FirstButton : 0];
        text.Text = bettingGold.ToStringWithKMB();
    }

    /// <summary>The amount is the new one at once, and the label counts up to it.</summary>
    public Routine? Rolling(long gold, TimeContainer? tc)
    {
        var from = bettingGold;
        bettingGold = gold;
        if (from == gold)
            text.Text = gold.ToStringWithKMB();
        return CC.NumberTween(text, from, gold, static shown => shown.ToStringWithKMB(), tc);
    }

    public void Alpha(float alpha, TimeContainer? time) => CC.AlphaTween(Look, alpha, time);

    public void Clear() => (text.Text, Look.Alpha, roomIdx, bettingIdx, bettingGold) = ("", 1, -1, -1, -1);

    public override void Back() => ResourcePool.Push(this);
}
