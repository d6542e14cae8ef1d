/*
 * Builds the emblem grid inside a scroll area and gives GuildIconSelector the grid and the Cell
 * method, which it calls once for each emblem it shows.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Icon;

/// <summary>The popup "GuildIcon": a grid of emblems.</summary>
static class IconLayout
{
    [Popup(GuildIconSelector.Id, IsUnique = true)]
    static SceneObject Build()
    {
        // The 8 and the 132 are also used in GuildIconSelector.Initialize to work out the grid's
        // height; change them together.
        var grid = Kit.Grid(8, 120, 132).Named("Icons");
        var popup = Kit.Popup(GuildIconSelector.Id, "T_GUILD_ICON_TITLE", 1120, 480, out var close,
            Kit.Scroll("Scroll", out _, grid).Fill());
        return popup.With(new GuildIconSelector { CloseButton = close, contentsParent = grid, cell = Cell });
    }

    static SceneObject Cell()
    {
        var cell = Kit.Pressable("Emblem", out var button,
            Kit.Tile("Tile", 112, 112, Kit.Picture("Icon", null, 88, 88).Out(out Sprite icon)));
        var item = new GuildIconItem { icon = icon };
        button.Clicked += item.OnClick;
        return cell.With(item);
    }
}
