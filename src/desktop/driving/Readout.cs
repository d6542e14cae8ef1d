namespace Pelanware.Desktop.Driving;

/// <summary>What an object is to a player, and what it says.</summary>
public static class Readout
{
    /// <summary>Null for an object that only holds others.</summary>
    public static string? KindOf(SceneObject node) =>
        Has<IKeyboardTarget>(node) ? "input"
        : Has<Toggle>(node) ? "toggle"
        : Has<IClickHandler>(node) || Has<Control>(node) ? "button"
        : Has<IWheelHandler>(node) ? "scroll"
        : Has<IDragHandler>(node) ? "drag"
        : Has<IPressHandler>(node) ? "button"
        : Has<Label>(node) ? node.Require<Label>().Text == "" ? null : "label"
        : Has<Visual>(node) ? "image"
        : null;

    /// <summary>False for a control that is switched off, and for its parts.</summary>
    public static bool IsUsable(SceneObject node) =>
        node.GetInParents<Control>() is not ({ Interactable: false } or { Enabled: false });

    /// <summary>What a field holds, or the plain texts of the labels on an object and below it, joined by spaces.</summary>
    public static string TextOf(SceneObject node) =>
        node.Get<TextInput>() is { } field
            ? field.IsPassword ? field.Label.PlainText : field.Text
            : string.Join(' ', node.GetAllInChildren<Label>().Where(IsWritten).Select(label => label.PlainText));

    public static string AsShown(string unicode) => MyanmarText.ToZawgyi(unicode);

    public static string AsWritten(string shown) => MyanmarText.ToUnicode(shown);

    static bool IsWritten(Label label) => label is { Enabled: true, Text: not "" };

    static bool Has<T>(SceneObject node) => node.Components.Any(component => component is T && component.Enabled);
}
