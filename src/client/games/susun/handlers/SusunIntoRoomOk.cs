namespace Pelanware.Games.Susun.Handlers;

/// <summary>
/// The table's own reading of the room's entry record, which only lets a frame go by. It takes no number, so the
/// dispatcher hands it nothing and the room's entry handler keeps the record; the scene holds it for its developer.
/// </summary>
public sealed class SusunIntoRoomOk : PacketHandler
{
    public override void Func()
    {
        new R_97_INTOROOMOK().set(SubGameSocket.m_bytebuffer);
        ActionPlayer.Play(new IntoRoomOK());
    }

    public sealed class IntoRoomOK : IAction
    {
        public string Log => "";
        public string? ID => "IntoRoomOK";

        // A lane that no action plays in: nothing beyond the action's own is cut short.
        public List<string>? CancelID => [""];

        public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => [];

        public IEnumerator ActionRoutine()
        {
            yield return null;
        }
    }
}
