namespace Pelanware.Lobby.Requests;

// Requests about other players and messages.
public static partial class MainReq
{
    public static void UserInfo(string strNick) => BuildUserInfo(strNick).SendLockedWaiting();

    public static void UserPhotoInfo() => new S_00_REQ_PHOTOSTATE01().SendWaiting();

    public static void SetStatusMessage(string strStatus, int sex) =>
        new S_00_REQ_SETSTATUSMSG01 { szSTATUSMSG = strStatus, nSEX = sex }.SendWaiting();

    public static void UserBlock(string strNick) => new S_00_REQ_BLOCKUSER01 { szNICK = strNick }.SendWaiting();

    public static void UserLike(string strNick) => new S_00_REQ_USERLIKE01 { szNICK = strNick }.SendWaiting();

    public static void SendMessage(string strNick, string strMessage, int nBlock) =>
        new S_00_REQ_SENDMESSAGE01 { szNICK = strNick, szMESSAGE = strMessage, nUNBLOCK = nBlock }.SendWaiting();

    public static void SendBeggin(string strNick, int nBlock) => new S_00_REQ_SENDBEGGING01 { szNICK = strNick }.SendWaiting();

    public static void AddFriend(string strNick) => new S_00_REQ_ADDFRIEND01 { szNICK = strNick, nMSG_TYPE = 1 }.SendWaiting();

    public static void ReplyInvite(string strNick, int nReply, int MsgIdxH, int MsgIdxL) =>
        BuildReplyInvite(strNick, nReply, MsgIdxH, MsgIdxL).SendWaiting();

    public static void PresentInfo() => new S_00_REQ_SENDGIFTFORM01().SendWaiting();

    public static void SendPresent(string strNick, long lMoney) =>
        new S_00_REQ_SENDGIFT01 { szNICK = strNick, nGAMEMONEY = lMoney }.SendWaiting();

    public static void FriendShow() => new S_00_REQ_FRIENDFRAME01().SendLockedWaiting();

    public static void FriendList() => new S_00_REQ_FRIENDLIST01().SendWaiting();

    public static void DeleteFriend(string strNick) => BuildDeleteFriend(strNick).SendWaiting();

    public static void FollowFriend(string strNick) => BuildFollowFriend(strNick).SendWaiting();

    public static void FindFriend(string strNick) => BuildFindFriend(strNick).SendWaiting();

    public static void MessageList() => new S_00_REQ_MESSAGELIST01().SendWaiting();

    public static void DeleteMessageList(int nDeleteAll, int nIdx_H, int nIdx_L) =>
        BuildDeleteMessageList(nDeleteAll, nIdx_H, nIdx_L).SendWaiting();

    public static void BlockList() => new S_00_REQ_BLOCKLIST01().SendWaiting();

    public static void UnBlock(string strNick) => BuildUnBlock(strNick).SendWaiting();

    internal static S_00_REQ_USERINFO01 BuildUserInfo(string strNick) => new() { szNICK = strNick };

    internal static S_00_REQ_DELFRIEND01 BuildDeleteFriend(string strNick) => new() { szNICK = strNick };

    internal static S_00_REQ_CHASEFRIEND01 BuildFollowFriend(string strNick) => new() { szNICK = strNick };

    internal static S_00_REQ_SEARCHUSER01 BuildFindFriend(string strNick) => new() { szNICK = strNick };

    internal static S_00_REQ_UNBLOCKFRIEND01 BuildUnBlock(string strNick) => new() { szNICK = strNick };

    internal static S_00_REQ_ADDFRIEND01 BuildReplyInvite(string strNick, int nReply, int MsgIdxH, int MsgIdxL) =>
        new() { szNICK = strNick, nMSG_TYPE = nReply, nMSGIDX_H = MsgIdxH, nMSGIDX_L = MsgIdxL };

    internal static S_00_REQ_DELMESSAGE01 BuildDeleteMessageList(int nDeleteAll, int nIdx_H, int nIdx_L) =>
        new() { nDELETEALL = nDeleteAll, nMESSAGEIDX_H = nIdx_H, nMESSAGEIDX_L = nIdx_L };
}
