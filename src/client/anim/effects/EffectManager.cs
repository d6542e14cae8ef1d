/*
 * Starts the clip "animation" for an id on a player that is either reused or built from the rig
 * registered under that id. PlayEffect takes the player out of the cache, and its routine puts it
 * back only once the clip has ended. Overlapping calls with one id therefore get separate objects.
 */
namespace Pelanware.Anim.Effects;

/// <summary>Plays effects over the widgets by id, and keeps each finished object for the next call with that id.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    public required List<EffectSet> effectList;

    readonly Dictionary<string, Rig> m_effectDic = [];
    readonly List<(string Id, RigPlayer Player)> m_cachedEffect = [];

    public RigPlayer PlayEffect(string id, Vector3 worldPosition, float scale)
    {
        var player = TakeCached(id) ?? Create(id);
        player.Owner.Scaled(scale).Position = worldPosition;
        StartRoutine(PlayAndCache(id, player));
        return player;
    }

    protected override void OnCreated() => effectList.ForEach(effect => m_effectDic.Add(effect.id, effect.spine));

    RigPlayer? TakeCached(string id)
    {
        // With no match Find gives a default tuple, which equals no entry, so Remove returns false
        // and the caller builds a player.
        var cached = m_cachedEffect.Find(entry => entry.Id == id);
        return m_cachedEffect.Remove(cached) ? cached.Player : null;
    }

    RigPlayer Create(string id)
    {
        Stage.Instantiate(RigPlayer.Create($"{id} effect", m_effectDic[id], out var player), Owner);
        return player;
    }

    IEnumerator PlayAndCache(string id, RigPlayer player)
    {
        yield return SpineUtil.Play(player, "animation");
        m_cachedEffect.Add((id, player));
    }

    public sealed record EffectSet(string id, Rig spine);
}
