namespace Pelanware.Room.Core;

/// <summary>Shows the stake of the room that the player is in, in the manner of the Shan table's stake.</summary>
public sealed class AnteLabel : Component
{
    public required Label Label { get; init; }

    public static SceneObject Build() =>
        Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
            .With(new AnteStringSet(), new AnteLabel { Label = label });

    protected override void OnCreated()
    {
        Label.Tint = Palette.Gold;
        Label.Text = $"<color=white>{Owner.Require<AnteStringSet>().GetAnte()}</color> "
            + cGlobalInfos._g_pacIntoRoomOK_97?.stANTE.Value.ToStringWithKMB();
    }
}
