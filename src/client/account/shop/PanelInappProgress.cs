namespace Pelanware.Account.Shop;

/// <summary>What the progress box says, and whether a tap closes it.</summary>
public sealed record ViewData(string text, bool touchClose, Action? closeCallback);

/// <summary>Says how far a purchase has come.</summary>
public sealed class PanelInappProgress : Popup<ViewData>
{
    public const string Id = "Inapp";

    ViewData _view = new("", false, null);

    public required Label Text { get; init; }

    /// <summary>Shown while the player can only wait.</summary>
    public required SceneObject Spinner { get; init; }

    /// <summary>Shown while a tap closes the box.</summary>
    public required SceneObject Hint { get; init; }

    public static void Set(string text, bool close = false, Action? closeCallback = null)
    {
        var view = new ViewData(text, close, closeCallback);
        if (PopupManager.Instance.Find<PanelInappProgress>(Id) is { } open)
            open.UpdateText(view);
        else
            PopupManager.Instance.Open(Id, view, block: true);
    }

    public static void Close() => PopupManager.Instance.Close(Id);

    public override void Initialize(ViewData info) => UpdateText(info);

    public void UpdateText(ViewData info)
    {
        _view = info;
        Text.Text = info.text;
        Spinner.SetActive(!info.touchClose);
        Hint.SetActive(info.touchClose);
    }

    public void OnClose()
    {
        if (!_view.touchClose)
            return;
        Close();
        _view.closeCallback?.Invoke();
    }
}
