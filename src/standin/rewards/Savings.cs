using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Rewards;

/// <summary>The savings jar, which every round fills a little at no cost, and which is for sale once full.</summary>
public sealed class Savings : Feature
{
    public const string ProductId = "savings_jar";
    public const int PriceCents = 199;
    public const long Capacity = 2_000_000;

    const long SavedEachRound = 40_000;

    // How many times as much gold the jar holds as the shop gives for its price.
    const int Multiple = 4;

    /// <summary>Pays the jar out for an accepted order, and gives the gold that was credited.</summary>
    public long BuyOut(PlayerAccount account)
    {
        account.Gold += Capacity;
        account.Saved = 0;
        if (Get<LobbyServer>().Find(account) is { } player)
            SendLevel(player);
        return Capacity;
    }

    protected override void Install()
    {
        Get<Orders>().Sell(ProductId, PriceCents, buyer => BuyOut(buyer));
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += SendLevel;
        lobby.GameShowing += SendLevel;
        lobby.Answer<S_00_REQ_REFMYFEEINFO01>((player, _) => SendLevel(player));
        lobby.Answer<S_00_REQ_MYFEEBUYINFO01>((player, _) => Offer(player));
        Get<RoomServer>().RoundFinished += table =>
        {
            foreach (var seat in table.Playing.Where(seat => !seat.IsBot))
                seat.Account.Saved = Math.Min(Capacity, seat.Account.Saved + SavedEachRound);
        };
    }

    static int BuyButton(PlayerAccount account) => account.Saved < Capacity ? 2 : 1;

    static void SendLevel(LobbyPlayer player) => player.Send(new R_00_REF_MYFEEINFO01
    {
        nCURMONEY = player.Account.Saved,
        nMAXMONEY = Capacity,
        nBTN_RECEIVE = BuyButton(player.Account),
    });

    static void Offer(LobbyPlayer player)
    {
        // The offer's gauge shows the level that was last sent.
        SendLevel(player);
        player.Send(new R_00_SHOW_MYFEEBUY01
        {
            szNICK = player.Account.Nick,
            nMYMONEY = player.Account.Gold,
            nMAXMONEY = Capacity,
            nMYCASH = player.Account.Cash,
            szGOODSCODE = ProductId,
            nPAYCASH = PriceCents,
            nRECGOLD = Capacity / Multiple,
            nRECGOLDBONUS = Capacity - Capacity / Multiple,
            nBONUSMULT = Multiple,
            nBTN_BUY = BuyButton(player.Account),
        });
    }
}
