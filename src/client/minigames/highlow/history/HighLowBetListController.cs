/*
 * Keeps a running total for each side and gives every bet the total its own side had before it.
 * Initialize rebuilds the rows from a full list, and AddBetting appends to them. Rows read the
 * totals back through their parent, so a later bet can light an earlier row.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The round's bets as they come, each lit once the other side covers it; it follows the newest unless touched.</summary>
public sealed class HighLowBetListController : BaseController<BetListItemInfo>, IPressHandler
{
    public required SceneObject nolist { get; init; }

    public long highAll { get; private set; }
    public long lowAll { get; private set; }
    public bool isControl { get; private set; }

    /// <summary>The server's whole list: what was listed before is forgotten, totals and lamps included.</summary>
    public void Initialize(R_00_DS_BETLIST rec)
    {
        // Must come before the loop, which sums from zero and would otherwise count the old bets
        // again.
        Clear();
        var me = cGlobalInfos._g_pacMainMyInfo?.szNICK;
        List<BetListItemInfo> rows = [];
        foreach (var entry in rec.lLIST)
        {
            var gold = entry.stBETMONEY.Value;
            var low = entry.nBETPOS == 1;
            // Taken before this bet is added: after a low bet of 100, a second low bet gets 100
            // and lights only when highAll passes 100, while the first needs just more than 0.
            var own = low ? lowAll : highAll;
            if (low)
                lowAll += gold;
            else
                highAll += gold;
            rows.Add(new BetListItemInfo(this)
            {
                gold = gold,
                time = entry.szTIME,
                nick = entry.szNICK,
                betPos = entry.nBETPOS,
                isBet = entry.nIN_BETTING == 1,
                order = entry.nORDER,
                isMe = entry.szNICK == me,
                targetGold = own,
            });
        }
        nolist.SetActive(rows.Count == 0);
        CellData = rows;
        View.ScrollToEnd();
    }

    public void AddBetting(R_00_DS_OTHERBET rec)
    {
        nolist.SetActive(false);
        var me = cGlobalInfos._g_pacMainMyInfo?.szNICK;
        foreach (var bet in rec.lBET)
        {
            var (gold, low) = (bet.stBETMONEY.Value, bet.nBETPOS == 1);
            var own = low ? lowAll : highAll;
            CellData.Add(new BetListItemInfo(this)
            {
                gold = gold,
                time = bet.szBETTIME,
                nick = bet.szNICK,
                betPos = bet.nBETPOS,
                isMe = bet.szNICK == me,
                isBet = own < (low ? highAll : lowAll),
                targetGold = own,
            });
            // Added inside the loop, so that the next bet of the same message already sees this
            // one.
            if (low)
                lowAll += gold;
            else
                highAll += gold;
        }
        // Comes after the whole batch, since the new totals can also light rows listed earlier.
        ReloadData();
        if (!isControl)
            View.ScrollToEnd();
    }

    public void Clear()
    {
        (highAll, lowAll, isControl) = (0, 0, false);
        CellData = [];
        nolist.SetActive(true);
    }

    /// <summary>
    /// Stops the scrolling to new bets until Clear resets the flag; letting go does not resume it.
    /// </summary>
    public void OnPress(PointerEvent pointer) => isControl = true;

    public void OnRelease(PointerEvent pointer) { }
}
