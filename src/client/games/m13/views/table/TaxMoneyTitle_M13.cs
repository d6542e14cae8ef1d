namespace Pelanware.Games.M13.Views.Table;

/// <summary>The title over the table while the tax is played for.</summary>
public sealed class TaxMoneyTitle_M13 : M13PhaseTitle
{
    /// <summary>Between the pile and the name plate of a guest seated at the top of a table of two.</summary>
    public static readonly Vector2 Place = new(0, 128);

    static readonly Rig _title = TitleRig("GT_M13_TAX_GAME");

    public static SceneObject Build() =>
        Build<TaxMoneyTitle_M13>("TaxTitle", _title, Place, title => new TaxMoneyTitle_M13 { titleSpine = title });
}
