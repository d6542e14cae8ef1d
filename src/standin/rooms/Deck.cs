namespace Pelanware.StandIn.Rooms;

/// <summary>A table's cards, shuffled anew for every round.</summary>
public sealed class Deck(Random random, IEnumerable<PlayingCard> pack)
{
    readonly PlayingCard[] _pack = [.. pack];
    readonly Queue<List<PlayingCard>> _stacked = [];
    Queue<PlayingCard> _left = [];

    public int Count => _left.Count;

    /// <summary>
    /// Puts cards, written as "AS 10H 7C", on top after the next shuffle. A further call stacks the one after it.
    /// </summary>
    public void Stack(string cards) => _stacked.Enqueue(PlayingCard.ParseAll(cards));

    public void Shuffle()
    {
        random.Shuffle(_pack);
        var (top, rest) = (_stacked.TryDequeue(out var stacked) ? stacked : [], _pack.ToList());
        foreach (var card in top)
        {
            if (!rest.Remove(card))
                throw new InvalidOperationException($"{card} is stacked more often than the pack holds it.");
        }
        _left = new(top.Concat(rest));
    }

    public PlayingCard Draw() => _left.Dequeue();

    public List<PlayingCard> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => Draw())];
}
