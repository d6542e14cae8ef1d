/*
 * Plays one named clip on the player its own object must carry, from a cleared state or on a
 * chosen track.
 */
namespace Pelanware.Anim.Rigs;

/// <summary>Tries out one clip of its own object's figure.</summary>
public sealed class SpineAnimationTester : Component
{
    public required string nameOfAnimationToPlay;

    RigPlayer m_Ani => Owner.Require<RigPlayer>();

    public void ClearState() => m_Ani.Clear();

    public void PlayAnimation(bool bIsLooping)
    {
        m_Ani.Alpha = 1;
        ClearState();
        SpineUtil.Play(m_Ani, nameOfAnimationToPlay, bIsLooping);
    }

    /// <summary>
    /// Skips the clear and the alpha reset, unlike PlayAnimation.
    /// </summary>
    public void PlayAnimationLayer(int layer) => SpineUtil.Play(m_Ani, nameOfAnimationToPlay, loop: false, layer);
}
