namespace Pelanware.Anim.Rigs;

public sealed record SkeletonData(string id, Rig data);

/// <summary>Rigs by id.</summary>
public sealed class SpineItemObj : DataItem<SkeletonData, Rig>
{
    public SpineItemObj(params IEnumerable<SkeletonData> rows)
    {
        list.AddRange(rows);
        Index(row => (row.id, row.data), "Dummy Data_");
    }
}
