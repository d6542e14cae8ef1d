/*
 * Lets popups be opened, stacked and closed by hand with fixed texts.
 */
using Pelanware.Lobby.Panels.Rewards;

namespace Pelanware.App.Popups;

// For the console.
public sealed partial class PopupManager
{
    /// <summary>
    /// "Reward" goes to ForwardCanvasManager with sample values; any other id goes through the
    /// registry.
    /// </summary>
    [TestMethod]
    public void TestOpen(string id)
    {
        if (id == "Reward")
            ForwardCanvasManager.Instance.ShowReward(new() { gold = 2000, after = 3000, title = "title", content = "content" });
        else
            Open(id);
    }

    [TestMethod]
    public void TestClose(string id) => Close(id);

    [TestMethod]
    public void InappOpen(string msg) => PanelInappProgress.Set(msg);

    [TestMethod]
    public void TestMessagePopup() => PanelMessagePopup.Show("title", "message");

    [TestMethod]
    public void TestPopupCallback() =>
        PanelMessagePopup.Show("title", "yes or no", false, () => Log.Info("Yes"), () => Log.Info("No"));

    /// <summary>
    /// The second request waits in the queue until the first popup has scaled in.
    /// </summary>
    [TestMethod]
    public void TestPopup2()
    {
        PanelMessagePopup.Show("first", "below");
        PanelMessagePopup.Show("second", "on top");
    }

    /// <summary>
    /// Closes the lowest message popup, so after TestPopup2 "first" goes and "second" stays.
    /// </summary>
    [TestMethod]
    public void TestPopup3() => Close(PanelMessagePopup.Id);
}
