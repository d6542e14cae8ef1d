namespace Pelanware.StandIn.Rooms.M13;

/// <summary>A round dealt to order, so that a developer can play the finishes that chance seldom brings.</summary>
public sealed record M13Deal(string Name, string Says, List<int> Mine, List<int> Pile, bool BotClaims = false)
{
    /// <summary>A♣ 2♦ 3♥ 4♠ 5♣ 6♦ 7♥ 8♠ 9♣ 10♦ J♥ Q♠ K♣; the draw, 2♣, pairs a card to drop and leaves a dragon.</summary>
    public static readonly M13Deal Dragon = new("dragon", "the first player holds a dragon once they have drawn and dropped the pair",
        [0, 14, 28, 42, 4, 18, 32, 46, 8, 22, 36, 50, 12], [80, 81, 1]);

    /// <summary>2♠ loose before A♥ 2♥ 3♥, 5♠ 6♠ 7♠, 4♦ 5♦ 6♦ and 10♣ J♣ Q♣; the draw, K♣, ends the last run.</summary>
    public static readonly M13Deal AllSequences = new("sequences", "the first player draws into four runs and finishes with all sequences",
        [40, 26, 27, 28, 43, 44, 45, 16, 17, 18, 9, 10, 11], [80, 81, 12]);

    /// <summary>2♠ loose before A♥ 2♥ 3♥, 5♠ 6♠ 7♠, 9♣ 9♦ 9♠ and 10♣ J♣ Q♣; the draw, K♣, leaves 2♠ to finish with.</summary>
    public static readonly M13Deal Finish = new("finish", "the first player is one draw from a plain finish",
        [40, 26, 27, 28, 43, 44, 45, 8, 21, 47, 9, 10, 11], [80, 81, 12]);

    /// <summary>A shuffled deal whose first bot claims a finish with its first drop, made or not.</summary>
    public static readonly M13Deal FalseFinish = new("false-finish", "the first bot claims a finish at its first drop and, caught out, pays double",
        [], [], BotClaims: true);

    public static readonly IReadOnlyList<M13Deal> All = [Dragon, AllSequences, Finish, FalseFinish];

    /// <summary>The cards in dealing order: the first hand, the others' from the rest as shuffled, then the pile's top.</summary>
    public List<int> Stack(int hands, IEnumerable<int> shuffled) =>
        Mine.Count == 0 ? [] : [.. Mine, .. shuffled.Except(Mine).Except(Pile).Take((hands - 1) * M13Table.HandSize), .. Pile];
}

// The deal that a developer asked for, played once.
public sealed partial class M13Table
{
    M13Deal? _arranged;
    M13Hand? _claimer;

    /// <summary>Deals the next round as asked; the first hand is the first person's.</summary>
    public void Arrange(M13Deal deal) => _arranged = deal;

    List<int> StackFor(List<int> shuffled)
    {
        var deal = _arranged;
        _arranged = null;
        _claimer = deal?.BotClaims == true ? Hands.Find(hand => hand.Seat.IsBot) : null;
        return deal?.Stack(Hands.Count, shuffled) ?? Stacked ?? [];
    }
}
