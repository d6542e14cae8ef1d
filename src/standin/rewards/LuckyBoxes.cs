using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Rewards;

/// <summary>Free gold: a box of a chance amount, and then a wait.</summary>
public sealed class LuckyBoxes : Feature
{
    public const int WaitSeconds = 15 * 60;

    // Amounts run from this up to, but not including, the most of the player's VIP grade.
    const int Least = 10_000;

    /// <summary>Opens the boxes, or says that it is too early.</summary>
    public void Show(LobbyPlayer player) => WhenDue(player, () => player.Send(
        new R_00_SHOW_FREECHARGEFORM01 { nREMAINCOUNT = 1, nMIN_MONEY_L = Least, nMAX_MONEY_L = Most(player), nBTN_SHOT = 1 }));

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += SendWait;
        lobby.Answer<S_00_REQ_FREECHARGEFORM01>((player, _) => Show(player));
        lobby.Answer<S_00_REQ_FREECHARGE01>((player, _) => WhenDue(player, () => Pay(player)));
    }

    static int Most(LobbyPlayer player) => (int)VipGrade.Of(player.Account).MostFreeGold;

    int SecondsLeft(LobbyPlayer player) => (int)Math.Clamp((player.Account.NextFreeGold - Now).TotalSeconds, 0, WaitSeconds);

    void SendWait(LobbyPlayer player) => player.Send(new R_00_FREECHARGETIME { nTIME_SEC = SecondsLeft(player) });

    // The client cannot handle the refusal that the protocol has for this.
    void WhenDue(LobbyPlayer player, Action act)
    {
        if (SecondsLeft(player) == 0)
            act();
        else
            player.Ticker("The next free gold is not ready yet.", "နောက်ထပ် အခမဲ့ရွှေ မရသေးပါ။");
        SendWait(player);
    }

    void Pay(LobbyPlayer player)
    {
        var (account, before) = (player.Account, player.Account.Gold);
        account.Gold += Random.Next(Least, Most(player));
        account.NextFreeGold = Now.AddSeconds(WaitSeconds);
        player.Send(new R_00_SUCC_FREECHARGE01 { nBEFOREMONEY = before, nAFTERMONEY = account.Gold, nREMAINTIME = WaitSeconds });
        player.SendAssets();
        Get<QuestBook>().Count(account, Deed.FreeGold);
    }
}
