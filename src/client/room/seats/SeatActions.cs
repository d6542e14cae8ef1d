namespace Pelanware.Room.Seats;

/// <summary>An avatar's move to or from the table. A later one of its kind ends it at once.</summary>
public abstract class SeatAction(int idx, TimeContainer moveTime) : IAction
{
    public abstract string ID { get; }
    public virtual string Log => "";
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [moveTime];

    public IEnumerator ActionRoutine()
    {
        if (GamePlayer.At(idx) is { } player)
            yield return Move(player, moveTime);
    }

    protected abstract IEnumerator Move(GamePlayer player, TimeContainer time);
}

/// <summary>A player sits down.</summary>
public sealed class UserIn(GamePlayerInitData data, int state) : SeatAction(data.roomIdx, 1)
{
    public UserIn(int idx, string nick, int state, long have, long gab, string? url, int serial, bool isMale, int vip)
        : this(new GamePlayerInitData(nick, serial, have, gab, url, idx, false, isMale, vip), state) { }

    public override string ID => "UserIn";
    public override string Log => "[UserIn] nick : " + data.nick;

    protected override IEnumerator Move(GamePlayer player, TimeContainer time)
    {
        player.OnPop(data with { exit = false });
        if (data.roomIdx == 0)
        {
            player.SetGap();
            ReadyText.ShowFor(state);
        }
        yield return player.MoveToActivePosition(time);
    }
}

/// <summary>A player gives up a chair, which is then empty.</summary>
public sealed class UserOut(int idx) : SeatAction(idx, 1)
{
    public override string ID => "UserOut";
    public override string Log { get; } = "[UserOut] idx : " + idx;

    protected override IEnumerator Move(GamePlayer player, TimeContainer time)
    {
        var occupancy = player.Occupancy;
        yield return player.MoveToHidePosition(time);
        if (player.Occupancy == occupancy)
            player.Clear();
    }
}

/// <summary>A player leaves the room; the avatar keeps their data.</summary>
public sealed class Exit(int roomIdx) : SeatAction(roomIdx, new TimeContainer("userOut", 1))
{
    public override string ID => "Exit";

    protected override IEnumerator Move(GamePlayer player, TimeContainer time)
    {
        yield return player.MoveToHidePosition(time);
    }
}
