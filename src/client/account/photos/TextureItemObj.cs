/*
 * Holds pictures as rows in list and by id in m_dic, and carries them between the two around
 * serialization.
 */
namespace Pelanware.Account.Photos;

/// <summary>A picture under its id.</summary>
public sealed record TextureItem(string id, Picture? texture);

/// <summary>A table of pictures by id.</summary>
public sealed class TextureItemObj : DataItem<TextureItem, Picture?>
{
    public TextureItemObj(params IEnumerable<TextureItem> rows)
    {
        list.AddRange(rows);
        OnAfterDeserialize();
    }

    public void OnAfterDeserialize() => Index(row => (row.id, row.texture), "Dummy Data_");

    /// <summary>
    /// The rows are rebuilt from m_dic alone, so what only list holds is dropped.
    /// </summary>
    public void OnBeforeSerialize()
    {
        list.Clear();
        list.AddRange(m_dic.Select(entry => new TextureItem(entry.Key, entry.Value)));
    }
}
