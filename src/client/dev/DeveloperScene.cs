/*
 * Assembles the developer scene: a backdrop, a holder for the current page, a top bar and a popup
 * index of the pages. Build makes the Gallery first, since the index and the bar's buttons all
 * steer it, and then attaches it to the screen root. From there each click ends in a Gallery
 * method, which replaces the holder's content.
 */
namespace Pelanware.Dev;

/// <summary>A gallery of the kit, the art, and whatever else is marked as a <see cref="DeveloperPageAttribute"/>.</summary>
static class DeveloperScene
{
    /// <summary>
    /// Used both as the bar's height and as the holder's top inset, which keeps pages clear of the
    /// bar.
    /// </summary>
    const float BarHeight = 64;

    [Scene("Developer")]
    static SceneObject Build()
    {
        var holder = new SceneObject("Page").Fill(0, BarHeight, 0, 0);
        var bar = Kit.TopBar("TopBar", BarHeight,
            Kit.Button("Pages", Tone.Lacquer, "Pages", out var pages, icon: "grid").Sized(144, 44).At(Anchor.Left, 16, 0),
            Kit.Row(
                Kit.IconButton("Previous", "left", out var previous, size: 44),
                Kit.Label("PageTitle", out var title, TextStyle.Title).Wide(360),
                Kit.IconButton("Next", "right", out var next, size: 44)).Fill(),
            Kit.IconButton("Language", "globe", out var language, size: 44).At(Anchor.Right, -16, 0));
        var gallery = new Gallery { Holder = holder, Title = title };
        var index = Index(gallery);

        pages.Clicked += () => index.SetActive(true);
        previous.Clicked += () => gallery.Turn(-1);
        next.Clicked += () => gallery.Turn(1);
        language.Clicked += gallery.SwitchLanguage;
        return new SceneObject("Developer",
            ScreenRoot.Create("Scenery", Layer.WorldBackUI, 0, Kit.Backdrop(Art.Room)),
            ScreenRoot.Create("Gallery", Layer.GameUI, 0, holder, bar, index).With(gallery));
    }

    static SceneObject Index(Gallery gallery)
    {
        const int Columns = 4;
        const float RowPitch = 60;
        // Rounds up, so a partly filled last row still counts: 21 pages give (21 + 3) / 4 = 6 rows
        // and a popup 84 + 360 = 444 high.
        var rows = (Gallery.Pages.Count + Columns - 1) / Columns;
        var grid = Kit.Grid(Columns, 0, 48).Fill(0, 8, 0, 0);
        var index = new SceneObject("Index",
            new SceneObject("Blur").Fill().With(new Blur { Radius = 8 }),
            Kit.Dimmer(),
            Kit.Popup("Popup", "Pages", 880, 84 + RowPitch * rows, out var close, grid));
        close.Clicked += () => index.SetActive(false);
        foreach (var (number, page) in Gallery.Pages.Index())
        {
            grid.Add(Kit.Button(page.Mark.Title, Tone.Lacquer, page.Mark.Title, out var open));
            open.Clicked += () =>
            {
                index.SetActive(false);
                gallery.Show(number);
            };
        }
        return index.Fill().Inactive();
    }
}
