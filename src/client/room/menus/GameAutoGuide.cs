namespace Pelanware.Room.Menus;

/// <summary>Shows a note for as long as the table plays for the player.</summary>
public sealed class GameAutoGuide : Component, IAutoSet
{
    public required SceneObject guide { get; init; }

    public void OnAuto(bool auto) => guide.SetActive(auto);

    protected override void OnStart() => guide.SetActive(false);
}
