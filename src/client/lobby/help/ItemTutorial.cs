namespace Pelanware.Lobby.Help;

/// <summary>One page of a tutorial.</summary>
public sealed class ItemTutorial : Component
{
    public required Sprite mainTex { get; init; }
    public required SceneObject loading { get; init; }

    /// <summary>At the picture's own size, as far as the page has room.</summary>
    public void Show(Picture? picture)
    {
        mainTex.Picture = picture;
        mainTex.Owner.Size = Vector2.Min(picture?.Size ?? Vector2.Zero, Owner.Size);
        loading.SetActive(false);
    }
}
