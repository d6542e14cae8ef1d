namespace Pelanware.Anim.Rigs;

/// <summary>Plays a clip of its own object's figure once.</summary>
public sealed class SpineGraphicPlayer : Component
{
    public void PlayAnimation(string name) => SpineUtil.Play(Owner.Require<RigPlayer>(), name);
}
