/*
 * Builds the pieces of the HighLow board that carry a round: a side with its bet button, the
 * countdown, the sum of the dice, the strip of latest sums, the stake chips and the pill for
 * another player's bet. The factories create labels and sprites, connect them to the component or
 * parts that use them, and pass those out, so that the builder of the board can drive them later.
 * Nothing here reacts to the server or holds the round's state. OtherBet returns its component;
 * the other factories return the scene object to place.
 */
namespace Pelanware.Minigames.HighLow;

// The pieces of the board.
static partial class HighLowLayout
{
    /// <summary>
    /// Both paths must keep a query part after "?": BoardPage appends "&amp;rim=#FFFFFF" to them
    /// for its high_new and low_new pictures.
    /// </summary>
    public const string LowChip = "highlow/dice:disc?tone=#FFDD7E&toneshade=#C77A12", HighChip = "highlow/dice:disc?tone=#EE5550&toneshade=#8A1520";

    /// <summary>
    /// ChipCount may not exceed the five entries of chipColours in StakePanel, which is indexed by
    /// chip; a sixth chip needs a sixth colour.
    /// </summary>
    const int StripSlots = 12, ChipCount = 5;

    // A stake chip, and the radius of its face inside the ring at 19 of the chip's 30.
    const float StakeChip = 92, ChipFace = StakeChip / 2 * 18.3f / 30;

    static readonly TextStyle _digits = TextStyle.Banner with { Size = 76 };

    static readonly Rig _flash = Rig.Effect(() => [Kit.Glow(200, Palette.PaleGold), Fx.Sparkles(120)])
        .Clip("animation", Motion.Burst("Glow", 0.4f, 1.3f), Motion.Emit("Sparkles", 0.5f));

    /// <summary>
    /// Both clips move the one glow in the same way, so a change of look has to be made in each.
    /// </summary>
    static readonly Rig _stripEffect = Rig.Effect(() => [Kit.Glow(90, Palette.PaleGold)])
        .Clip("tai", Motion.Burst("Glow", 0.5f)).Clip("xiu", Motion.Burst("Glow", 0.5f));

    /// <summary>
    /// Chips and ChipLabels run in parallel: the same index gives a chip's button and the label of
    /// its amount.
    /// </summary>
    public sealed record StakeParts(SceneObject Panel, Label Label, IReadOnlyList<Button> Chips, IReadOnlyList<Label> ChipLabels);

    /// <summary>A side: its total, how many bets, the player's own stake, and the button that bets on it.</summary>
    static SceneObject Side(string name, int side, out Label all, out Label people, out HighLowBettingView view, out Button bet)
    {
        // Any value other than HighLowMainPad.Low is laid out as the high side.
        var low = side == HighLowMainPad.Low;
        var tone = low ? Tone.Amber : Tone.Ruby;
        // The AlphaGroup lets the pill fade as a whole, back and text together.
        var wait = Kit.Pill("Wait", out var waitText, "MINIGAME_BETING_WAIT_NOTICE", 34).Wide(SideWidth - 16)
            .With(new AlphaGroup(), out var waitBox);
        waitText.FontSize = 16;
        var panel = Kit.Plate(name, SideWidth, SideHeight,
            Kit.Column(
                Kit.Label("Title", low ? "T_HIGHLOW_LOW" : "T_HIGHLOW_HIGH", TextStyle.Title with { Size = 40, Gradient = null, Color = tone.Top }).Tall(48),
                Kit.Label("Range", low ? "T_HIGHLOW_LOW_RANGE" : "T_HIGHLOW_HIGH_RANGE", TextStyle.Small).Tall(22).Out(out Label range),
                Kit.GoldPill("All", out all, 40).Wide(SideWidth - 24),
                Kit.Row(Kit.Icon("friends", 24), Kit.Label("People", out people, TextStyle.Body, "0").Wide(60)).Spaced(6).Fitted().Tall(30),
                Kit.Well("Mine", SideWidth - 24, 62,
                    Kit.Label("Bet", out var bet0, TextStyle.Amount with { Size = 20 }, "0").Sized(SideWidth - 40, 26).At(0, 12),
                    Kit.Row(Kit.Label("Caption", "T_HIGHLOW_BOOKED", TextStyle.Small with { Size = 15 }),
                        Kit.Label("Book", out var book, TextStyle.Small with { Size = 15, Color = Palette.Muted }, "0")).Spaced(6).Fitted().At(0, -14)),
                Kit.Button("Bet", tone, low ? "B_HIGHLOW_BET_LOW" : "B_HIGHLOW_BET_HIGH", out bet).Sized(SideWidth - 24, 56))
                .Spaced(6).Fill(12, 10, 12, 12),
            wait.At(Anchor.Top, 0, -66),
            // Others' bets rise from the side's name into its total, clear of the player's gold and the game number above.
            new SceneObject("FlightFrom").At(-SideWidth / 2 + 70, SideHeight / 2 - 36),
            new SceneObject("FlightTo").At(SideWidth / 2 - 70, SideHeight / 2 - 36));
        // The pill hangs over the range line, so the message is given that label as what it
        // covers.
        var message = new HighLowBetWaitMsg { box = waitBox, covered = range };
        wait.With(message);
        panel.With(view = new HighLowBettingView { lbBet = bet0, lbBook = book, betWaitMsg = message });
        return panel;
    }

