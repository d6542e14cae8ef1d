namespace Pelanware.Games.Show.Views;

/// <summary>The room's least bet and the least gold that it asks a player to bring.</summary>
public sealed class Show_AnteMinText : Component
{
    public required Label text { get; init; }

    public static SceneObject Build() => Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
        .With(new Show_AnteMinText { text = label });

    protected override void OnCreated()
    {
        var room = cGlobalInfos._g_pacIntoRoomOK_97 ?? new R_97_INTOROOMOK();
        long bet = room.stMIN_BETMONEY, least = room.stMIN_LIMIT;
        text.Tint = Palette.Gold;
        text.Text = MyanmarText.ToZawgyi($"<color=white>{Word("TW_PLAYFILTER_ANTE")}</color> {bet.ToStringWithKMB()}"
            + $"<color=white> / {Word("T_LOBBY_MIN_ANTE")}</color> {least.ToStringWithKMB()}");
    }

    // Without its colon.
    static string Word(string key) => STM.Get(key) is [.. var word, _] ? word : "";
}
