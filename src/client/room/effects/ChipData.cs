namespace Pelanware.Room.Effects;

public sealed record ChipItem(string id, string name, Color color);

/// <summary>The names and colours of chips by id.</summary>
public sealed class ChipData : DataItem<ChipItem, (string name, Color color)>
{
    public ChipData(params IEnumerable<ChipItem> rows)
    {
        list.AddRange(rows);
        Index(row => (row.id, (row.name, row.color)), "Data_");
    }
}
