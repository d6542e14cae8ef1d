/*
 * Lays out three popups: the confirmations for gold and for a VIP grade, and the progress box. The
 * two confirmations share one frame, Confirmation, which hands back the price label and the
 * buttons, while each caller supplies its goods and adds its own panel component. A component is
 * always added before its method is bound to a button, since the binding needs the instance.
 */
using Pelanware.Lobby;

namespace Pelanware.Account.Shop;

/// <summary>The confirmations of a purchase, and the box that shows its progress.</summary>
static class PurchaseLayouts
{
    [Popup(PanelCheckBuy.Id, IsUnique = true)]
    static SceneObject Gold() => Confirmation(PanelCheckBuy.Id, Tone.Ruby, out var price, out var buy, out var close,
            RigPlayer.Create("Pile", ShopArt.Piles, out var pile).At(0, 32).Scaled(1.2f),
            Kit.Label("Amount", out var amount, TextStyle.Banner with { Font = Font.Black, Size = 44 }).Sized(420, 56).At(0, -96))
        .With(new PanelCheckBuy { CloseButton = close, mainImage = pile, receiveText = amount, payText = price }, out var panel)
        .Calling(buy, panel.OnClick);

    /// <summary>
    /// PanelCheckBuyVIP looks its icon up by grade from 0, so the crown fills entry 0 and grade 1
    /// finds the first badge. A grade past the end leaves the crown set here.
    /// </summary>
    [Popup(PanelCheckBuyVIP.Id, IsUnique = true)]
    static SceneObject Grade() => Confirmation(PanelCheckBuyVIP.Id, Tone.Violet, out var price, out var buy, out var close,
            Kit.Picture("Badge", Art.Crown, 220, 200).At(0, 28).Out(out Sprite badge),
            Fx.Twinkles(260, 180, 3).At(0, 28),
            Kit.Label("Text", "M_VIP_BUY", TextStyle.Caption with { Size = 22 }).Sized(440, 40).At(0, -100))
        .With(new PanelCheckBuyVIP
        {
            CloseButton = close,
            mainImage = badge,
            iconInfo = [Art.Crown, .. GradeLook.All.Select(look => look.Badge)],
            payText = price,
        }, out var panel)
        .Calling(buy, panel.OnClick);

    /// <summary>
    /// The whole box is the button. Every tap reaches OnClose, which ignores it unless the current
    /// view allows closing; spinner and hint are shown in turn by that same flag.
    /// </summary>
    [Popup(PanelInappProgress.Id, IsUnique = true)]
    static SceneObject Progress() => Kit.Panel(PanelInappProgress.Id, 560, 260, Kit.Column(
            Kit.Spinner().Out(out var spinner),
            Kit.Label("Text", out var text, TextStyle.Body with { Size = 24 }).Wrapped().Rich(),
            Kit.Label("Hint", "M_TAP_TO_CLOSE", TextStyle.Small).Out(out SceneObject hint)).Spaced(20).Fill(32))
        .With(new Button(), out var box)
        .With(new PanelInappProgress { Text = text, Spinner = spinner, Hint = hint }, out var panel)
        .Calling(box, panel.OnClose);

    /// <summary>
    /// The rays come first among the children, ahead of the caller's goods. The component is left
    /// to the caller, because its type differs.
    /// </summary>
    static SceneObject Confirmation(
        string id, Tone tone, out Label price, out Button buy, out Button close, params IEnumerable<SceneObject> goods) =>
        Kit.Popup(id, "T_PURCHASE", 560, 520, out close, Kit.Column(
            ShopArt.Showcase("Goods", tone, 480, 290, [Kit.Rays(280).At(0, 4), .. goods]),
            Kit.Row("Cost", 56,
                Kit.Label("Word", "T_PRICE", TextStyle.Body with { Color = Palette.Muted }),
                Kit.Label("Price", out price, TextStyle.Amount with { Size = 28 }).Rich().AlignRight().Sized(260, 48)).Wide(480),
            Kit.Button("Buy", Tone.Jade, "B_BUY", out buy, "shop").Sized(280, 64)).Spaced(14).Fill());
}
