namespace Pelanware.Account.Shop;

/// <summary>Puts the platform's own part of the shop beside itself.</summary>
public sealed class ShopSelector : Component
{
    public required Func<SceneObject> AndroidShop { get; init; }
    public required Func<SceneObject> IOSShop { get; init; }

    protected override void OnStart()
    {
        var template = Device.Platform == DevicePlatform.IPhone ? IOSShop : AndroidShop;
        Stage.Instantiate(template().Named("P_Shop").Scaled(1).At(0, 0), Owner.Parent);
    }
}
