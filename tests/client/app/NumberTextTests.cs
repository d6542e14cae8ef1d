/*
 * Checks how amounts of money become text, and back. The short form cuts digits to three, the
 * older forms split silver into gold and silver, and LongUtil.Lerp works between whole numbers.
 * All are plain calls without a stage.
 */
namespace Pelanware.Tests.Client.App;

public sealed class NumberTextTests
{
    /// <summary>
    /// Cutting shows at 999,999, which stays "999K", and at 1,005,000, whose three digits 1.00 lose
    /// their zeros to give "1M". long.MinValue is a case of its own because its negation does not
    /// fit a long. Zero gets no plus sign even when one is asked for.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_005_000, "1M")]
    [InlineData(10_000_000, "10M")]
    [InlineData(-2_340_000_000, "-2.34B")]
    [InlineData(-1_000, "-1K")]
    [InlineData(long.MinValue, "-9223372T")]
    [InlineData(long.MaxValue, "9223372T")]
    [InlineData(1_234, "1K", true)]
    [InlineData(1_200, "1.20K", false, false)]
    [InlineData(500, "+500", false, true, true)]
    [InlineData(0, "0", false, true, true)]
    public void The_short_form_cuts_and_never_rounds(
        long amount, string text, bool roundDown = false, bool removeZero = true, bool plus = false) =>
        Assert.Equal(text, amount.ToStringWithKMB(roundDown, 3, removeZero, plus));

    /// <summary>
    /// A hundred silver make one gold, so 123,456 reads as 1,234G56S.
    /// </summary>
    [Theory]
    [InlineData(0, "[E7E7E7]0", "0S", "0")]
    [InlineData(99, "[E7E7E7]99S", "99S", "99")]
    [InlineData(120_000, "[FFC937]1,200G", "1,200G", "120.0K")]
    [InlineData(123_456, "[FFC937]1,234G [E7E7E7]56S", "1,234G56S", "123.4K")]
    [InlineData(19_990_001, "[FFC937]199,900G", "199,900G", "19.9M")]
    public void The_older_forms_count_gold_and_silver(long silver, string coloured, string plain, string shortForm)
    {
        Assert.Equal(coloured, cGlobalFunctions.GetMoneyString(silver));
        Assert.Equal(plain, cGlobalFunctions.GetMoneyImageString(silver, bUnit: false));
        Assert.Equal(shortForm, cGlobalFunctions.GetKMBMoneyString(silver));
        // The text is read back as silver. From 1,000,000 up the silver part is left out, so
        // 19,990,001 comes back as 19,990,000.
        Assert.Equal(silver < 1_000_000 ? silver : silver / 100 * 100, plain.ToLongNumber());
    }

    [Fact]
    public void Prices_keep_two_decimals_and_interpolation_keeps_its_ends()
    {
        Assert.Equal(["$0.99", "$1.05", "$5.00"], [99L.ToStringDoller(), 105L.ToStringDoller(), 500L.ToStringDoller()]);
        Assert.Equal("1.2K", NumberUtil.RoundDown("1.23K", 1));
        // Too large for a float to hold exactly, so an end computed in float alone would come back
        // changed.
        const long Large = 123_456_789_012;
        Assert.Equal([Large, 50, Large], [LongUtil.Lerp(Large, 0, 0), LongUtil.Lerp(0, 100, 0.5f), LongUtil.Lerp(0, Large, 1)]);
    }
}
