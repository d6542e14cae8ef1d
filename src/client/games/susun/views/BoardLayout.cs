using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>The arrangement board: the row of three on top, row B, row A at the bottom, a mark beside each.</summary>
static class BoardLayout
{
    const float CardStep = 100, RowsX = -100, MarkX = 300, PanelWidth = 860, PanelHeight = 556;

    /// <summary>The order in the top layer just over the panel and its banner, and under the cards on it.</summary>
    public const int Above = 39;

    /// <summary>
    /// Design pixels of each row's centre line: row A, row B, the row of three. Row A ends above the player's raised
    /// countdown ring, and the row of three leaves the band under the panel's rim to the banner of a special hand.
    /// </summary>
    static readonly float[] _rowY = [-109, 22, 153];

    /// <summary>The banner's middle: inside the panel, so that it keeps clear of the room's plates above the board.</summary>
    const float BannerY = PanelHeight / 2 - 34;

    public static Vector2 Slot(int place)
    {
        var (row, column, count) = place switch
        {
            < 5 => (0, place, 5),
            < 10 => (1, place - 5, 5),
            _ => (2, place - 10, 3),
        };
        return new(RowsX + (column - (count - 1) / 2f) * CardStep, _rowY[row]);
    }

    /// <param name="behind">What takes no taps while the board is open.</param>
    public static SceneObject Build(params AlphaGroup[] behind)
    {
        var cardSize = new Vector2(SusunGameCard.Width, SusunGameCard.Height) * SusunGameCard.BoardScale.X;
        var slots = Enumerable.Range(0, 13)
            .Select(place => Kit.Picture($"Slot{place}", Art.CardSlot).Sized(cardSize.X, cardSize.Y).At(Slot(place))).ToArray();
        var marks = new RigPlayer[3];
        var rows = new[] { "T_13POKER_ROW_A", "T_13POKER_ROW_B", "T_13POKER_ROW_C" };
        var panel = Kit.Panel("Panel", PanelWidth, PanelHeight,
            [
                .. slots,
                new SceneObject("Rules", Enumerable.Range(0, 3).Select(row =>
                    Kit.Label($"Row{row}", rows[row], TextStyle.Caption).Sized(110, 26).At(MarkX, _rowY[row] + 44))).Out(out var rules),
                // Marks of the row of three, row B and row A, in the order that the judge gives them.
                new SceneObject("Marks", Enumerable.Range(0, 3).Select(k =>
                    RigPlayer.Create($"Mark{k}", SusunRigs.RowMark, out marks[k]).At(MarkX, _rowY[2 - k]))).With(new KeptClear()).Out(out var xo),
                RigPlayer.Create("Complete", SusunRigs.Complete, out var completeFx).At(MarkX, _rowY[1]),
                Kit.Button("Swap", Tone.Sapphire, "T_13POKER_SWAP_ROWS", out var swap, "swap").Sized(220, 52)
                    .At(MarkX, -178),
                Kit.Button("Complete", Tone.Jade, "T_13POKER_COMPLETE", out var complete, "check").Sized(220, 52)
                    .At(MarkX, -238),
                RigPlayer.Create("Banner", SusunRigs.Banner, out var banner)
                    .Add(Kit.Label("Text", out var bannerText, TextStyle.Heading with { Size = 26, Color = Palette.PaleGold })
                        .Sized(360, 40).Sorted(Layer.GameUI, 38))
                    .At(RowsX, BannerY).SortedAsGroup(Layer.GameUI, 37).Inactive(),
            ])
            // Over the others' chat balloons, which would cover its edge; under the cards on it.
            .Sorted(Layer.GameUI, 36).With(new AlphaGroup { Alpha = 0 }, out var look).With(new HidesBehind());
        var built = new SceneObject("Board",
                new SceneObject("Fade").Sized(10_000).Sorted(Layer.WorldForward, 40).With(new Solid { Tint = Color.Clear }, out var fade),
                panel)
            .With(new SusunMyCardMod
            {
                id = nameof(SusunMyCardMod),
                disableAtStart = true,
                cardSlotPositionList = slots,
                Panel = look,
                fade = fade,
                completeButton = complete,
                swaplineButton = swap,
                uiRayCaster = behind,
                XOObj = xo,
                RuleCheckObj = rules,
                OXSkeleton = marks,
                OXCompleteSkeleton = completeFx,
                ModJokboImage = banner,
                ModJokboText = bannerText,
                minDistanceToSwap = 1.2f,
                maxDistanceToSwap = 9,
            }, out var board);
        complete.Clicked += board.OnCompleteButton;
        swap.Clicked += board.ChangeLineButton;
        return built;
    }
}
