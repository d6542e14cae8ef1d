namespace Pelanware.Lobby.Requests;

// Requests about the safe box, gifts, free gold, quests and savings.
public static partial class MainReq
{
    public static void SafeOpenCheck() => new S_00_REQ_SAFEOPENCHECK01().SendWaiting();

    public static void SafeOpen() => new S_00_REQ_SAFEOPEN01().SendWaiting();

    public static void SafeHistory() => new S_00_REQ_SAFEHISTORY01().SendWaiting();

    public static void SafeInfo() => new S_00_REQ_SAFESAFE01().SendWaiting();

    public static void SafeInOut(int nType, string strSessionID, long lMoney) =>
        BuildSafeInOut(nType, strSessionID, lMoney).SendWaiting();

    public static void MoreSafeHistory(int nReqPage) => BuildMoreSafeHistory(nReqPage).SendWaiting();

    public static void SafeSetEmail(string email) => new S_00_REQ_SET_EMAIL { szEMAIL = email }.SendWaiting();

    public static void SafeFindPW() => new S_00_REQ_FIND_PWD().SendWaiting();

    public static void SafeReqSaveEmail() => new S_00_REQ_EMAIL_FORM().SendWaiting();

    public static void ReceiveGift(int nReceiveAll, int nGiftIdx_H, int nGiftIdx_L) =>
        BuildReceiveGift(nReceiveAll, nGiftIdx_H, nGiftIdx_L).SendWaiting();

    public static void ReceiveGift2(int nReceiveAll, long giftIdx, string type) =>
        new S_00_REQ_RECEIVEGIFT02 { szTYPE = type, nREC_ALL = nReceiveAll, stGIFTIDX = giftIdx }.SendWaiting();

    public static void GiftHistory(int nIdx) => new S_00_REQ_GIFTHISTORY01 { nREQPAGE = nIdx }.SendWaiting();

    public static void FreeChallengerShow() => new S_00_REQ_FREECHARGEFORM01().SendLockedWaiting();

    public static void FreeChallenger(int nMoney) => BuildFreeChallenger(nMoney).send();

    public static void ReqLink(int idx) => new S_00_REQ_FREEMONEYLINK01 { nLINKIDX = idx }.SendWaiting();

    public static void Quest() => new S_00_REQ_QUESTLIST01().SendLockedWaiting();

    public static void QuestTab(int idx) => new S_00_REQ_QUESTTAB01 { nTABIDX = idx }.send();

    public static void QuestReward(string strCode) => new S_00_REQ_QUESTREWARD01 { szQUESTCODE = strCode }.SendWaiting();

    public static void SaveMoney() => new S_00_REQ_MYFEEBUYINFO01().SendLockedWaiting();

    public static void RefreshSaveMoney() => new S_00_REQ_REFMYFEEINFO01().SendWithCircle();

    /// <param name="coolTime">False to send even while the buttons are locked.</param>
    public static void GiftInfo(int tabidx, bool coolTime)
    {
        if (!coolTime)
            PelanSceneManager.ButtonLock = false;
        new S_00_REQ_GIFTBOXINFO02 { nTABIDX = tabidx }.SendLockedWaiting();
    }

    internal static S_00_REQ_SAFEINOUT01 BuildSafeInOut(int nType, string strSessionID, long lMoney) =>
        new() { szSAFESESSIONID = strSessionID, nMOVETYPE = nType, nMOVEMONEY = lMoney };

    internal static S_00_REQ_SAFEHISTORYMORE01 BuildMoreSafeHistory(int nReqPage) => new() { nREQPAGE = nReqPage };

    internal static S_00_REQ_RECEIVEGIFT01 BuildReceiveGift(int nReceiveAll, int nGiftIdx_H, int nGiftIdx_L) =>
        new() { nRECEIVEALL = nReceiveAll, nGIFTIDX_H = nGiftIdx_H, nGIFTIDX_L = nGiftIdx_L };

    internal static S_00_REQ_FREECHARGE01 BuildFreeChallenger(int nMoney) => new() { nSHOT_MONEY_L = nMoney };
}
