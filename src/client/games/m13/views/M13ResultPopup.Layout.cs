/*
 * Builds the summary's object tree once, with a row for every seat, and hands the component the
 * references that it later writes to. Build calls BuildRow for each seat, and each call both
 * returns a row's object and appends its parts to the shared list. The head and the rows take
 * their column widths and gap from the same constants, which keeps the titles over their columns.
 * HeightFor sizes the pop-up for all the rows here, and Fill calls it again for the number of
 * results.
 */
using System.Globalization;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

// How the summary is built: its head and one row per seat.
public sealed partial class M13ResultPopup
{
    public static SceneObject Build()
    {
        var rows = new List<Row>();
        // ToList runs each BuildRow exactly once, here: a call also appends to rows, so a lazy
        // query read twice would add every row twice.
        var built = Enumerable.Range(0, Rows).Select(i => BuildRow(i, rows)).ToList();
        return Kit.Popup("ResultPopup", "GT_M13_RESULT", Width, HeightFor(Rows),
                Kit.Column([BuildHead(), .. built]).Spaced(RowSpacing).Fill(0, 4, 0, 40),
                Kit.Label("Countdown", out var countdown, TextStyle.Body).Sized(600, 32).At(Anchor.Bottom, 0, 12),
                Kit.Gauge("Timer", out var timer, Tone.Amber).Sized(360, 10).At(Anchor.Bottom, 0, -2))
            .Add(RigPlayer.Create("TakeIn", _takeIn, out var takeIn).Sized(160, 160).Inactive())
            .With(new AlphaGroup(), out var look)
            .With(new M13ResultPopup { look = look, countdown = countdown, timer = timer, rows = rows, takeIn = takeIn }, out var popup)
            .Registered("ResultPopup", popup);
    }

    /// <summary>Seconds of the menu button's burst as it takes the summary in.</summary>
    const float TakeInTime = 0.35f;

    /// <summary>
    /// TakeIn plays the clip by the name "animation" and waits for it before it folds the menu, so
    /// the name must match there, and a longer TakeInTime delays the fold.
    /// </summary>
    static readonly Rig _takeIn = Rig.Effect(() => [Kit.Rays(160, Palette.Gold), Fx.Sparkles(80, 10)])
        .Clip("animation", Motion.Burst("Rays", TakeInTime, 1.2f), Motion.Emit("Sparkles", TakeInTime));

    /// <summary>
    /// Width must hold the head's cells, six gaps and side insets: 972 + 48 + 32 = 1052 of 1120.
    /// Two rows give a height of 146 + 24 + 2 * 70 = 310.
    /// </summary>
    const float Width = 1120, HeadHeight = 24, RowSpacing = 4;

    /// <summary>Tall enough for the head and so many rows, with the countdown under them: no band is left empty.</summary>
    static float HeightFor(int rows) => 146 + HeadHeight + Math.Max(1, rows) * (RowHeight + RowSpacing);

    /// <summary>
    /// The "Player" cell spans a row's photo, gap and nick, 54 + 8 + 120 = 182, so the later titles
    /// start where their columns do. A column that is added or resized has to change here and in
    /// BuildRow alike.
    /// </summary>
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
        // All the cards start at the melds' left end, -(376 - 30) / 2 = -173; Row.Fill moves those
        // it needs and hides the rest.
        for (var c = 0; c < CardsShown; c++)
        {
            laid.Add(Kit.CardBack($"C{c}", CardWidth).At(leftCardXPos, 0).Out(out Sprite card));
            cards.Add(card);
        }
        var amount = TextStyle.Amount with { Size = 19 };
        // The crown, the cross and the outline start inactive, and Row.Fill switches them for each
        // result. The outline is kept out of the layout, so it frames the row without taking a
        // column.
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
        // The arguments go by position, and neighbours such as score, gold and tax share a type: a
        // swapped pair would still compile and show values in the wrong column.
        rows.Add(new Row(row, photo, nick, cards, score, gold, tax, moneyPoints, divide, moneyGold, total, win, penalty, outline));
        return row;
    }
}
