/*
 * Stores the given cards in the board's _autoSet and then calls OnAuto(true), in that order,
 * completing in one step with no wait and no timers to report.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Actions;

/// <summary>Hands the board the server's arrangement to replay.</summary>
public sealed class AutoJokbo(List<stCARD> cards) : IAction
{
    public string Log => "AutoJokbo";
    public string ID => "AutoJokbo";
    public List<string>? CancelID => [];

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public IEnumerator ActionRoutine()
    {
        var board = SusunGameClear.Board;
        board._autoSet = cards;
        board.OnAuto(true);
        yield break;
    }
}
