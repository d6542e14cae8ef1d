namespace Pelanware.Account.Shop;

/// <summary>
/// Builds the shop ahead while the screen whose button leads to it fades in, when a frame may be long. It is the popup that a
/// player opens first, often before the screen's popups are built ahead in its quiet frames; built once, it has run its code
/// and read the pictures of its packs, so that neither the frame that opens it nor the one that fills its packs does.
/// </summary>
public sealed class ShopAhead : Component
{
    protected override void OnStart()
    {
        if (PopupManager.IsExist && cSceneManager.Instance is { _fAlpha: not 0 })
            PopupManager.Instance.BuildAheadNow(PanelShop.Id);
    }
}
