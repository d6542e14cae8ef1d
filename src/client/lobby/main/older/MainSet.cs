namespace Pelanware.Lobby.Main.Older;

/// <summary>Pins the parts of the older main screen to its root.</summary>
public sealed class MainSet : Component
{
    public SceneObject? backGround { get; init; }
    public SceneObject? girl { get; init; }
    public SceneObject? menu { get; init; }
    public SceneObject? otherGames { get; init; }

    /// <summary>The moving scenery, which takes the root's size.</summary>
    public SceneObject? bg { get; init; }

    public void Setup(SceneObject root)
    {
        foreach (var part in new[] { backGround, bg, girl, menu, otherGames })
            part?.SetParent(root);
        backGround?.Fill();
        bg?.Fill();
        girl?.At(Anchor.Bottom, 0, 0);
        menu?.At(Anchor.Right, 0, 0);
        otherGames?.At(Anchor.TopRight, 0, 0);
    }
}
