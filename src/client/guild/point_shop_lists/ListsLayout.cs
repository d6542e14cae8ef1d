/*
 * Builds the popups for the winners and for the player's history, with a row builder for each.
 * Each popup holds a recycling list and an empty notice in the same space, and the panel's
 * Initialize decides whether the notice shows. The row builders are passed to the controllers as
 * methods, so the list can make as many cells as it needs.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.PointShopLists;

/// <summary>The winners of the draws and the player's history.</summary>
static class ListsLayout
{
    /// <summary>
    /// Used both for the row itself and for the controller's cell size, which must agree or rows
    /// would overlap or drift apart. Seven rows of 60 with six gaps of 4 take 444 of the popup's
    /// 600 height.
    /// </summary>
    const float RowHeight = 60;

    [Popup(GuildWinnerPopup.Id, IsUnique = true)]
    static SceneObject Winners()
    {
        var list = new GuildPointShopWinnerController { cellObject = WinnerRow, defaultCellSize = RowHeight, spacing = 4 };
        // The notice starts inactive, so it is not seen before the panel has been given a list.
        var popup = Kit.Popup(GuildWinnerPopup.Id, "B_POINTSTORE_WINNERS", 900, 600, out var close,
            Kit.Recycling("List", list).Fill(),
            Kit.Empty("None", "T_POINTSTORE_NO_WINNER", "trophy").Fill().Out(out var none).Inactive());
        return popup.With(new GuildWinnerPopup { CloseButton = close, _controller = list, noList = none });
    }

    static SceneObject WinnerRow()
    {
        // Nick and prize are rich labels, so the item must write them as literal text. The prize
        // takes the width left over by the fixed columns.
        var row = Kit.Row("Winner", RowHeight,
            Kit.Spacer(8),
            Kit.Portrait("Photo", 48, out var photo),
            Kit.Label("Nick", out var nick, TextStyle.Body).Rich().AlignLeft().Wide(220),
            Kit.Label("Prize", out var prize, TextStyle.Amount with { Size = 20 }).Rich().AlignLeft().Flex(),
            Kit.Label("Date", out var date, TextStyle.Small).Wide(140));
        return row.With(new GuildPointShopWinnerItem { photo = photo, nick = nick, reward = prize, date = date });
    }

    [Popup(GuildPointShopHistoryPopup.Id, IsUnique = true)]
    static SceneObject History()
    {
        var list = new GuildPointShopHistoryController { cellObject = HistoryRow, defaultCellSize = RowHeight, spacing = 4 };
        var popup = Kit.Popup(GuildPointShopHistoryPopup.Id, "B_POINTSTORE_HISTORY", 900, 600, out var close,
            Kit.Recycling("List", list).Fill(),
            Kit.Empty("None", "T_POINTSTORE_NO_HISTORY", "history").Fill().Out(out var none).Inactive());
        return popup.With(new GuildPointShopHistoryPopup { CloseButton = close, _controller = list, noList = none });
    }

    static SceneObject HistoryRow()
    {
        // Only the goods column stretches; date, time and state keep 140, 80 and 160, so they line
        // up from row to row.
        var row = Kit.Row("Line", RowHeight,
            Kit.Label("Date", out var date, TextStyle.Small).Wide(140),
            Kit.Label("Time", out var time, TextStyle.Small).Wide(80),
            Kit.Label("Goods", out var goods, TextStyle.Body).Rich().AlignLeft().Flex(),
            Kit.Label("State", out var state, TextStyle.Amount with { Size = 20 }).Wide(160));
        return row.With(new GuildPointShopHistoryItem { date = date, time = time, productName = goods, state = state });
    }
}
