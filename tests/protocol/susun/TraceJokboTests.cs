/*
 * Checks how TraceJokbo_Susun scores card rows and thirteen-card hands, against written-out
 * examples. Hands turns the text of a row into card indices, and GetJokboScore packs the row's
 * kind and deciding numbers into one word. Scoring also leaves state in the judge: the marks that
 * isHitCard and GetHitCardsInfo read, and the count in cardsEntry. So a test scores first and then
 * reads the marks from the same instance, while RowsInOrder is static and works on the words and
 * cards it is given.
 */
using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.Tests.Protocol.Susun;

public sealed class TraceJokboTests
{
    /// <summary>
    /// Read the words in hex. The first digit of a five-digit word is the kind, from 1 for a pair
    /// to 8 for a straight flush, then come the numbers, with the ace as E, and in some kinds a
    /// suit mask of ♣1 ♦2 ♥4 ♠8. K♣ K♦ 3♥ 3♠ 2♣ gives 0x2D33C: two pairs, D and 3, masks 1+2 and
    /// 4+8. A row of no kind lists each number less one, so A K 9 5 3 is 0xDC8420, which as a plain
    /// number exceeds a straight flush.
    /// </summary>
    [Theory]
    [InlineData("A♠ K♠ Q♠ J♠ 10♠", 0x80E08)]
    [InlineData("5♥ 4♣ 3♦ 2♠ A♥", 0x40504)]
    [InlineData("K♣ K♦ K♥ 3♠ 3♣", 0x6D370)]
    [InlineData("K♣ K♦ 3♥ 3♠ 2♣", 0x2D33C)]
    [InlineData("9♣ 9♦ 9♥ 9♠ 2♣", 0x70900)]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥", 0x50D04)]
    [InlineData("7♣ 7♦ K♠ Q♥ 2♣", 0x10700)]
    [InlineData("A♠ K♥ 9♦ 5♣ 3♠", 0xDC8420)]
    [InlineData("A♥ K♦ Q♣", 0xDCB000)]
    [InlineData("4♣ 3♦ 2♥", 0x321000)]
    [InlineData("7♣ 7♦ 7♥", 0x30707)]
    [InlineData("A♣ A♦ K♥", 0x10E00)]
    [InlineData("10♣ J♦ Q♥ K♠ A♣", 0x40E01)]
    [InlineData("J♣ Q♦ K♥ A♠ 2♣", 0xDCBA10)]
    [InlineData("2♠ 9♠ 5♠", 0x841000)]
    [InlineData("6♦ 5♦ 4♦ 3♦ 2♦", 0x80602)]
    [InlineData("A♦ 3♦ 8♦ 5♦ J♦", 0x50E02)]
    [InlineData("Q♣ Q♠ Q♥ 4♦ 9♣", 0x30C0D)]
    [InlineData("4♣ 4♦ A♥ A♠ 9♣", 0x2E4C3)]
    public void A_row_scores_its_word(string row, int word)
    {
        var cards = Hands.Cards(row);
        Assert.Equal((uint)word, new TraceJokbo_Susun().GetJokboScore(cards, cards.Length));
    }

    /// <summary>
    /// Marks follow the order of the cards as given. A row of no kind marks just its highest card,
    /// so 5♣ A♠ 9♦ K♥ 3♠ gives 01000.
    /// </summary>
    [Theory]
    [InlineData("7♣ 7♦ K♠ Q♥ 2♣", "11000")]
    [InlineData("K♣ 3♥ K♦ 2♣ 3♠", "11101")]
    [InlineData("5♥ 4♣ 3♦ 2♠ A♥", "11111")]
    [InlineData("K♣ K♦ K♥ 3♠ 3♣", "11111")]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥", "11111")]
    [InlineData("9♣ 2♣ 9♦ 9♥ 9♠", "10111")]
    [InlineData("5♣ A♠ 9♦ K♥ 3♠", "01000")]
    [InlineData("4♣ 7♦ 7♥ 7♠ J♣", "01110")]
    [InlineData("2♥ 7♦ 2♣", "101")]
    [InlineData("Q♣ 4♦ K♥", "001")]
    public void The_cards_that_make_a_row_are_marked(string row, string marks)
    {
        var cards = Hands.Cards(row);
        var judge = new TraceJokbo_Susun();
        judge.GetJokboScore(cards, cards.Length);
        Assert.Equal(marks, string.Concat(Enumerable.Range(0, cards.Length).Select(k => judge.isHitCard(k) ? '1' : '0')));
        Assert.False(judge.isHitCard(cards.Length));
    }

