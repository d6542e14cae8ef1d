/*
 * Checks that quests, the safe and gold gifts hold to their limits. Quests are driven straight
 * through the QuestBook, while the safe and the gifts are used through a logged-in client. The
 * verdicts rest on the state of the account and on which answers come back, since a refusal shows
 * as a missing success message.
 */
using Pelanware.StandIn.Rewards;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.StandIn.Rewards;

public class RewardTests : StandInTest
{
    [Fact]
    public void Quests_start_afresh_with_their_period()
    {
        var (quests, account) = (Host.Get<QuestBook>(), NewAccount("Thida01"));
        quests.Count(account, Deed.Round, 60, "01");
        Assert.NotNull(quests.Claim(account, "play-10"));
        Assert.Null(quests.Claim(account, "play-10"));
        Assert.Null(quests.Claim(account, "boogyi-20"));

        // The clock starts on a Saturday.
        Time.Advance(TimeSpan.FromDays(1));
        // Sunday clears play-10 alone of the three. Under shan-50 the 60 counted rounds show as
        // 50, and they fall to 0 on Monday, while play-500 keeps its 60.
        Assert.Equal([0, 50, 60], Progress());
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal([0, 0, 60], Progress());

        IEnumerable<int> Progress() =>
            ((string[])["play-10", "shan-50", "play-500"])
                .Select(code => quests.Of(account).Single(each => each.Quest.Code == code).Value);
    }

    [Fact]
    public void The_safe_moves_nothing_without_its_session_or_beyond_its_limits()
    {
        var account = NewAccount("Thida01");
        var client = LogIn(account);
        Assert.Empty(client.Ask(new S_00_REQ_SAFEOPEN01()).OfType<R_00_SHOW_SAFE01>());
        Move("", __SAFEMOVETYPE.DEPOSIT, 1);

        Host.Get<WebSite>().UnlockedSafes.Add(account);
        var session = client.Ask(new S_00_REQ_SAFEOPEN01()).OfType<R_00_SHOW_SAFE01>().Single().szSAFESESSIONID;
        Move("guessed", __SAFEMOVETYPE.DEPOSIT, 1);
        Move(session, __SAFEMOVETYPE.DEPOSIT, account.Gold + 1);
        Move(session, __SAFEMOVETYPE.RETRIEVAL, 1);
        Move(session, __SAFEMOVETYPE.RETRIEVAL, -1);
        Assert.Empty(account.SafeMoves);

        // The <= makes one attempt more than MovesADay, and that last one must fail: 20 single
        // pieces reach the safe out of 500,000.
        for (var move = 0; move <= Safes.MovesADay; move++)
            Move(session, __SAFEMOVETYPE.DEPOSIT, 1);
        Assert.Equal((20, 499_980), (account.SafeGold, account.Gold));

        void Move(string key, __SAFEMOVETYPE type, long gold) =>
            client.Ask(new S_00_REQ_SAFEINOUT01 { szSAFESESSIONID = key, nMOVETYPE = (int)type, nMOVEMONEY = gold });
    }

    /// <summary>
    /// 1,019 gold covers the 1,000 sent and is still refused, so a sending takes more than 19 on
    /// top of its amount. "Thida01" is the sender itself.
    /// </summary>
    [Theory]
    [InlineData("Aung0001", 0, 9_000_000)]
    [InlineData("Aung0001", -5, 9_000_000)]
    [InlineData("Aung0001", 5_000_001, 9_000_000)]
    [InlineData("Aung0001", 1_000, 1_019)]
    [InlineData("Thida01", 1_000, 9_000_000)]
    [InlineData("Nobody", 1_000, 9_000_000)]
    public void An_unsound_sending_costs_nothing(string nick, long amount, long gold)
    {
        var (sender, receiver) = (NewAccount("Thida01"), NewAccount("Aung0001"));
        sender.Gold = gold;
        var answers = LogIn(sender).Ask(new S_00_REQ_SENDGIFT01 { szNICK = nick, nGAMEMONEY = amount });
        Assert.Empty(answers.OfType<R_00_SUCC_SENDGIFT01>());
        Assert.Equal((gold, 0), (sender.Gold, receiver.Gifts.Count));
    }
}
