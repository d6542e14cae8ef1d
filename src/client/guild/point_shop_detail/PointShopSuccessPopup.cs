
namespace Pelanware.Guild.PointShopDetail;

/// <summary>A product bought: what it is, and a button that closes it and the goods.</summary>
public sealed class PointShopSuccessPopup : Popup<R_00_POINT_SHOP_RESULT>
{
    public const string Id = "GuildPointShopSuccess";

    public required Label contents { get; init; }
    public required Label title { get; init; }

    public R_00_POINT_SHOP_RESULT _info { get; private set; } = new();

    public override void Initialize(R_00_POINT_SHOP_RESULT info)
    {
        _info = info;
        title.Text = MyanmarText.ToZawgyi(info.szTITLE);
        contents.Text = MyanmarText.ToZawgyi(info.szMSG);
    }

    public void OnClick()
    {
        PopupManager.Instance.Close(Id);
        PopupManager.Instance.Close(GuildPointShopDetailPopup.Id);
    }
}
