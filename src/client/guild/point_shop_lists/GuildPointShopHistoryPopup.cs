/*
 * Shows the player's point shop log as a list. The handler opens the popup only while
 * GuildPointShopPopup.IsAsking holds, and Initialize then hands the log to the controller, whose
 * cells are filled one record at a time by GuildPointShopHistoryItem. A record without a goods
 * name is treated as a blank line.
 */
using Pelanware.Guild.PointShop;

namespace Pelanware.Guild.PointShopLists;

/// <summary>The player's own purchases and entries.</summary>
public sealed class GuildPointShopHistoryPopup : Popup<R_00_POINT_SHOP_APPLOG>
{
    public const string Id = "GuildAppHistory";

    public required GuildPointShopHistoryController _controller { get; init; }
    public required SceneObject noList { get; init; }
    public int minimunCount { get; init; } = 7;

    public override void Initialize(R_00_POINT_SHOP_APPLOG info)
    {
        _controller.ShowPadded(info.lLOG, minimunCount);
        // Judged by the server's own list, so blank lines asked for by the minimum count don't
        // hide the notice.
        _controller.ShowNone(noList, info.lLOG is []);
    }
}

public sealed class GuildPointShopHistoryController : BaseController<st00_APPLOG>;

/// <summary>A line of the player's history.</summary>
public sealed class GuildPointShopHistoryItem : BaseCell<st00_APPLOG>
{
    public required Label date { get; init; }
    public required Label time { get; init; }
    public required Label productName { get; init; }
    public required Label state { get; init; }

    public override void UpdateContent(st00_APPLOG item)
    {
        // Every label is cleared, because a recycled cell would otherwise keep the text of the
        // record it showed before.
        if (item.szGOODSNAME == "")
        {
            date.Text = time.Text = productName.Text = state.Text = "";
            return;
        }
        date.Text = ServerDay.Shown(item.szDATE);
        time.Text = RichUtil.Literal(item.szTIME);
        // The layout makes this label rich, so the name is made literal to keep any tags in it
        // from being read as markup.
        productName.Text = RichUtil.Literal(item.szGOODSNAME);
        state.Text = MyanmarText.ToZawgyi(item.szSTATE);
    }
}

[LobbyHandler]
public sealed class AppHistory : PacketHandler<R_00_POINT_SHOP_APPLOG>
{
    protected override void Handle(R_00_POINT_SHOP_APPLOG message)
    {
        if (GuildPointShopPopup.IsAsking)
            PopupManager.Instance.Open(GuildPointShopHistoryPopup.Id, message);
    }
}