    // Rows A / B / C; the flags of A, B and C, and which word, if any, the tie-break raised.
    [Theory]
    [InlineData("7♣ 7♦ K♠ Q♥ J♣ / 7♥ 7♠ A♥ 3♣ 2♦ / 9♣ 5♦ 4♥", "--+", "B")]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥ / 3♠ 5♠ 8♠ 10♠ K♠ / 9♣ 5♦ 4♥", "+++", "")]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥ / 3♠ 5♠ 8♠ Q♠ K♠ / 9♣ 5♦ 4♥", "--+", "")]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥ / 2♠ 7♠ 9♠ J♠ K♠ / 9♣ 5♦ 4♥", "+++", "")]
    [InlineData("A♣ K♦ Q♠ J♥ 9♣ / 8♣ 8♦ 6♥ 5♠ 4♣ / 3♣ 3♦ 2♥", "---", "")]
    [InlineData("8♥ 8♠ A♦ 6♣ 2♦ / 9♣ 9♦ 9♥ 4♠ 5♦ / Q♣ J♦ 3♠", "--+", "")]
    [InlineData("9♣ 9♦ 9♥ 4♠ 5♦ / 8♥ 8♠ A♦ 6♣ 2♦ / Q♣ J♦ 3♠", "+++", "")]
    [InlineData("A♣ K♦ 9♠ 5♥ 3♣ / A♦ K♣ 8♠ 4♥ 2♣ / Q♣ J♦ 3♠", "+++", "")]
    [InlineData("A♣ K♦ 8♠ 5♥ 3♣ / A♦ K♣ 9♠ 4♥ 2♣ / Q♣ J♦ 3♠", "--+", "")]
    [InlineData("7♣ 7♦ K♠ 9♥ 2♣ / 7♥ 7♠ K♥ 9♣ 3♦ / 4♣ 5♦ 6♥", "--+", "B")]
    [InlineData("7♥ 7♠ K♠ 9♥ 2♣ / 7♣ 7♦ K♥ 9♠ 3♦ / 4♣ 5♦ 6♥", "+++", "A")]
    [InlineData("Q♣ Q♦ K♠ 9♥ 2♣ / 3♥ 3♠ 4♥ 6♣ 8♦ / Q♥ Q♠ K♦", "+--", "")]
    [InlineData("J♣ J♦ 5♠ 4♥ 3♣ / 8♣ 8♦ K♠ 9♥ 2♣ / 8♥ 8♠ K♦", "+++", "B")]
    [InlineData("J♣ J♦ 5♠ 4♥ 3♣ / 8♣ 8♦ Q♠ 7♥ 2♣ / 8♥ 8♠ K♦", "+--", "C")]
    public void Rows_stand_in_order_by_the_games_rules(string rows, string flags, string raised)
    {
        var cards = Hands.Cards(rows);
        var judge = new TraceJokbo_Susun();
        var score = new[]
        {
            judge.GetJokboScore(cards[..5], 5), judge.GetJokboScore(cards[5..10], 5), judge.GetJokboScore(cards[10..], 3),
        };
        // RowsInOrder writes a raised word into the array it is given, so the earlier words are
        // copied first.
        var before = score.ToArray();
        // In the first case both pairs of sevens score 0x10700; the ace beside B beats the king
        // beside A, so B's word goes up by one and A and B both fail. In the fifth case C fails
        // too, although B beats it, because C's pair also beats A.
        var (a, b, c) = TraceJokbo_Susun.RowsInOrder(score, cards);

        Assert.Equal(flags, string.Concat(new[] { a, b, c }.Select(ok => ok ? '+' : '-')));
        Assert.Equal(raised, string.Concat("ABC".Where((_, k) => score[k] != before[k])));
        // The words are unsigned, so a lowered word would wrap to a huge difference and fail here
        // too.
        Assert.All(Enumerable.Range(0, 3), k => Assert.InRange(score[k] - before[k], 0u, 1u));
        Assert.Equal(flags == "+++", TraceJokbo_Susun.CheckCompletable([.. before], cards));
    }

    /// <summary>
    /// Code 0 means no special hand. Row order counts: four nines above four fours give 9, but four
    /// fours above four nines give 0. Four eights serve as two of the six pairs of code 5, and code
    /// 7 shows that a hand can be found without any card being marked.
    /// </summary>
    [Theory]
    [InlineData("A♣ A♦ 2♥ 2♠ 3♣ / 3♦ 4♥ 4♠ 5♣ 5♦ / 6♥ 6♠ 7♣", 5, "1111111111111")]
    [InlineData("9♣ 9♦ 9♥ 9♠ 2♣ / 4♦ 4♥ 4♠ 4♣ 8♦ / A♥ 2♦ 3♦", 9, "1111011110100")]
    [InlineData("9♦ 10♦ J♦ Q♦ K♦ / 5♣ 5♥ 5♠ 5♦ 9♣ / A♥ A♣ A♠", 11, "1111111110111")]
    [InlineData("9♦ 10♦ J♦ Q♦ K♦ / 5♣ 5♥ 5♠ 5♦ 9♣ / 2♥ 2♣ 3♠", 8, "1111111110110")]
    [InlineData("9♦ 10♦ J♦ Q♦ K♦ / 5♣ 6♣ 7♣ 8♣ 9♣ / A♥ 2♥ 3♠", 4, "1111111111111")]
    [InlineData("A♣ A♦ A♠ K♣ K♦ / Q♣ Q♦ Q♥ 2♣ 2♦ / J♣ J♦ J♠", 2, "1111111111111")]
    [InlineData("A♣ 2♦ 3♥ 4♠ 5♣ / 6♦ 7♥ 8♠ 9♣ 10♦ / J♥ Q♠ K♣", 1, "1111111111111")]
    [InlineData("2♣ 2♦ 2♥ 9♠ 9♣ / 5♦ 5♥ 6♠ 6♣ J♦ / J♥ K♠ K♣", 5, "1111111111111")]
    [InlineData("8♣ 8♦ 8♥ 8♠ 3♣ / 5♦ 5♥ 6♠ 6♣ J♦ / J♥ K♠ K♣", 5, "1111111111111")]
    [InlineData("2♥ 7♥ 9♥ J♥ K♥ / 3♠ 5♠ 8♠ 10♠ K♠ / 4♦ 6♦ Q♦", 3, "1111111111111")]
    [InlineData("9♦ 10♦ J♦ Q♦ K♦ / 2♣ 3♣ 4♣ 5♣ 6♣ / A♥ 7♥ 7♠", 6, "1111111111011")]
    [InlineData("9♦ 10♦ J♦ Q♦ K♦ / 2♣ 2♥ 4♣ 5♥ 6♣ / A♥ 7♥ 7♠", 7, "0000000000000")]
    [InlineData("4♦ 4♥ 4♠ 4♣ 8♦ / 9♣ 9♦ 9♥ 9♠ 2♣ / A♥ K♦ 3♦", 0, "0000000000000")]
    [InlineData("A♠ K♠ 9♠ 6♠ 3♠ / 4♣ 5♦ 6♥ 7♣ 8♦ / 2♣ 2♦ 2♥", 10, "1111111111111")]
    [InlineData("2♣ 2♦ 2♠ A♠ A♦ / K♦ K♥ 6♠ 5♣ 4♦ / J♣ J♦ 7♠", 0, "0000000000000")]
    [InlineData("9♦ 10♣ J♦ Q♦ K♦ / 2♣ 2♥ 5♣ 8♥ 9♣ / A♥ 2♦ 3♠", 0, "0000000000000")]
    public void Thirteen_cards_find_their_special_hand(string rows, int code, string marks)
    {
        var judge = new TraceJokbo_Susun();
        Assert.Equal(code, judge.GetSPJokboScore(Hands.Cards(rows), 13));
        // The count may still be that of a single row, which would hide the later cards from
        // isHitCard.
        judge.cardsEntry = 13;
        Assert.Equal(marks, string.Concat(Enumerable.Range(0, 13).Select(k => judge.isHitCard(k) ? '1' : '0')));
    }

    [Fact]
    public void A_lucky_three_leaves_the_count_of_a_row()
    {
        var judge = new TraceJokbo_Susun();
        Assert.Equal(10, judge.GetSPJokboScore(Hands.Cards("A♠ K♠ 9♠ 6♠ 3♠ / 4♣ 5♦ 6♥ 7♣ 8♦ / 2♣ 2♦ 2♥"), 13));
        Assert.Equal(5, judge.cardsEntry);
        Assert.False(judge.isHitCard(10));
    }

    /// <summary>
    /// Rows with equal numbers are decided by the suit of the third score: A K 9♦ loses to A K 9♠
    /// whatever the suits above. Repeats are skipped, so 8 8 8 3 2 compares as 8 3 2.
    /// </summary>
    [Theory]
    [InlineData("7♣ 7♦ K♠ Q♥ J♣", "7♥ 7♠ A♥ 3♣ 2♦", false)]
    [InlineData("7♣ 7♦ K♠ Q♥ J♣", "7♥ 7♠ K♥ J♦ 2♦", true)]
    [InlineData("7♣ K♠ 9♥ 2♣ 2♦", "7♥ K♥ 8♠ 3♦ 3♥", true)]
    [InlineData("A♠ K♥ 9♦", "A♣ K♦ 9♠", false)]
    [InlineData("A♠ K♥ 9♠", "A♣ K♦ 9♦", true)]
    [InlineData("A♠ K♥ 9♠", "A♠ K♥ 9♠", false)]
    [InlineData("8♣ 8♦ 8♥ 3♠ 2♣", "8♠ 3♥ 2♦", false)]
    public void Two_rows_tie_break_on_three_distinct_scores(string a, string b, bool aBigger) =>
        Assert.Equal(aBigger, TraceJokbo_Susun.isBigAforTopCard(Hands.Cards(a), Hands.Cards(b)));

    [Fact]
    public void The_helpers_read_held_cards_as_the_game_counts_them()
    {
        var judge = new TraceJokbo_Susun();
        var row = Hands.Cards("K♠ 10♥ A♦ Q♣ J♦");
        judge.CardSetup(row, 0, 5);
        // The ace comes back as 1 here, though the sorts below put it above the king.
        Assert.Equal(1u, judge.GetTopCardNum());
        Assert.Equal(0, judge.GetNumJustOneCard());
        Assert.Equal(0, judge.GetEntryOfFourCards());
        Assert.Equal(Hands.Card("Q♣"), judge.GetCardFromPat(true, 0));
        // Card indices start at 1, so 0 can stand for no card.
        Assert.Equal(0u, judge.GetCardFromPat(false, 0));

        var sorted = row.ToArray();
        TraceJokbo_Susun.SortCardsTop(sorted, 5);
        Assert.Equal(Hands.Cards("10♥ J♦ Q♣ K♠ A♦"), sorted);
        TraceJokbo_Susun.SortCardsPattern(sorted, 5);
        Assert.Equal(Hands.Cards("Q♣ J♦ A♦ 10♥ K♠"), sorted);
        Assert.Equal(new uint[] { 14, 13, 12, 11, 10 }, TraceJokbo_Susun.SortCardsTopBottm(row.ToArray(), 5));
        Assert.Equal(14, TraceJokbo_Susun.GetTopCardScore([14, 13, 2], 3));

        // The number comes back zero-based with the ace first: digit E gives 0 and digit 9 gives
        // 8.
        Assert.Equal(0, TraceJokbo_Susun.ConvertToCardNUm(0x80E08));
        Assert.Equal(8, TraceJokbo_Susun.ConvertToCardNUm(0x70900));

        var pair = Hands.Cards("5♣ 9♦ 5♥ K♠ 2♣");
        judge.GetJokboScore(pair, 5);
        var frame = new uint[5];
        Assert.Equal(2, judge.GetHitCardsInfo(frame));
        // Hit cards fill the frame from the front in row order and the others from the back, so
        // 9♦, the first of those, lands last.
        Assert.Equal(Hands.Cards("5♣ 5♥ 2♣ K♠ 9♦"), frame);
        Assert.Equal(-1, new TraceJokbo_Susun().GetNumJustOneCard());
    }
}
