using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>
/// A seat's whole discard history, opened from its pool over the seat: rows of small cards, oldest first, the newest
/// marked. Each seat has its own; the close button closes one, and a tap on the table beside them closes every one.
/// </summary>
public sealed class M13History : Component
{
    const int maxCardNumInOneRow = 10;

    /// <summary>Design pixels: a small card's width and height, the gap between cards, the panel's edge round them.</summary>
    const float CardWidth = 50, CardHeight = CardWidth * 1.4f, Gap = 8, Margin = 24, TitleRoom = 64;

    /// <summary>Design pixels: a short history's panel is narrower, but never narrower than its title needs.</summary>
    const float LeastWidth = 400;

    /// <summary>Design pixels: from the seat's discards up or down to the panel's near edge, and from the screen's edge.</summary>
    const float Lift = 46, ScreenMargin = 8;

    /// <summary>Design pixels kept between the panel and the turn's prompt or the seat's discards when it is lifted over the prompt.</summary>
    const float PromptGap = 3;

    public required int roomIdx { get; init; }
    public required Label title { get; init; }
    public required SceneObject panelBg { get; init; }
    public required SceneObject cardHolder { get; init; }
    public required SceneObject newMark { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>The small cards made so far; they are reused by later openings.</summary>
    public List<Sprite> cards { get; } = [];

    /// <summary>Whether this seat's history has been asked for or is open.</summary>
    public bool IsAsked { get; private set; }

    public bool IsOpen => Owner.ActiveSelf;

    PlayerPos_M13 Seat => GameManager_M13.Seat(roomIdx);

    /// <summary>One panel for each seat, and the table's background behind them, which closes them all.</summary>
    public static SceneObject BuildAll() =>
        new SceneObject("Histories",
            [
                new SceneObject("BackCol").Fill().With(new HitArea()).With(new BackCol_M13(), out var back),
                .. Enumerable.Range(0, GameManager_M13.SeatCount).Select(Build),
            ])
            .Registered("BackCol", back);

    static SceneObject Build(int roomIdx) =>
        new SceneObject($"History{roomIdx}",
                Kit.Panel("Panel", WidthFor(maxCardNumInOneRow), HeightFor(1),
                        Kit.Label("Title", out var title, TextStyle.Heading).At(Anchor.Top, 0, -30).Sized(520, 30),
                        new SceneObject("Cards",
                            Kit.Picture("New", Art.CardGlow).Sized(CardWidth + 18, CardHeight + 18).Tinted(Palette.Amber)
                                .Out(out var newMark)),
                        Kit.IconButton("Close", "close", out var close, size: 46).At(Anchor.TopRight, 14, 14))
                    .Out(out var panel))
            .Fill()
            .With(new M13History
            {
                roomIdx = roomIdx,
                title = title,
                panelBg = panel,
                cardHolder = panel.Find("Cards")!,
                newMark = newMark,
                closeButton = close,
            }, out var history)
            .Registered(ResourceContainer.playerstring[roomIdx], history);

    static float WidthFor(int columns) => Math.Max(LeastWidth, columns * (CardWidth + Gap) - Gap + 2 * Margin);

    static float HeightFor(int rows) => TitleRoom + rows * (CardHeight + Gap) - Gap + Margin;

    public static IEnumerable<M13History> All =>
        Enumerable.Range(0, GameManager_M13.SeatCount).Select(idx => ResourceContainer.Require<M13History>(idx));

    protected override void OnCreated() => closeButton.Clicked += Close;

    protected override void OnStart()
    {
        if (!IsAsked)
            Owner.SetActive(false);
        BackCol_M13.Refresh();
    }

    /// <summary>Asks for the seat's history; an empty seat, or one without discards, has none to show.</summary>
    public void Ask()
    {
        if (PlayerPos_M13.SeatedAt(roomIdx) is not { } player || Seat.discards.Count == 0)
        {
            Seat.DisableExpandButton();
            return;
        }
        IsAsked = true;
        M13_SendPK.Req_08_DropList(new stUSER_BASE { szID = player.Nick, nSERIAL = player.roomSerial });
    }

    /// <summary>Opens the history that the server sent for the seat whose player it names.</summary>
    public static void ShowFor(R_08_CARD_DROPLIST list)
    {
        if (GameManager_M13.SeatOf(list.stUSER) is { } seat)
            ResourceContainer.Require<M13History>(seat.roomIdx).Show(list);
    }

    public void Show(R_08_CARD_DROPLIST list)
    {
        if (!IsAsked)
            return;
        if (list.lCARDS.Count == 0)
        {
            // Nothing to show: the mark may offer the history again.
            IsAsked = false;
            return;
        }
        var pool = Seat;
        pool.DisableExpandButton();
        Owner.SetActive(true);
        title.Text = string.Format(STM.Get("GT_M13_HISTORY"), MyanmarText.ToZawgyi(list.stUSER.szID));
        var count = list.lCARDS.Count;
        var rows = (count + maxCardNumInOneRow - 1) / maxCardNumInOneRow;
        var columns = Math.Min(count, maxCardNumInOneRow);
        var (width, height) = (WidthFor(columns), HeightFor(rows));
        // Opened already, it stays where it is while that place is still clear: a panel that jumped at every discard could
        // not be read.
        var wasAt = IsOpen && panelBg.SizeDelta == new Vector2(width, height) ? panelBg.AnchoredPosition.X : (float?)null;
        panelBg.SizeDelta = new Vector2(width, height);
        panelBg.AnchoredPosition = OverSeat(pool, new Vector2(width, height), wasAt);
        while (cards.Count < count)
        {
            var made = Stage.Instantiate(Kit.CardBack($"Card{cards.Count}", CardWidth), cardHolder).Require<Sprite>();
            cards.Add(made);
        }
        // Rows run from left to right and downwards from under the title, a short one in the middle.
        var (left, top) = (-(columns * (CardWidth + Gap) - Gap) / 2 + CardWidth / 2, height / 2 - TitleRoom - CardHeight / 2);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            card.Owner.SetActive(i < count);
            if (i >= count)
                continue;
            card.Owner.LocalPosition = new Vector3(left + i % maxCardNumInOneRow * (CardWidth + Gap),
                top - i / maxCardNumInOneRow * (CardHeight + Gap), 0);
            card.Picture = Card_M13.FacePicture(list.lCARDS[i]);
            // In the player's own history a card that was taken face up is tinted; every other card is white.
            card.Tint = pool.isMe && CardM13Utils.CheckFacedUp(list.lCARDS[i]) ? Palette.Amber : Color.White;
        }
        newMark.LocalPosition = cards[count - 1].Owner.LocalPosition;
        BackCol_M13.Refresh();
    }

