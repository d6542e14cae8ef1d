namespace Pelanware.Anim;

public sealed record TimeItem(string id, float time);

/// <summary>Durations in seconds by id.</summary>
public sealed class TimeItemObj(params IEnumerable<TimeItem> list) : ItemTable<float>(list.Select(item => (item.id, item.time)));
