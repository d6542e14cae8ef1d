namespace Pelanware.Games.Domino;

/// <summary>The stake, the least gold and the rule of the room, beside the menu.</summary>
public sealed class Domino_OptionTitle : Component
{
    public required Label anteText { get; init; }

    public static SceneObject Build() =>
        Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich().With(new Domino_OptionTitle { anteText = label });

    protected override void OnCreated()
    {
        if (cGlobalInfos.GetIntoRoomInfo_97() is not { } room)
            return;
        AnteLabel.Write(anteText, room.stANTE, room.stMIN_LIMIT, STM.Get(room.nRULE1 is 2 or 4 ? "T_BLOCK" : "T_DRAW"));
    }
}
