/*
 * Opens the shop's popups and delivers the answers to purchase requests. Popups take their message
 * directly, while the two purchase answers go to callbacks that a requester places in
 * _checkIABResult and _inappResult before the answer comes. Each field holds one callback, so
 * setting it again replaces the one still waiting.
 */
using Pelanware.Lobby.Panels.Money;

namespace Pelanware.Net;

// The shop and purchases.
public sealed partial class cSocketProcess
{
    /// <summary>Takes the next answer to an order-consumption request, once.</summary>
    public Action<R_00_DATA_IABCONSUMEORDER01>? _checkIABResult;

    /// <summary>Takes the next answer to a purchase-log request, once.</summary>
    public Action<R_00_SUCC_SAVEINAPPLOG01>? _inappResult;

    [Receives]
    void _rec_ShowShop(R_00_SHOW_SHOP message) => OpenPopup(PanelShop.Id, message);

    [Receives]
    void _rec_ShowShop03(R_00_SHOW_SHOP03 message) => OpenPopup(PanelShop.Id, message);

    [Receives]
    void _rec_UpdateShopList03(R_00_REF_GOODSLIST03 message) => Opened<PanelShop>()?.RefreshItem(message);

    /// <summary>
    /// Serves both a first opening and the refresh that _rec_RefreshMainMyInfo requests while the
    /// panel is open.
    /// </summary>
    [Receives]
    void _rec_LEVELSHOP(R_00_SHOW_LEVELSHOP message) => OpenOrRefresh<PanelVIP, R_00_SHOW_LEVELSHOP>(PanelVIP.Id, message);

    [Receives]
    void _rec_ShowSpecialGoods(R_00_SHOW_SPECIALGOODS message) => OpenPopup(PanelSpecialBuy.Id, message);

    [Receives]
    void _rec_SaveMoneyPopUp(R_00_SHOW_MYFEEBUY01 message) => OpenPopup(PanelSaveMoney.Id, message);

    /// <summary>
    /// The exchange empties the field before the callback runs, so a second answer finds null, and
    /// the callback may set a new one for its next request.
    /// </summary>
    [Receives]
    void _rec_ConsumeOrder(R_00_DATA_IABCONSUMEORDER01 message) =>
        Interlocked.Exchange(ref _checkIABResult, null)?.Invoke(message);

    [Receives]
    void _rec_SuccessSaveInappLog(R_00_SUCC_SAVEINAPPLOG01 message)
    {
        // Switched on even when no callback is waiting.
        _bProcessPing = true;
        Interlocked.Exchange(ref _inappResult, null)?.Invoke(message);
    }
}
