/*
 * Builds the options popup: a tab strip above two pages, of which one shows at a time. The
 * toggles, the version label and the password button go to PanelOption, which fills and stores
 * them, while the pages go to OptionPageFit, which sets the plate's height. Turning a tab switches
 * the pages and then refits the plate. Choice makes each row of the settings page.
 */
namespace Pelanware.Lobby.Panels.Options;

/// <summary>The options: a page of settings, and one for the account.</summary>
static class OptionLayout
{
    // View units: the tab strip and the gap under it; the plate's frame and title above and below them; the settings' three rows.
    const float TabsHeight = 58, TabsGap = 14, Around = 52 + 28 + TabsHeight + TabsGap, SettingsHeight = 3 * 88 + 2 * 8;

    [Popup(PanelOption.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        var settings = Kit.Column(
            Choice("Sound", "music", "T_OPTION_SOUND", ("On", "B_OPTION_ON"), ("Off", "B_OPTION_OFF"), out var sound),
            Choice("Photos", "wifi", "T_OPTION_WIFI_PHOTOS", ("On", "B_OPTION_ON"), ("Off", "B_OPTION_OFF"), out var photos),
            Choice("Quality", "picture", "T_OPTION_QUALITY", ("High", "B_OPTION_HIGH"), ("Low", "B_OPTION_LOW"),
                out var quality));
        var account = Kit.Column(
            Kit.Row("Version", 88,
                Kit.Emblem("info"), Kit.Label("Text", "T_OPTION_VERSION"),
                    Kit.Label("Number", out var version, TextStyle.Amount)),
            Kit.Spacer(16),
            Kit.Button("ChangePassword", Tone.Amber, "B_OPTION_PASSWORD", out var password, "key").Wide(360),
            Kit.Button("Logout", Tone.Ruby, "T_LOGOUT", out var logout, "exit").Wide(360)).Inactive();
        // The order must match the tabs below, since the strip reports an index into this array: 0
        // is Settings and 1 is Account.
        SceneObject[] pages =
            [settings.Named("SettingsPage").AlignTop().Fill(), account.Named("AccountPage").Spaced(12).AlignTop().Fill()];

        // The first height suits the settings page, the one that starts active: 152 around it and
        // 280 for its rows make 432.
        var popup = Kit.Popup(PanelOption.Id, "T_OPTION_TITLE", 780, Around + SettingsHeight, out var close,
            Kit.Column(
                TabStrip.Create("Tabs", out var tabs, ("Settings", "B_OPTION_SETTINGS"), ("Account", "B_OPTION_ACCOUNT"))
                    .With(new OptionTab { tabList = tabs }, out var strip),
                new SceneObject("Pages", pages).Flex()).Spaced(TabsGap).Fill());
        // Index 0 is the option named first in Choice. For quality that is High, although low is
        // the one stored as 0.
        popup.With(new PanelOption
        {
            soundOn = sound[0],
            soundOff = sound[1],
            photo3gOn = photos[0],
            photo3gOff = photos[1],
            performanceHigh = quality[0],
            performanceLow = quality[1],
            version = version,
            changePWButton = password,
        }, out var panel);

        // Added after PanelOption, because its OnEnabled measures the account page and counts on
        // the password button being shown or hidden by then.
        popup.With(new OptionPageFit { Pages = pages, Around = Around }, out var fit);
        strip.onTabEvent += current =>
        {
            // The pages switch before the fit, which measures the active one; the other way round
            // the plate would take the height of the page being left.
            Array.ForEach(pages, page => page.SetActive(page == pages[current]));
            fit.Fit();
        };
        // One toggle of each pair is enough, since its new value tells which side is on. Photos
        // need no handler here, as PanelOption reads them when it is disabled.
        panel.soundOn.Changed += panel.UpdateSound;
        panel.performanceLow.Changed += panel.UpdatePerformance;
        return popup.Calling(close, panel.OnClose).Calling(password, panel.OpenChangePassword).Calling(logout, panel.OnLogout);
    }

    static SceneObject Choice(
        string name, string icon, string text, (string, string) first, (string, string) second, out Toggle[] pair) =>
        Kit.Row(name, 88, Kit.Emblem(icon), Kit.Label("Text", text), Kit.Tabs("Choice", out pair, first, second).Wide(248));
}
