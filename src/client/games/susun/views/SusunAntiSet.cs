namespace Pelanware.Games.Susun.Views;

/// <summary>The room's ante and least gold, written once the table is entered, with the table's opening sound.</summary>
public sealed class SusunAntiSet : Component
{
    public required Label text { get; init; }

    public static SceneObject Build() => Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
        .With(new SusunAntiSet { text = label });

    protected override void OnStart()
    {
        var room = cGlobalInfos._g_pacIntoRoomOK_97 ?? new R_97_INTOROOMOK();
        AnteLabel.Write(text, room.stANTE, room.stMIN_LIMIT);
        Sound.Instance.EffPlay("E_START");
    }
}
