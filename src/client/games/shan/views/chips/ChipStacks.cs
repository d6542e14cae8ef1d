namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>How an amount is broken into stacks of chips, and where they stand.</summary>
public static class ChipStacks
{
    /// <summary>The fewest chips, largest first; what is less than the smallest counts as one more of it.</summary>
    /// <param name="worths">By kind, rising.</param>
    public static IEnumerable<(int Kind, int Count)> Split(long gold, IReadOnlyList<long> worths, int perStack)
    {
        for (var kind = worths.Count - 1; kind >= 0 && gold > 0; kind--)
        {
            var chips = gold / worths[kind] + (kind == 0 && gold % worths[kind] > 0 ? 1 : 0);
            gold -= chips * worths[kind];
            for (; chips > 0; chips -= perStack)
                yield return (kind, (int)Math.Min(chips, perStack));
        }
    }

    /// <summary>Across in half spacings, and the row: from three stacks on there is a second, staggered one.</summary>
    public static Vector2 Place(int index, int count)
    {
        var front = count == 2 ? 2 : (count + 1) / 2;
        if (index < front)
            return new Vector2(2 * index - (front - 1), 0);
        var back = count - front;
        return new Vector2(2 * (index - front) - (back - 1) + (back == front ? 1 : 0), 1);
    }
}
