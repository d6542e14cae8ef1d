using Pelanware.Games.Boogyi.Actions;

namespace Pelanware.Tests.Client.Games.Boogyi;

public sealed class LoserTests : StageTest
{
    /// <param name="result">Of a loser whose bet is 1,000.</param>
    /// <param name="extras">The chips that fly to the bet after it, each with a flight and a gap of its own.</param>
    [Theory]
    [InlineData(-1_000, 0)]
    [InlineData(-3_000, 2)]
    // The most that a hand costs: a call of four times the multiplier of ten.
    [InlineData(-40_000, 39)]
    // More than any table can lose, as a damaged message may say.
    [InlineData(-1_000_000, 39)]
    [InlineData(500, 0)]
    public void A_loser_gets_an_extra_chip_for_each_bet_owed_beyond_the_first_up_to_the_most_a_hand_costs(long result, int extras)
    {
        var loser = new Loser([Settlement.Sample(1, result)], Settlement.Sample(0, 0), 0.4f, 1);
        // Besides the chips: the count on the chip, its flight to the banker and the wait between.
        Assert.Equal(2 * extras + 3, loser.GetAllTimeContainerList().Count());
    }
}
