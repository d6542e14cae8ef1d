/*
 * Assembles the tutorial window and supplies the factories from which PanelTutorial makes its
 * pages and dots. Build returns the window with the close button unwired, and InLobby is the
 * variant that connects it to the panel's own PopupClose.
 */
namespace Pelanware.Lobby.Help;

/// <summary>The tutorial's window, for the lobby and for the rooms.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// The other sizes derive from these: the sheet is 874 by 496, which leaves 4 units round a
    /// centred page, and the window is 938 by 636.
    /// </summary>
    const float PageWidth = 866, PageHeight = 488;

    /// <summary>The window, with its close button left for the caller's popup stack to wire.</summary>
    public static SceneObject Build(out Button close)
    {
        var pages = new SceneObject("Content");
        return Kit.Popup(PanelTutorial.Id, "B_ROOM_HELP", PageWidth + 72, PageHeight + 148, out close,
                Kit.Well("Sheet", PageWidth + 8, PageHeight + 8,
                    Kit.Box("Pages", PageWidth, PageHeight, pages).With(new PagedStrip { Content = pages }, out var strip))
                    .At(Anchor.Top, 0, 0),
                Kit.Row(
                    Kit.IconButton("Previous", "left", out var previous, size: 48),
                    Kit.Row().Named("Dots").Spaced(4).Fitted().Out(out var dots),
                    Kit.IconButton("Next", "right", out var next, size: 48)).Spaced(24).Across(Anchor.Bottom, 48, y: -2))
            .With(new PanelTutorial
            {
                scrollSnap = strip,
                prefab = Page,
                pageTogglePrefab = Dot,
                pageParent = dots,
                failTexture = Art.Icon("picture", Palette.Faint),
                Previous = previous,
                Next = next,
            });
    }

    [Popup(PanelTutorial.Id, IsUnique = true)]
    static SceneObject InLobby()
    {
        var built = Build(out var close);
        close.Clicked += built.Require<PanelTutorial>().PopupClose;
        return built;
    }

    /// <summary>
    /// Called once per page. The spinner stays until ItemTutorial.Show sets a picture, which also
    /// gives the picture its size.
    /// </summary>
    static SceneObject Page() =>
        Kit.Box("Page", PageWidth, PageHeight,
                new SceneObject("Picture").With(new Sprite { Fit = PictureFit.Contain, CornerRadius = 10 }, out var picture),
                Kit.Spinner().Out(out var spinner))
            .With(new ItemTutorial { mainTex = picture, loading = spinner });

    /// <summary>
    /// PanelTutorial tints the sprites below the dots by index, so keep to one picture per dot.
    /// </summary>
    static SceneObject Dot() =>
        Kit.Pressable("Dot", out _, Kit.Box("Look", 32, 32, Kit.Picture("Disc", Art.Disc).Sized(14)));
}
