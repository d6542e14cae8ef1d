namespace Pelanware.Account.Shop;

/// <summary>A VIP grade to confirm, with its price as the VIP panel shows it.</summary>
public sealed record CheckBuyVIPInfo(int grade, string pay, string itemCode);

/// <summary>Confirms the purchase of a VIP grade. It stays open until the purchase has been accepted.</summary>
public sealed class PanelCheckBuyVIP : Popup<CheckBuyVIPInfo>
{
    public const string Id = "CheckBuyVIP";

    CheckBuyVIPInfo _info = new(0, "", "");

    public required Sprite mainImage { get; init; }

    /// <summary>By grade, from 0.</summary>
    public required IReadOnlyList<string> iconInfo { get; init; }

    public required Label payText { get; init; }

    public override void Initialize(CheckBuyVIPInfo info)
    {
        _info = info;
        if (iconInfo.ElementAtOrDefault(info.grade) is { } icon)
            mainImage.Picture = icon;
        payText.Text = info.pay;
    }

    public void OnClick() => IAPManager.Instance.BuyProductID(_info.itemCode);
}
