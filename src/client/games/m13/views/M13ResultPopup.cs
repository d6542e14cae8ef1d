using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

/// <summary>The summary of a game: each player's photo, melds, points and money, counting down to the next game.</summary>
public sealed class M13ResultPopup : Component
{
    const int Rows = GameManager_M13.SeatCount, CardsShown = 14;
    const float RowHeight = 76, CardWidth = 34;

    public required AlphaGroup look { get; init; }
    public required Label countdown { get; init; }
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
                Kit.Column(built).Spaced(6).Fill(0, 10, 0, 40),
                Kit.Label("Countdown", out var countdown, TextStyle.Body).Sized(600, 32).At(Anchor.Bottom, 0, 4))
            .With(new AlphaGroup(), out var look)
            .With(new M13ResultPopup { look = look, countdown = countdown, rows = rows }, out var popup)
            .Registered("ResultPopup", popup);
    }

    static SceneObject BuildRow(int i, List<Row> rows)
    {
        var cards = new List<Sprite>();
        var laid = new SceneObject("Cards").Sized(480, 60);
        for (var c = 0; c < CardsShown; c++)
        {
            laid.Add(Kit.CardBack($"C{c}", CardWidth).At(c * (CardWidth - 8) - 220, 0).Out(out Sprite card));
            cards.Add(card);
        }
        var row = Kit.Row($"Row{i}", RowHeight,
            Kit.Portrait("Photo", 60, out var photo),
            Kit.Label("Nick", out var nick, TextStyle.Body).AlignLeft().Sized(150, 30),
            laid,
            Kit.Label("Score", out var score, TextStyle.Body).Sized(70, 30),
            Kit.Label("Total", out var total, TextStyle.Amount).Sized(150, 30));
        rows.Add(new Row(row, photo, nick, cards, score, total));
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
            closeRoutine = StartRoutine(CloseAnimation());
    }

    IEnumerator CloseAnimation()
    {
        var menu = ResourceContainer.Get<GameMenuFolding>("GameMenu");
        menu?.Open();
        var into = menu?.menu.Position ?? Owner.Position;
        CC.Scale(this, Vector3.Zero, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
        yield return CC.Move(this, into, new TimeContainer(CloseTimer, closeTime), Curve.EaseIn);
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

    public void Show(R_08_RESULT_POPUP result)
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
        StartRoutine(CountDown(result.nNEXTSTARTTIME / 1000f));
    }

    IEnumerator CountDown(float seconds)
    {
        for (var left = (int)Math.Ceiling(seconds); left > 0; left--)
        {
            countdown.Text = string.Format(STM.Get("GT_M13_NEXT_GAME"), left);
            yield return Wait.Seconds(1);
        }
        OnClose();
    }

    public sealed record Row(SceneObject Root, Sprite Photo, Label Nick, List<Sprite> Cards, Label Score, Label Total)
    {
        public void Fill(st08_POPUP_WINLOSE player)
        {
            Nick.Text = player.stUSER.szID;
            // A false finish counts its points so many times.
            Score.Text = player.nFINISH == 1 ? STM.Get("GT_M13_FINISHED")
                : player.nPENALTY_MULT > 1 ? $"{player.nSCORE} x{player.nPENALTY_MULT}" : player.nSCORE.ToString();
            var total = (long)player.stRESULT + player.stTAXRESULT + player.stMCARDRESULT;
            Total.Text = (total > 0 ? "+" : "") + total.ToStringWithKMB();
            Total.Tint = total > 0 ? Palette.Good : Palette.Bad;
            M13Photo.Show(Photo, player.szPHOTO, player.stUSER.nSERIAL);
            var laid = player.lGROUPS.SelectMany(group => group.lCARDS.Select(card => (card, group.nTYPE))).ToList();
            for (var c = 0; c < Cards.Count; c++)
            {
                Cards[c].Owner.SetActive(c < laid.Count);
                if (c >= laid.Count)
                    continue;
                var (card, type) = laid[c];
                Cards[c].Picture = Hand.Card_M13.FacePicture(card);
                Cards[c].Tint = Hand.Card_M13.ColorOf((EM13GROUP)type);
            }
        }
    }
}