    static SceneObject Counter(out HighLowCounter counter, out Later onChange)
    {
        // The counter takes its callback when it is built. The caller receives the object whose
        // Call the counter holds, and so can settle what a change does afterwards.
        var later = onChange = new Later();
        var shadow = Kit.Picture("Shadow", "highlow/dice:shadow").Sized(90, 70);
        // Unit sits at the centre and Tens 40 to its left, so a single digit is centred as it
        // stands. Moving the group by twoUnitPos, 20 to the right, puts the pair at -20 and 20,
        // centred again.
        var digits = new SceneObject("Digits",
            Kit.Label("Tens", out var tens, _digits).Sized(56, 90).At(-40, 0),
            Kit.Label("Unit", out var unit, _digits).Sized(56, 90));
        var shadows = new HighLowShadow { shadows = [shadow.Require<Sprite>()] };
        return new SceneObject("Countdown", shadow.At(0, -8), digits).Sized(160, 100)
            .With(shadows, counter = new HighLowCounter
            {
                numObj1 = digits,
                unit = unit,
                tens = tens,
                shadow = shadows,
                onChange = later.Call,
                twoUnitPos = new Vector3(20, 0, 0),
            });
    }

    static SceneObject ResultNumber(out HIghLowResultNumber number)
    {
        var style = TextStyle.Banner with { Size = 64 };
        var back = new SceneObject("Sum",
            Kit.Picture("LowBack", LowChip, 120, 120).Inactive().Out(out var lowBack),
            Kit.Picture("HighBack", HighChip, 120, 120).Inactive().Out(out var highBack),
            Kit.Label("Low", out var lowLabel, style).Sized(120, 80),
            Kit.Label("High", out var highLabel, style).Sized(120, 80));
        // The two labels are active from the start, unlike their backs, so the zero scale is what
        // keeps the figure hidden until it is scaled up.
        back.LocalScale = Vector3.Zero;
        return back.With(number = new HIghLowResultNumber { lbMinus = lowLabel, lbPlus = highLabel, lowBack = lowBack, highBack = highBack });
    }

