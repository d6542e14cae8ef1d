namespace Pelanware.Engine.Inputs;

/// <summary>Keeps the back key from whatever lies behind a dialog. Of several, the one enabled last gets it.</summary>
public sealed class BackKeyCatcher(Action pressed) : Component
{
    internal void Press() => pressed();

    protected internal override void OnEnabled() => Input.BackKeyCatchers.Add(this);

    protected internal override void OnDisabled() => Input.BackKeyCatchers.Remove(this);
}
