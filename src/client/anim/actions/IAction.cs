namespace Pelanware.Anim.Actions;

/// <summary>The timed showing of one thing that happened at the table; see <see cref="ActionPlayer"/>.</summary>
public interface IAction
{
    /// <summary>One line for diagnostics.</summary>
    string Log { get; }

    /// <summary>The lane. An action without one is never cut short.</summary>
    string? ID { get; }

    /// <summary>Other lanes whose playing action is cut short before this one starts.</summary>
    List<string>? CancelID { get; }

    IEnumerator ActionRoutine();

    /// <summary>The timers to finish when the action is cut short.</summary>
    IEnumerable<TimeContainer?>? GetAllTimeContainerList();
}
