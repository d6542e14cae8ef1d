namespace Pelanware.Anim.Rigs;

/// <summary>Plays clips of another object's figure, for buttons and events to call.</summary>
public sealed class SpineAnimationPlayer : Component
{
    public required RigPlayer target;

    public void PlayAnimation(string name) => SpineUtil.Play(target, name);

    public void PushAnimation(string name) => SpineUtil.Push(target, name, isLoop: true);
}
