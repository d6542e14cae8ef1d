/*
 * Opens popups, ticker messages and waiting indicators from buttons, and writes what comes of them
 * to a log on the same page. A box returns a result object at once; Report waits for its answer in
 * a routine chain and then logs it. An indicator that times out logs too, through the callback it
 * was given. The log calls are static and reach the list in the third panel.
 */
using static Pelanware.Dev.PageParts;

namespace Pelanware.Dev.Shell;

/// <summary>Opens each kind of popup, ticker message and indicator, and lists what came of it.</summary>
static class PopupsPage
{
    /// <summary>
    /// Looked up at each use, so a change of the string table shows in the next popup.
    /// </summary>
    static string Title => STM.Get("T_USERINFOTITLE");

    [DeveloperPage("Popups")]
    static SceneObject Build() => Page(
        Panel("Boxes", 280,
            Trigger("Message", () => Report(PanelMessagePopup.Show(Title, STM.Get("M_DEV_SAVED")))),
            Trigger("Question", () => Report(PanelMessagePopup.Show(Title, STM.Get("M_DEV_LEAVE"), isOkPopup: false))),
            Trigger("Confirm", () => Report(PanelConfirm.Show(Title, STM.Get("M_DEV_SEND"), STM.Get("M_DEV_SURE")))),
            Trigger("Two at once", TwoAtOnce),
            Kit.Section("Waiting", "Indicators"),
            Trigger("Unanswered", () => Loading.On(3, () => TestToolLogController.Log("Timed out"))),
            Trigger("Older circle", () => PANEL_Loading.GetInstance().EnableShow(PANEL_Loading.LOADING_TYPE.LOADING, true))),
        Panel("Messages", 280,
            Trigger("Plain", () => Stage.Find<ScrollMessagePlayer>()!.Play())
                .With(new ScrollMessagePlayer { stringKey = "M_DEV_SAVED" }),
            Trigger("Jackpot", Jackpot),
            Trigger("Quest", () => Quest(MessageScroll.QuestNotice)),
            Trigger("Three in a row", ThreeInARow)),
        Panel("Outcomes", 420,
            Kit.Recycling("Log", new TestToolLogController { cellObject = LogRow, defaultCellSize = 56, spacing = 8 }).Flex(),
            Kit.Row(
                Kit.Label("Caption", "Frames a second", TextStyle.Small),
                Kit.Label("Rate", out var rate).Wide(48).With(new FrameCalc { label = rate })).Tall(28)));

    static SceneObject LogRow() => TextRow(out var text).With(new TestToolLogItem { text = text });

    /// <summary>
    /// Returns at once and leaves the waiting to a chain on the popup manager. Each call has its
    /// own chain and its own result, so several boxes can be open and each is logged when it is
    /// answered, in whatever order that happens.
    /// </summary>
    static void Report(MSGResult? result) =>
        PopupManager.Instance.StartChain()
            .WaitUntil(() => !result!.keepWaiting)
            .Call(() => TestToolLogController.Log($"Answered {result!.answer}"));

    /// <summary>
    /// Opens the second box while the first is still unanswered, which works because Report doesn't
    /// block. The first text is repeated three times with line breaks to make a tall box.
    /// </summary>
    static void TwoAtOnce()
    {
        Report(PanelMessagePopup.Show(Title, string.Join("<br>", Enumerable.Repeat(STM.Get("M_DEV_MIXED"), 3))));
        Report(PanelConfirm.Show(Title, STM.Get("M_DEV_SEND"), STM.Get("M_DEV_SURE")));
    }

    static void Jackpot() => MessageScroll.PushMessage(STM.Get("M_DEV_JACKPOT"), 2, messageType: MessageScroll.Jackpot);

    /// <summary>
    /// The type is left to the caller, so one text serves both kinds: the button sends QuestNotice
    /// and the row of three sends QuestDescription.
    /// </summary>
    static void Quest(int type) => MessageScroll.PushMessage(STM.Format("M_DEV_QUEST", 10), 2, messageType: type);

    /// <summary>
    /// Pushes three messages of different types with no pause, to show how the ticker deals with a
    /// backlog.
    /// </summary>
    static void ThreeInARow()
    {
        MessageScroll.PushMessage(STM.Get("M_DEV_SAVED"), 2);
        Jackpot();
        Quest(MessageScroll.QuestDescription);
    }
}
