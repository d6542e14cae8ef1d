namespace Pelanware.Lobby.Main.Older;

/// <summary>Stands the games' buttons in a column. A missing button keeps its slot.</summary>
public sealed class GameBtnPosSet : Component
{
    const float Top = 460;

    public required IReadOnlyList<SceneObject?> gameBtns { get; init; }
    public float between { get; init; } = 120;

    public void Init()
    {
        foreach (var (slot, button) in gameBtns.Index())
            button?.LocalPosition = button.LocalPosition with { Y = Top - between * slot };
    }

    protected override void OnStart() => Init();
}
