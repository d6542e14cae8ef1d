using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>
/// A seat's whole discard history, opened from its pool: rows of small cards, oldest first, the newest marked. The close
/// button or a tap on the table beside it closes it.
/// </summary>
public sealed class M13History : Component
{
    const int maxCardNumInOneRow = 10;

    /// <summary>Design pixels: a small card's width and height, the gap between cards, the panel's edge round them.</summary>
    const float CardWidth = 50, CardHeight = CardWidth * 1.4f, Gap = 8, Margin = 28, TitleRoom = 72;

    public required Label title { get; init; }
    public required SceneObject panelBg { get; init; }
    public required SceneObject cardHolder { get; init; }
    public required SceneObject newMark { get; init; }
    public required Button closeButton { get; init; }
    public required Backdrop background { get; init; }

    /// <summary>The small cards made so far; they are reused by later openings.</summary>
    public List<Sprite> cards { get; } = [];

    /// <summary>The seat whose history is asked for or open.</summary>
    public PlayerPos_M13? seat { get; private set; }

    public bool IsOpen => Owner.ActiveSelf;

    public static SceneObject Build() =>
        new SceneObject("History",
                Kit.Dimmer().With(new Backdrop(), out var background),
                Kit.Panel("Panel", Width, HeightFor(1),
                        Kit.Label("Title", out var title, TextStyle.Heading).At(Anchor.Top, 0, -30).Sized(520, 30),
                        new SceneObject("Cards",
                            Kit.Picture("New", Art.CardGlow).Sized(CardWidth + 18, CardHeight + 18).Tinted(Palette.Amber)
                                .Out(out var newMark)),
                        Kit.IconButton("Close", "close", out var close, size: 46).At(Anchor.TopRight, 14, 14))
                    .Out(out var panel))
            .With(new M13History
            {
                title = title,
                panelBg = panel,
                cardHolder = panel.Find("Cards")!,
                newMark = newMark,
                closeButton = close,
                background = background,
            }, out var history)
            .Registered("History", history);

    static float Width => maxCardNumInOneRow * (CardWidth + Gap) - Gap + 2 * Margin;

    static float HeightFor(int rows) => TitleRoom + rows * (CardHeight + Gap) - Gap + Margin;

    protected override void OnCreated()
    {
        background.Tapped += Close;
        closeButton.Clicked += Close;
    }

    protected override void OnStart()
    {
        if (seat is null)
            Owner.SetActive(false);
    }

    /// <summary>Asks for a seat's history; an empty seat, or one without discards, has none to show.</summary>
    public void Ask(PlayerPos_M13 pool)
    {
        if (GamePlayer.At(pool.roomIdx) is not { } player || pool.discards.Count == 0)
            return;
        seat = pool;
        M13_SendPK.Req_08_DropList(new stUSER_BASE { szID = player.Nick, nSERIAL = player.roomSerial });
    }

    public void Show(R_08_CARD_DROPLIST list)
    {
        if (seat is not { } pool || list.lCARDS.Count == 0)
            return;
        pool.DisableExpandButton();
        Owner.SetActive(true);
        title.Text = string.Format(STM.Get("GT_M13_HISTORY"), MyanmarText.ToZawgyi(list.stUSER.szID));
        var count = list.lCARDS.Count;
        var rows = (count + maxCardNumInOneRow - 1) / maxCardNumInOneRow;
        var height = HeightFor(rows);
        panelBg.SizeDelta = new Vector2(Width, height);
        while (cards.Count < count)
        {
            var made = Stage.Instantiate(Kit.CardBack($"Card{cards.Count}", CardWidth), cardHolder).Require<Sprite>();
            cards.Add(made);
        }
        // Rows run from left to right and downwards from under the title.
        var (left, top) = (-Width / 2 + Margin + CardWidth / 2, height / 2 - TitleRoom - CardHeight / 2);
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
    }

    public static void RefreshIfOpen(PlayerPos_M13 pool)
    {
        if (ResourceContainer.Get<M13History>() is { seat: var open, IsOpen: true } history && open == pool)
            history.Ask(pool);
    }

    public static void CloseIfOpen()
    {
        if (ResourceContainer.Get<M13History>() is { IsOpen: true } history)
            history.Close();
    }

    public void Close()
    {
        var pool = seat;
        seat = null;
        Owner.SetActive(false);
        pool?.EnableExpandButton();
    }

    /// <summary>The dimmed table behind the panel; a tap on it closes the panel.</summary>
    public sealed class Backdrop : Component, IClickHandler
    {
        public event Action? Tapped;

        public void OnClick(PointerEvent pointer) => Tapped?.Invoke();
    }
}
