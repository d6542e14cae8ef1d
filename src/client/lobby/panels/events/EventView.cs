namespace Pelanware.Lobby.Panels.Events;

/// <summary>A banner or a notice: a picture from the web, which may be a link.</summary>
public sealed class EventView : Component
{
    PelanImageCache.Order? _order;

    public required Button Button { get; init; }
    public required Sprite Image { get; init; }

    /// <summary>Stays for as long as the picture has not come.</summary>
    public required SceneObject Spinner { get; init; }

    public void Show(string imgUrl, Action? action)
    {
        Button.Interactable = action is not null;
        Button.Clicked += action;
        _order = PelanImageCache.Instance.LoadTexture(imgUrl, picture =>
        {
            Image.Picture = picture;
            Spinner.SetActive(false);
        });
    }

    protected override void OnDestroyed() => _order?.onComplete = null;
}