    /// <summary>
    /// The panel's middle: above the seat's discards for a seat in the lower half of the table, below them for one at the
    /// top, kept whole on the screen. Where the screen leaves room it moves along, beside the other seats' discards rather
    /// than over them.
    /// </summary>
    static Vector2 OverSeat(PlayerPos_M13 pool, Vector2 size, float? wasAt = null)
    {
        var at = Camera.Main.WorldToView(pool.pool.Owner.Position);
        var reach = Screen.Size / 2 - size / 2 - new Vector2(ScreenMargin);
        var y = Math.Clamp(at.Y > 0 ? at.Y - Lift - size.Y / 2 : at.Y + Lift + size.Y / 2, -reach.Y, reach.Y);
        // Hanging under a seat at the top, it ends above the turn's prompt, as far as the seat's own discards leave room.
        if (at.Y > 0 && PromptTop() is { } prompt && y - size.Y / 2 < prompt + PromptGap)
        {
            var highest = ShownDiscards(pool) is { } own ? own.Min.Y - PromptGap - size.Y / 2 : y;
            y = Math.Max(y, Math.Min(prompt + PromptGap + size.Y / 2, highest));
        }
        var x = Math.Clamp(at.X, -reach.X, reach.X);
        var discards = GameManager_M13.Seats.Where(seat => seat != pool).Select(ShownDiscards).OfType<Rect>().ToList();
        // Clear of the other seats' discards and of the middle if it can be, else of the discards alone.
        return new Vector2(ClearOf([.. discards, .. Middle()]) ?? ClearOf(discards) ?? x, y);

        float? ClearOf(List<Rect> others)
        {
            bool Clear(float middle) =>
                others.TrueForAll(row => Rect.Between(new Vector2(middle, y) - size / 2, new Vector2(middle, y) + size / 2).Intersect(row).IsEmpty);
            if (wasAt is { } kept && Clear(kept))
                return kept;
            if (Clear(x))
                return x;
            return others.SelectMany(row => new[] { row.Min.X - size.X / 2 - ScreenMargin, row.Max.X + size.X / 2 + ScreenMargin })
                .Where(middle => Math.Abs(middle) <= reach.X && Clear(middle)).OrderBy(middle => Math.Abs(middle - x)).Cast<float?>().FirstOrDefault();
        }
    }

    /// <summary>
    /// The middle of the table, in view points: the pile with the tax card across it and its count below, with room for the
    /// panel's close button, and the open card's spot.
    /// </summary>
    static IEnumerable<Rect> Middle()
    {
        static Rect Around(Vector2 at, Vector2 below, Vector2 above) =>
            Rect.Between(Camera.Main.WorldToView(new Vector3(at - below, 0)), Camera.Main.WorldToView(new Vector3(at + above, 0)));
        yield return Around(M13Places.Pile, new Vector2(66, 54), new Vector2(66, 52));
        yield return Around(M13Places.FaceUp, new Vector2(40, 54), new Vector2(40, 54));
    }

    /// <summary>The upper edge of the turn's prompt in view points, while it shows.</summary>
    static float? PromptTop()
    {
        var prompt = GameManager_M13.Centre.prompt.Owner.Parent;
        if (prompt is not { ActiveInHierarchy: true })
            return null;
        return prompt.Rect.Transform(Camera.Of(prompt).LocalToView(prompt)).Max.Y;
    }

    /// <summary>Where a seat's shown discards lie on the screen, in view points; nothing for a seat that shows none.</summary>
    static Rect? ShownDiscards(PlayerPos_M13 seat)
    {
        Rect? all = null;
        foreach (var card in seat.discards.Where(card => card.Owner.ActiveSelf))
        {
            var half = new Vector3(Card_M13.Width, Card_M13.Height, 0) * card.Owner.LocalScale.X / 2;
            var box = Rect.Between(Camera.Main.WorldToView(card.Owner.Position - half), Camera.Main.WorldToView(card.Owner.Position + half));
            all = all is { } so ? Rect.Between(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
        }
        return all;
    }

    public static void RefreshIfOpen(PlayerPos_M13 pool)
    {
        if (ResourceContainer.Get<M13History>(pool.roomIdx) is { IsAsked: true, IsOpen: true } history)
            history.Ask();
    }

    public static void CloseAll()
    {
        foreach (var history in All.Where(history => history.IsAsked || history.IsOpen))
            history.Close();
    }

    public void Close()
    {
        IsAsked = false;
        Owner.SetActive(false);
        Seat.EnableExpandButton();
        BackCol_M13.Refresh();
    }
}
