/*
 * Checks the meanings derived from raw wire numbers: when a card counts as face down, what the
 * digits of a card state say, and which guild codes are successes.
 */
using Pelanware.Protocol.M13;

namespace Pelanware.Tests.Protocol;

public class RecordMeaningTests
{
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(53, 53, true)]
    [InlineData(9, 3, false)]
    public void A_card_is_face_down_in_two_ways(int rank, int suit, bool faceDown) =>
        Assert.Equal(faceDown, new stCARD { nNO = rank, nTYPE = suit }.IsFaceDown);

    /// <summary>
    /// Units and tens are judged apart, and the hundreds change nothing here: 110 has units 0,
    /// which counts as faced up, and tens 1, a first drop.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(11, false, true)]
    [InlineData(12, true, true)]
    [InlineData(103, true, false)]
    [InlineData(110, true, true)]
    public void The_digits_of_an_M13_card_state_are_read_apart(int state, bool facedUp, bool firstDrop)
    {
        var card = new st08_CARD13 { nSTATE = state };
        Assert.Equal((facedUp, firstDrop), (card.IsFacedUp, card.IsFirstDrop));
    }

    /// <summary>
    /// Codes -1 to 58 are tried, so a code outside the list that turns into a success fails too.
    /// </summary>
    [Fact]
    public void These_guild_results_are_the_successes() =>
        Assert.Equal(
            [3, 8, 11, 21, 23, 24, 25, 30, 31, 33, 35, 38, 49],
            Enumerable.Range(-1, 60).Where(code => ((EGuildMSG)code).IsSuccess()));
}
