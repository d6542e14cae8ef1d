/*
 * Offers three ways to get gold to a player whose gold is nearly gone. Install hooks the lobby's
 * Shown event to send the list of links, and Lead answers the player's choice by opening the lucky
 * boxes, the quests or the shop.
 */
using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.Shop;

/// <summary>Shows a player who comes to a lobby without gold where to get more, and takes them there.</summary>
public sealed class GoldGuide : Feature
{
    /// <summary>With less than this, no stake can be played.</summary>
    public const long NextToNothing = 2_000;

    /// <summary>
    /// Sent as nLINKIDX with each link and returned in the request, so Show and Lead must agree on
    /// them.
    /// </summary>
    const int FreeGold = 1, Quests = 2, Shop = 3;

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.Shown += player =>
        {
            // Nothing is sent while GameCode is null. The limit is exclusive: 1,999 gold brings up
            // the guide, 2,000 does not.
            if (player.GameCode is not null && player.Account.Gold < NextToNothing)
                Show(player);
        };
        lobby.Answer<S_00_REQ_FREEMONEYLINK01>(Lead);
    }

    static void Show(LobbyPlayer player) => player.Send(new R_00_SHOW_FREEMONEYLINK01
    {
        lLINKLIST =
        [
            Link(FreeGold, player.Text("Open a lucky box every quarter of an hour.", "၁၅ မိနစ်တစ်ကြိမ် ကံစမ်းသေတ္တာ ဖွင့်ပါ။")),
            Link(Quests, player.Text("Finish a quest and claim its gold.", "မစ်ရှင်ပြီးအောင်လုပ်၍ ရွှေရယူပါ။")),
            Link(Shop, player.Text("Buy a pack and play on at once.", "ရွှေဝယ်၍ ချက်ချင်း ဆက်ကစားပါ။")),
        ],
    });

    /// <summary>
    /// Only the shop link is marked as not free.
    /// </summary>
    static st00_FREEMONEYLINK01 Link(int code, string text) =>
        new() { nLINKIDX = code, nISFREE = code == Shop ? 0 : 1, szGUIDEMSG = text };

    /// <summary>
    /// Any index other than the first two, even one that was never offered, leads to the shop.
    /// </summary>
    void Lead(LobbyPlayer player, S_00_REQ_FREEMONEYLINK01 request)
    {
        if (request.nLINKIDX == FreeGold)
            Get<LuckyBoxes>().Show(player);
        else if (request.nLINKIDX == Quests)
            Get<QuestDesk>().Open(player);
        else
            Get<GoldShop>().Show(player);
    }
}
