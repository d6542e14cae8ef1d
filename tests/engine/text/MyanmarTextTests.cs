/*
 * Checks the conversion between Unicode and Zawgyi both ways, with markup, digits, line feeds,
 * empty and null text passing through, and Zawgyi given to ToZawgyi coming back unchanged.
 */
namespace Pelanware.Tests.Engine.Text;

public sealed class MyanmarTextTests
{
    [Theory]
    [InlineData("မြန်မာ", "\u103B\u1019\u1014\u1039\u1019\u102C")]
    [InlineData("ကျေးဇူး", "\u1031\u1000\u103A\u1038\u1007\u1030\u1038")]
    [InlineData("မင်္ဂလာပါ", "\u1019\u1002\u1064\u101C\u102C\u1015\u102B")]
    [InlineData("a  <b>é</b> ရေ\n😀", "a  <b>é</b> \u1031\u101B\n😀")]
    [InlineData("၄ - ၀", "၄ - ၀")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Text_converts_both_ways_and_a_second_conversion_does_not_garble_it(string? unicode, string? zawgyi)
    {
        Assert.Equal(zawgyi, MyanmarText.ToZawgyi(unicode));
        Assert.Equal(unicode, MyanmarText.ToUnicode(zawgyi));
        Assert.Equal(zawgyi, MyanmarText.ToZawgyi(zawgyi));
    }

    /// <summary>
    /// The tail puts the vowel sign before its consonant, as Zawgyi does; the rest must still be
    /// recognised as Unicode.
    /// </summary>
    [Fact]
    public void A_typing_slip_does_not_keep_unicode_from_being_converted() =>
        Assert.StartsWith(MyanmarText.ToZawgyi("ကျေးဇူးတင်"), MyanmarText.ToZawgyi("ကျေးဇူးတင် \u1031\u1000"));
}
