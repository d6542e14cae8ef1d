namespace Pelanware.Ui;

// Lists that may grow long, and so reuse a screenful of cells.
public static partial class Kit
{
    /// <summary>A list of equal rows with a bar. Size, fill or flex it, and set <c>list.CellData</c>.</summary>
    /// <param name="row">Builds a row, which carries a <see cref="BaseCell{T}"/>.</param>
    public static SceneObject Recycling<T>(string name, out ListView<T> list, Func<SceneObject> row, float rowHeight) =>
        Recycling(name, list = new ListView<T> { cellObject = row, defaultCellSize = rowHeight, spacing = 8 });

    /// <summary>The scroll view for a list with a controller of its own; a vertical one gets a bar.</summary>
    public static SceneObject Recycling<T>(string name, BaseController<T> list)
    {
        var vertical = list.scrollDirection == Direction.Vertical;
        var view = new ScrollView
        {
            Content = new SceneObject("Cells"),
            Axis = vertical ? ScrollAxis.Vertical : ScrollAxis.Horizontal,
        };
        var built = new SceneObject(name, view.Content).With(view, list);
        if (!vertical)
            return built;
        list.contentPadding = list.contentPadding with { Right = list.contentPadding.Right + ScrollGutter };
        return built.Add(ScrollBar(view));
    }
}
