namespace Pelanware.App;

/// <summary>Values by id, made from rows. A row that repeats an id is kept under a made-up one, so that none is lost.</summary>
public abstract class ItemTable<T> : DataItem<(string Id, T Value), T>
{
    protected ItemTable(IEnumerable<(string Id, T Value)> rows)
    {
        list.AddRange(rows);
        Index(row => row, "Dummy Data_");
    }
}
