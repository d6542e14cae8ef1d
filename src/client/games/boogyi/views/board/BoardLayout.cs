/*
 * Builds the arrangement board as one tree and hands its parts to BoogyiMyCardMod, which runs it.
 * Build sets five card slots, two group trays, a clock, multipliers and the complete button on a
 * panel that starts transparent. Group makes one tray and returns the pieces that change during
 * play. The rig players created with null have no effect yet and must be given one before they can
 * show anything.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>The arrangement board: the group of three on the left, and the group of two on the right.</summary>
static class BoardLayout
{
    /// <summary>
    /// ThreeX and TwoX are the centres of the groups. Their trays, 444 and 304 wide, reach from
    /// -384 to 60 and from 80 to 384, which leaves a gap of 20 and fits the panel's 840.
    /// </summary>
    const float CardStep = 140, CardsY = 14, SumY = -110, HeadY = 180, ThreeX = -162, TwoX = 232;

    /// <summary>
    /// The row number is shared: row i gives the board its tray, its icon and its icon colour at
    /// index i. NoHandTheme is such an index and gets the block icon, so moving rows means changing
    /// the numbers that select them.
    /// </summary>
    static readonly (string Colors, Color Ink)[] _themes =
    [
        ("", Palette.Muted),
        ("?top=#1F4A9A&bottom=#101E48&rim=#8CC4FF", Palette.Sky),
        ("?top=#12805A&bottom=#083B2C&rim=#6BE8B0", Palette.Good),
        ("?top=#8A5414&bottom=#3E2008&rim=#FFDD7E", Palette.Amber),
        ("?top=#B42A34&bottom=#560F19&rim=#FFF0B8", Palette.PaleGold),
    ];

    /// <param name="behind">What takes no taps while the board is open.</param>
    public static SceneObject Build(params AlphaGroup[] behind)
    {
        // The places come out at -302, -162, -22, 162 and 302. A pair has no middle card, so its
        // two stand half a step to each side of TwoX.
        float[] across = [ThreeX - CardStep, ThreeX, ThreeX + CardStep, TwoX - CardStep / 2, TwoX + CardStep / 2];
        SceneObject[] slots =
            [.. across.Select((x, place) =>
                Kit.Picture($"Place{place}", Art.CardSlot).Sized(GameCard.Width, GameCard.Height).At(x, CardsY))];
        var panel = Kit.Panel("Panel", 840, 448,
            [
                RigPlayer.Create("Rays", null, out var rays).At(0, HeadY),
                Group("Three", 3, "GT_BOOGYI_THREE", out var threeBack, out var threeIcon, out var threeSum).At(ThreeX, 0),
                Group("Two", 2, "GT_BOOGYI_TWO", out var twoBack, out var twoIcon, out var twoSum).At(TwoX, 0),
                .. slots,
                Kit.Label("Hint", out var hint, TextStyle.Heading).Sized(640, 44).At(0, HeadY),
                Kit.Picture("Clock", Art.Disc).Sized(60).Tinted(Palette.Night).At(356, HeadY).Add(
                    Kit.TimerRing("Ring", 60, out var ring),
                    Kit.Label("Seconds", out var seconds, TextStyle.Amount with { Size = 24, Color = Palette.Cream })),
                RigPlayer.Create("HighMultiplier", null, out var high).At(TwoX + 96, SumY),
                RigPlayer.Create("Multiplier", BoardRigs.x2, out var low).At(TwoX + 96, SumY),
                Kit.Button("Complete", Tone.Jade, "GT_BOOGYI_COMPLETE", out var complete, "check").Sized(248, 56).At(0, -180),
                RigPlayer.Create("Banner", null, out var banner).At(0, HeadY + 12).SortedAsGroup(Layer.GameUI, 18),
            ])
            .Sorted(Layer.GameUI, 5).With(new AlphaGroup { Alpha = 0 }, out var look);
        // The board's first line is the group of two on the right, and its second line the group
        // of three on the left. Back, icon and sum must keep to that order together, or a group
        // would show the other's result.
        var built = new SceneObject("Board", TableLayout.Cover("Fade", Layer.WorldForward, out var fade), panel)
            .With(new BoogyiMyCardMod
            {
                id = nameof(BoogyiMyCardMod),
                disableAtStart = true,
                cardSlotPositionList = slots,
                Panel = look,
                fade = fade,
                timerText = seconds,
                timerFill = ring,
                completeButton = complete,
                uiRayCaster = behind,
                backSprite = [.. _themes.Select(theme => "boogyi/table:tray" + theme.Colors)],
                checkIcon =
                    [.. _themes.Select((theme, i) => Art.Icon(i == HandPreview.NoHandTheme ? "block" : "check", theme.Ink))],
                checkColor = [.. _themes.Select(theme => theme.Ink)],
                back1 = twoBack,
                back2 = threeBack,
                line1Icon = twoIcon,
                line2Icon = threeIcon,
                line1Sum = twoSum,
                line2Sum = threeSum,
                Hint = hint,
                jokboTopAnimation = banner,
                jokboBottomAnimation = rays,
                setForward = low,
                setBack = high,
            }, out var board);
        // Wired after the tree is built, because With yields the board only then.
        complete.Clicked += board.OnCompleteButton;
        // The peek lies over the last slot, the fifth card. It is a sibling of the board and
        // copies the position once, so moving the panel later would not move it.
        return new SceneObject("Arrangement", built, BoogyiFlipCard.Build().At(slots[^1].AnchoredPosition));
    }

    /// <summary>
    /// Icon and sum are placed from the tray's centre at the same SumY as the multipliers, so they
    /// stand in one row. The out parameters save Build from searching the tree for them.
    /// </summary>
    static SceneObject Group(string name, int cards, string caption, out Sprite back, out Sprite icon, out Label sum) =>
        Kit.Surface(name, null, cards * CardStep + 24, 284,
            Kit.Label("Caption", caption, TextStyle.Body with { Size = 18 }).Sized(cards * CardStep, 32).At(0, 121),
            Kit.Icon("block", 30).At(-34, SumY).Out(out icon),
            Kit.Label("Sum", out sum, TextStyle.Amount with { Size = 40 }).Sized(60, 52).At(12, SumY)).Out(out back);
}
