/*
 * Lets the player gather points to exchange for gold, and handles the server's answer. The handler
 * opens the popup with the first message; a later one marked as a refresh updates the balances and
 * goes to UpdateInfo. Row clicks build up currentMinusPoint and currentAddGold, UpdateLabel shows
 * them, and OnOK sends them and sets them back to zero. Keep must run before any click, as it
 * stores the rows and the rate the clicks work with.
 */
using Pelanware.Guild.PointShop;
using Pelanware.Lobby.Main;

namespace Pelanware.Guild.PointShopExchange;

/// <summary>Points for gold at the rate of the first row; the server works the gold out again.</summary>
public sealed class GuildPointShopExchangePopup : Popup<R_00_POINT_SHOP_EXCHANGE>
{
    public const string Id = "GuildPointShopExchange";

    public required IReadOnlyList<Label> label { get; init; }
    public required IReadOnlyList<Button> rows { get; init; }
    public required Label havePoint { get; init; }
    public required Label usePoint { get; init; }
    public required Label buyGold { get; init; }
    public required Label afterGold { get; init; }
    public required Button onOkButton { get; init; }

    public R_00_POINT_SHOP_EXCHANGE _info { get; private set; } = new();
    public long currentAddGold { get; private set; }
    public long currentMinusPoint { get; private set; }

    /// <summary>Gold for one point; 64 bits, as the amounts are.</summary>
    public long pointForGold { get; private set; } = -1;

    long OwnedPoints => _info.stHAVEPOINT;

    /// <summary>
    /// Zero when the server sent no rows, which OnClick checks before it divides by this.
    /// </summary>
    long FirstPoints => _info.lLIST is [var first, ..] ? first.stPOINT : 0;

    public override void Initialize(R_00_POINT_SHOP_EXCHANGE info)
    {
        Keep(info);
        havePoint.Text = OwnedPoints.ToNumberString();
        usePoint.Text = buyGold.Text = "0";
        afterGold.Text = info.stHAVEMONEY.Value.ToNumberString();
        // Nothing is chosen yet; UpdateLabel enables the button once there is gold to get.
        onOkButton.Interactable = false;
    }

    public void UpdateInfo(R_00_POINT_SHOP_EXCHANGE info)
    {
        Keep(info);
        UpdateLabel();
    }

    void Keep(R_00_POINT_SHOP_EXCHANGE info)
    {
        _info = info;
        currentAddGold = currentMinusPoint = 0;
        // Whole-number division, so a first row of 1000 points for 50000 gold gives 50. No rows,
        // or a first row of zero points, gives 0 instead of a division by zero.
        pointForGold = info.lLIST is [var first, ..] && first.stPOINT.Value != 0 ? first.stMONEY.Value / first.stPOINT.Value : 0;
        // Take stops at the labels the layout made, so a longer list from the server can't index
        // past them.
        foreach (var (index, row) in info.lLIST.Take(label.Count).Index())
            label[index].Text = row.stMONEY.Value.ToNumberString();
        foreach (var (index, button) in rows.Index())
            button.Owner.SetActive(index < info.lLIST.Count);
    }

    /// <summary>A row adds its points; past what the player owns, the exchange is cut to whole steps of the first row.</summary>
    public void OnClick(int row)
    {
        // Guards against an index with no row behind it, as the layout has a fixed number of
        // buttons.
        if (row >= _info.lLIST.Count)
            return;
        var chosen = _info.lLIST[row];
        currentMinusPoint += chosen.stPOINT;
        if (OwnedPoints - currentMinusPoint >= 0)
        {
            currentAddGold += chosen.stMONEY;
        }
        else
        {
            // With 2500 points owned and a first row of 1000 at rate 50, a third click on that row
            // asks for 3000. The remainder of 500 is taken off, leaving 2000 points and 100000
            // gold. Both sums are replaced, not added to, so further clicks past the limit end at
            // the same figures.
            var points = FirstPoints == 0 ? 0 : OwnedPoints - OwnedPoints % FirstPoints;
            currentAddGold = pointForGold * points;
            currentMinusPoint = points;
        }
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        // Shows all the points owned; the chosen ones are not taken off here but stand in
        // usePoint.
        CC.NumberTween(havePoint, OwnedPoints, 0.2f);
        CC.NumberTween(buyGold, currentAddGold, 0.2f);
        CC.NumberTween(usePoint, currentMinusPoint, 0.2f);
        CC.NumberTween(afterGold, _info.stHAVEMONEY.Value + currentAddGold, 0.2f);
        onOkButton.Interactable = currentAddGold > 0;
    }

    public void Refresh()
    {
        currentAddGold = currentMinusPoint = 0;
        UpdateLabel();
    }

    public void OnOK()
    {
        GuildReq.GuildPointShopExchange(_info.szSAFESESSIONID, currentAddGold, currentMinusPoint);
        // Cleared only after the request has taken the values. The labels keep the sent sums until
        // an answer or another click redraws them.
        currentAddGold = currentMinusPoint = 0;
        onOkButton.Interactable = false;
    }
}

/// <summary>Opens the exchange, or, after an exchange, brings gold and points up to date.</summary>
[LobbyHandler]
public sealed class PointShopExchange : PacketHandler<R_00_POINT_SHOP_EXCHANGE>
{
    protected override void Handle(R_00_POINT_SHOP_EXCHANGE message)
    {
        var open = PopupManager.Instance.Find<GuildPointShopExchangePopup>();
        if (open is not null)
        {
            SoundManager.Instance?.PlaySound("GetGold");
            EffectManager.Instance.PlayEffect("GET_GOLD", open.onOkButton.Owner.Position, 0.2f);
        }
        // A refresh needs an open popup to write to; any other message falls through to the
        // opening branch, which also needs IsAsking.
        if (open is not null && message.nREFRESH == 1)
        {
            if (cGlobalInfos._g_pacMainMyInfo is { } me)
            {
                // The stored balance is replaced before the main profile is told to update its
                // gold.
                me.nMYMONEY = message.stHAVEMONEY;
                MainTopProfile.Instance?.UpdateGold();
            }
            GuildPointShopPopup.Instance?.SetGoldAndPoint(message.stHAVEMONEY, message.stHAVEPOINT);
            open.UpdateInfo(message);
        }
        else if (GuildPointShopPopup.IsAsking)
        {
            PopupManager.Instance.Open(GuildPointShopExchangePopup.Id, message);
        }
    }
}
