/*
 * Lays out the choice between web payment and store, and ties each button to its purchase on a
 * GuildBuySelector. The buttons start without text, since GuildBuySelector.Initialize writes price
 * and caption for the goods picked.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.BuySelector;

/// <summary>The popup "GuildBuySelector": what is bought, and a button for each way to pay.</summary>
static class BuySelectorLayout
{
    [Popup(GuildBuySelector.Id)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(GuildBuySelector.Id, "T_GUILD_CONFIRM_TITLE", 720, 480, out var close,
            Kit.Column(
                Kit.Well("Sheet", 0, 0,
                    Kit.Label("Contents", out var contents, TextStyle.Body).Wrapped().Rich().Fill(24, 12, 24, 12)).Flex(),
                Kit.Row(
                    Kit.Button("Web", Tone.Amber, "", out var web).Sized(280, 84).Out(out var webObject),
                    Kit.Button("Store", Tone.Jade, "", out var store).Sized(280, 84).Out(out var storeObject)).Spaced(24).Tall(84))
                .Spaced(16).Fill());
        // The panel writes to the buttons' own captions, so they are fetched here and passed on as
        // its cash and price labels.
        var cash = web.Caption();
        var price = store.Caption();
        // The cash text begins with a sprite tag, which a plain label would not draw as a picture.
        cash.Rich = price.Rich = true;
        cash.FontSize = price.FontSize = 20;
        var panel = new GuildBuySelector { CloseButton = close, contents = contents, cash = cash, price = price, inapp = store, webPay = web };
        _ = (webObject, storeObject);
        return popup.With(panel).Calling(web, panel.OnWebPay).Calling(store, panel.OnInapp);
    }
}
