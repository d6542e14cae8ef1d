using System.Globalization;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

/// <summary>
/// The summary of a game: each player's photo with a crown for a gain and a cross for a false finish, the melds, the points,
/// the gold of the game, of the tax and of the money cards, and the total, counting down to the next game. The local
/// player's row is outlined.
/// </summary>
public sealed class M13ResultPopup : Component
{
    const int Rows = GameManager_M13.SeatCount, CardsShown = 14;
    const float RowHeight = 66, CardWidth = 30, PhotoSize = 54;

    // The widths of the columns, from the photo to the total, and the gap between them.
    const float NickWidth = 120, MeldWidth = 300, PointsWidth = 60, GoldWidth = 86, TaxWidth = 76, MoneyWidth = 96, TotalWidth = 96;
    const float ColumnGap = 8;

    /// <summary>The melds' first card; the row is symmetric, so the last may lie as far to the right.</summary>
    public const float leftCardXPos = -(MeldWidth - CardWidth) / 2;

    public const float disBetweenCards = 20, disBetweenGroups = 30;
    const float scoreFontSize = 24, finishScoreFontSize = 18;

    static readonly Color goldPlusFontColor = Palette.Good, goldMinusFontColor = Palette.Bad, finishColor = Palette.Gold;

    public required AlphaGroup look { get; init; }
    public required Label countdown { get; init; }

    /// <summary>Runs down with the countdown, full when the pop-up opens.</summary>
    public required Gauge timer { get; init; }
    public required IReadOnlyList<Row> rows { get; init; }

    public const string CloseTimer = "RESULTPOPUP_CLOSE";

    /// <summary>Seconds of the flight into the menu.</summary>
    const float closeTime = 0.5f;

    Routine? closeRoutine;
    Vector3? _restingAt;

    public bool IsClosing => closeRoutine is not null;

    public static SceneObject Build()
    {
        var rows = new List<Row>();
        var built = Enumerable.Range(0, Rows).Select(i => BuildRow(i, rows)).ToList();
        return Kit.Popup("ResultPopup", "GT_M13_RESULT", 1040, 520,
                Kit.Column([BuildHead(), .. built]).Spaced(4).Fill(0, 4, 0, 40),
                Kit.Label("Countdown", out var countdown, TextStyle.Body).Sized(600, 32).At(Anchor.Bottom, 0, 12),
                Kit.Gauge("Timer", out var timer, Tone.Amber).Sized(360, 10).At(Anchor.Bottom, 0, -2))
            .With(new AlphaGroup(), out var look)
            .With(new M13ResultPopup { look = look, countdown = countdown, timer = timer, rows = rows }, out var popup)
            .Registered("ResultPopup", popup);
    }

    static SceneObject BuildHead()
    {
        var style = TextStyle.Small with { Size = 16 };
        return new SceneObject("Head",
                new SceneObject("Player").Sized(PhotoSize + ColumnGap + NickWidth, 24),
                new SceneObject("Melds").Sized(MeldWidth, 24),
                Kit.Label("Points", "GT_M13_HEAD_POINTS", style).Sized(PointsWidth, 24),
                Kit.Label("Gold", "GT_M13_HEAD_GAME", style).Sized(GoldWidth, 24),
                Kit.Label("Tax", "GT_M13_HEAD_TAX", style).Sized(TaxWidth, 24),
                Kit.Label("Money", "GT_M13_MONEY_CARDS", style).Sized(MoneyWidth, 24),
                Kit.Label("Total", "GT_M13_HEAD_TOTAL", style).Sized(TotalWidth, 24))
            .Tall(24).With(new RowLayout { Spacing = ColumnGap, Padding = new Insets(16, 0, 16, 0) });
    }

