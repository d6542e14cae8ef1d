/*
 * Tries the popups, notice box and ticker of the older screens from three buttons. The page
 * component owns a separate root, PopupRoot, which it puts on the stage when created and destroys
 * when it goes. OpenLayer builds a popup under that root and registers it with cPopupManager,
 * which later closes it through LayeredPopup. The notice box and the ticker live under the same
 * root and are reached through their static instances.
 */
using Pelanware.App.Legacy;
using static Pelanware.Dev.PageParts;

namespace Pelanware.Dev.Shell;

/// <summary>The layered popups, the notice box and the ticker of the older screens.</summary>
sealed class OlderPanelsPage : Component
{
    int _opened;

    public required SceneObject PopupRoot { get; init; }

    /// <summary>
    /// The root is no child of the page, so it must be destroyed by hand. The manager lets go of
    /// its popups first, while their objects still exist.
    /// </summary>
    protected override void OnDestroyed()
    {
        cPopupManager.gInstance?.Clear();
        PopupRoot.Destroy();
    }

    protected override void OnCreated() => Stage.Instantiate(PopupRoot);

    [DeveloperPage("Older panels")]
    static SceneObject Build()
    {
        var page = new OlderPanelsPage
        {
            PopupRoot =
                ScreenRoot.Create("Older", Layer.GameUI, 300, PANEL_SystemMessageBox.Create(), PANEL_ScrollMessage.Create()),
        };
        return Page(Panel("Older screens", 360,
            Trigger("Layered popup", page.OpenLayer),
            Trigger("Two notices", TwoNotices),
            Trigger("Older ticker", TwoMessages)).Tall(288)).With(page);
    }

    /// <summary>
    /// Shows the second notice without waiting for the first, to try what the box does with two.
    /// </summary>
    static void TwoNotices()
    {
        foreach (var text in (string[])["The first notice.", "The second notice."])
            PANEL_SystemMessageBox.GetInstance()
                .Show(true, new R_00_SHOW_NOTICEMSG01 { szTITLE = "Notice", szMESSAGE = text, nSKIP = 1 });
    }

    static void TwoMessages()
    {
        PANEL_ScrollMessage._g_Instance.ShowMessage(STM.Get("M_DEV_SAVED"), 2);
        PANEL_ScrollMessage._g_Instance.ShowMessage("Jackpot!", 2, nForm: 2);
    }

    void OpenLayer()
    {
        // Shifts each popup so that those beneath stay visible. The first five openings give -32,
        // 0, 32, 64 and -64, and then the cycle repeats.
        var step = ++_opened % 5 * 32 - 64;
        var popup = new SceneObject($"Layer{_opened}",
            Kit.Dimmer().Out(out Solid back),
            Kit.Popup("Panel", $"Layer {_opened}", 520, 280, out var close, Trigger("Another", OpenLayer, Tone.Jade))
                .At(step, -step).Out(out var body))
            .Fill().With(new LegacyPopupAnimation { Body = body }, new LayeredPopup());
        // Asks for the highest popup to go and doesn't name this one, whereas OnNull below names
        // its own.
        close.Clicked += () => cPopupManager.gInstance.DeleteHighPopup();
        // Instantiated before registering, and EnableWindow is handed over as the callback by
        // which the manager shows or closes the popup.
        cPopupManager.gInstance.AddPopup(
            Stage.Instantiate(popup, PopupRoot), popup.Require<LayeredPopup>().EnableWindow, back, true);
    }

    sealed class LayeredPopup : Component
    {
        /// <summary>
        /// Closing destroys the popup for good, so it can't be shown again; showing needs no work.
        /// </summary>
        public void EnableWindow(bool show)
        {
            if (!show)
                Owner.Destroy();
        }

        /// <summary>
        /// Only 0 turns the wall screen on; any other value turns it off.
        /// </summary>
        public void AfterAnimation(int nOnOff) => cPopupManager.gInstance.SetWallScreen(nOnOff == 0);

        public void OnNull() => cPopupManager.gInstance.DeletePopup(Owner);
    }
}
