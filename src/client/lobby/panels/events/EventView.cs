namespace Pelanware.Lobby.Panels.Events;

/// <summary>A banner or a notice: a picture from the web, which may be a link.</summary>
public sealed class EventView : Component
{
    PelanImageCache.Order? _order;

    public required Button Button { get; init; }
    public required Sprite Image { get; init; }

    /// <summary>Stays for as long as the picture has not come.</summary>
    public required SceneObject Spinner { get; init; }

    string _url = "";

    /// <summary>Wires the link; the picture is asked for by <see cref="Load"/>.</summary>
    public void Show(string imgUrl, Action? action)
    {
        Button.Interactable = action is not null;
        Button.Clicked += action;
        _url = imgUrl;
    }

    /// <summary>Asks for the picture, whose download and decoding take threads from the frames that show it.</summary>
    public void Load()
    {
        if (_order is not null)
            return;
        _order = PelanImageCache.Instance.LoadTexture(_url, picture =>
        {
            Image.Picture = picture;
            Spinner.SetActive(false);
        });
    }

    protected override void OnDestroyed() => _order?.onComplete = null;
}
