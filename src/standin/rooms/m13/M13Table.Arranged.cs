namespace Pelanware.StandIn.Rooms.M13;

/// <summary>A round dealt to order, so that a developer can play the finishes that chance seldom brings.</summary>
public sealed record M13Deal(string Name, string Says, List<int> Mine, List<int> Pile, bool BotClaims = false, bool BotsPlayOn = false)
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

    /// <summary>A shuffled deal in which no bot finishes, so that every pool grows long enough to offer its history.</summary>
    public static readonly M13Deal History = new("history", "no bot finishes, so the discards pile up and their histories fill",
        [], [], BotsPlayOn: true);

    /// <summary>
    /// 7♠ 8♠ and eleven loose cards; 6♠ opens the spot, so the first player may take it into a run, and then holds it locked
    /// through the drop. No bot finishes.
    /// </summary>
    public static readonly M13Deal Locked = new("locked", "the first player may take the open 6♠ into a run, and cannot drop it then",
        [45, 46, 1, 21, 51, 15, 10, 42, 7, 24, 48, 5, 36], [80, 44, 33], BotsPlayOn: true);

    public static readonly IReadOnlyList<M13Deal> All = [Dragon, AllSequences, Finish, FalseFinish, History, Locked];

    /// <summary>The cards in dealing order: the first hand, the others' from the rest as shuffled, then the pile's top.</summary>
    public List<int> Stack(int hands, IEnumerable<int> shuffled) =>
        Mine.Count == 0 ? [] : [.. Mine, .. shuffled.Except(Mine).Except(Pile).Take((hands - 1) * M13Table.HandSize), .. Pile];
}

// The deal that a developer asked for, played once.
public sealed partial class M13Table
{
    M13Deal? _arranged;
    M13Hand? _claimer;

    /// <summary>The bots of this round only drop, and never finish.</summary>
    bool _botsPlayOn;

    /// <summary>Deals the next round as asked; the first hand is the first person's.</summary>
    public void Arrange(M13Deal deal) => _arranged = deal;

    List<int> StackFor(List<int> shuffled)
    {
        var deal = _arranged;
        _arranged = null;
        _claimer = deal?.BotClaims == true ? Hands.Find(hand => hand.Seat.IsBot) : null;
        _botsPlayOn = deal?.BotsPlayOn == true;
        return deal?.Stack(Hands.Count, shuffled) ?? Stacked ?? [];
    }
}
