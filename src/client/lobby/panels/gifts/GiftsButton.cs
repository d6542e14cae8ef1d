using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The main menu's way to the gifts waiting for the player.</summary>
sealed record GiftsButton() : MenuButton(20, "Gifts", "gift", "B_MAIN_GIFTS", Badges.Gift, Key: "Gift")
{
    public override void Press(MainPopupReq requests) => requests.GiftPopupReq();
}
