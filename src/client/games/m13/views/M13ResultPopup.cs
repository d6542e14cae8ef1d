using System.Globalization;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

/// <summary>
/// The summary of a game: each player's photo with a crown for a gain and a cross for a false finish, the melds, the points,
/// the gold of the game, of the tax and of the money cards, and the total, counting down to the next game. The local
/// player's row is outlined.
/// </summary>
public sealed partial class M13ResultPopup : Component
{
    const int Rows = GameManager_M13.SeatCount, CardsShown = 14;
    const float RowHeight = 66, CardWidth = 30, PhotoSize = 54;

    // The widths of the columns, from the photo to the total, and the gap between them.
    const float NickWidth = 120, MeldWidth = 376, PointsWidth = 60, GoldWidth = 86, TaxWidth = 76, MoneyWidth = 96, TotalWidth = 96;
    const float ColumnGap = 8;

    /// <summary>
    /// The melds' first card; the row is symmetric, so the last may lie as far to the right. Wide enough for thirteen cards
    /// in four melds at their widest steps.
    /// </summary>
    public const float leftCardXPos = -(MeldWidth - CardWidth) / 2;

    public const float disBetweenCards = 20, disBetweenGroups = 30;
    const float scoreFontSize = 24, finishScoreFontSize = 18;

    static readonly Color goldPlusFontColor = Palette.Good, goldMinusFontColor = Palette.Bad, finishColor = Palette.Gold;

    public required AlphaGroup look { get; init; }
    public required Label countdown { get; init; }

    /// <summary>Runs down with the countdown, full when the pop-up opens.</summary>
    public required Gauge timer { get; init; }
    public required IReadOnlyList<Row> rows { get; init; }

    /// <summary>The burst with which the menu's button takes the summary in.</summary>
    public required RigPlayer takeIn { get; init; }

    public const string CloseTimer = "RESULTPOPUP_CLOSE";

    /// <summary>Seconds of the flight into the menu.</summary>
    const float closeTime = 0.5f;

    Routine? closeRoutine;
    Vector3? _restingAt;
    SceneObject? _home;

    public bool IsClosing => closeRoutine is not null;

    /// <summary>Waiting gold was paid out this round: the summary opens once its coins have flown.</summary>
    public bool bAddSubMoney { get; set; }

    protected override void OnStart()
    {
        if (countdown.Text == "")
            Owner.SetActive(false);
    }

    public static void CloseIfOpen()
    {
        if (ResourceContainer.Get<M13ResultPopup>() is { } popup)
            popup.OnClose();
    }

    /// <summary>Flies shut into the room menu's button, which opens to take it and folds again.</summary>
    public void OnClose()
    {
        // Unseen, it has nothing to fly shut.
        if (IsReadying)
            Hide();
        else if (Owner.ActiveSelf && closeRoutine is null)
            closeRoutine = StartRoutine(CloseAnimation(foldAfter: true));
    }

    // The player who opens the menu over the summary has done with it: it goes into the menu at once, and the menu
    // stays open for them, as it does over the other games' results, rather than lying across the pop-up.
    protected override void OnUpdate()
    {
        if (closeRoutine is null && !IsReadying && ResourceContainer.Get<GameMenuFolding>("GameMenu") is { _isOpen: true })
            closeRoutine = StartRoutine(CloseAnimation(foldAfter: false));
    }

