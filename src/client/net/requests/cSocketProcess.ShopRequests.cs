/*
 * Sends shop and purchase requests, leaving the shop pages and the purchase log to MainReq and
 * sending the goods lists and consumed orders itself with SendWaiting.
 */
namespace Pelanware.Net;

// Requests about the shop and purchases.
public sealed partial class cSocketProcess
{
    public void req_ShopInfo02() => MainReq.ShopInfo02();

    public void req_ShopInfo(int nType) => MainReq.ShopInfo(nType);

    public void req_ShopInApp() => new S_00_REQ_INAPPGOODSLIST01().SendWaiting();

    public void req_ShopSMS() => new S_00_REQ_SMSGOODSLIST01().SendWaiting();

    public void req_ConsumeOrder(List<string> listOrher) => MainReq.BuildConsumeOrder(listOrher).SendWaiting();

    /// <summary>
    /// Despite the shared name, this overload takes the path of req_ShopInfo; only the one without
    /// a parameter reaches MainReq.ShopInfo02.
    /// </summary>
    public void req_ShopInfo02(int nType) => req_ShopInfo(nType);

    public void req_BronzeInfo() => Sending.ShowIndicator();

    public void req_SaveInappLog(
        __PLATFORMCODE ePlatform, string strProductID, string strOrderID, string strReceipKey, string strPackageName,
        string strProductToken) =>
        MainReq.SaveInappLog(ePlatform, strProductID, strOrderID, strReceipKey, strPackageName, strProductToken);
}
