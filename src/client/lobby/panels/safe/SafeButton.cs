using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Safe;

/// <summary>The main menu's way to the safe, which asks for its password first.</summary>
sealed record SafeButton() : MenuButton(50, "Safe", "safe", "B_MAIN_SAFE")
{
    public override void Press(MainPopupReq requests) => MainReq.SafeOpenCheck();
}
