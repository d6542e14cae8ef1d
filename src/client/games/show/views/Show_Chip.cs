/*
 * Draws a chip of one kind, taking its picture and ink from ChipKinds and its printed worth from
 * the room's minimum bet.
 */
namespace Pelanware.Games.Show.Views;

/// <summary>One chip, with its worth printed on it.</summary>
public sealed class Show_Chip : AlphaGroup
{
    public const float Width = 40;

    public required Sprite chipSpr { get; init; }
    public required Label moneyText { get; init; }

    public static Show_Chip Build(string name = "Chip") =>
        Kit.Picture(name, ChipKinds.Looks[0].Face, Width, Width).Out(out Sprite face)
            .Add(Kit.Label("Worth", out var worth, TextStyle.Caption with { Font = Font.Black, Size = 14 }).Sized(Width, 18))
            .Attach(new Show_Chip { chipSpr = face, moneyText = worth });

    /// <summary>
    /// The kind must be 0 to 9, the range of Looks. With a minimum bet of 100, kind 2 is worth
    /// 10,000. Tint, label and alpha are reset for reuse.
    /// </summary>
    public void OnPop(int kind)
    {
        var (picture, ink) = ChipKinds.Looks[kind];
        chipSpr.Picture = picture;
        chipSpr.Tint = Color.White;
        moneyText.Tint = ink;
        moneyText.Text = ChipKinds.ValueOf(kind, Show_ChipManager.MinBet).ToStringWithKMB();
        moneyText.Owner.SetActive(true);
        Alpha = 1;
    }
}
