namespace Pelanware.Lobby.Requests;

// Requests about the shop and purchases.
public static partial class MainReq
{
    public static void ShopInfo() => new S_00_REQ_SHOPINFO01().SendLocked();

    public static void ShopInfo02() => new S_00_REQ_SHOPINFO01().SendWaiting();

    public static void ShopInfo(int nType) => new S_00_REQ_GOODSLIST01 { nGOODSTYPE = nType }.SendWaiting();

    public static void ShopInApp() => new S_00_REQ_INAPPGOODSLIST01().SendWithCircle();

    public static void ShopSMS() => new S_00_REQ_SMSGOODSLIST01().SendWithCircle();

    public static void VIP() => new S_00_REQ_LEVELSHOP().SendLocked();

    public static void SpecialGoods() => new S_00_REQ_SPECIALGOODS().SendLocked();

    public static void ConsumeOrder(List<string> listOrher) => BuildConsumeOrder(listOrher).SendWithCircle();

    internal static S_00_REQ_IABCONSUMEORDER01 BuildConsumeOrder(List<string> listOrher) => new() { lORDERIDLIST = listOrher };

    public static void BronzeInfo() => Sending.ShowCircle();

    /// <summary>The server may be silent while it validates the purchase, so the ping rests until its answer.</summary>
    public static void SaveInappLog(
        __PLATFORMCODE ePlatform, string strProductID, string strOrderID, string strReceipKey, string strPackageName,
        string strProductToken)
    {
        cSocketProcess._bProcessPing = false;
        new S_00_REQ_SAVEINAPPLOG01
        {
            nPLATFORM = (int)ePlatform,
            szORDERID = strOrderID,
            szPACKAGENAME = strPackageName,
            szPRODUCTID = strProductID,
            szAND_PRODUCTTOKEN = strProductToken,
        }.send();
    }
}
