namespace Pelanware.Ui;

/// <summary>Keeps scenery at the size it was drawn for, and enlarges it only where the view would show its edge.</summary>
public sealed class Backdrop : Component
{
    protected override void OnLateUpdate()
    {
        var needed = Screen.Size / Owner.Size;
        Owner.LocalScale = new Vector3(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}
