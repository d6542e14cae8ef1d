namespace Pelanware.Room.Core;

/// <summary>Shows the stake of the room that the player is in.</summary>
public sealed class AnteLabel : Component
{
    public required Label Label { get; init; }

    public static SceneObject Build() =>
        Kit.Pill("Ante", out var label, height: 36).FontSize(18).With(new AnteStringSet(), new AnteLabel { Label = label });

    protected override void OnCreated() =>
        Label.Text = $"{Owner.Require<AnteStringSet>().GetAnte()} {cGlobalInfos._g_pacIntoRoomOK_97?.stANTE.ToNumberString()}";
}
