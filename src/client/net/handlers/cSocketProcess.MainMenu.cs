/*
 * Keeps the main menu in step with the server: button states, badge counts, the shop's label, the
 * hostess's text and the event list. Handlers reach the buttons through Buttons and the badges
 * through SetBadge, and both do nothing while no button manager exists. Some packets are also
 * stored in cGlobalInfos or DBManager, where they stay available without a menu.
 */
using Pelanware.Anim.Rigs;
using Pelanware.Lobby.Main;

namespace Pelanware.Net;

// The main menu's buttons, badges, banner and hostess.
public sealed partial class cSocketProcess
{
    /// <summary>How many gifts of gold and of guild points wait.</summary>
    public static int _goldCount, _pointCount;

    /// <summary>
    /// Null while no menu is up, so callers use ?. and their update is then dropped.
    /// </summary>
    static ButtonManager? Buttons => ButtonManager.Instance;

    static void SetBadge(string key, int count)
    {
        if (ButtonManager.IsExist)
            NewManager.Set(key, count);
    }

    [Receives]
    void _rec_GiftBoxCount(R_00_REF_GIFTBOXCOUNT01 message)
    {
        // Stored before the menu is touched, so the packet is kept even when there is no button to
        // update.
        cGlobalInfos._g_pacGiftBoxCount = message;
        Buttons?.Set("Gift", message.nBTNSTATE);
        SetBadge(Badges.Gift, message.nGIFTCOUNT);
    }

    [Receives]
    void _rec_GiftBoxCount2(R_00_REF_GIFTBOXCOUNT02 message)
    {
        // One badge covers both kinds: 3 gifts of gold and 2 of points show 5, while the two
        // static fields keep 3 and 2 apart.
        SetBadge(Badges.Gift, message.nGOLDCOUNT + message.nPOINTCOUNT);
        (_goldCount, _pointCount) = (message.nGOLDCOUNT, message.nPOINTCOUNT);
    }

    [Receives]
    void _rec_MessageCount(R_00_REF_MESSAGECOUNT01 message)
    {
        SetBadge(Badges.Message, message.nMESSAGECOUNT);
        Buttons?.Set("Friend", message.nBTNSTATE);
    }

    [Receives]
    void _rec_OptionNewCount(R_00_REF_OPTIONNEWCOUNT01 message)
    {
        SetBadge(Badges.Event, message.nNEWCNT);
        Buttons?.Set("Event", message.nBTNSTATE);
    }

    [Receives]
    void _rec_QuestCount(R_00_REF_QUESTNOTICE01 message)
    {
        cGlobalInfos._g_pacQuestCount = message;
        SetBadge(Badges.Quest, message.nREWARDCNT);
    }

    [Receives]
    void _rec_ShopToolTip(R_00_REF_SHOPTOOLTIP01 message)
    {
        cGlobalInfos._g_pacShopTooltip = message;
        Buttons?.Set("Shop", message.nBTNSTATE);
        Buttons?.SetLabel("Shop", MyanmarText.ToZawgyi(message.szTIPMSG));
        // When Buttons is null the whole chain is skipped, SetEnable included; otherwise only an
        // nONEVENT of exactly 1 enables the graphic.
        Buttons?.Part<SkeletonGraphicController>("Shop").SetEnable(message.nONEVENT == 1);
    }

    [Receives]
    void _rec_ShowSpecialGoodsBTN(R_00_SHOW_SPECIALGOODS_BTN message)
    {
        // The message carries no button state, so its arrival alone sets the state to 1, and the
        // seconds go to InitButton.
        Buttons?.Set("HurryUp", 1);
        Buttons?.InitButton("HurryUp", message.nTIME_SEC);
    }

    [Receives]
    void _rec_FacebookJoinState(R_00_FACEBOOK_JOINSTATE message)
    {
        Buttons?.Set("Guest", message.nBTNSTATE);
        // The button's state is applied in any case, the balloon only when the server asks for it
        // with 1.
        if (message.nSHOWMSG == 1)
            Buttons?.SetBallon("Guest", MyanmarText.ToZawgyi(message.szTEXT));
    }

    [Receives]
    void _rec_SaveMoney(R_00_REF_MYFEEINFO01 message)
    {
        cGlobalInfos._g_pacSaveMoneyInfo = message;
        TopBar?.SetFeeInfo(message);
    }

    [Receives]
    void _rec_MainGuide(R_00_DATA_MAINGUIDEINFO01 message) => DBManager.Instance.guideInfo = message;

    [Receives]
    void _rec_NPCMSG(R_00_NPCMSG01 message) => PelanSceneManager.Instance?.girl.SetupMSG(MyanmarText.ToZawgyi(message.szNOTICE));

    [Receives]
    void _rec_GAME_EVENT_LIST(R_00_GAME_EVENT_LIST message) => MainGameEvent.Instance?.Init(message.lEVENT);

    [Receives]
    void _rec_CheckAssetBundle(R_00_CHECK_ASSETBUNDLE01 message) => GameButtonManager.Instance?.CheckAndDown(message);
}
