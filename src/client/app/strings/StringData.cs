namespace Pelanware.App.Strings;

public enum ELANGUAGE { DEFAULT, ENGLISH, KOREAN, MYANMAR, MAX }

/// <summary>A text under its key.</summary>
public sealed class StringItem(string id = "", string data = "")
{
    public string id = id, data = data;
}

/// <summary>A string table. It belongs to every language that its name names.</summary>
public sealed class StringData : DataItem<StringItem, string>
{
    public StringData(string name, params IEnumerable<StringItem> rows)
    {
        this.name = name;
        list.AddRange(rows);
        OnAfterDeserialize();
    }

    public string name { get; }

    public bool BelongsTo(ELANGUAGE language) =>
        language != ELANGUAGE.DEFAULT && name.Contains(language.ToString(), StringComparison.OrdinalIgnoreCase);

    public void OnAfterDeserialize() => Index(row => (row.id, row.data), "Data_");

    public void OnBeforeSerialize()
    {
        list.Clear();
        list.AddRange(m_dic.Select(entry => new StringItem(entry.Key, entry.Value)));
    }
}

/// <summary>A list of string tables.</summary>
public sealed class StrDataObj
{
    public List<StringData> strDatas { get; init; } = [];
}
