namespace Pelanware.Account.Shop;

/// <summary>A pack of gold to confirm, with its texts as the calling panel shows them.</summary>
public sealed class CheckBuyInfo
{
    public string pay = "", receive = "", itemCode = "";
    public int bonus;

    /// <summary>The digit that picks the pile of gold.</summary>
    public char viewAnimationNumber;
}

/// <summary>Confirms the purchase of gold. It stays open until the purchase has been accepted.</summary>
public sealed class PanelCheckBuy : Popup<CheckBuyInfo>
{
    public const string Id = "CheckBuy";

    CheckBuyInfo _info = new();

    public required RigPlayer mainImage { get; init; }
    public required Label receiveText { get; init; }
    public required Label payText { get; init; }

    public override void Initialize(CheckBuyInfo info)
    {
        _info = info;
        ShopArt.ShowPile(mainImage, info.viewAnimationNumber);
        receiveText.Text = info.receive;
        payText.Text = info.pay;
    }

    public void OnClick() => IAPManager.Instance.BuyProductID(_info.itemCode);
}
