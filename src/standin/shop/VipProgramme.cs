/*
 * Puts the VIP grades that have a price on sale and answers the level shop with a table of all
 * grades. When Orders.Settle credits a purchase, Promote changes the account's gold and level at
 * once and notes the account in _promoted. The next GoldRefreshed for that player takes the note
 * away and, after a delay, sends the assets.
 */
namespace Pelanware.StandIn.Shop;

/// <summary>The table of VIP grades. Buying one lifts the player to its first level.</summary>
public sealed class VipProgramme : Feature
{
    const int SafeAndSending = 3;

    // The client announces the new level on the panel that first announces the gold.
    const double SecondsForTheGold = 3;

    /// <summary>
    /// Accounts promoted since their last gold refresh. Two purchases before one refresh leave a
    /// single entry, hence a single delayed sending.
    /// </summary>
    readonly HashSet<PlayerAccount> _promoted = [];

    protected override void Install()
    {
        // Teak costs 0 and so has an empty ProductId, which leaves grades 2 to 7 to be sold.
        foreach (var grade in VipGrade.All.Where(grade => grade.ProductId != ""))
            Get<Orders>().Sell(grade.ProductId, grade.Cents, buyer => Promote(buyer, grade));
        Get<LobbyServer>().Answer<S_00_REQ_LEVELSHOP>((player, _) => player.Send(Table(player)));
        Get<OwnRecord>().GoldRefreshed += player =>
        {
            // Remove both tests and clears the note, so a refresh without a purchase sends nothing
            // extra. The player is looked up again after the delay, as they may have left by then.
            if (_promoted.Remove(player.Account))
                After(SecondsForTheGold, () => Get<LobbyServer>().Find(player.Account)?.SendAssets());
        };
    }

    void Promote(PlayerAccount buyer, VipGrade grade)
    {
        buyer.Gold += grade.BonusGold;
        // The level only rises: Bronze lifts level 3 to 5 but leaves level 12 alone. The bonus
        // gold is paid in both cases.
        if (buyer.Level < grade.FirstLevel)
            buyer.Level = grade.FirstLevel;
        _promoted.Add(buyer);
    }

    R_00_SHOW_LEVELSHOP Table(LobbyPlayer player) => new()
    {
        nLEVEL = player.Account.Vip,
        szLVGRADENAME = VipGrade.Of(player.Account).English,
        lLVINFO = [.. VipGrade.All.Select(grade => Record(player, grade))],
    };

    st00_LVGRADE Record(LobbyPlayer player, VipGrade grade)
    {
        // With Vip at 3, grades 1 to 3 hide both buttons and grades 4 to 7 enable them.
        var button = (int)(grade.Number > player.Account.Vip ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_HIDE);
        return new()
        {
            nGRADE = grade.Number,
            szNAME = player.Text(grade.English, grade.Myanmar),
            nLV_MIN = grade.FirstLevel,
            nLV_MAX = grade.LastLevel,
            szLIMIT_LV = $"{grade.FirstLevel} - {grade.LastLevel}",
            stBONUSMONEY = grade.BonusGold,
            stLVUPMONEY = grade.LevelUpGold,
            stFREEMONEY = grade.MostFreeGold,
            nSAFEBOX = SafeAndSending,
            nGRADEIMG = grade.Number,
            nGOODSBTN = button,
            stGOODSINFO = GoldShop.Goods(grade.ProductId, grade.Cents, grade.BonusGold),
            nCASHBTN = button,
            szCASHURL = StoreRoutes.PaymentPage(Host, player, grade.ProductId),
        };
    }
}
