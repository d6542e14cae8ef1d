namespace Pelanware.App.ReuseScroller;

public readonly record struct ExampleItem(string name);

public sealed record ExampleTable(List<ExampleItem> items);

/// <summary>The least cell: one label.</summary>
public sealed class ExampleCell : BaseCell<ExampleItem>
{
    public required Label label { get; init; }

    public override void UpdateContent(ExampleItem item) => label.Text = item.name;
}

/// <summary>A sample list of the numbers 1 to 20.</summary>
public sealed class ExampleController : BaseController<ExampleItem>
{
    protected override void OnStart() => CellData = [.. Enumerable.Range(1, 20).Select(n => new ExampleItem($"{n}"))];
}

/// <summary>A sample list of a table's items.</summary>
public sealed class ExampleTableController : BaseController<ExampleItem>
{
    public required ExampleTable table { get; init; }

    protected override void OnStart() => CellData = table.items;
}
