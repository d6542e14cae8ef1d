namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>Shows the room's least bet and least gold, and sets the chips' denominations by the first.</summary>
public sealed class ShanAnteMinText : Component
{
    public required ShanChipManager chipManager { get; init; }
    public required Label text { get; init; }

    public static SceneObject Build(ShanChipManager chips) => Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
        .With(new ShanAnteMinText { chipManager = chips, text = label });

    protected override void OnCreated()
    {
        var room = cGlobalInfos._g_pacIntoRoomOK_97 ?? new R_97_INTOROOMOK();
        long bet = room.stMIN_BETMONEY, least = room.stMIN_LIMIT;
        chipManager.SetChipGold(bet);
        AnteLabel.Write(text, bet, least);
    }
}