    IEnumerator CloseAnimation(bool foldAfter)
    {
        var menu = ResourceContainer.Get<GameMenuFolding>("GameMenu");
        menu?.Open();
        var into = menu?.menu.Position ?? Owner.Position;
        // It flies over the menu that opens to take it, not under the menu's sheet: for the flight it is drawn with the menu.
        _home ??= Owner.Parent;
        if (menu?.Owner.GetInParents<ScreenRoot>() is { } corner)
            Owner.SetParent(corner.Owner, keepWorldPose: true);
        CC.Scale(this, Vector3.Zero, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
        yield return CC.Move(this, into, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
        if (menu is null)
        {
            Hide();
            yield break;
        }
        // Gone into it, the summary lights the menu's button with a burst, and the menu folds once that is over.
        var burst = takeIn.Owner;
        burst.SetParent(menu.menu);
        (burst.LocalPosition, burst.LocalScale) = (Vector3.Zero, Vector3.One);
        burst.SetActive(true);
        takeIn.StartRoutine(TakeIn(menu, foldAfter));
        Hide();
    }

    IEnumerator TakeIn(GameMenuFolding menu, bool foldAfter)
    {
        yield return SpineUtil.Play(takeIn, "animation");
        PutBurstBack();
        if (foldAfter)
            menu.Close();
    }

    void PutBurstBack()
    {
        takeIn.Owner.SetActive(false);
        takeIn.Owner.SetParent(Owner);
    }

    void Hide()
    {
        StopAllRoutines();
        (closeRoutine, IsReadying, look.Alpha, look.TakesHits) = (null, false, 1, true);
        Owner.SetActive(false);
        if (_home is not null && Owner.Parent != _home)
            Owner.SetParent(_home);
        Owner.LocalScale = Vector3.One;
        if (_restingAt is { } at)
            Owner.LocalPosition = at;
    }

    /// <summary>Whether it is filled and kept out of sight while its texts are painted, to be shown in a few frames.</summary>
    public bool IsReadying { get; private set; }

    /// <summary>
    /// Fills the summary out of sight a few frames before it shows, and paints its texts in those frames a share at a time: some
    /// forty of them, and the code that fills them running for the first time, would hold up the frame that shows it.
    /// </summary>
    /// <param name="seconds">As <see cref="Show"/> will be given them, for the countdown's first text.</param>
    public void Ready(R_08_RESULT_POPUP result, float seconds)
    {
        Fill(result);
        countdown.Text = CountdownText(seconds);
        (look.Alpha, look.TakesHits, IsReadying) = (0, false, true);
        StartRoutine(Stage.PaintTextsAheadInShares(Owner));
    }

    /// <param name="seconds">Until the next game, less what the table waited before it opened the pop-up.</param>
    public void Show(R_08_RESULT_POPUP result, float seconds)
    {
        Fill(result);
        (look.Alpha, look.TakesHits, IsReadying) = (1, true, false);
        StartRoutine(CountDown(seconds));
    }

    void Fill(R_08_RESULT_POPUP result)
    {
        StopAllRoutines();
        if (takeIn.Owner.Parent != Owner)
            PutBurstBack();
        closeRoutine = null;
        if (_home is not null && Owner.Parent != _home)
            Owner.SetParent(_home);
        _restingAt ??= Owner.LocalPosition;
        (Owner.LocalScale, Owner.LocalPosition) = (Vector3.One, _restingAt.Value);
        Owner.SetActive(true);
        Owner.SizeDelta = new Vector2(Width, HeightFor(result.lWINLOSE.Count));
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Root.SetActive(i < result.lWINLOSE.Count);
            if (i < result.lWINLOSE.Count)
                row.Fill(result.lWINLOSE[i]);
        }
    }

    static string CountdownText(float seconds) => string.Format(STM.Get("GT_M13_NEXT_GAME"), (int)MathF.Ceiling(seconds));

    /// <summary>The whole seconds left, rounded up, then the flight into the menu.</summary>
    IEnumerator CountDown(float seconds)
    {
        var left = new TimeContainer("RESULTPOPUP_TIMER", seconds);
        timer.Owner.SetActive(true);
        var shown = -1;
        while (left.Advance() && left.t < 1)
        {
            // The text changes once a second; formatting it only then keeps the frames between free of garbage.
            var whole = (int)MathF.Ceiling((1 - left.t) * seconds);
            if (whole != shown)
                countdown.Text = CountdownText(shown = whole);
            timer.Value = 1 - left.t;
            yield return null;
        }
        timer.Owner.SetActive(false);
        OnClose();
    }
}
