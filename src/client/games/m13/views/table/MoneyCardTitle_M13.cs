namespace Pelanware.Games.M13.Views.Table;

/// <summary>The title over the table while the money cards pay: above the round's money cards, between the top seats.</summary>
public sealed class MoneyCardTitle_M13 : M13PhaseTitle
{
    public static readonly Vector2 Place = new(0, 212);

    static readonly Rig _title = TitleRig("GT_M13_MONEY_CARD_PRIZES");

    public static SceneObject Build() =>
        new SceneObject("MoneyCardTitle", RigPlayer.Create("Title", _title, out var title).Inactive())
            .At(Place)
            .Sorted(Layer.WorldForward, 26)
            .With(new MoneyCardTitle_M13 { titleSpine = title }, out var view)
            .Registered(nameof(MoneyCardTitle_M13), view);
}
