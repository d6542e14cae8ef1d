using Pelanware.Games.Shan.Views;

namespace Pelanware.Games.Shan;

/// <summary>A player sits down or gets up; a move between two chairs shows nothing.</summary>
[GameHandler]
public sealed class Shan_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message)
    {
        var from = GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL);
        var to = GameUtils.ConvertToRoomIdx(message.stTO.stUSER.nSERIAL);
        if (from != GameUtils.NoSeat && to == GameUtils.NoSeat)
            ActionPlayer.Play(new UserOut(from));
        else if (from == GameUtils.NoSeat && to != GameUtils.NoSeat)
            ActionPlayer.Play(new UserIn(GamePlayerInitData.Of(message.stTO), message.stTO.nSTATE));
    }
}

/// <summary>A player was removed from the room.</summary>
[GameHandler]
public sealed class Shan_OtherPlayerLeft : Common_OtherPlayerLeft;

/// <summary>The room's usual move of an avatar, in a lane for its seat alone, where nothing cuts it short.</summary>
public abstract class UserInOut(int idx, IAction move) : IAction
{
    public string Log => move.Log;
    public string ID { get; } = $"UserInOut{idx}";
    public List<string>? CancelID => null;

    public virtual IEnumerator ActionRoutine() => move.ActionRoutine();

    public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => null;
}

/// <summary>A player slides in.</summary>
public sealed class UserIn(GamePlayerInitData data, int state) : UserInOut(data.roomIdx, new Room.Seats.UserIn(data, state));

/// <summary>A player slides out, and takes the dealer's mark along if it is theirs.</summary>
public sealed class UserOut : UserInOut
{
    readonly int _idx;

    public UserOut(int idx) : base(idx, new Room.Seats.UserOut(idx)) => _idx = idx;

    public override IEnumerator ActionRoutine()
    {
        var dealer = ResourceContainer.Get<ShanDealer>();
        if (Vector3.Distance(GameUserPosition.OfSeat(_idx).userPos.Position, dealer.Owner.Position) < 1)
            dealer.ClearDealerMark();
        return base.ActionRoutine();
    }
}
