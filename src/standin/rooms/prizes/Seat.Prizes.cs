namespace Pelanware.StandIn.Rooms;

public sealed partial class Seat
{
    /// <summary>Gold that the player has claimed at this table, and that is not yet paid out.</summary>
    public long SubMoney { get; internal set; }
}
