namespace Pelanware.Games.Show.Views;

/// <summary>Ten decimal kinds of chip: kind k is worth the room's minimum bet times 10 to the k.</summary>
public static class ChipKinds
{
    public const int Count = 10;

    /// <summary>Each kind's face and ink, cheapest first.</summary>
    public static readonly (string Face, Color Ink)[] Looks =
    [
        .. new (string Colour, string Marks, Color Ink)[]
        {
            ("#E9E2D2", "#24509C", Palette.Ink),
            ("#C8202F", "#FFF8E8", Color.White),
            ("#169A62", "#FFF8E8", Color.White),
            ("#2A62C0", "#FFF8E8", Color.White),
            ("#E8721C", "#FFF8E8", Color.White),
            ("#7A3CB4", "#FFF8E8", Color.White),
            ("#2A242C", "#F2C661", Palette.Gold),
            ("#1CA3B0", "#FFF0B8", Color.White),
            ("#B01C6A", "#F2C661", Palette.PaleGold),
            ("#DDA22C", "#4A0D16", Palette.Ink),
        }.Select(look => ($"money/chip:flat?emblem=0&colour={look.Colour}&marks={look.Marks}", look.Ink)),
    ];

    public static long ValueOf(int kind, long minBet) => minBet * (long)Math.Pow(10, kind);

    /// <summary>
    /// How many chips of each kind an amount breaks into, by index of kind; null for nothing. What is left below the minimum bet
    /// shows no chip, and a negative amount gives no chips at all.
    /// </summary>
    public static int[]? CountsOf(long money, long minBet)
    {
        if (money == 0)
            return null;
        var counts = new int[Count];
        for (var kind = Count - 1; kind >= 0 && minBet > 0; kind--)
        {
            var value = ValueOf(kind, minBet);
            if (money < value)
                continue;
            counts[kind] = (int)Math.Min(money / value, int.MaxValue);
            money %= value;
        }
        return counts;
    }

    /// <summary>The kinds of the chips one by one, largest first, no more than <paramref name="most"/>.</summary>
    /// <remarks>Plain loops: queries over numbers left eight methods to compile in the frame of the first chips that fall.</remarks>
    public static IEnumerable<int> Each(int[]? counts, int most = int.MaxValue)
    {
        for (var kind = Count - 1; kind >= 0 && counts is not null; kind--)
        {
            for (var i = 0; i < counts[kind]; i++)
            {
                if (most-- <= 0)
                    yield break;
                yield return kind;
            }
        }
    }
}
