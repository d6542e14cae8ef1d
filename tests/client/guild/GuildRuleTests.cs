/*
 * Gathers guild rules that need no stage: splitting a notice, reading a payment answer, finding
 * the current tab and writing a chat line. Each test feeds plain values to one method and compares
 * the whole result, and only the chat test touches shared state.
 */
using Pelanware.Guild.BuySelector;
using Pelanware.Guild.Find;
using Pelanware.Guild.Screen;

namespace Pelanware.Tests.Client.Guild;

public sealed class GuildRuleTests
{
    /// <summary>
    /// The limit of 10 binds the first two parts only, so 35 letters give 10, 10 and 15. A short
    /// text still gives three parts, the spare ones empty.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 10, 5)]
    [InlineData(35, 10, 10, 15)]
    [InlineData(8, 8, 0, 0)]
    [InlineData(20, 10, 10, 0)]
    public void A_notice_travels_in_three_parts_the_last_taking_the_rest(int length, int first, int second, int third)
    {
        var text = string.Concat(Enumerable.Range(0, length).Select(index => (char)('a' + index % 26)));
        var parts = GuildEdit.Split(text, 10);
        Assert.Equal([first, second, third], parts.Select(part => part.Length));
        Assert.Equal(text, string.Concat(parts));
    }

    /// <summary>
    /// A bare number is read as text, so 3 becomes "3". A third key, a missing key, an array or a
    /// text that is no JSON gives the same failure pair.
    /// </summary>
    [Theory]
    [InlineData("""{"jsonrtn0":"0","jsonrtn1":"Paid"}""", "0", "Paid")]
    [InlineData("""{"jsonrtn0":3,"jsonrtn1":"No gold"}""", "3", "No gold")]
    [InlineData("""{"jsonrtn0":"0","jsonrtn1":"Paid","jsonrtn2":""}""", "-1", "Web parsing fail")]
    [InlineData("""{"jsonrtn0":"0"}""", "-1", "Web parsing fail")]
    [InlineData("x('0')", "-1", "Web parsing fail")]
    [InlineData("""["0","Paid"]""", "-1", "Web parsing fail")]
    public void The_web_payment_answer_is_an_object_of_exactly_two_keys(string answer, string code, string text) =>
        Assert.Equal([code, text], GuildBuySelector.ParsingResult(answer));

    /// <summary>
    /// Tabs count from 1 in the answer: state 2 at index 1 gives 2, and with two such tabs the
    /// later wins. No tab in that state gives -1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 1, 2, 1 }, 2)]
    [InlineData(new[] { 2, 1, 2 }, 3)]
    [InlineData(new[] { 1, 1, 1 }, -1)]
    public void The_current_tab_is_the_last_one_in_state_2(int[] states, int current)
    {
        var tabs = states.Select((state, index) => new st00_BUTTON { nTYPE = 105 + index, nSTATE = state }).ToList();
        Assert.Equal(current, GuildFindPopup.FindCurrentTab(tabs));
    }

    [Fact]
    public void Chat_lines_show_the_time_the_colour_and_player_text_literally()
    {
        // The nickname here decides which line counts as the player's own. It is static, so the
        // finally block clears it for the tests that follow.
        cGlobalInfos._g_pacMainMyInfo = new R_00_REF_MAINMYINFO01 { szNICK = "Me" };
        try
        {
            st00_GUILD_CHAT Line(string nick, int kind, string text = "hi") =>
                new() { szTIME = "202412181005", szNICK = nick, szMSG = text, szCOLOR = "aabbcc", nMSGTYPE = kind };
            Assert.Equal("[10:05]<color=#ffe92d> Me</color> hi\n", Line("Me", 0).ToChatString());
            Assert.Equal("[10:05]<color=#aabbcc> Me</color> hi\n", Line("Me", 1).ToChatString());
            Assert.Equal("<color=#aabbcc>[10:05] hi</color>\n", Line("Sys", 2).ToChatString());
            // A zero-width space after each opening bracket keeps typed tags from being read as
            // markup.
            Assert.Equal("[10:05]<color=#aabbcc> <\u200Bb>X</color> <\u200Bcolor=red>boo\n", Line("<b>X", 0, "<color=red>boo").ToChatString());
            Assert.Equal(new DateTime(2024, 12, 18), Line("Me", 0).GetDate());
        }
        finally
        {
            cGlobalInfos._g_pacMainMyInfo = null;
        }
    }
}
