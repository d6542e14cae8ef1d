namespace Pelanware.Anim.Effects;

/// <summary>Plays the scene's effects, by their place in its list, on pooled objects at world positions.</summary>
public sealed class SpineEffect : MonoSingleton<SpineEffect>
{
    const int PoolSize = 40;

    public required List<EffectData> spineList;

    /// <summary>The manager of these effects, with its pool.</summary>
    public static SceneObject Create(params IEnumerable<EffectData> effects) => new SceneObject(nameof(SpineEffect)).With(
        new SpineEffect { spineList = [.. effects] },
        new ResourcePool.PrefabInfo
        {
            prefab = SpineEffectItem.Template,
            initialCount = PoolSize,
            initialScale = new Vector3(SpineEffectItem.RestScale),
        });

    /// <summary>Plays an effect once; it then returns to the pool by itself.</summary>
    public static SpineEffectItem Play(int idx, Vector3 position, Layer layerName, int sortingOrder)
    {
        var item = Place(idx, position, layerName, sortingOrder);
        item.Play();
        return item;
    }

    /// <summary>Plays an intro and then a loop, until the caller sends the item back.</summary>
    public static SpineEffectItem PlayIdle(int idx, Vector3 position, Layer layerName, int sortingOrder)
    {
        var item = Place(idx, position, layerName, sortingOrder);
        item.PlayIdle();
        return item;
    }

    /// <summary>Takes an item that shows the effect's rig, and plays nothing.</summary>
    public static SpineEffectItem GetSkeletonAnimation(int idx) =>
        ResourcePool.Pop<SpineEffectItem, EffectData>(Instance.spineList[idx]);

    public SpineEffectItem Test(int idx, SceneObject pos) => Play(idx, pos.Position, Layer.World, 1);

    public SpineEffectItem TestIdle(int idx, SceneObject pos) => PlayIdle(idx, pos.Position, Layer.World, 1);

    static SpineEffectItem Place(int idx, Vector3 position, Layer layer, int order)
    {
        var item = GetSkeletonAnimation(idx);
        item.Owner.Position = position;
        item.SetSortingLayer(layer, order);
        return item;
    }
}
