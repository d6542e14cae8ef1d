using Pelanware.Games.Show.Views;

namespace Pelanware.Tests.Client.Games.Show;

public class ChipKindsTests
{
    [Theory]
    [InlineData(2_530, 100, "0:5 1:2")] // the 30 left shows no chip
    [InlineData(100, 100, "0:1")]
    [InlineData(50, 100, "")] // below the minimum bet: a set with no chip
    [InlineData(-500, 100, "")]
    [InlineData(2_500, 100, "0:5 1:2")]
    [InlineData(1_000_000_000_000, 100, "9:10")] // more than the largest kind can hold stays in that kind
    [InlineData(1_999_999_999_900, 100, "0:9 1:9 2:9 3:9 4:9 5:9 6:9 7:9 8:9 9:19")]
    public void An_amount_breaks_into_chips_like_a_number_into_digits(long money, long minBet, string expected)
    {
        var counts = ChipKinds.CountsOf(money, minBet)!;
        Assert.Equal(ChipKinds.Count, counts.Length);
        Assert.Equal(expected, string.Join(' ', counts.Select((count, kind) => (count, kind)).Where(pair => pair.count > 0)
            .Select(pair => $"{pair.kind}:{pair.count}")));
    }

    [Fact]
    public void Nothing_is_no_chips_at_all_and_the_largest_kind_falls_first()
    {
        Assert.Null(ChipKinds.CountsOf(0, 100));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0], ChipKinds.Each(ChipKinds.CountsOf(2_530, 100)));
        Assert.Empty(ChipKinds.Each(null));
        // The heap holds a hundred: those beyond are the cheapest.
        Assert.Equal([2, 1, 1], ChipKinds.Each(ChipKinds.CountsOf(12_530, 100), most: 3));
        Assert.Empty(ChipKinds.Each(ChipKinds.CountsOf(2_530, 100), most: 0));
    }

    [Fact]
    public void Each_kind_has_a_look_of_its_own() =>
        Assert.Equal(ChipKinds.Count, ChipKinds.Looks.Select(look => look.Face).Distinct().Count());
}
