using Pelanware.Games.M13.Views;

namespace Pelanware.Games.M13.Actions;

/// <summary>
/// An avatar's move onto or off the table, in a lane of its seat's own: the same seat's next move ends it at once, and
/// players at two seats come and go together.
/// </summary>
public abstract class UserInOut_M13(int idx, IAction move) : IAction
{
    public int roomIdx => idx;
    public string Log => "";
    public string ID { get; } = $"UserInOut{idx}";
    public List<string>? CancelID => null;
    public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => move.GetAllTimeContainerList();

    public virtual IEnumerator ActionRoutine() => move.ActionRoutine();
}

/// <summary>A player sits down; one who came during a round that they have no part in blinks as waiting once seated.</summary>
public sealed class UserIn_M13(GamePlayerInitData data, int state) : UserInOut_M13(data.roomIdx, new Room.Seats.UserIn(data, state))
{
    public override IEnumerator ActionRoutine()
    {
        yield return base.ActionRoutine();
        if (roomIdx != 0 && GameManager_M13.CheckUserIsWaiting(data.nick))
            GameManager_M13.Seat(roomIdx).SetWaitingText();
    }
}

/// <summary>A player gets up: what the seat showed of the round goes at once, and the avatar slides away.</summary>
public sealed class UserOut_M13(int idx) : UserInOut_M13(idx, new Room.Seats.UserOut(idx))
{
    public override IEnumerator ActionRoutine()
    {
        var seat = GameManager_M13.Seat(roomIdx);
        seat.SetResultTextOff();
        yield return base.ActionRoutine();
        // Whatever the round wrote there while the avatar was on its way out goes too.
        seat.SetResultTextOff();
    }
}
