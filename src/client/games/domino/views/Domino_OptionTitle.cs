namespace Pelanware.Games.Domino;

/// <summary>The stake, the least gold and the rule of the room, beside the menu.</summary>
public sealed class Domino_OptionTitle : Component
{
    public required Label anteText { get; init; }

    public static SceneObject Build() =>
        Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich().With(new Domino_OptionTitle { anteText = label });

    /// <summary>Amounts are abbreviated without blanks, and the rule is named by its kind: draw or block.</summary>
    public static string Describe(long ante, long least, int rule) =>
        $"<color=#FFFFFF>{STM.Get("TW_PLAYFILTER_ANTE")} </color><color=#FC8F1F>{Short(ante)}</color>"
        + $"<color=#FFFFFF> / {STM.Get("T_LOBBY_MIN_ANTE")} </color><color=#FC8F1F>{Short(least)}</color>"
        + $"<color=#FFFFFF>  ·  {STM.Get(rule is 2 or 4 ? "T_BLOCK" : "T_DRAW")}</color>";

    protected override void OnCreated()
    {
        if (cGlobalInfos.GetIntoRoomInfo_97() is not { } room)
            return;
        anteText.Text = Describe(room.stANTE, room.stMIN_LIMIT, room.nRULE1);
    }

    static string Short(long amount) => amount.ToStringWithKMB(false, 3, true, false).Replace(" ", "");
}
