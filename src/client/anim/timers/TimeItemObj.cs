/*
 * Fills the inherited list with the given rows, then indexes each row's seconds under its id.
 */
namespace Pelanware.Anim.Timers;

public sealed record TimeItem(string id, float time);

/// <summary>Durations in seconds by id.</summary>
public sealed class TimeItemObj : DataItem<TimeItem, float>
{
    public TimeItemObj(params IEnumerable<TimeItem> rows)
    {
        list.AddRange(rows);
        Index(row => (row.id, row.time), "Dummy Data_");
    }
}
