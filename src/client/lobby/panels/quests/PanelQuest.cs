/*
 * Shows one tab's quests beside the counts and marks of the tabs. Initialize fills the popup, a
 * tab click then asks the server for another list, and UpdateQuestList takes the answer;
 * ReceiveReward renews the counts and the gold after a claim. m_currentTabIdx holds the server's
 * number, while lTABLIST and the widget lists count from 0, so the code subtracts 1 or looks the
 * number up in lTABLIST. TabUpdate must have filled lTABLIST before a tab is clicked.
 */
using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Quests;

/// <summary>The quests by tab, with their progress and rewards.</summary>
public sealed class PanelQuest : Popup<R_00_SHOW_QUESTFRAME01>
{
    public const string Id = "Quest";

    const float unEventActiveScale = 1, eventActiveScale = 1.2f, BalloonMargins = 55;

    List<st00_QUESTTAB01> lTABLIST = [];

    // The server's number, which counts from 1.
    int m_currentTabIdx = -1;

    public required QuestListController listController { get; init; }
    public required Label lbGuide { get; init; }
    public required Balloon balloon { get; init; }
    public required IReadOnlyList<Label> tabProgressList { get; init; }
    public required IReadOnlyList<SceneObject> tabNewList { get; init; }
    public required IReadOnlyList<RigPlayer> tabEventList { get; init; }

    /// <summary>Stands in for a list without quests.</summary>
    public required SceneObject Nothing { get; init; }

    public override void Initialize(R_00_SHOW_QUESTFRAME01 info)
    {
        ShowList(info.lQUESTLIST);
        lbGuide.Text = MyanmarText.ToZawgyi(info.szGUIDEMSG);
        // The height is read 0.1 seconds after the guide text is set, and the margins are added to
        // it: a text 65 high gives a balloon 120 high.
        After(0.1f, () =>
        {
            balloon.Owner.Tall(lbGuide.PreferredHeight + BalloonMargins);
            balloon.PlayAnimation();
        });
        TabUpdate(info.lTABLIST);

        var strip = Owner.GetInChildren<QuestTab>()!;
        // Must follow TabUpdate, which finds the current tab. The server's tab 2 becomes index 1,
        // and the starting value of -1 becomes 0, the first tab.
        strip.Setup(Math.Max(m_currentTabIdx - 1, 0));
        foreach (var (index, tab) in strip.tabList.Index())
            tab.Owner.SetActive(index < lTABLIST.Count);
    }

    public void TabUpdate(List<st00_QUESTTAB01> tabs)
    {
        lTABLIST = tabs;
        // Take keeps the index within the tab widgets. With three widgets, a fourth tab would stay
        // in lTABLIST but be drawn nowhere.
        foreach (var (index, tab) in tabs.Take(tabProgressList.Count).Index())
        {
            tabProgressList[index].Text = $"({tab.nCOMPLETECNT} / {tab.nQUESTCNT})";
            tabNewList[index].SetActive(tab.nREWORDCNT != 0);
            if (tab.nEVENTLABLE != 0)
                tabEventList[index].Play("event_tap", loop: true);
            // If no tab is flagged as current, the number from before stays.
            if (tab.nCURTAB == 1)
                m_currentTabIdx = tab.nTABIDX;
        }
    }

    public void OnTabClick(int idx)
    {
        // UpdateQuestList turns the loading sign off when the list arrives.
        Loading.On(10);
        MainReq.QuestTab(lTABLIST[idx].nTABIDX);
    }

    public void OnTabEvent(int idx, float time)
    {
        foreach (var (index, mark) in tabEventList.Index())
        {
            var scale = index == idx ? eventActiveScale : unEventActiveScale;
            CC.Scale(mark, new Vector3(scale, scale, 0), time);
        }
    }

    public void UpdateQuestList(R_00_REF_QUESTLIST01 info)
    {
        Loading.Off();
        // The number comes from the answer and not from the click, so that QuestRequest reloads
        // the tab that is really on show.
        m_currentTabIdx = info.nQUESTTABIDX;
        ShowList(info.lQUESTLIST);
    }

    public void ReceiveReward(R_00_SUCC_QUESTREWARD01 info)
    {
        TabUpdate(info.lTABLIST);
        MainTopProfile.ShowGold(info.nAFTERMONEY);
        SoundManager.Instance.PlaySound("GetGold");
        var code = info.stREWARDQUEST.szQUESTCODE;
        // Only a quest that has a cell at this moment gets the effect. Without one the gold and
        // the counts are still updated.
        if (Owner.GetAllInChildren<ItemQuest_RE>().Find(cell => cell._info.szQUESTCODE == code) is { } paid)
            EffectManager.Instance.PlayEffect("GET_GOLD", paid.accept.Position, 0.2f);
    }

    public void QuestRequest()
    {
        MainReq.QuestTab(m_currentTabIdx);
        // The mark is hidden at once, without waiting for the new list. While the number is still
        // -1 the index is -2, for which ElementAtOrDefault gives null, and nothing is hidden.
        tabNewList.ElementAtOrDefault(m_currentTabIdx - 1)?.SetActive(false);
    }

    public void OnClose() => PopupClose();

    void ShowList(List<st00_QUEST01> quests)
    {
        listController.SetList(quests);
        Nothing.SetActive(quests is []);
    }
}

/// <summary>The tabs of the quests.</summary>
public sealed class QuestTab : TabBase
{
    public required PanelQuest target { get; init; }

    protected override void OnClickedStartEvent(int idx)
    {
        target.OnTabClick(idx);
        target.OnTabEvent(idx, time);
    }
}
