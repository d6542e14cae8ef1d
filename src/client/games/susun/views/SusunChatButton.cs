namespace Pelanware.Games.Susun.Views;

/// <summary>The chat button of the table: while the board is open, the player is told that chat must wait.</summary>
public sealed class SusunChatButton : Component
{
    GameChattingTab? _chat;

    public void OnClick()
    {
        if (SusunGameClear.Board is { isOpen: true } board && board.Owner.ActiveInHierarchy)
        {
            MessageScroll.PushMessage(STM.Get("T_13POKER_CANT_CHAT_SETTING_CARDS"), 1, isSkip: true);
            return;
        }
        if (ResourceContainer.Get<GamePanelGiftQuest>("QGPanel")?.sideMenu is { CurrentState: SideMenu.State.Open } side)
            side.ToggleState();
        _chat ??= Stage.Scene.GetAllInChildren<GameChattingTab>(includeInactive: true).FirstOrDefault();
        _chat?.Toggle(_chat.chatting);
    }
}
