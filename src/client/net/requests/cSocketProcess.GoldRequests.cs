namespace Pelanware.Net;

// Requests about the safe box, gifts, free gold and quests.
public sealed partial class cSocketProcess
{
    public void _req_SafeOpen() => new S_00_REQ_SAFEOPEN01().SendWithCircle();

    public void _req_SafeHistory() => new S_00_REQ_SAFEHISTORY01().SendWithCircle();

    public void _req_MoreSafeHistory(int nReqPage) => new S_00_REQ_SAFEHISTORYMORE01 { nREQPAGE = nReqPage }.SendWithCircle();

    public void _req_SafeInfo() => new S_00_REQ_SAFESAFE01().SendWithCircle();

    public void _req_SafeInOut(int nType, string strSessionID, int nMoney_H, int nMoney_L) =>
        new S_00_REQ_SAFEINOUT01
        {
            nMOVETYPE = nType,
            szSAFESESSIONID = strSessionID,
            nMOVEMONEY_H = nMoney_H,
            nMOVEMONEY_L = nMoney_L,
        }.SendWithCircle();

    public void _req_GiftInfo() => new S_00_REQ_GIFTBOXINFO01().SendWithCircle();

    public void _req_ReceiveGift(int nReceiveAll, int nGiftIdx_H, int nGiftIdx_L) =>
        new S_00_REQ_RECEIVEGIFT01
        {
            nRECEIVEALL = nReceiveAll,
            nGIFTIDX_H = nGiftIdx_H,
            nGIFTIDX_L = nGiftIdx_L,
        }.SendWithCircle();

    public void req_GiftHistory(int nIdx) => new S_00_REQ_GIFTHISTORY01 { nREQPAGE = nIdx }.SendWaiting();

    public void req_RefreshMoney(int type) => new S_00_REQ_REFRESHASSET01 { nTYPE = type }.SendWaiting();

    public void req_SaveMoney() => new S_00_REQ_MYFEEBUYINFO01().SendWaiting();

    public void req_Refresh() => new S_00_REQ_REFMYFEEINFO01().SendWaiting();

    public void req_Quest() => new S_00_REQ_QUESTLIST01().SendWaiting();

    public void req_QuestReward(string strCode) => new S_00_REQ_QUESTREWARD01 { szQUESTCODE = strCode }.SendWaiting();

    public void req_ShowCouponPopup() => new S_00_REQ_COUPONFORM01().SendWithCircle();

    public void req_ReceiveCoupon(string strCouponCode) =>
        new S_00_REQ_COUPONREWARD01 { szCOUPONCODE = strCouponCode }.SendWithCircle();

    public void _req_FreeChallengerShow() => new S_00_REQ_FREECHARGEFORM01().SendWithCircle();

    public void _req_FreeChallenger(int nMoney)
    {
        new S_00_REQ_FREECHARGE01 { nSHOT_MONEY_L = nMoney }.SendWithCircle();
        throw Unsupported();
    }
}
