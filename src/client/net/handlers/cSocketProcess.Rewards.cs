/*
 * Opens the popups for gifts, free gold and quests, and carries the server's answers to them.
 * Answers that bring gold go through PayThrough: an open popup receives the message, and otherwise
 * the new balance goes straight to MainTopProfile. Answers without gold only matter to an open
 * popup and are dropped when it is closed.
 */
using Pelanware.Lobby.GameLobby;
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.FreeGold;
using Pelanware.Lobby.Panels.Gifts;
using Pelanware.Lobby.Panels.Quests;

namespace Pelanware.Net;

// Gifts, free gold and quests.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_ShowGift(R_00_SHOW_GIFTBOX01 message) => OpenPopup(PanelGiftGuild.Id, message);

    /// <summary>
    /// A gift box that is already open is filled again in place; otherwise it is opened with this
    /// message.
    /// </summary>
    [Receives]
    void _rec_ShowGift2(R_00_SHOW_GIFTBOX02 message) => OpenOrRefresh<PanelGiftGuild, R_00_SHOW_GIFTBOX02>(PanelGiftGuild.Id, message);

    [Receives]
    void _rec_ReceiveGift(R_00_SUCC_RECEIVEGIFT01 message) => PayThrough<PanelGift>(gifts => gifts.Receive(message), message.nAFTERMONEY);

    [Receives]
    void _rec_ReceiveGift2(R_00_SUCC_RECEIVEGIFT02 message)
    {
        // Only a gold gift changes the balance that PayThrough would store, so stAFTER is used for
        // that type alone; other kinds just inform the popup.
        if (message.szTYPE == GiftKind.Gold.Type)
            PayThrough<IGiftBox>(gifts => gifts.Receive(message), message.stAFTER);
        else
            Opened<IGiftBox>()?.Receive(message);
    }

    [Receives]
    void _rec_ShowFreeChallenger(R_00_SHOW_FREECHARGEFORM01 message) => OpenPopup(PanelFreeGold.Id, message);

    [Receives]
    void _rec_SuccessFreeChallenger(R_00_SUCC_FREECHARGE01 message) => Opened<PanelFreeGold>()?.PlayOpen(message);

    [Receives]
    void _rec_FreeChargeTime(R_00_FREECHARGETIME message) => FreeGoldTimer.Instance?.SetPlayTime(message.nTIME_SEC);

    [Receives]
    void _rec_FreeGoldGuide(R_00_SHOW_FREEMONEYLINK01 message)
    {
        // The two room popups are closed first, so that the gold guide does not open along with
        // them.
        ClosePopup(PanelRoomList.Id);
        ClosePopup(PanelMakeRoom.Id);
        OpenPopup(PanelGoldGuide.Id, message);
    }

    [Receives]
    void _rec_QuestInfo(R_00_SHOW_QUESTFRAME01 message) => OpenPopup(PanelQuest.Id, message);

    [Receives]
    void _rec_QuestTab(R_00_REF_QUESTLIST01 message) => Opened<PanelQuest>()?.UpdateQuestList(message);

    /// <summary>
    /// The quest panel gets the whole message; with the panel closed, only nAFTERMONEY is used.
    /// </summary>
    [Receives]
    void _rec_QuestRewardSucc(R_00_SUCC_QUESTREWARD01 message) =>
        PayThrough<PanelQuest>(quests => quests.ReceiveReward(message), message.nAFTERMONEY);

    [Receives]
    void _rec_ShowGiftHistory(R_00_GIFTHISTORY01 message)
    {
        // Page 1 opens the history, and further pages extend the one that is open; page 2 arriving
        // after it was closed is dropped.
        if (message.nCURPAGE == 1)
            OpenPopup(PanelGiftHistory.Id, message);
        else
            Opened<PanelGiftHistory>()?.UpdateList(message);
    }

    /// <summary>No other message brings this gold, so it is stored even if its popup was closed meanwhile.</summary>
    static void PayThrough<T>(Action<T> pay, long goldAfter) where T : class
    {
        if (Opened<T>() is { } popup)
            pay(popup);
        else
            MainTopProfile.ShowGold(goldAfter);
    }
}
