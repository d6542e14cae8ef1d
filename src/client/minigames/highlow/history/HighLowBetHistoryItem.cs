/*
 * Fills a row from one result, setting its texts, gold tint and side picture on each call, so that
 * nothing of an item shown before remains.
 */
using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>One of the player's results: the round, when, the side that won, and what the player won or lost.</summary>
public sealed class HighLowBetHistoryItem : BaseCell<st00_BET_RESULT_HIS>
{
    public required Label gameIdx { get; init; }
    public required Label time { get; init; }
    public required Label gold { get; init; }
    public required Sprite betPos { get; init; }
    public required Picture? high { get; init; }
    public required Picture? low { get; init; }
    public Color plus { get; init; } = Palette.Good;
    public Color minus { get; init; } = Palette.Bad;

    public override void UpdateContent(st00_BET_RESULT_HIS item)
    {
        gameIdx.Text = "#" + item.stGAME_IDX.Value.ToString(CultureInfo.InvariantCulture);
        time.Text = item.szDATE;
        // The sign alone picks text and tint, as AddHistory stores losses below zero: 95 gets its
        // plus sign here, and zero stays white.
        var amount = item.stRESULT_MONEY.Value;
        (gold.Text, gold.Tint) = amount switch
        {
            > 0 => ("+" + NumberUtil.ToNumberString(amount), plus),
            < 0 => (NumberUtil.ToNumberString(amount), minus),
            _ => ("0", Color.White),
        };
        // AddHistory writes 1 for low; any other value shows the high picture.
        betPos.Picture = item.nWINTYPE == 1 ? low : high;
    }
}
