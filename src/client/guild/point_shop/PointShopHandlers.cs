using Pelanware.Lobby.Main;

namespace Pelanware.Guild.PointShop;

/// <summary>The goods; a refresh only updates the cells.</summary>
[LobbyHandler]
public sealed class PointShop : PacketHandler<R_00_POINT_SHOP>
{
    protected override void Handle(R_00_POINT_SHOP message) => GuildPointShopPopup.Instance?.Initialize(message);
}

/// <summary>The banners above the goods.</summary>
[LobbyHandler]
public sealed class PointShopBanner : PacketHandler<R_00_POINT_SHOP_BANNER>
{
    protected override void Handle(R_00_POINT_SHOP_BANNER message) => GuildPointShopPopup.Instance?.BannerInit(message);
}

/// <summary>The player's gold and points, and the counts of each goods.</summary>
[LobbyHandler]
public sealed class PointShopUser : PacketHandler<R_00_POINT_SHOP_USER>
{
    protected override void Handle(R_00_POINT_SHOP_USER message)
    {
        if (cGlobalInfos._g_pacMainMyInfo is { } me)
        {
            me.nMYMONEY = message.stHAVEMONEY;
            MainTopProfile.Instance?.UpdateGold();
        }
        GuildPointShopPopup.Instance?.InitUserInfo(message);
    }
}
