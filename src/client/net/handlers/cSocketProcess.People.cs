/*
 * Feeds the two panels about other players: PanelUserInfo, which shows one player, and
 * PopupFriend, with its friend, message and block lists. One message opens each panel, and the
 * later ones look it up with Opened and update it. An update that finds its panel closed is
 * dropped, and nothing is stored here, so a reopened panel depends on what the server sends next.
 */
using Pelanware.Lobby.Panels.Friends;
using Pelanware.Lobby.Panels.Profile;

namespace Pelanware.Net;

// The panels about other players and messages.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_ShowUserInfo(R_00_SHOW_USERINFO_FRAME02 message)
    {
        // The loading sign goes off and the friend search closes before the profile opens.
        Loading.Off();
        ClosePopup(PanelFindFriend.Id);
        OpenPopup(PanelUserInfo.Id, message);
    }

    /// <summary>
    /// Both versions of the game record go to UpdateGameInfo, whose overload is chosen by the
    /// message type.
    /// </summary>
    [Receives]
    void _rec_UserGameInfo(R_00_REF_USERINFO_GAME01 message) => Opened<PanelUserInfo>()?.UpdateGameInfo(message);

    [Receives]
    void _rec_UserGameInfo2(R_00_REF_USERINFO_GAME02 message) => Opened<PanelUserInfo>()?.UpdateGameInfo(message);

    [Receives]
    void _rec_SuccessBlock(R_00_SUCC_USERBLOCK01 message)
    {
        // A block can concern the profile and the friend popup at once, so each is told on its
        // own, and either may be closed.
        Opened<PanelUserInfo>()?.RecBlockUser(message);
        Opened<PopupFriend>()?.RecBlockUser(message);
    }

    [Receives]
    void _rec_SuccessLike(R_00_SUCC_USERLIKE01 message) => Opened<PanelUserInfo>()?.SuccessLike(message);

    [Receives]
    void _rec_PresentInfo(R_00_REF_SENDGIFTFORM01 message) => Opened<PanelUserInfo>()?.UpdateGiftInfo(message);

    [Receives]
    void _rec_SuccessSendPresent(R_00_SUCC_SENDGIFT01 message) => Opened<PanelUserInfo>()?.SuccessGift(message);

    [Receives]
    void _rec_ShowFriend(R_00_SHOW_FRIENDFRAME01 message) => OpenPopup(PopupFriend.Id, message);

    [Receives]
    void _rec_FriendList(R_00_REF_FRIENDLIST01 message) => Opened<PopupFriend>()?.RefreshFriendList(message);

    [Receives]
    void _rec_AddFriend(R_00_REF_ADDFRIEND01 message)
    {
        // The new friend goes to the list and to the profile; neither call depends on the other
        // panel being open.
        Opened<PopupFriend>()?.AddFriend(message);
        Opened<PanelUserInfo>()?.AddFriend(message);
    }

    [Receives]
    void _rec_DeleteFriend(R_00_REF_DELFRIEND01 message) => Opened<PopupFriend>()?.RemoveFriend(message);

    [Receives]
    void _rec_MessageList(R_00_REF_MESSAGELIST01 message) => Opened<PopupFriend>()?.RefreshMessageList(message);

    [Receives]
    void _rec_AddMessage(R_00_REF_ADDMESSAGELIST01 message) => Opened<PopupFriend>()?.AddMessageList(message);

    [Receives]
    void _rec_DeleteMessage(R_00_REF_DELMESSAGE01 message) => Opened<PopupFriend>()?.RecDeleteMessage(message);

    /// <summary>
    /// Replaces nothing unless the friend popup is open; this handler never opens it.
    /// </summary>
    [Receives]
    void _rec_BlockList(R_00_REF_BLOCKLIST01 message) => Opened<PopupFriend>()?.RefreshBlockList(message);

    [Receives]
    void _rec_DeleteBlock(R_00_REF_DELBLOCKFRIEND01 message) => Opened<PopupFriend>()?.DelBlock(message);
}