    /// <summary>The latest sums, oldest at the left.</summary>
    static SceneObject Strip(out HighLowMiniHistory strip)
    {
        const float Cell = 44;
        var chips = new List<Sprite>();
        var labels = new List<Label>();
        // ToList runs the selector once, here: it fills chips and labels as it goes, and a second
        // pass over a lazy sequence would build and list another set.
        var slots = Enumerable.Range(0, StripSlots).Select(i =>
        {
            // The slots are centred on the strip: with twelve of them, slot 0 lies at -5.5 * 44 =
            // -242 and slot 11 at 242.
            var chip = Kit.Picture($"Chip{i}", LowChip, 40, 40).At((i - (StripSlots - 1) / 2f) * Cell, 0)
                .Add(Kit.Label("Sum", out var sum, TextStyle.Heading with { Size = 19, Color = Palette.Ink }).Sized(40, 30));
            chips.Add(chip.Require<Sprite>());
            labels.Add(sum);
            return chip;
        }).ToList();
        // The last slot holds the newest sum, so it is drawn larger, and the effect below is
        // placed at the same 242.
        slots[^1].LocalScale = new Vector3(1.2f);
        return Kit.Well("Strip", StripSlots * Cell + 40, 56, [.. slots, RigPlayer.Create("Effect", _stripEffect, out var effect).At((StripSlots - 1) / 2f * Cell, 0)])
            .With(strip = new HighLowMiniHistory
            {
                chips = chips,
                labels = labels,
                lowChip = LowChip,
                highChip = HighChip,
                effect = effect,
            });
    }

    static SceneObject StakePanel(out StakeParts parts, out SceneObject chipRow)
    {
        var chips = new List<Button>();
        var labels = new List<Label>();
        var chipColours = new[] { ChipColor.White, ChipColor.Red, ChipColor.Green, ChipColor.Blue, ChipColor.Black };
        // The selector fills chips and labels while the row walks the sequence, so both lists are
        // complete only after that one walk.
        chipRow = Kit.Row(Enumerable.Range(0, ChipCount).Select(i =>
        {
            var ink = chipColours[i] is ChipColor.Black or ChipColor.Blue ? Palette.Cream : Palette.Ink;
            // The amount keeps to the chip's face, inside the ring round it, and shrinks to fit there: "100,000" would
            // otherwise run over the notches of the rim.
            var look = Kit.Chip(chipColours[i], ChipView.Blank, StakeChip)
                .Add(Kit.Label("Value", out var value, TextStyle.Heading with { Size = 18, Color = ink }).Sized(1.7f * ChipFace, 0.8f * ChipFace));
            // The label's box is about 47.7 by 22.4. Its corners lie some 26.4 from the centre,
            // inside the face's radius of 28.06, so text that fits the box cannot touch the ring.
            value.MinFontSize = 9;
            labels.Add(value);
            var chip = Kit.Pressable($"Chip{i}", out var button, look);
            chips.Add(button);
            return chip;
        })).Named("Chips").Spaced(10).Fitted();
        var panel = Kit.Plate("Stake", 860, 104,
            Kit.Row(
                chipRow,
                Kit.Column(Kit.Label("Caption", "T_HIGHLOW_STAKE", TextStyle.Small), Kit.GoldPill("Amount", out var amount, 44).Wide(200))
                    .Spaced(2).Fitted())
                .Spaced(28).Fitted());
        parts = new StakeParts(panel, amount, chips, labels);
        return panel;
    }

    static SceneObject BetFlash(out RigPlayer flash) => RigPlayer.Create("Flash", _flash, out flash);

    static HighLowOtherBet OtherBet()
    {
        // The widths add up to the pill's 220: 104 and 92 for the labels, 8 between them and 8 at
        // either end. Widening one label means widening the pill.
        var back = Kit.Surface("Bet", Art.Pill, 220, 34,
            Kit.Row(
                Kit.Label("Nick", out var nick, TextStyle.Small with { Size = 16 }).Wide(104),
                Kit.Label("Gold", out var gold, TextStyle.Amount with { Size = 17 }).Wide(92)).Spaced(8).Fill(8, 0, 8, 0)).Inactive();
        return back.Attach(new HighLowOtherBet { nick = nick, gold = gold, shadow = back.Attach(new AlphaGroup()) });
    }
}
