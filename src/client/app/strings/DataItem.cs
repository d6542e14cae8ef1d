namespace Pelanware.App.Strings;

/// <summary>A table that is stored as rows and read as a map from id to value.</summary>
public abstract class DataItem<TRow, TValue>
{
    public List<TRow> list { get; } = [];
    public OrderedDictionary<string, TValue> m_dic { get; } = [];

    public List<string> GetAllKey() => [.. m_dic.Keys];

    public TValue GetValue(string id) =>
        m_dic.TryGetValue(id, out var value) ? value : throw new KeyNotFoundException($"해당하는 id가 없습니다. id : {id}");

    /// <summary>Rebuilds the map from the rows. A repeated id is kept under the prefix and a running number.</summary>
    protected void Index(Func<TRow, (string Id, TValue Value)> read, string duplicatePrefix)
    {
        m_dic.Clear();
        var duplicates = 0;
        foreach (var (id, value) in list.Select(read))
        {
            var key = id;
            while (!m_dic.TryAdd(key, value))
                key = duplicatePrefix + ++duplicates;
        }
    }
}
