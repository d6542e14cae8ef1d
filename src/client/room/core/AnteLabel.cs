namespace Pelanware.Room.Core;

/// <summary>Shows the stake of the room that the player is in, in the manner of the Shan table's stake.</summary>
public sealed class AnteLabel : Component
{
    public required Label Label { get; init; }

    public static SceneObject Build() =>
        Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
            .With(new AnteStringSet(), new AnteLabel { Label = label });

    /// <summary>
    /// Writes a table's stake the one way that every game shows it: "Ante 1K", then "/ Min. gold 20K" and the room's
    /// rule where the game shows them, the words in white and the amounts in gold.
    /// </summary>
    public static void Write(Label label, long ante, long? least = null, string? rule = null) =>
        Write(label, new AnteStringSet(), ante, least, rule);

    protected override void OnCreated() =>
        Write(Label, Owner.Require<AnteStringSet>(), cGlobalInfos._g_pacIntoRoomOK_97?.stANTE.Value ?? 0);

    static void Write(Label label, AnteStringSet words, long ante, long? least = null, string? rule = null)
    {
        label.Tint = Palette.Gold;
        label.Text = $"<color=white>{words.GetAnte()}</color> {ante.ToStringWithKMB()}"
            + (least is { } gold ? $"<color=white> / {words.GetMin()}</color> {gold.ToStringWithKMB()}" : "")
            + (rule is null ? "" : $"<color=white>  ·  {rule}</color>");
    }
}
