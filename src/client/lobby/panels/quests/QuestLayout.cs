/*
 * Builds the quest popup and connects its widgets to the classes that drive them. Build creates
 * the widgets first and collects them through out variables, hands them to the panel, and then
 * gives the panel to the tab strip and the close button. Row builds the cells for the list. The
 * two static rigs are shared: the piles by the rows, the event mark by both rows and tabs.
 */
namespace Pelanware.Lobby.Panels.Quests;

/// <summary>The popup "Quest".</summary>
static class QuestLayout
{
    const float RowHeight = 100, GuideWidth = 236;

    /// <summary>
    /// ItemQuest_RE divides the progress of the quests with these codes by 60 for display.
    /// </summary>
    static readonly TimeQuestData _timed = new(["time-60"]);
    static readonly int[] _pileSizes = [1, 2, 4, 5];

    /// <summary>
    /// Starts from a rig that holds a hidden picture for each size, and adds one clip per size: 4
    /// gives the clip "gold_4", which pulses the part "Pile4". The clip names must agree with
    /// animationList in ItemQuest_RE, and the part names with those that Pile gives.
    /// </summary>
    static readonly Rig _piles = _pileSizes.Aggregate(
        new Rig(() => _pileSizes.Select(size => Pile(size).Inactive())),
        (rig, size) => rig.Clip($"gold_{size}", Motion.Pulse($"Pile{size}", 2.4f, 1.05f)));

    /// <summary>
    /// Both clips move the same tag. PanelQuest plays "event_tap" on the tabs, and ItemQuest_RE
    /// plays "event_side" on the rows.
    /// </summary>
    static readonly Rig _eventMark = Rig.Effect(() => [Kit.Tag("Tag", Tone.Violet, out _, "T_QUEST_EVENT", 24).Wide(84)])
        .Clip("event_tap", Motion.Bob("Tag", 3, 1.2f))
        .Clip("event_side", Motion.Sway("Tag", 4, 1.6f));

    [Popup(PanelQuest.Id, IsUnique = true, BuildsAheadIn = "Main", BuildsAheadFirst = true)]
    static SceneObject Build()
    {
        // The list receives the method Row itself and not a finished row, so that it can make its
        // own cells. Row uses the same RowHeight, which keeps the cells and the list's spacing in
        // step.
        var list = new QuestListController { cellObject = Row, defaultCellSize = RowHeight, spacing = 8 };
        var popup = Kit.Popup(PanelQuest.Id, "B_MAIN_QUESTS", 1120, 620, out var close,
            Guide(out var guide, out var balloon).Down(Anchor.Left, GuideWidth),
            Kit.Recycling("List", list).Fill(GuideWidth + 16, 84, 0, 0),
            new SceneObject("Empty", Kit.Empty("Nothing", "M_QUEST_NONE", "quest"))
                .Fill(GuideWidth, 84, 0, 0).Out(out var nothing),
            TabStrip.Create("Tabs", out var tabs,
                ("Daily", "T_QUEST_DAILY"), ("Weekly", "T_QUEST_WEEKLY"), ("Once", "T_QUEST_ONCE"))
                .Across(Anchor.Top, 72).Out(out var strip));

        // The three arrays are made from tabs in its own order, so one index means the same tab in
        // each of them. PanelQuest relies on this when it writes the count, the mark and the event
        // of a tab together.
        var panel = new PanelQuest
        {
            listController = list,
            lbGuide = guide,
            balloon = balloon,
            tabProgressList = Array.ConvertAll(tabs, AddCount),
            tabNewList = Array.ConvertAll(tabs, TabStrip.AddMark),
            tabEventList = Array.ConvertAll(tabs, AddEventMark),
            Nothing = nothing,
        };
        // Comes after the panel because it needs it as its target. It sits on the strip inside the
        // popup, where PanelQuest.Initialize looks for a QuestTab among its children.
        strip.With(new QuestTab
        {
            tabList = tabs,
            target = panel,
            initialSpace = GuideWidth + 8,
            space = 8,
            unActiveSize = new Vector2(272, 56),
            activeSize = new Vector2(250, 48),
        });
        return popup.With(panel).Calling(close, panel.OnClose);
    }

