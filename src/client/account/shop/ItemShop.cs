/*
 * Shows one gold pack and opens the purchase check for it. SetupInfo must come first: it keeps the
 * pack's data, which ItemCode and OnClick read later, and lets PanelShop fill the widgets. SetCost
 * can then replace the price text.
 */
namespace Pelanware.Account.Shop;

/// <summary>One pack of gold in the shop.</summary>
public sealed class ItemShop : Component
{
    st00_GOODSDATA03 _info = new();

    public required RigPlayer mainImage { get; init; }
    public required RigPlayer eventTag { get; init; }
    public required SceneObject bonusObject { get; init; }
    public required Label bonusPer { get; init; }

    /// <summary>The gold without the bonus.</summary>
    public Label? bonusText { get; init; }

    public required Label payText { get; init; }
    public required Label receiveText { get; init; }

    public string ItemCode => _info.szITEMCODE;

    public void SetupInfo(st00_GOODSDATA03 info)
    {
        _info = info;
        SetEventTag(info.nEVENT == 1);
        PanelShop.ItemInitializer(info, bonusObject, bonusPer, payText, receiveText, mainImage, bonusText);
    }

    public void SetEventTag(bool on)
    {
        eventTag.Owner.SetActive(on);
        if (on)
            eventTag.Play("animation", loop: true);
    }

    /// <summary>
    /// Breaks the line after the currency: "MMK 5000" becomes "MMK&lt;br&gt; 5000".
    /// </summary>
    public void SetCost(string cost) => payText.Text = cost.Replace("MMK", "MMK<br>");

    /// <summary>
    /// Price and amount are taken from the labels as shown, so a price set by SetCost is passed on
    /// with its &lt;br&gt;.
    /// </summary>
    public void OnClick() => PopupManager.Instance.Open(PanelCheckBuy.Id, new CheckBuyInfo
    {
        pay = payText.Text,
        bonus = _info.nONBONUS,
        receive = receiveText.Text,
        viewAnimationNumber = PanelShop.PileOf(_info),
        itemCode = ItemCode,
    });
}
