namespace Pelanware.Net;

// The panels about other players and messages.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_ShowUserInfo(R_00_SHOW_USERINFO_FRAME02 message)
    {
        Loading.Off();
        ClosePopup("FindFriend");
        OpenPopup("UserInfo", message);
    }

    [Receives]
    void _rec_UserGameInfo(R_00_REF_USERINFO_GAME01 message) => ToPopup("UserInfo", "UpdateGameInfo", message);

    [Receives]
    void _rec_UserGameInfo2(R_00_REF_USERINFO_GAME02 message) => ToPopup("UserInfo", "UpdateGameInfo", message);

    [Receives]
    void _rec_SuccessBlock(R_00_SUCC_USERBLOCK01 message)
    {
        ToPopup("UserInfo", "RecBlockUser", message);
        ToPopup("Friend", "RecBlockUser", message);
    }

    [Receives]
    void _rec_SuccessLike(R_00_SUCC_USERLIKE01 message) => ToPopup("UserInfo", "SuccessLike", message);

    [Receives]
    void _rec_PresentInfo(R_00_REF_SENDGIFTFORM01 message) => ToPopup("UserInfo", "UpdateGiftInfo", message);

    [Receives]
    void _rec_SuccessSendPresent(R_00_SUCC_SENDGIFT01 message) => ToPopup("UserInfo", "SuccessGift", message);

    [Receives]
    void _rec_ShowFriend(R_00_SHOW_FRIENDFRAME01 message) => OpenPopup("Friend", message);

    [Receives]
    void _rec_FriendList(R_00_REF_FRIENDLIST01 message) => ToPopup("Friend", "RefreshFriendList", message);

    [Receives]
    void _rec_AddFriend(R_00_REF_ADDFRIEND01 message)
    {
        ToPopup("Friend", "AddFriend", message);
        ToPopup("UserInfo", "AddFriend", message);
    }

    [Receives]
    void _rec_DeleteFriend(R_00_REF_DELFRIEND01 message) => ToPopup("Friend", "RemoveFriend", message);

    [Receives]
    void _rec_MessageList(R_00_REF_MESSAGELIST01 message) => ToPopup("Friend", "RefreshMessageList", message);

    [Receives]
    void _rec_AddMessage(R_00_REF_ADDMESSAGELIST01 message) => ToPopup("Friend", "AddMessageList", message);

    [Receives]
    void _rec_DeleteMessage(R_00_REF_DELMESSAGE01 message) => ToPopup("Friend", "RecDeleteMessage", message);

    [Receives]
    void _rec_BlockList(R_00_REF_BLOCKLIST01 message) => ToPopup("Friend", "RefreshBlockList", message);

    [Receives]
    void _rec_DeleteBlock(R_00_REF_DELBLOCKFRIEND01 message) => ToPopup("Friend", "DelBlock", message);
}
