namespace Pelanware.Anim.Steps;

/// <summary>Keeps a scene's sequences of steps together.</summary>
public sealed class ActionGroup : Component
{
    public List<ActionList> actionList = [];
}
