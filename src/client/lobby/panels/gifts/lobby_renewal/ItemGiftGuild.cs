using System.Globalization;

namespace Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

/// <summary>The list of the gift box.</summary>
public sealed class GiftGuildListController : BaseController<st00_GIFTDATA02>;

/// <summary>A gift of gold or of guild points.</summary>
public sealed class ItemGiftGuild : GiftCell<st00_GIFTDATA02>
{
    /// <summary>Apart from the nick name, which must not be read as tags.</summary>
    public required Label Date { get; init; }

    public required Label lbValue { get; init; }
    public required SceneObject goldButtonObj { get; init; }
    public required SceneObject pointButtonObj { get; init; }

    public override void UpdateContent(st00_GIFTDATA02 item)
    {
        _info = item;
        ShowSender(item.szNICK, item.nSEX, item.stPHOTO, item.szMESSAGE);
        var culture = CultureInfo.InvariantCulture;
        Date.Text = DateOnly.TryParseExact(item.szDATE, "yyyyMMdd", culture, DateTimeStyles.None, out var day)
            ? day.ToString("yyyy-MM-dd", culture)
            : item.szDATE;
        lbValue.Text = item.stREWARD.ToNumberString();
        lbValue.Tint = item.szTYPE == GiftKind.Gold.Type ? GiftKind.Gold.Color : GiftKind.Points.Color;
        goldButtonObj.SetActive(item.szTYPE == GiftKind.Gold.Type);
        pointButtonObj.SetActive(item.szTYPE == GiftKind.Points.Type);
    }

    public override void OnClick() => MainReq.ReceiveGift2(0, _info.stIDX, _info.szTYPE);
}
