/*
 * Shows recycling lists in three shapes: a thousand rows with jump buttons, a list that fills from
 * the bottom, and a sideways strip above a list of the older cell kind. Each controller is given a
 * cell factory, a cell size and a spacing, and Kit.Recycling turns it into a widget. The factories
 * at the end pair a label with the cell component that fills it, so a controller and its factory
 * must agree on the kind of cell.
 */
using Pelanware.App.Legacy;
using static Pelanware.Dev.PageParts;

namespace Pelanware.Dev.Shell;

/// <summary>Recycling lists that run down, up and sideways.</summary>
static class ListsPage
{
    const int Rows = 1000, Pages = 4;

    [DeveloperPage("Long lists")]
    static SceneObject Build() => Page(Thousand(), Reversed(), Sideways());

    static SceneObject Thousand()
    {
        var items = Enumerable.Range(1, Rows).Select(number => new ExampleItem($"Row {number}"));
        var list = new ExampleTableController { table = new([.. items]), cellObject = Row, defaultCellSize = 56, spacing = 8 };
        var pages = new ScrollViewPage { mBtn = () => Kit.Button("Page", Tone.Lacquer, "", out _).Sized(84, 48) };
        var bar = Kit.Row().Named("Jump").Tall(48).With(pages);
        // Each turn has its own page variable, so each handler keeps its own number. The buttons
        // are added in order from 0, which lets btnList[page] find the one just added.
        foreach (var page in Enumerable.Range(0, Pages))
        {
            pages.AddPage(() =>
            {
                pages.SetPage(page);
                // Divided by Pages - 1 so that the last button reaches the very end: pages 0 to 3
                // give none, one third, two thirds and all of the range.
                list.View.Offset = list.View.Range * page / (Pages - 1);
            });
            // The same fractions in whole rows, rounded down: 1, 333, 666 and 1000. Max turns the
            // first from 0 into 1, since rows are numbered from 1.
            pages.btnList[page].Caption().Text = $"{Math.Max(Rows * page / (Pages - 1), 1)}";
        }
        return Panel("A thousand rows", 440, Kit.Recycling("Thousand", list).Flex(), bar);
    }

    static SceneObject Reversed() => Panel("From the bottom", 300,
        Kit.Recycling("Reversed",
            new ExampleController { cellObject = Row, defaultCellSize = 56, spacing = 8, scrollReverse = true }).Flex());

    static SceneObject Sideways()
    {
        var strip = new ExampleController
        {
            cellObject = Tile,
            defaultCellSize = 104,
            spacing = 8,
            scrollDirection = Direction.Horizontal,
        };
        var older = Kit.Recycling<IReuseCellData>("Older", out var list, OlderRow, 56).Flex();
        list.CellData = [.. Enumerable.Range(1, 50).Select(index => new ItemCellData { ImgName = "Item", Index = index })];
        return Panel("Sideways", 440, Kit.Recycling("Strip", strip).Tall(140), Kit.Section("Kind", "Older cells"), older);
    }

    static SceneObject Row() => TextRow(out var label).With(new ExampleCell { label = label });

    /// <summary>
    /// The older list needs TestCell, although the row looks just like the one above.
    /// </summary>
    static SceneObject OlderRow() => TextRow(out var label).With(new TestCell { label = label });

    static SceneObject Tile() =>
        Kit.Tile("Tile", 0, 0, Kit.Label("Text", out var label, TextStyle.Big)).With(new ExampleCell { label = label });
}
