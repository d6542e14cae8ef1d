/*
 * Writes the room's least bet above its least gold, in short K, M or B form, once when the
 * component is created.
 */
namespace Pelanware.Games.Show.Views;

/// <summary>The stake sign on the felt: the least bet over the least gold.</summary>
public sealed class Show_AnteMinText : Component
{
    public required Label text { get; init; }

    public static SceneObject Build() =>
        Kit.Plate("StakeSign", 84, 56, Kit.Label("Text", out var label, TextStyle.Amount with { Size = 17 }).Sized(76, 48))
            .Sorted(Layer.World, 4)
            .With(new Show_AnteMinText { text = label });

    protected override void OnCreated()
    {
        // Before any room message has arrived, an empty one supplies default values.
        var room = cGlobalInfos._g_pacIntoRoomOK_97 ?? new R_97_INTOROOMOK();
        text.Text = $"{room.stMIN_BETMONEY.Value.ToStringWithKMB()}\n{room.stMIN_LIMIT.Value.ToStringWithKMB()}";
    }
}
