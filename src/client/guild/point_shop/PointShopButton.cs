using Pelanware.Lobby.Main;

namespace Pelanware.Guild.PointShop;

/// <summary>The main menu's way to the guild point shop, which the server shows.</summary>
sealed record PointShopButton() : MenuButton(80, "PointShop", "bag", "B_MAIN_POINTSHOP", Hidden: true)
{
    public override void Press(MainPopupReq requests) => requests.GuildPointShop();
}
