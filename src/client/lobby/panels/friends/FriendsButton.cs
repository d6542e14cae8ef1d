using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Friends;

/// <summary>The main menu's way to the friends, which shows what messages are new.</summary>
sealed record FriendsButton() : MenuButton(10, "Friends", "friends", "B_MAIN_FRIENDS", Badges.Message, Key: "Friend")
{
    public override void Press(MainPopupReq requests) => requests.FriendReq();
}
