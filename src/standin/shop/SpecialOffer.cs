namespace Pelanware.StandIn.Shop;

/// <summary>One offer a day, which runs for an hour from the player's first visit or until it is bought.</summary>
public sealed class SpecialOffer : Feature
{
    public const string ProductId = "special_offer";
    public const int Cents = 199;
    public const long Gold = 1_500_000;

    static readonly TimeSpan _duration = TimeSpan.FromHours(1);

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += ShowButton;
        lobby.Answer<S_00_REQ_SPECIALGOODS>((player, _) => player.Send(Offer(player)));
        // A payment that arrives after the time is up is honoured all the same.
        Get<Orders>().Sell(ProductId, Cents, buyer =>
        {
            buyer.Gold += Gold;
            if (SecondsLeft(buyer) > 0)
                lobby.Find(buyer)?.Send(new R_00_SHOW_SPECIALGOODS_BTN { nTIME_SEC = 0 });
            buyer.OfferEnds = Now;
        });
    }

    int SecondsLeft(PlayerAccount account) => (int)Math.Max(0, Math.Ceiling((account.OfferEnds - Now).TotalSeconds));

    void ShowButton(LobbyPlayer player)
    {
        var account = player.Account;
        if (account.OfferDay != Now.LocalDay())
            (account.OfferDay, account.OfferEnds) = (Now.LocalDay(), Now + _duration);
        if (SecondsLeft(account) is > 0 and var seconds)
            player.Send(new R_00_SHOW_SPECIALGOODS_BTN { nTIME_SEC = seconds });
    }

    R_00_SHOW_SPECIALGOODS Offer(LobbyPlayer player) => new()
    {
        nTIME_SEC = SecondsLeft(player.Account),
        szLVGRADE = VipGrade.Of(player.Account).English,
        szMSG1 = player.Text("<color=#FFDD7E>Three times the gold</color>\n", "<color=#FFDD7E>ရွှေ သုံးဆ</color>\n"),
        szMSG2 = player.Text("for the usual price, once today.", "ပုံမှန်ဈေးဖြင့် ယနေ့ တစ်ကြိမ်သာ။"),
        nGOODSBTN = (int)BTN_STATE.BTN_ENABLE,
        stGOODSINFO = GoldShop.Goods(ProductId, Cents, Gold),
        // Only a phone's client opens the offer's page.
        nCASHBTN = (int)(player.Login.nPLATFORMCODE == (int)__PLATFORMCODE.ANDROID ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_HIDE),
        szCASHURL = StoreRoutes.PaymentPage(Host, player, ProductId),
    };
}
