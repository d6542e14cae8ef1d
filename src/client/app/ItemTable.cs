namespace Pelanware.App;

/// <summary>Values by id, made from rows. A row that repeats an id is kept under a made-up one, so that none is lost.</summary>
public abstract class ItemTable<T>
{
    readonly OrderedDictionary<string, T> _values = [];

    protected ItemTable(IEnumerable<(string Id, T Value)> rows)
    {
        var duplicates = 0;
        foreach (var (id, value) in rows)
        {
            if (!_values.TryAdd(id, value))
                _values[$"Dummy Data_{++duplicates}"] = value;
        }
    }

    public IReadOnlyDictionary<string, T> m_dic => _values;

    public T GetValue(string id) =>
        _values.TryGetValue(id, out var value) ? value : throw new KeyNotFoundException("해당하는 id가 없습니다. id : " + id);
}
