using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>How the stand-in ranks rows and special hands, and how a bot arranges its cards.</summary>
public static class SusunRules
{
    const int BotTries = 400, BonusBase = 100;

    /// <summary>Below 0 when row word <paramref name="mine"/> loses to <paramref name="theirs"/>; a made hand beats a high card.</summary>
    public static int Compare(uint mine, uint theirs)
    {
        bool highMine = mine > TraceJokbo_Susun.HighCardFloor, highTheirs = theirs > TraceJokbo_Susun.HighCardFloor;
        return highMine != highTheirs ? (highMine ? -1 : 1) : mine.CompareTo(theirs);
    }

    /// <summary>The hand number of a row word as the results carry it.</summary>
    public static E_13_JOKBO HandOf(uint word) => word > TraceJokbo_Susun.HighCardFloor ? E_13_JOKBO._TOP : (word >> 16) switch
    {
        1 => E_13_JOKBO._ONEPAIR,
        2 => E_13_JOKBO._TWOPAIR,
        3 => E_13_JOKBO._TRIPLE,
        4 => (word >> 8 & 0xFF) == 14 ? E_13_JOKBO._STRAIGHT_MT : E_13_JOKBO._STRAIGHT,
        5 => E_13_JOKBO._FLUSH,
        6 => E_13_JOKBO._FULLHOUSE,
        7 => E_13_JOKBO._POKER,
        _ => E_13_JOKBO._NORMAL_SF,
    };

    /// <summary>
    /// A row that pays double: four of a kind or a straight flush, a full house in row B, three of a kind in the row of three.
    /// </summary>
    public static bool IsBonus(uint word, int row) => word < TraceJokbo_Susun.HighCardFloor
        && ((word >> 16) >= 7 || (row == 1 && (word >> 16) == 6) || (row == 2 && (word >> 16) == 3));

    /// <summary>
    /// The hand number that a row result carries: a bonus row of three of a kind in the row of three or of a full house in
    /// row B as 100 plus its hand, which the results draw as the lucky hand; any other row as its plain hand, doubled by
    /// its multiplier where it is a bonus.
    /// </summary>
    public static int LevelOf(uint word, int row) =>
        IsBonus(word, row) && (word >> 16) < 7 ? BonusBase + (int)HandOf(word) : (int)HandOf(word);

    /// <summary>
    /// The hand number of a special code, named as the board names it: thirteen numbers are a thirteen-card straight, a
    /// straight flush only when all thirteen share a suit; the lucky and double hands as 100 plus the row hand of their
    /// picture. Codes 7, 8 and 11 are no special hand here: their rows are paid one by one.
    /// </summary>
    public static int SpecialLevelOf(int code, IReadOnlyCollection<PlayingCard> cards) => code switch
    {
        1 => (int)(cards.DistinctBy(card => card.Suit).Count() == 1 ? E_13_JOKBO._SPECIAL_ST_FL13 : E_13_JOKBO._SPECIAL_ST13),
        2 => BonusBase + (int)E_13_JOKBO._FULLHOUSE,
        3 => (int)E_13_JOKBO._SPECIAL_FLUSH3,
        4 => (int)E_13_JOKBO._SPECIAL_ST3,
        5 => (int)E_13_JOKBO._SPECIAL_PAIR6,
        6 => BonusBase + (int)E_13_JOKBO._NORMAL_SF,
        9 => BonusBase + (int)E_13_JOKBO._POKER,
        10 => BonusBase + (int)E_13_JOKBO._TRIPLE,
        _ => 0,
    };

    /// <summary>
    /// An order whose rows stand right: the cards of a number kept together, the biggest groups first; failing that, the
    /// first of some shuffles that does.
    /// </summary>
    public static List<PlayingCard> Arrange(List<PlayingCard> cards, Random random)
    {
        var grouped = cards.GroupBy(card => card.Rank)
            .OrderByDescending(group => group.Count()).ThenByDescending(group => Score(group.Key))
            .SelectMany(group => group).ToList();
        if (StandsRight(grouped))
            return grouped;
        for (var tries = 0; tries < BotTries; tries++)
        {
            var shuffled = cards.OrderBy(_ => random.Next()).ToList();
            if (StandsRight(shuffled))
                return shuffled;
        }
        return grouped;
    }

    static int Score(int rank) => rank == 1 ? 14 : rank;

    static bool StandsRight(List<PlayingCard> cards)
    {
        var indices = cards.Select(SusunHand.Index).ToArray();
        var judge = new TraceJokbo_Susun();
        uint[] words =
            [judge.GetJokboScore(indices[..5], 5), judge.GetJokboScore(indices[5..10], 5), judge.GetJokboScore(indices[10..], 3)];
        return TraceJokbo_Susun.CheckCompletable(words, indices);
    }
}
