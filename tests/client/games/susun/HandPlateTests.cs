/*
 * Follows a hand's level to what the player sees. HandKey turns the number into a key and a flag,
 * and that one key then has to find both a picture and a text in each language. MultiToneOf reads
 * the same levels to colour a multiplier.
 */
using Pelanware.Games.Susun.Views;

namespace Pelanware.Tests.Client.Games.Susun;

public sealed class HandPlateTests : StageTest
{
    /// <summary>
    /// The flag turns true at 8 and the prefix changes at 11. A level above 100 takes SJB_ with 100
    /// taken off, so 103 gives SJB_3, and 114 shares SJB_14 with 14.
    /// </summary>
    [Theory]
    [InlineData(0, "JB_0", false)]
    [InlineData(7, "JB_7", false)]
    [InlineData(8, "JB_8", true)]
    [InlineData(10, "JB_10", true)]
    [InlineData(11, "SJB_11", true)]
    [InlineData(14, "SJB_14", true)]
    [InlineData(114, "SJB_14", true)]
    [InlineData(103, "SJB_3", true)]
    public void A_level_names_its_plate_and_whether_the_crowned_one_draws_it(int level, string name, bool grand) =>
        Assert.Equal((name, grand), SusunResultObj.HandKey(level));

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(99)]
    public void A_level_that_names_no_hand_has_no_plate(int level) => Assert.Null(SusunResultObj.HandKey(level));

    [Fact]
    public void Every_hand_that_the_results_can_name_has_a_plate_and_a_name_in_both_languages()
    {
        // Range takes a start and a count, so this is 0 to 15, the last plain level before HandKey
        // answers null.
        int[] levels = [.. Enumerable.Range(0, 16), 103, 107, 108, 109];
        foreach (var (key, _) in levels.Select(level => SusunResultObj.HandKey(level)!.Value))
        {
            Assert.NotNull(Pictures.Get(SusunJokboManager.Find(key) ?? throw new Xunit.Sdk.XunitException($"{key} has no plate")));
            foreach (var language in new[] { ELANGUAGE.ENGLISH, ELANGUAGE.MYANMAR })
                Assert.NotEqual("", StringTableManager.Current.GetMergeDic(language).GetValueOrDefault(key, ""));
        }
    }

    [Theory]
    [InlineData(3, 9, "amber")]
    [InlineData(3, 5, "ruby")]
    [InlineData(3, 12, "violet")]
    [InlineData(3, 107, "amber")]
    [InlineData(1, 9, null)]
    [InlineData(2, 20, null)]
    public void A_multiplier_takes_the_colours_of_its_hands_tier(int multi, int level, string? tone)
    {
        // Attribute arguments must be constants, so the rows name a tone and this table turns the
        // name into its value.
        var tones = new Dictionary<string, Tone> { ["amber"] = Tone.Amber, ["ruby"] = Tone.Ruby, ["violet"] = Tone.Violet };
        Assert.Equal(tone is null ? null : tones[tone], SusunResultObj.MultiToneOf(multi, level));
    }
}
