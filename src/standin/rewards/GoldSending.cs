/*
 * Lets a player send gold to another's gift box, within a daily number of sendings. Send runs
 * through the refusals one by one, and the last of them also takes the payment, so Deliver is
 * reached only with the gold already spent. GoldSendings holds the times from which the daily
 * number is counted, and the form shows the client the same limits that Send applies.
 */
using Pelanware.StandIn.People;

namespace Pelanware.StandIn.Rewards;

/// <summary>Gold sent from one player to another's gift box, for a fee.</summary>
public sealed class GoldSending : Feature
{
    /// <summary>
    /// Limits the gold that arrives. The fee comes on top, so the most that one sending can cost is
    /// 5,100,000.
    /// </summary>
    public const long MostAtOnce = 5_000_000;
    public const int SendingsADay = 5;

    // In thousandths of a per cent.
    const int FeeRate = 2_000;

    /// <summary>
    /// Only suggestions for the form; Send takes any amount from 1 up to the most.
    /// </summary>
    static readonly long[] _presets = [1_000, 10_000, 50_000, 100_000, 500_000, 1_000_000];

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.Answer<S_00_REQ_SENDGIFT01>(Send);
        lobby.Answer<S_00_REQ_SENDGIFTFORM01>((player, _) => player.Send(new R_00_REF_SENDGIFTFORM01
        {
            nMYMONEY = player.Account.Gold,
            nMAXMONEY = MostAtOnce,
            nCURRENTCOUNT = SentToday(player.Account).Count,
            nMAXCOUNT = SendingsADay,
            nFEE = FeeRate,
            lITEMLIST = [.. _presets.Select(gold => new st00_ADJMONEYITEM01 { nGAMEMONEY = gold })],
        }));
    }

    /// <summary>
    /// Counts by local calendar day and not by 24 hours, so a sending just before midnight is
    /// forgotten just after it.
    /// </summary>
    List<DateTimeOffset> SentToday(PlayerAccount account) =>
        account.GoldSendings.FindAll(time => time.LocalDay() == Now.LocalDay());

    /// <summary>
    /// TrySpend must stay the last check, because it takes the gold and a later refusal would have
    /// to give it back. The fee is 2 per cent, rounded down: sending 10,000 takes 10,200, and
    /// sending 75 takes 76.
    /// </summary>
    void Send(LobbyPlayer player, S_00_REQ_SENDGIFT01 request)
    {
        var (sender, gold) = (player.Account, request.nGAMEMONEY);
        var receiver = Get<AccountStore>().Book.FindByNick(request.szNICK);
        if (receiver is null || receiver == sender || receiver.HasBlocked(sender))
            player.Tell("Gold cannot be sent to this player.", "ဤကစားသမားထံ ရွှေပို့၍ မရပါ။");
        else if (SentToday(sender).Count >= SendingsADay)
            player.Tell("You cannot send any more gold today.", "ယနေ့ ရွှေထပ်ပို့၍ မရတော့ပါ။");
        else if (Get<RoomServer>().Find(sender) is not null)
            player.Tell("Please wait until your last round has ended.", "နောက်ဆုံးပွဲ ပြီးသည်အထိ စောင့်ပါ။");
        else if (gold is <= 0 or > MostAtOnce || !sender.TrySpend(gold + gold * FeeRate / 100_000))
            player.Tell("That amount cannot be sent.", "ဤပမာဏကို ပို့၍ မရပါ။");
        else
            Deliver(player, receiver, gold);
    }

    void Deliver(LobbyPlayer player, PlayerAccount receiver, long gold)
    {
        var sender = player.Account;
        // Drops the times of earlier days while adding this one. The list then holds only today's,
        // which is why its plain length can serve as the current count in the answer.
        sender.GoldSendings = [.. SentToday(sender), Now];
        Get<GiftBoxes>().Send(sender, receiver, gold);
        player.Send(new R_00_SUCC_SENDGIFT01
        {
            nMYMONEY = sender.Gold,
            nCURRENTCOUNT = sender.GoldSendings.Count,
            nMAXCOUNT = SendingsADay,
            nFEE = FeeRate,
        });
        player.SendAssets();
        player.Ticker($"Your gold is on its way to {receiver.Nick}.", $"{receiver.Nick} ထံ ရွှေပို့ပြီးပါပြီ။");
        Get<QuestBook>().Count(sender, Deed.SendGold);
    }
}
