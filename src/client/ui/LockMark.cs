namespace Pelanware.Ui;

/// <summary>Shows a mark on a control for as long as it cannot be used, so that a player sees it locked before tapping it.</summary>
public sealed class LockMark : Component
{
    public required Control Control { get; init; }
    public required SceneObject Mark { get; init; }

    protected override void OnCreated()
    {
        Control.StateChanged += Follow;
        Follow(Control.State);
    }

    void Follow(ControlState state) => Mark.SetActive(state == ControlState.Disabled);
}
