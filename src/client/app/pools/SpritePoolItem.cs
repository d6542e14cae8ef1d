/*
 * Lets sprites be reused: Template builds one with its component, OnPop fills it and Back returns
 * it to ResourcePool.
 */
namespace Pelanware.App.Pools;

/// <summary>A pooled picture.</summary>
public sealed class SpritePoolItem : PoolItemBase
{
    public required Sprite render { get; init; }

    public static SceneObject Template() =>
        Sprite.Create(nameof(SpritePoolItem), null).Out(out Sprite sprite).With(new SpritePoolItem { render = sprite });

    public void OnPop(Picture? sprite) => render.Picture = sprite;

    /// <summary>
    /// The tint is reset too, since OnPop sets only the picture.
    /// </summary>
    public void Clear()
    {
        render.Picture = null;
        render.Tint = Color.White;
    }

    public void SetSortingLayer(Layer layer, int order) => Util_M13.SetSortingLayer(render, order, layer);

    public override void Back() => ResourcePool.Push(this);
}
