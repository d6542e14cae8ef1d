using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>A timed action of the table's one lane of bones, with the table's shared pieces at hand.</summary>
public abstract class DominoAction : CardAction
{
    protected static Domino_Board Board => Domino_GameMain.Board;

    protected static float GetTime(EM_TIME_37 idx) => Domino_GameMain.GetTime(idx);

    protected static Routine? Run(Component host, IEnumerator routine) => host.StartRoutine(routine);

    /// <summary>Waits for every routine that is still running.</summary>
    protected static IEnumerator All(IEnumerable<Routine?> routines)
    {
        foreach (var routine in routines.ToList())
            yield return routine;
    }
}
