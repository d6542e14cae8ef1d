namespace Pelanware.Games.M13.Views.Table;

/// <summary>The title over the table while the money cards pay: above the round's money cards, between the top seats.</summary>
public sealed class MoneyCardTitle_M13 : M13PhaseTitle
{
    public static readonly Vector2 Place = new(0, 212);

    static readonly Rig _title = TitleRig("GT_M13_MONEY_CARD_PRIZES");

    public static SceneObject Build() =>
        Build<MoneyCardTitle_M13>("MoneyCardTitle", _title, Place, title => new MoneyCardTitle_M13 { titleSpine = title });
}
