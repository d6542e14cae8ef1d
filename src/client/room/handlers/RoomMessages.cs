namespace Pelanware.Room.Handlers;

/// <summary>Shows what the room server has to say. A dealer's words are left to the games that have a dealer.</summary>
public static class RoomMessages
{
    public const int SaidByDealer = 5;

    // The ticker's layouts.
    const int Plain = 0, Special = 21, Quest = 22;

    const float UsualSeconds = 2;

    /// <summary>A box with one button. The text is in Zawgyi already.</summary>
    public static void Show(string text, string? title = null, Action? onOk = null) =>
        GamePopupManager.Open<GameMessagePopup, GameMessagePopupData>(new()
        {
            title = title ?? STM.Get("T_USERINFOTITLE"),
            contents = text,
            onOk = onOk,
        }, true);

    /// <summary>The box whose button is the only way out of a dead room, so it takes the place of any that is open.</summary>
    public static void ShowDisconnected(Action onOk)
    {
        GamePopupManager.SetBackClose(false);
        GamePopupManager.Close<GameMessagePopup>();
        Show(STM.Get("T_DIS_MESSAGE"), STM.Get("T_DIS_TITLE"), onOk);
    }

    public static void Show(R_97_MESSAGE message)
    {
        var text = MyanmarText.ToZawgyi(message.szMSG);
        if (message.nDISCONNECT == 1)
            PacketManager.Instance.DisConnectGotoLobby();
        if (message.nTYPE == 0)
            Show(text);
        else if (message.nTYPE is 1 or 3)
            MessageScroll.PushMessage(text, message.nCLOSESEC, true, message.nTYPE == 1 ? Plain : Special);
    }

    public static void Show(R_97_GAMEMESSAGE message)
    {
        var text = MyanmarText.ToZawgyi(message.szMSG);
        if (message.nTYPE is 1 or 3)
            ShowOnTicker(text, message.nCLOSESEC == 0 ? UsualSeconds : message.nCLOSESEC, message.nQUEST);
        else if (message.nTYPE != SaidByDealer)
            Show(text);
        if (message.nDISCONNECT == 1)
            PacketManager.Instance.DisConnectGotoLobby();
    }

    static void ShowOnTicker(string text, float seconds, int quest)
    {
        if (quest == 0)
        {
            MessageScroll.PushMessage(text, seconds, true, Plain);
        }
        else if (quest is 1 or 10 or 11)
        {
            MessageScroll.PushMessage(text, seconds, true, Quest);
            FaceBookEventLogger.LogUnlockAchievementEvent(text);
        }
    }
}
