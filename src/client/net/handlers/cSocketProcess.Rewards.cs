using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.FreeGold;
using Pelanware.Lobby.Panels.Gifts;

namespace Pelanware.Net;

// Gifts, free gold and quests.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_ShowGift(R_00_SHOW_GIFTBOX01 message) => OpenPopup("Gift", message);

    [Receives]
    void _rec_ShowGift2(R_00_SHOW_GIFTBOX02 message) => OpenOrRefresh("Gift", message);

    [Receives]
    void _rec_ReceiveGift(R_00_SUCC_RECEIVEGIFT01 message) => PayThrough("Gift", "Receive", message, message.nAFTERMONEY);

    [Receives]
    void _rec_ReceiveGift2(R_00_SUCC_RECEIVEGIFT02 message)
    {
        if (message.szTYPE == GiftKind.Gold.Type)
            PayThrough("Gift", "Receive", message, message.stAFTER);
        else
            ToPopup("Gift", "Receive", message);
    }

    [Receives]
    void _rec_ShowFreeChallenger(R_00_SHOW_FREECHARGEFORM01 message) => OpenPopup("FreeGold", message);

    [Receives]
    void _rec_SuccessFreeChallenger(R_00_SUCC_FREECHARGE01 message) => ToPopup("FreeGold", "PlayOpen", message);

    [Receives]
    void _rec_FreeChargeTime(R_00_FREECHARGETIME message) => FreeGoldTimer.Instance?.SetPlayTime(message.nTIME_SEC);

    [Receives]
    void _rec_FreeGoldGuide(R_00_SHOW_FREEMONEYLINK01 message)
    {
        ClosePopup("RoomList");
        ClosePopup("MakeRoom");
        OpenPopup("GoldGuide", message);
    }

    [Receives]
    void _rec_QuestInfo(R_00_SHOW_QUESTFRAME01 message) => OpenPopup("Quest", message);

    [Receives]
    void _rec_QuestTab(R_00_REF_QUESTLIST01 message) => ToPopup("Quest", "UpdateQuestList", message);

    [Receives]
    void _rec_QuestRewardSucc(R_00_SUCC_QUESTREWARD01 message) =>
        PayThrough("Quest", "ReceiveReward", message, message.nAFTERMONEY);

    [Receives]
    void _rec_ShowGiftHistory(R_00_GIFTHISTORY01 message)
    {
        if (message.nCURPAGE == 1)
            OpenPopup("GiftHistory", message);
        else
            ToPopup("GiftHistory", "UpdateList", message);
    }

    /// <summary>No other message brings this gold, so it is stored even if its popup was closed meanwhile.</summary>
    static void PayThrough(string id, string method, object message, long goldAfter)
    {
        if (IsPopupOpen(id))
            ToPopup(id, method, message);
        else
            MainTopProfile.ShowGold(goldAfter);
    }
}
