/*
 * Shows the winners of the draws with their photos. The handler opens the popup only while
 * GuildPointShopPopup.IsAsking holds, and Initialize passes the list to the controller and
 * switches the empty notice. Each GuildPointShopWinnerItem writes its texts at once, while the
 * photo arrives later through a callback that must check the cell again.
 */
using Pelanware.Guild.PointShop;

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

public sealed class GuildPointShopWinnerController : BaseController<st00_APPWINNER>;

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
            // Clearing the nick also matters for photos under way: a late picture for the former
            // winner no longer matches and is dropped.
            nick.Text = reward.Text = date.Text = "";
            photo.ShowFace(false);
            return;
        }
        photo.ShowFace(true);
        nick.Text = RichUtil.Literal(item.szNICK);
        reward.Text = RichUtil.Literal(item.szGOODS);
        date.Text = ServerDay.Shown(item.szDATE);
        var shown = item;
        PelanImageCache.Instance.LoadProfileTexture(item.stPHOTO, picture =>
        {
            // The cell may have been hidden or given to another winner while the picture loaded.
            // The nick on show is compared in its literal form, because that is how it was written
            // to the label.
            if (photo.Owner.ActiveSelf && nick.Text == RichUtil.Literal(shown.szNICK))
                photo.Picture = picture;
        }, isMan: true);
    }
}

[LobbyHandler]
public sealed class AppWinner : PacketHandler<R_00_APPWINNER>
{
    protected override void Handle(R_00_APPWINNER message)
    {
        if (GuildPointShopPopup.IsAsking)
            PopupManager.Instance.Open(GuildWinnerPopup.Id, message);
    }
}
