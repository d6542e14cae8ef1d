namespace Pelanware.Games.M13.Views.Table;

/// <summary>The title over the table while the tax is played for.</summary>
public sealed class TaxMoneyTitle_M13 : M13PhaseTitle
{
    /// <summary>
    /// On the rail between the top seats, over the cards that they show for the tax and under the jackpot, so that every
    /// seat's tax cards and the pile stay in view.
    /// </summary>
    public static readonly Vector2 Place = new(0, 242);

    // Narrower than the other titles: it shows while the top seats' fans open after the deal and their tax cards fly back
    // to them, each within 130 of the middle.
    static readonly Rig _title = TitleRig("GT_M13_TAX_GAME", 220);

    public static SceneObject Build() =>
        Build<TaxMoneyTitle_M13>("TaxTitle", _title, Place, title => new TaxMoneyTitle_M13 { titleSpine = title });
}
