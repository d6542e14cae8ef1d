using Pelanware.Lobby.Panels.FreeGold;

namespace Pelanware.Net;

// Gifts, free gold and quests.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_ShowGift(R_00_SHOW_GIFTBOX01 message) => OpenPopup("Gift", message);

    [Receives]
    void _rec_ShowGift2(R_00_SHOW_GIFTBOX02 message) => OpenOrRefresh("Gift", message);

    [Receives]
    void _rec_ReceiveGift(R_00_SUCC_RECEIVEGIFT01 message) => ToPopup("Gift", "Receive", message);

    [Receives]
    void _rec_ReceiveGift2(R_00_SUCC_RECEIVEGIFT02 message) => ToPopup("Gift", "Receive", message);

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
    void _rec_QuestRewardSucc(R_00_SUCC_QUESTREWARD01 message) => ToPopup("Quest", "ReceiveReward", message);

    [Receives]
    void _rec_ShowGiftHistory(R_00_GIFTHISTORY01 message)
    {
        if (message.nCURPAGE == 1)
            OpenPopup("GiftHistory", message);
        else
            ToPopup("GiftHistory", "UpdateList", message);
    }
}
