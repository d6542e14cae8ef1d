namespace Pelanware.Room.UserCard;

/// <summary>Opens a player's card, or refills the one that is open.</summary>
[RoomHandler]
public sealed class Common_UserInfo : PacketHandler<R_97_USERINFO>
{
    protected override void Handle(R_97_USERINFO message)
    {
        var card = GamePopupManager.Find<GameUserInfo>();
        card?.Init(message);
        card ??= GamePopupManager.Open<GameUserInfo, R_97_USERINFO>(message);
        // Also on a refill: two quick taps on two players would leave the first one's face over the second one's name.
        if (GamePlayer.Named(message.stUSER.szID) is { } avatar)
            card?.SetupProfile(avatar.userPhoto.Picture);
    }
}