    static SceneObject Guide(out Label text, out Balloon balloon)
    {
        // The paper is 236 - 24 = 212 wide. Its height of 120 is only a start, since PanelQuest
        // sets it anew from the guide text.
        var paper = Kit.Surface("Balloon", Art.Paper, GuideWidth - 24, 120,
            Kit.Label("Text", out text, new TextStyle(Font.Bold, 19, Palette.Ink)).Wrapped().Fill(16, 8, 16, 8),
            Kit.Picture("Tail", Art.PaperTail).At(Anchor.Bottom, 0, -10));
        return Kit.Well("Guide", 0, 0,
            Kit.Rays(230, Palette.Gold with { A = 0.35f }).At(0, -104),
            Kit.Picture("Trophy", Art.Trophy, 310, 248).At(0, -104),
            Kit.Picture("Gold", Art.GoldPile(3), 110, 88).At(60, -228),
            paper.At(Anchor.Bottom, 0, 308)
                .With(new Balloon { lbText = text, offRoutine = false, sizeOption = false, enableTime = 0.3f }, out balloon));
    }

    // The small piles fill less of their picture, and stand at its foot.
    static SceneObject Pile(int size) =>
        Kit.Picture($"Pile{size}", Art.GoldPile(size), size < 3 ? 130 : 90, size < 3 ? 104 : 72).At(0, size < 3 ? 12 : 0);

    static Label AddCount(Button tab)
    {
        var caption = tab.Caption();
        caption.Owner.Parent!.Add(Kit.Label("Count", out var count, TextStyle.Body with { Size = 18 }));
        // The count is muted while its tab can be clicked and dark while it cannot. The handler
        // runs only when the state changes, so the line after it sets the first colour by hand.
        tab.StateChanged += _ => count.Tint = tab.Interactable ? Palette.Muted : Palette.Ink;
        count.Tint = Palette.Muted;
        return count;
    }

    static RigPlayer AddEventMark(Button tab)
    {
        tab.Owner.Add(RigPlayer.Create("Event", _eventMark, out var mark).At(Anchor.TopLeft, 50, 2));
        return mark;
    }

    /// <summary>
    /// Builds one cell. The looks for running, claimable and done lie on the same spot, and
    /// UpdateContent switches them so that each state shows its own. The claim look is the button's
    /// own object, so hiding it takes the button away too.
    /// </summary>
    static SceneObject Row() => Kit.Tile("Row", 0, RowHeight,
            RigPlayer.Create("Pile", _piles, out var pile, "gold_1").At(Anchor.Left, 62, 13),
            Kit.Label("Reward", out var reward, TextStyle.Amount).Sized(108, 28).At(Anchor.Left, 8, -31),
            RigPlayer.Create("Event", _eventMark, out var mark).At(Anchor.TopRight, -244, -24),
            Kit.Label("Title", out var title).AlignLeft().Sized(370, 32).At(Anchor.Left, 128, 27),
            Kit.Label("Hint", out var hint, TextStyle.Small).AlignLeft().Sized(460, 26).At(Anchor.Left, 128, -1),
            Kit.Gauge("Gauge", out var gauge).Wide(350).At(Anchor.Left, 128, -29),
            Kit.Label("Progress", out var count, TextStyle.Small).AlignLeft().Sized(100, 24).At(Anchor.Left, 490, -29),
            State(Kit.Pill("Running", out _, "T_QUEST_RUNNING", 36)).Out(out var running),
            State(Kit.Button("Claim", Tone.Jade, "B_QUEST_CLAIM", out var claim)),
            State(Kit.Row(Kit.Icon("check", 30, Palette.Good), Kit.Label("Text", "T_QUEST_DONE").Tinted(Palette.Good))
                .Spaced(6).Tall(40))
                .Named("Done").Out(out var done))
        .With(new ItemQuest_RE
        {
            progress = running,
            accept = claim.Owner,
            complete = done,
            button = claim,
            lbTitle = title,
            lbContents = hint,
            lbGold = reward,
            lbProgress = count,
            Gauge = gauge,
            spineGold = pile,
            spineEvent = mark,
            timeQuestData = _timed,
        });

    /// <summary>
    /// Gives the three looks one width and one place, so that the row does not shift when the state
    /// changes. With the pivot in the centre, 164 wide at -100, they reach from 182 to 18 before
    /// the right edge.
    /// </summary>
    static SceneObject State(SceneObject look) => look.Wide(164).At(Anchor.Right, -100, 0).Pivoted(Anchor.Center);
}
