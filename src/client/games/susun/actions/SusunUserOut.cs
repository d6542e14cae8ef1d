using Pelanware.Games.Susun.Views;

namespace Pelanware.Games.Susun.Actions;

/// <summary>A player gives up a chair: the all-in mark goes with them, and a player left alone is marked as waiting.</summary>
public sealed class SusunUserOut(int idx) : IAction
{
    readonly UserOut _move = new(idx);

    public string ID => _move.ID;
    public string Log => _move.Log;
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => _move.GetAllTimeContainerList();

    public IEnumerator ActionRoutine()
    {
        if (ResourceContainer.Get<Susun_Allin>(idx) is { bAllin: true } allIn)
            allIn.StopAllinEff();
        var nick = GamePlayer.At(idx)?.Nick;
        yield return _move.ActionRoutine();
        // Somebody else took the chair while the avatar left it.
        if (GamePlayer.At(idx) is not { roomSerial: -1 } || nick == null)
            yield break;
        // An empty chair's avatar may keep its serial while it waits unseen, but never a nick.
        if (ResourcePool.GetAll<GamePlayer>(player => player.roomSerial != -1 && player.Nick != "").Count() == 1)
            SusunGameClear.Seat(0).WaitImageRoutine();
    }
}
