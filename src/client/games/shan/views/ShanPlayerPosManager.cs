namespace Pelanware.Games.Shan.Views;

/// <summary>The seat views of the room's chairs, in order of place.</summary>
public sealed class ShanPlayerPosManager : ResourceItemBase
{
    public List<ShanPlayerPos> ppList { get; } = [];

    /// <summary>Null for a room index without a chair. A missing chair shifts the list, so it is searched.</summary>
    public ShanPlayerPos? At(int roomIdx) => ppList.Find(seat => seat.player.roomIdx == roomIdx);

    public void Sort()
    {
        ppList.Sort((a, b) => a.idx - b.idx);
        foreach (var (i, seat) in ppList.Index())
            seat.Owner.Named($"PlayerPos_{i}").SiblingIndex = i;
    }
}
