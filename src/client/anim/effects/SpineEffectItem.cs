/*
 * Runs one effect from the moment it leaves the pool until it is pushed back. OnPop must come
 * first, since the play and hide routines read the data it stores. Play goes on to Back by itself,
 * while PlayIdle loops until someone calls Back; the push comes after any closing fade or shrink.
 */
namespace Pelanware.Anim.Effects;

/// <summary>A pooled object that plays one <see cref="EffectData"/> at a time.</summary>
public sealed class SpineEffectItem : PoolItemBase
{
    public const float RestScale = 3;
    const float HideSeconds = 0.5f;

    public required RigPlayer spine;

    EffectData _data = null!;

    public string Tag => _data.tag;

    public static SceneObject Template() =>
        new SceneObject(nameof(SpineEffectItem), RigPlayer.Create("Figure", null, out var player))
        .SortedAsGroup(Layer.World).With(new SpineEffectItem { spine = player });

    public void SetSortingLayer(Layer layerName, int order) => Owner.Sorted(layerName, order);

    public void OnPop(EffectData data)
    {
        _data = data;
        Owner.LocalScale *= data.scaleFactor;
        // Cancels the owner's scale: at rest 3 and factor 2 the owner stands at 6 and this divides
        // by 6, leaving one pixel per rig unit.
        spine.Owner.Scaled(Camera.Of(Owner).UnitsPerPixel / (RestScale * EffectData.UsualScale));
        spine.Rig = data.asset;
    }

    /// <summary>
    /// Undoes what a use leaves behind. OnPop multiplies the owner's scale, so without this reset
    /// factors would pile up, or stay at zero after a Scale hide.
    /// </summary>
    public void Clear()
    {
        spine.Rig = null;
        spine.Alpha = spine.Speed = 1;
        Owner.Scaled(RestScale).Sorted(Layer.World);
    }

    public Routine? Play() => StartRoutine(PlayOnce());

    public Routine? PlayIdle() => StartRoutine(PlayIntroAndLoop());

    public override void Back() => StartRoutine(Hide());

    IEnumerator PlayOnce()
    {
        yield return SpineUtil.Play(spine, _data.animationName);
        Back();
    }

    // A record that names a single clip has no intro.
    IEnumerator PlayIntroAndLoop()
    {
        var names = _data.animationName.Split('|');
        if (names.Length > 1)
            yield return SpineUtil.Play(spine, names[0]);
        yield return SpineUtil.Play(spine, names[^1], loop: true);
    }

    IEnumerator Hide()
    {
        if (_data.hideType == ESpineHide.Scale)
            yield return CC.Scale(this, Vector3.Zero, HideSeconds);
        else if (_data.hideType == ESpineHide.Alpha)
            yield return CC.AlphaTween(spine, 0, HideSeconds);
        ResourcePool.Push(this);
    }
}