    static SceneObject BuildRow(int i, List<Row> rows)
    {
        var cards = new List<Sprite>();
        var laid = new SceneObject("Cards").Sized(MeldWidth, 50);
        for (var c = 0; c < CardsShown; c++)
        {
            laid.Add(Kit.CardBack($"C{c}", CardWidth).At(leftCardXPos, 0).Out(out Sprite card));
            cards.Add(card);
        }
        var amount = TextStyle.Amount with { Size = 19 };
        var row = Kit.Row($"Row{i}", RowHeight,
                Kit.Portrait("Photo", PhotoSize, out var photo).Add(
                    Kit.Picture("Win", Art.Crown).Sized(30, 24).At(-18, 26).Inactive().Out(out var win),
                    Kit.Emblem("close", 24, Tone.Ruby).At(20, -20).Inactive().Out(out var penalty)),
                Kit.Label("Nick", out var nick, TextStyle.Body with { Size = 19 }).AlignLeft().Sized(NickWidth, 30),
                laid,
                Kit.Label("Score", out var score, TextStyle.Body).Sized(PointsWidth, 30),
                Kit.Label("Gold", out var gold, amount).Sized(GoldWidth, 30),
                Kit.Label("Tax", out var tax, amount).Sized(TaxWidth, 30),
                Kit.Box("Money", MoneyWidth, 50,
                    Kit.Label("Points", out var moneyPoints, TextStyle.Small with { Size = 15 }).Sized(MoneyWidth, 20).At(0, 12),
                    Kit.Picture("Divide", Art.Rule).Sized(MoneyWidth - 16, 2).Out(out Sprite divide),
                    Kit.Label("Gold", out var moneyGold, amount with { Size = 17 }).Sized(MoneyWidth, 22).At(0, -12)),
                Kit.Label("Total", out var total, TextStyle.Amount).Sized(TotalWidth, 30),
                Kit.Picture("Outline", Art.Outline).Fill(-2).Tinted(Palette.Gold).OutsideLayout().Inactive().Out(out var outline))
            .Spaced(ColumnGap);
        rows.Add(new Row(row, photo, nick, cards, score, gold, tax, moneyPoints, divide, moneyGold, total, win, penalty, outline));
        return row;
    }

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
        if (Owner.ActiveSelf && closeRoutine is null)
            closeRoutine = StartRoutine(CloseAnimation(foldAfter: true));
    }

    // The player who opens the menu over the summary has done with it: it goes into the menu at once, and the menu
    // stays open for them, as it does over the other games' results, rather than lying across the pop-up.
    protected override void OnUpdate()
    {
        if (closeRoutine is null && ResourceContainer.Get<GameMenuFolding>("GameMenu") is { _isOpen: true })
            closeRoutine = StartRoutine(CloseAnimation(foldAfter: false));
    }

    IEnumerator CloseAnimation(bool foldAfter)
    {
        var menu = ResourceContainer.Get<GameMenuFolding>("GameMenu");
        menu?.Open();
        var into = menu?.menu.Position ?? Owner.Position;
        CC.Scale(this, Vector3.Zero, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
        yield return CC.Move(this, into, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
        if (foldAfter)
            menu?.Close();
        Hide();
    }

    void Hide()
    {
        StopAllRoutines();
        closeRoutine = null;
        Owner.SetActive(false);
        Owner.LocalScale = Vector3.One;
        if (_restingAt is { } at)
            Owner.LocalPosition = at;
    }

    /// <param name="seconds">Until the next game, less what the table waited before it opened the pop-up.</param>
    public void Show(R_08_RESULT_POPUP result, float seconds)
    {
        StopAllRoutines();
        closeRoutine = null;
        _restingAt ??= Owner.LocalPosition;
        (Owner.LocalScale, Owner.LocalPosition) = (Vector3.One, _restingAt.Value);
        Owner.SetActive(true);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Root.SetActive(i < result.lWINLOSE.Count);
            if (i < result.lWINLOSE.Count)
                row.Fill(result.lWINLOSE[i]);
        }
        StartRoutine(CountDown(seconds));
    }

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
                countdown.Text = string.Format(STM.Get("GT_M13_NEXT_GAME"), shown = whole);
            timer.Value = 1 - left.t;
            yield return null;
        }
        timer.Owner.SetActive(false);
        OnClose();
    }

    /// <summary>"+" before a gain, nothing before nothing or a loss, then the short form.</summary>
    public static string GoldText(long money) => (money > 0 ? "+" : "") + money.ToStringWithKMB();

    public static Color GoldColor(long money) => money switch
    {
        0 => Color.White,
        < 0 => goldMinusFontColor,
        _ => goldPlusFontColor,
    };

    /// <summary>
    /// Where each card of the melds lies, from <see cref="leftCardXPos"/> on: a wider gap between melds, tighter steps for four
    /// or five of them, and one meld of thirteen spread over the whole cell. No card lies past the cell's right end.
    /// </summary>
    public static List<float> CardPlaces(IReadOnlyList<int> groupSizes)
    {
        var (cardGap, groupGap) = groupSizes.Count switch
        {
            1 => (Math.Abs(leftCardXPos) * 2 / 12, disBetweenGroups),
            2 => (disBetweenCards, disBetweenGroups + 14),
            4 => (19f, disBetweenGroups),
            5 => (17f, disBetweenGroups),
            _ => (disBetweenCards, disBetweenGroups),
        };
        var (places, x) = (new List<float>(), leftCardXPos);
        foreach (var size in groupSizes)
        {
            for (var c = 0; c < size; c++)
            {
                places.Add(x);
                x = Math.Min(x + (c == size - 1 ? groupGap : cardGap), Math.Abs(leftCardXPos));
            }
        }
        return places;
    }

    public sealed record Row(
        SceneObject Root, Sprite Photo, Label Nick, List<Sprite> Cards, Label Score, Label Gold, Label Tax, Label MoneyPoints,
        Sprite Divide, Label MoneyGold, Label Total, SceneObject Win, SceneObject Penalty, SceneObject Outline)
    {
        public void Fill(st08_POPUP_WINLOSE player)
        {
            Nick.Text = player.stUSER.szID;
            Outline.SetActive(GameManager_M13.IsMe(player.stUSER));
            var total = (long)player.stRESULT + player.stTAXRESULT + player.stMCARDRESULT;
            Win.SetActive(total > 0);
            Penalty.SetActive(player.nPENALTY_MULT != 0);
            M13Photo.Show(Photo, player.szPHOTO, player.stUSER.nSERIAL);

            var finished = player.nFINISH == 1;
            // A false finish counts its points twice.
            var points = player.nSCORE * (player.nPENALTY_MULT >= 2 ? 2 : 1);
            Score.Text = finished ? STM.Get("GT_M13_FINISHED") : points.ToString(CultureInfo.InvariantCulture);
            Score.Tint = finished ? finishColor : ResultText_M13.GetScoreColor(points);
            Score.FontSize = finished ? finishScoreFontSize : scoreFontSize;

            foreach (var (label, money) in new[] { (Gold, (long)player.stRESULT), (Tax, (long)player.stTAXRESULT), (MoneyGold, (long)player.stMCARDRESULT), (Total, total) })
            {
                label.Text = GoldText(money);
                label.Tint = GoldColor(money);
            }
            MoneyPoints.Text = string.Format(STM.Get("GT_M13_PT"), player.nMCARD_SCORE);
            Divide.Tint = Color.White;

            var laid = player.lGROUPS.SelectMany(group => group.lCARDS.Select(card => (card, group.nTYPE))).ToList();
            var places = CardPlaces([.. player.lGROUPS.Select(group => group.lCARDS.Count)]);
            for (var c = 0; c < Cards.Count; c++)
            {
                Cards[c].Owner.SetActive(c < laid.Count);
                if (c >= laid.Count)
                    continue;
                var (card, type) = laid[c];
                Cards[c].Picture = Hand.Card_M13.FacePicture(card);
                Cards[c].Tint = Hand.Card_M13.ColorOf((EM13GROUP)type);
                Cards[c].Owner.LocalPosition = new Vector3(places[c], 0, 0);
            }
        }
    }
}
