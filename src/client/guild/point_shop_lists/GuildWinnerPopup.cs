using System.Globalization;

namespace Pelanware.Guild.PointShopLists;

/// <summary>The latest winners of the draws.</summary>
public sealed class GuildWinnerPopup : Popup<R_00_APPWINNER>
{
    public const string Id = "GuildWinner";

    public required GuildPointShopWinnerController _controller { get; init; }
    public required SceneObject noList { get; init; }
    public int minimunCount { get; init; } = 7;

    public override void Initialize(R_00_APPWINNER info)
    {
        _controller.ShowPadded(info.lLIST, minimunCount);
        _controller.ShowNone(noList, info.lLIST is []);
    }
}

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
        _controller.ShowNone(noList, info.lLOG is []);
    }
}

public sealed class GuildPointShopWinnerController : BaseController<st00_APPWINNER>;

public sealed class GuildPointShopHistoryController : BaseController<st00_APPLOG>;

/// <summary>A winner: photo, nick, prize and day, as the server wrote them.</summary>
public sealed class GuildPointShopWinnerItem : BaseCell<st00_APPWINNER>
{
    public required Sprite photo { get; init; }
    public required Label nick { get; init; }
    public required Label reward { get; init; }
    public required Label date { get; init; }

    public override void UpdateContent(st00_APPWINNER item)
    {
        if (item.szNICK == "")
        {
            nick.Text = reward.Text = date.Text = "";
            photo.ShowFace(false);
            return;
        }
        photo.ShowFace(true);
        nick.Text = RichUtil.Literal(item.szNICK);
        reward.Text = RichUtil.Literal(item.szGOODS);
        date.Text = DateTime.TryParseExact(item.szDATE, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture).Replace("-", "/")
            : item.szDATE;
        var shown = item;
        PelanImageCache.Instance.LoadProfileTexture(item.stPHOTO, picture =>
        {
            if (photo.Owner.ActiveSelf && nick.Text == RichUtil.Literal(shown.szNICK))
                photo.Picture = picture;
        }, isMan: true);
    }
}

/// <summary>A line of the player's history.</summary>
public sealed class GuildPointShopHistoryItem : BaseCell<st00_APPLOG>
{
    public required Label date { get; init; }
    public required Label time { get; init; }
    public required Label productName { get; init; }
    public required Label state { get; init; }

    public override void UpdateContent(st00_APPLOG item)
    {
        if (item.szGOODSNAME == "")
        {
            date.Text = time.Text = productName.Text = state.Text = "";
            return;
        }
        var day = item.szDATE;
        date.Text = day.Length >= 8 ? $"{day[6..8]}/{day[4..6]}/{day[..4]}" : day;
        time.Text = RichUtil.Literal(item.szTIME);
        productName.Text = RichUtil.Literal(item.szGOODSNAME);
        state.Text = MyanmarText.ToZawgyi(item.szSTATE);
    }
}

[LobbyHandler]
public sealed class AppWinner : PacketHandler<R_00_APPWINNER>
{
    protected override void Handle(R_00_APPWINNER message) => PopupManager.Instance.Open(GuildWinnerPopup.Id, message);
}

[LobbyHandler]
public sealed class AppHistory : PacketHandler<R_00_POINT_SHOP_APPLOG>
{
    protected override void Handle(R_00_POINT_SHOP_APPLOG message) => PopupManager.Instance.Open(GuildPointShopHistoryPopup.Id, message);
}
