using Pelanware.Room.Jackpot;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The room's move of an avatar, in the lane of its seat, so that only the same seat's next move cuts it short.</summary>
public abstract class UserInOut_Domino(int idx, IAction move) : IAction
{
    public string Log => move.Log;
    public string ID { get; } = $"UserInOut{idx}";
    protected int SeatIndex { get; } = idx;
    public List<string>? CancelID => null;
    public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => move.GetAllTimeContainerList();

    public virtual IEnumerator ActionRoutine() => move.ActionRoutine();
}

/// <summary>A player slides in.</summary>
public sealed class UserIn_Domino(GamePlayerInitData data, int state)
    : UserInOut_Domino(data.roomIdx, new Room.Seats.UserIn(data, state));

/// <summary>
/// A player slides out; one who held the jackpot takes its portraits away first, and the last one left at the table is
/// told to wait for another.
/// </summary>
public sealed class UserOut_Domino(int idx) : UserInOut_Domino(idx, new Room.Seats.UserOut(idx))
{
    public override IEnumerator ActionRoutine()
    {
        if (ResourcePool.Find<JackpotPortrait>(portrait => portrait.roomIdx == SeatIndex) is not null)
            ResourcePool.ClearAll<JackpotPortrait>();
        yield return base.ActionRoutine();
        // An empty chair keeps a serial but no nick.
        if (ResourcePool.GetAll<GamePlayer>(player => player.roomSerial != -1 && player.Nick != "").Count() == 1)
            Domino_GameMain.Instance.DisplayWaitMessageAlphaPing(1);
    }
}
