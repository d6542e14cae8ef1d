/*
 * Checks the readers of web answers and the sign-up rules by giving them literal text, with no
 * server involved. Answers come as numbered JSON fields, as quoted script text or as an HTML body
 * with bars between the fields, and damaged ones must give an error or leave earlier data alone.
 * The last test reduces a help page to typed blocks.
 */
namespace Pelanware.Tests.Client.Accounts;

// The table of other games is the process's, which the stage tests put back to its start.
public sealed class WebAnswerTests : StageTest
{
    /// <summary>
    /// Fields are ordered by their number, not their place, and the number 7 comes back as text. A
    /// gap (0, then 2) or a foreign key fails the whole answer rather than shortening it.
    /// </summary>
    [Theory]
    [InlineData("""{"jsonrtn1":7,"jsonrtn0":"0|a"}""", "0|a", "7")]
    [InlineData("""{"jsonrtn0":"0","jsonrtn2":"b"}""", "-1", "fail json parse")]
    [InlineData("""{"jsonrtn0":"0","other":1}""", "-1", "fail json parse")]
    [InlineData("{}", "-1", "fail json parse")]
    [InlineData("[1]", "-1", "fail json parse")]
    [InlineData("", "-1", "fail json parse")]
    public void A_json_answer_is_its_numbered_fields(string body, params string[] fields) =>
        Assert.Equal(fields, PelanWeb.JsonParse(body));

    /// <summary>
    /// Split at its quotes, x('id|sid') has id|sid as its second piece, and "0" is put before it. A
    /// quoted text without a bar fails with length 1.
    /// </summary>
    [Theory]
    [InlineData("x('id|sid')", "0", "id|sid")]
    [InlineData("('id')", "-1", "divide length : 1")]
    [InlineData("", "-1", "divide length : 0")]
    public void A_quoted_answer_is_its_second_piece(string body, params string[] fields) =>
        Assert.Equal(fields, PelanWeb.CodeFilter(body));

    /// <summary>
    /// Both forms carry the same nine fields, of which infoEnglish is the eighth. Game 13 has only
    /// its code and is left out, so the count is 1.
    /// </summary>
    [Theory]
    [InlineData("""{"gamelist":[{"jsonrtn0":"02","jsonrtn1":"O","jsonrtn2":"a","jsonrtn3":"b","jsonrtn4":"c","jsonrtn5":"d",""" +
        """ "jsonrtn6":"e","jsonrtn7":"Big two","jsonrtn8":"g"},{"jsonrtn0":"13"}]}""")]
    [InlineData("<html><BODY>02|O|a|b|c|d|e|Big two|g|13</BODY></html>")]
    public void The_other_games_are_read_from_either_form_without_the_incomplete_ones(string body)
    {
        webAppInfos.Read(body);
        Assert.Equal((1, "Big two", null), (webAppInfos.OpenCount, webAppInfos.Find("02")!.infoEnglish, webAppInfos.Find("13")));
    }

    [Fact]
    public void An_unreadable_reward_leaves_the_last_one()
    {
        var reward = new webFacebookRewardInfo();
        // Both bodies are read in turn into the same object. The second has a readable 2 but no
        // reward text, and that 2 must not replace the 1.
        Assert.Equal([true, false], new[] { "<body>1|5,000</body>", """{"jsonrtn0":"2"}""" }.Select(reward.Read));
        Assert.Equal((1, "5,000"), (reward._nBtnSet, reward._strReward));
    }

    /// <summary>
    /// Most bad rows break several rules, which pins the order: ID, PW, EMAIL, CONFIRM, PW_LIMIT.
    /// Five characters are too few for an id or password where six pass, and a password of digits
    /// alone or letters alone breaks PW_LIMIT.
    /// </summary>
    [Theory]
    [InlineData("abc123", "pass12", "pass12", "a@b.co", null)]
    [InlineData("abc_123", "p", "q", "", "ID")]
    [InlineData("abc12", "pass12", "pass12", "a@b.co", "ID")]
    [InlineData("abc123", "pass1", "q", "", "PW")]
    [InlineData("abc123", "pass12", "q", "a+b@b.co", "EMAIL")]
    [InlineData("abc123", "pass12", "pass12", "a@host", "EMAIL")]
    [InlineData("abc123", "123456", "12345", "a@b.co", "CONFIRM")]
    [InlineData("abc123", "123456", "123456", "a@b.co", "PW_LIMIT")]
    [InlineData("abc123", "abcdef", "abcdef", "a@b.co", "PW_LIMIT")]
    public void A_sign_up_reports_the_first_rule_that_it_breaks(
        string id, string password, string again, string email, string? rule) =>
        Assert.Equal(rule is null ? null : $"M_REGIST_ERROR_{rule}", SignupPopup.CheckInfo(id, password, again, email));

    [Fact]
    public void A_page_is_reduced_to_text_and_to_links_and_pictures_on_the_web()
    {
        var page = PageReader.Read(
            """
            <h1>Help</h1><script>run()</script><p>See <a href="/a b">the <b>rules</b></a>,
            not <a href="javascript:x()">this</a>.</p><img src="file:///etc/passwd"><img src="p.png">
            <ul><li><a href="file:///x">One</a>
            """, new Uri("https://site.example/help/"));
        // The script and the file picture vanish, while refused links keep their words. An
        // accepted link stays in its paragraph's text and also becomes a block after it, with its
        // address resolved against the page's.
        Assert.Equal(
        [
            "Heading Help ",
            "Paragraph See the rules, not this. ",
            "Link the rules https://site.example/a%20b",
            "Picture  https://site.example/help/p.png",
            "Item One ",
        ], page.Select(block => $"{block.Kind} {block.Text} {block.Address?.AbsoluteUri}"));
    }
}
