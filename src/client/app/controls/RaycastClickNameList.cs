namespace Pelanware.App.Controls;

/// <summary>Keeps what the last press hit, for finding out what lies in the way of a tap.</summary>
public sealed class RaycastClickNameList : Component
{
    public SceneObject? LastHit { get; private set; }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
            LastHit = HitTest.At(Input.PointerPosition);
    }
}
