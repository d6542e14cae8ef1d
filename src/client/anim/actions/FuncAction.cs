/*
 * Runs a delegate on the routine's first step and ends without waiting; a null delegate gives an
 * empty turn, and there are no timers to finish.
 */
namespace Pelanware.Anim.Actions;

/// <summary>A call that takes its turn among the actions.</summary>
public sealed class FuncAction(Action? func, string? id = null, List<string>? cancelID = null) : IAction
{
    public string Log => "function action";
    public string? ID => id;
    public List<string>? CancelID => cancelID;

    public IEnumerator ActionRoutine()
    {
        func?.Invoke();
        yield break;
    }

    public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => null;
}
