/*
 * Runs the side panel: it asks the server for gifts or quests, shows the answer, and keeps the
 * badges and waiting gold current. Openings and tab taps go through Request, which sends a tab's
 * index and shows the spinner. The packet handlers bring the lists to SetupGift or SetupQuest, and
 * both end in Arrived, which hides the spinner and applies the server's tabs. The current tab has
 * no field of its own: it is the one whose button is not interactable.
 */
namespace Pelanware.Room.Rewards;

/// <summary>The side panel of waiting gifts and quests, with the gold that has been claimed and is not yet paid out.</summary>
public sealed class GamePanelGiftQuest : ResourceItemBase
{
    const float RequestSpacing = 3, HideDelay = 0.5f;

    /// <summary>
    /// Starting indexes for the requests, until SetUp puts the server's own in their place.
    /// </summary>
    int giftTabIdx = (int)_SYS_BUTTONLIST._BTN_RECTAB_GIFT, questTabIdx = (int)_SYS_BUTTONLIST._BTN_RECTAB_QUEST;
    float coolTime;

    public SideMenu? sideMenu { get; init; }
    public SceneObject? main { get; init; }
    public required GameGiftController giftScroll { get; init; }
    public required GameQuestController questScroll { get; init; }
    public required SceneObject allNew { get; init; }
    public required SceneObject giftNew { get; init; }
    public required SceneObject questNew { get; init; }
    public required Button tabGift { get; init; }
    public required Button tabQuest { get; init; }
    public required Label subGold { get; init; }
    public required SceneObject loading { get; init; }
    public required SceneObject noGift { get; init; }

    /// <summary>Comes just before the side menu slides. An opening asks for the shown tab, though not too often.</summary>
    public void Open()
    {
        // The state read here is the one being left, so anything but Open means that the menu is
        // about to open.
        var opens = sideMenu?.CurrentState != SideMenu.State.Open;
        if (main is not null && opens)
        {
            // A hide still pending from a closing less than 0.5 seconds ago would otherwise blank
            // the reopened panel.
            StopAllRoutines();
            main.SetActive(true);
        }
        else if (main is not null)
        {
            // SideMenu slides for 0.3 seconds, so hiding at once would make the panel vanish
            // before it has left.
            After(HideDelay, () => main.SetActive(false));
        }

        if (!opens || coolTime > 0)
            return;
        coolTime = RequestSpacing;
        // An interactable gift tab means that the quests are shown, so 1 asks for quests here, the
        // reverse of ReqTab's numbers.
        ReqTabForOpen(tabGift.Interactable ? 1 : 0);
        SetupTab(!tabGift.Interactable);
    }

    /// <param name="tab">0 for the quests, and any other for the gifts.</param>
    public void ReqTab(int tab)
    {
        PlayClickSound();
        Request(tab != 0 ? giftTabIdx : questTabIdx);
    }

    /// <param name="tab">0 for the gifts, and any other for the quests.</param>
    public void ReqTabForOpen(int tab) => Request(tab == 0 ? giftTabIdx : questTabIdx);

    public void SetupTab(bool gift)
    {
        tabGift.ShowPage(giftScroll.Owner, gift);
        tabQuest.ShowPage(questScroll.Owner, !gift);
    }

    /// <summary>Applies the server's two tab buttons: a list shows while the other tab's button is enabled.</summary>
    public void SetUp(List<stBUTTONSET> btns)
    {
        // Quests come first and gifts second; a null or shorter list leaves the tabs and indexes
        // as they are.
        if (btns is not [var quest, var gift, ..])
            return;
        (questTabIdx, giftTabIdx) = (quest.nINDEX, gift.nINDEX);
        // State 1 marks a tab that can be tapped. With quest 1 and gift 0, the gift tab is lit and
        // the gifts show.
        tabQuest.SetCurrent(quest.nSTATE != 1);
        tabGift.SetCurrent(gift.nSTATE != 1);
        questScroll.Owner.SetActive(gift.nSTATE == 1);
        giftScroll.Owner.SetActive(quest.nSTATE == 1);
    }

    public void SetupGift(R_97_RECLIST_GIFT info)
    {
        SetupTab(gift: true);
        giftScroll.CellData = info.lGITFLIST;
        noGift.SetActive(info.lGITFLIST.Count == 0);
        // Last, because the server's tabs may overrule the tab chosen above.
        Arrived(giftNew, info.stSUBMONEY, info.lTAB);
    }

    public void SetupQuest(R_97_RECLIST_QUEST info)
    {
        SetupTab(gift: false);
        questScroll.CellData = ByState(info.lQUESTLIST);
        Arrived(questNew, info.stSUBMONEY, info.lTAB);
    }

    public void ReOrderQuest() => questScroll.CellData = ByState(questScroll.CellData);

    public void UpdateCount(R_97_REWORD_COUNT rec)
    {
        giftNew.SetActive(rec.nGIFT_COUNT > 0);
        questNew.SetActive(rec.nQUEST_COUNT > 0);
        allNew.SetActive(giftNew.ActiveSelf || questNew.ActiveSelf);
    }

    public void UpdateSubMoney(long submoney)
    {
        if (subGold.IsActive)
            CC.NumberTween(subGold, submoney, 0.2f);
        else
            subGold.Text = submoney.ToNumberString();
    }

    public void PlayClickSound() => Sound.Instance.EffPlay("E_CLICK");

    protected override void OnUpdate()
    {
        if (coolTime > 0)
            coolTime -= Clock.Delta;
    }

    /// <summary>
    /// Puts claimable quests (0) before running (1) and claimed (2). OrderBy is stable, so quests
    /// in one state keep their order.
    /// </summary>
    static List<st97_QUEST> ByState(List<st97_QUEST> quests) => [.. quests.OrderBy(quest => quest.nQUESTSTATE)];

    void Request(int tabIdx)
    {
        Common_SendPk.Req_97_REQ_RECLIST_TAB(tabIdx);
        loading.SetActive(true);
    }

    void Arrived(SceneObject seenBadge, long subMoney, List<stBUTTONSET> tabs)
    {
        loading.SetActive(false);
        seenBadge.SetActive(false);
        allNew.SetActive(giftNew.ActiveSelf || questNew.ActiveSelf);
        // A count still running would write over the sum set next.
        subGold.StopAllRoutines();
        subGold.Text = subMoney.ToNumberString();
        SetUp(tabs);
    }
}
