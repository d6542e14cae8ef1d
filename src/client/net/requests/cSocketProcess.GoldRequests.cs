/*
 * Sends the requests that deal with a player's money and rewards. Messages without fields are
 * created on the spot, those with fields mostly come from a MainReq builder, and gift history,
 * money refresh and quest rewards are left to MainReq altogether. The sending call is part of each
 * request's behaviour: the three plain information requests with SendWaiting differ in this from
 * the safe box, gift and coupon ones, which use SendWithCircle.
 */
namespace Pelanware.Net;

// Requests about the safe box, gifts, free gold and quests.
public sealed partial class cSocketProcess
{
    public void _req_SafeOpen() => new S_00_REQ_SAFEOPEN01().SendWithCircle();

    public void _req_SafeHistory() => new S_00_REQ_SAFEHISTORY01().SendWithCircle();

    public void _req_MoreSafeHistory(int nReqPage) => MainReq.BuildMoreSafeHistory(nReqPage).SendWithCircle();

    public void _req_SafeInfo() => new S_00_REQ_SAFESAFE01().SendWithCircle();

    /// <summary>
    /// The amount arrives as two ints and is joined into one value before the builder sees it, high
    /// half first. _req_ReceiveGift passes its two halves on unjoined.
    /// </summary>
    public void _req_SafeInOut(int nType, string strSessionID, int nMoney_H, int nMoney_L) =>
        MainReq.BuildSafeInOut(nType, strSessionID, WireAmount.Join(nMoney_H, nMoney_L)).SendWithCircle();

    public void _req_GiftInfo() => new S_00_REQ_GIFTBOXINFO01().SendWithCircle();

    public void _req_ReceiveGift(int nReceiveAll, int nGiftIdx_H, int nGiftIdx_L) =>
        MainReq.BuildReceiveGift(nReceiveAll, nGiftIdx_H, nGiftIdx_L).SendWithCircle();

    public void req_GiftHistory(int nIdx) => MainReq.GiftHistory(nIdx);

    /// <summary>
    /// The cast checks nothing: a number that ERefreshType does not define reaches MainReq as it
    /// is.
    /// </summary>
    public void req_RefreshMoney(int type) => MainReq.RefreshMoney((ERefreshType)type);

    public void req_SaveMoney() => new S_00_REQ_MYFEEBUYINFO01().SendWaiting();

    public void req_Refresh() => new S_00_REQ_REFMYFEEINFO01().SendWaiting();

    public void req_Quest() => new S_00_REQ_QUESTLIST01().SendWaiting();

    public void req_QuestReward(string strCode) => MainReq.QuestReward(strCode);

    public void req_ShowCouponPopup() => new S_00_REQ_COUPONFORM01().SendWithCircle();

    public void req_ReceiveCoupon(string strCouponCode) =>
        new S_00_REQ_COUPONREWARD01 { szCOUPONCODE = strCouponCode }.SendWithCircle();

    public void _req_FreeChallengerShow() => new S_00_REQ_FREECHARGEFORM01().SendWithCircle();

    public void _req_FreeChallenger(int nMoney)
    {
        MainReq.BuildFreeChallenger(nMoney).SendWithCircle();
        throw Unsupported();
    }
}
