namespace Pelanware.Ui;

// The frame of a popup. Whoever opens it dims and blurs what lies behind.
public static partial class Kit
{
    // Half of what the plaque stands above the panel, so that the two together are centred.
    const float PopupDrop = 16;

    /// <summary>
    /// A panel with a title plaque and a close button. The children go in its "Body", which is 64 narrower and 80 lower
    /// than the panel; a <c>Column(…).Fill()</c> is the usual one. The largest that fits every screen is 1200 by 650.
    /// </summary>
    public static SceneObject Popup(
        string name, string title, float width, float height, out Button close, params IEnumerable<SceneObject> children) =>
        Popup(name, title, width, height, children).Add(IconButton("Close", "close", out close).At(Anchor.TopRight, 18, 18));

    /// <summary>A popup that only its own buttons close.</summary>
    public static SceneObject Popup(
        string name, string title, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, width, height,
            new SceneObject("Body", children).Fill(32, 52, 32, 28),
            Plaque(title, Math.Clamp(width * 0.55f, 300, 440)).At(Anchor.Top, 0, 32).Blocking()).At(0, -PopupDrop);

    /// <summary>A gilded title on a lacquer plaque.</summary>
    public static SceneObject Plaque(string title, float width = 400) =>
        Surface("Plaque", Art.Plaque, width, 68, Label("Title", title, TextStyle.Title with { Size = 34 }).Fill(48, 6, 48, 6));

    /// <summary>Hands out the title of a popup or plaque, to set it when it opens.</summary>
    public static SceneObject OutTitle(this SceneObject popup, out Label title)
    {
        (popup.Find("Plaque") ?? popup).Out(out title);
        return popup;
    }
}
