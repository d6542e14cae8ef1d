/*
 * Shows one BetListItemInfo in a row, setting its lamp, texts and own-bet mark anew on each
 * UpdateContent.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>A row of the round's bets: its lamp, when, which side, who and how much.</summary>
public sealed class HighLowBetItem : BaseCell<BetListItemInfo>
{
    public required Sprite bettingLamp { get; init; }
    public required SceneObject myPad { get; init; }
    public required Picture? onLamp { get; init; }
    public required Picture? offLamp { get; init; }
    public required Label time { get; init; }
    public required Label highLow { get; init; }
    public required Label nick { get; init; }
    public required Label gold { get; init; }
    public Color highColor { get; init; } = Palette.Bad;
    public Color lowColor { get; init; } = Palette.Amber;

    /// <summary>
    /// The item shown last, null until the first UpdateContent.
    /// </summary>
    public BetListItemInfo? _info { get; private set; }

    public override void UpdateContent(BetListItemInfo item)
    {
        _info = item;
        myPad.SetActive(item.isMe);
        // IsBet compares with the list's running totals at this moment, so a lit lamp needs
        // another UpdateContent after the other side has grown.
        bettingLamp.Picture = item.IsBet ? onLamp : offLamp;
        time.Text = item.time;
        // Position 2 alone reads as high; the rest take the low text and colour.
        var high = item.betPos == 2;
        highLow.Text = STM.Get(high ? "T_HIGHLOW_HIGH" : "T_HIGHLOW_LOW");
        highLow.Tint = high ? highColor : lowColor;
        nick.Text = item.nick;
        gold.Text = NumberUtil.ToNumberString(item.gold);
    }
}
