namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>Prints the stake on the felt, on a ground that tells the room's rule.</summary>
public sealed class BoogyiBackInitializer : Component
{
    public required Label ante { get; init; }
    public required Sprite titleBack { get; init; }
    public required string normalBack { get; init; }
    public required string dealerBack { get; init; }

    protected override void OnStart()
    {
        if (cGlobalInfos._g_pacIntoRoomOK_97 is not { } room)
            return;
        ante.Text = room.stANTE.Value.ToStringWithKMB();
        titleBack.Picture = room.nRULE1 == 1 ? normalBack : dealerBack;
    }
}
