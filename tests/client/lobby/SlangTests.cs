/*
 * Checks the word filters: the static Slang methods, which work on the list given to the component
 * spawned in the constructor, and the CSlangFilter trees, which are built apart from it and hold
 * their own words.
 */
using Pelanware.Lobby.Filter;

namespace Pelanware.Tests.Client.Lobby;

public sealed class SlangTests : StageTest
{
    public SlangTests() =>
        Stage.Instantiate(new SceneObject("Slang").With(new Slang { SlangDataBase = "bad\r\n\nbadword\noo\n" }));

    /// <summary>
    /// The mask is itself made of the letter O and "oo" is a listed word, so a search that ignores
    /// case must not go back over its own mask, or it would never end.
    /// </summary>
    [Theory]
    [InlineData("my BadWord", "my OOOOOOO")]
    [InlineData("bad, so bad", "OOO, so OOO")]
    [InlineData("zooooom", "zOOOOom")]
    [InlineData("fine", "fine")]
    public void Masks_every_bad_word_and_ends(string text, string masked) => Assert.Equal(masked, Slang.Filter(text));

    [Fact]
    public void Marks_one_word_once_and_detects_by_exact_case()
    {
        var marked = Slang.ColorFilter("a Bad day, bad");
        Assert.Equal("a <color=#ff0000>Bad</color> day, bad", marked);
        Assert.Equal(marked, Slang.ColorFilter(marked));
        Assert.Equal((true, false), (Slang.isSlang("so bad"), Slang.isSlang("BAD")));
    }

    /// <summary>
    /// Punctuation inside a match is masked with it, but a leading dot stays. "badl" fails as
    /// "badly" and falls back to "bad", leaving the l.
    /// </summary>
    [Theory]
    [InlineData("b.a.d!", "OOOOO!")]
    [InlineData(".BAD x", ".OOO O")]
    [InlineData("badly badl", "OOOOO OOOl")]
    public void The_tree_takes_the_longest_word_across_punctuation(string text, string masked)
    {
        var tree = new CSlangFilter();
        foreach (var word in new[] { "bad", "badly", "x", "a.b" })
            tree.addSlang(word);
        Assert.Equal(masked, tree.filterSlang(text));
    }

    [Fact]
    public void An_unseen_joiner_cannot_hide_a_word_once_the_text_is_cleaned() =>
        Assert.True(Slang.isSlang(StringFilterUtil.RemoveLineFilter("b\u200Ca\u200Cd")));

    [Fact]
    public void The_name_tree_loads_its_own_words() =>
        Assert.Equal((true, false), (new CSlangFilterName().hasSlang("Ad-min7"), new CSlangFilter().hasSlang("Ad-min7")));
}
