using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Quests;

/// <summary>The main menu's way to the quests, which counts the rewards to claim.</summary>
sealed record QuestsButton() : MenuButton(30, "Quests", "quest", "B_MAIN_QUESTS", Badges.Quest)
{
    public override void Press(MainPopupReq requests) => requests.QuestPopupReq();
}
