using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>A seat's whole discard history, opened from its pool; a tap on the background closes it.</summary>
public sealed class M13History : Component
{
    const int Shown = 24, Columns = Shown / 2;

    /// <summary>Design pixels: a card's width, the gap between cards and the panel's edge round them.</summary>
    const float CardWidth = 50, Gap = 8, Margin = 28;

    public required Label title { get; init; }
    public required IReadOnlyList<Sprite> cards { get; init; }
    public required Backdrop background { get; init; }

    /// <summary>The seat whose history is open.</summary>
    public PlayerPos_M13? seat { get; private set; }

    public static SceneObject Build()
    {
        var sprites = new List<Sprite>();
        var grid = Kit.Grid(Columns, CardWidth, CardWidth * 1.4f);
        grid.Require<GridLayout>().Spacing = new Vector2(Gap);
        for (var i = 0; i < Shown; i++)
        {
            grid.Add(Kit.CardBack($"Card{i}", CardWidth).Out(out Sprite card));
            sprites.Add(card);
        }
        return new SceneObject("History",
                Kit.Dimmer().With(new Backdrop(), out var background),
                Kit.Panel("Panel", Columns * (CardWidth + Gap) + 2 * Margin, 2 * (CardWidth * 1.4f + Gap) + 96,
                    Kit.Label("Title", out var title, TextStyle.Heading).At(Anchor.Top, 0, -30).Sized(600, 30),
                    grid.Sized(Columns * (CardWidth + Gap) - Gap, 2 * CardWidth * 1.4f + Gap).At(0, -22)))
            .With(new M13History { title = title, cards = sprites, background = background }, out var history)
            .Registered("History", history);
    }

    protected override void OnCreated() => background.Tapped += Close;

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
        if (seat is null || list.lCARDS.Count == 0)
            return;
        Owner.SetActive(true);
        title.Text = string.Format(STM.Get("GT_M13_HISTORY"), MyanmarText.ToZawgyi(list.stUSER.szID));
        var from = Math.Max(0, list.lCARDS.Count - cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var at = from + i;
            cards[i].Owner.SetActive(at < list.lCARDS.Count);
            if (at < list.lCARDS.Count)
            {
                cards[i].Picture = Card_M13.FacePicture(list.lCARDS[at]);
                // In the player's own history a card that was taken face up is tinted; every other card is white.
                cards[i].Tint = seat.isMe && CardM13Utils.CheckFacedUp(list.lCARDS[at]) ? Palette.Amber : Color.White;
            }
        }
    }

    public static void RefreshIfOpen(PlayerPos_M13 pool)
    {
        if (ResourceContainer.Get<M13History>() is { seat: var open } history && open == pool && history.Owner.ActiveSelf)
            history.Ask(pool);
    }

    public void Close()
    {
        seat = null;
        Owner.SetActive(false);
    }

    /// <summary>The dimmed table behind the panel; a tap on it closes the panel.</summary>
    public sealed class Backdrop : Component, IClickHandler
    {
        public event Action? Tapped;

        public void OnClick(PointerEvent pointer) => Tapped?.Invoke();
    }
}
