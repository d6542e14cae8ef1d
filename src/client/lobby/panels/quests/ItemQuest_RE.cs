/*
 * Draws quests as the rows of a list and lets the player claim their rewards. A tab's quests enter
 * through the controller's SetList, and each cell takes one through UpdateContent, which keeps it
 * in _info. A click on the claim button reads the code from _info, asks for the reward, and then
 * has the panel above the cell reload its tab.
 */
namespace Pelanware.Lobby.Panels.Quests;

/// <summary>The codes of the quests whose progress is in seconds.</summary>
public sealed record TimeQuestData(IReadOnlyList<string> timeKeyList);

/// <summary>The list of one tab's quests.</summary>
public sealed class QuestListController : BaseController<st00_QUEST01>
{
    public void SetList(List<st00_QUEST01> list) => CellData = list;
}

/// <summary>One quest.</summary>
public sealed class ItemQuest_RE : BaseCell<st00_QUEST01>
{
    const int Running = 0, Claimable = 1, Claimed = 2;

    /// <summary>
    /// The icon codes that double as clip names. The pile rig in QuestLayout defines one clip for
    /// each of them.
    /// </summary>
    static readonly string[] animationList = ["gold_1", "gold_2", "gold_4", "gold_5"];

    public required SceneObject progress { get; init; }
    public required SceneObject accept { get; init; }
    public required SceneObject complete { get; init; }
    public required Button button { get; init; }
    public required Label lbTitle { get; init; }
    public required Label lbContents { get; init; }
    public required Label lbGold { get; init; }
    public required Label lbProgress { get; init; }
    public required Gauge Gauge { get; init; }
    public required RigPlayer spineGold { get; init; }
    public required RigPlayer spineEvent { get; init; }
    public required TimeQuestData timeQuestData { get; init; }

    public st00_QUEST01 _info { get; private set; } = new();

    public override void UpdateContent(st00_QUEST01 quest)
    {
        _info = quest;
        if (animationList.Contains(quest.szICONCODE))
            spineGold.Play(quest.szICONCODE, loop: true);
        lbTitle.Text = MyanmarText.ToZawgyi(quest.szTITLE);
        lbContents.Text = MyanmarText.ToZawgyi(quest.szMESSAGE);
        lbGold.Text = quest.nREWARDMONEY.ToStringWithKMB();

        // Timed quests are shown in a unit 60 times as large: 120 of 3600 reads "2 / 60". The
        // gauge gets the raw values, since the division would not change their ratio.
        var unit = timeQuestData.timeKeyList.Contains(quest.szQUESTCODE) ? 60 : 1;
        lbProgress.Text = $"{quest.nCURVALUE / unit} / {quest.nMAXVALUE / unit}";
        Gauge.Show(quest.nCURVALUE, quest.nMAXVALUE);

        // The cell may have shown another quest before, so its event mark is cleared first and
        // plays again only for a label other than 0.
        spineEvent.Clear();
        if (quest.nEVENTLABLE != 0)
            spineEvent.Play("event_side", loop: true);
        progress.SetActive(quest.nQUESTSTATE == Running);
        // The inner assignment ties the button to its look, so it can be clicked only in state 1.
        accept.SetActive(button.Interactable = quest.nQUESTSTATE == Claimable);
        complete.SetActive(quest.nQUESTSTATE == Claimed);
    }

    public void OnClick()
    {
        cSocketProcess._g_Instance.req_QuestReward(_info.szQUESTCODE);
        Owner.GetInParents<PanelQuest>()?.QuestRequest();
    }

    protected override void OnCreated() => button.Clicked += OnClick;
}
