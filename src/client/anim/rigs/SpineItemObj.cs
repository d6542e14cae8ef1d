/*
 * Holds rig rows as a list and an index by id; the constructor fills both, and the serialize hooks
 * rebuild one from the other.
 */
namespace Pelanware.Anim.Rigs;

public sealed record SkeletonData(string id, Rig data);

/// <summary>Rigs by id.</summary>
public sealed class SpineItemObj : DataItem<SkeletonData, Rig>
{
    public SpineItemObj(params IEnumerable<SkeletonData> rows)
    {
        list.AddRange(rows);
        OnAfterDeserialize();
    }

    public void OnAfterDeserialize() => Index(row => (row.id, row.data), "Dummy Data_");

    /// <summary>
    /// A row missing from m_dic is dropped here.
    /// </summary>
    public void OnBeforeSerialize()
    {
        list.Clear();
        list.AddRange(m_dic.Select(entry => new SkeletonData(entry.Key, entry.Value)));
    }
}
