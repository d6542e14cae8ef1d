/*
 * Sends requests that concern other players: friends, blocks, invitations, messages and the
 * rewards for sharing. Those that name a player by nickname go through a MainReq builder, while
 * the sharing messages are filled in here field by field. Message indexes travel as two ints, high
 * and low, and stay split all the way to the message.
 */
namespace Pelanware.Net;

// Requests about other players, messages and sharing.
public sealed partial class cSocketProcess
{
    public void req_UserInfo(string strNick) => MainReq.BuildUserInfo(strNick).SendWithCircle();

    public void req_UserPhotoInfo() => MainReq.UserPhotoInfo();

    public void _req_FriendShow() => new S_00_REQ_FRIENDFRAME01().SendWithCircle();

    public void _req_FriendList() => new S_00_REQ_FRIENDLIST01().SendWithCircle();

    public void _req_DeleteFriend(string strNick) => MainReq.BuildDeleteFriend(strNick).SendWithCircle();

    public void _req_FollowFriend(string strNick) => MainReq.BuildFollowFriend(strNick).SendWithCircle();

    public void _req_FindFriend(string strNick) => MainReq.BuildFindFriend(strNick).SendWithCircle();

    public void req_ReplyInvite(string strNick, int nReply, int MsgIdxH, int MsgIdxL) =>
        MainReq.BuildReplyInvite(strNick, nReply, MsgIdxH, MsgIdxL).SendWithCircle();

    public void req_BlockList() => new S_00_REQ_BLOCKLIST01().SendWithCircle();

    public void req_UnBlock(string strNick) => MainReq.BuildUnBlock(strNick).SendWithCircle();

    public void _req_MessageList() => new S_00_REQ_MESSAGELIST01().SendWithCircle();

    public void _req_DeleteMessageList(int nDeleteAll, int nIdx_H, int nIdx_L) =>
        MainReq.BuildDeleteMessageList(nDeleteAll, nIdx_H, nIdx_L).SendWithCircle();

    public void _req_FacebookFriendReward() => new S_00_REQ_FBFRIENDREWARD01().SendWithCircle();

    /// <summary>
    /// Both halves must come from the same message index, as nothing here joins or compares them.
    /// </summary>
    public void _req_FacebookShare(int nIdx_H, int nIdx_L) =>
        new S_00_REQ_JOKBOSHAREINFO01 { nMESSAGEIDX_H = nIdx_H, nMESSAGEIDX_L = nIdx_L }.SendWithCircle();

    /// <summary>
    /// Builds the same message as req_ShareReward but sends it with SendWithCircle, where that one
    /// uses SendWaiting.
    /// </summary>
    public void _req_FacebookShareReward_App(string strFacebookID, string strAppCode) =>
        ShareAppReward(strFacebookID, strAppCode).SendWithCircle();

    public void _req_FacebookShareReward_Jokbo(string strFacebookID, int nIdx_H, int nIdx_L) =>
        new S_00_REQ_JOKBOSHAREREWARD01
        {
            szFACEBOOKIDNO = strFacebookID,
            nMESSAGEIDX_H = nIdx_H,
            nMESSAGEIDX_L = nIdx_L,
        }.SendWithCircle();

    public void req_ShareApp() => new S_00_REQ_SHAREAPPINFO01().SendWaiting();

    /// <summary>
    /// The share code comes first here, the reverse of _req_FacebookShareReward_App, so the
    /// arguments are swapped on the way to ShareAppReward.
    /// </summary>
    public void req_ShareReward(string strShareCode, string strFacebookNumber) =>
        ShareAppReward(strFacebookNumber, strShareCode).SendWaiting();

    /// <summary>
    /// The one place where the app's share reward is filled in, so a new field need only be added
    /// here for both callers. Both parameters are strings, and a swapped pair would compile.
    /// </summary>
    static S_00_REQ_SHAREAPPREWARD01 ShareAppReward(string strFacebookID, string strShareCode) =>
        new() { szFACEBOOKIDNO = strFacebookID, szSHARECODE = strShareCode };
}
