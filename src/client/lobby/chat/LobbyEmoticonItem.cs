/*
 * Plays an emoticon's clip over a target by moving itself under that target. EmoticonPage owns the
 * pool and takes the figure back when the run ends.
 */
namespace Pelanware.Lobby.Chat;

/// <summary>A pooled figure that plays one emoticon at a time.</summary>
public sealed class LobbyEmoticonItem : Component
{
    public required RigPlayer graphic { get; init; }
    public ClipRun? LatestRun { get; private set; }

    public static SceneObject Create() =>
        RigPlayer.Create("Emoticon", null, out var graphic).SortedAsGroup(Layer.GameUI, 3).Inactive()
            .With(new LobbyEmoticonItem { graphic = graphic });

    public ClipRun Play(EmoticonInfoSet info, SceneObject target)
    {
        Owner.SetParent(target);
        Owner.At(0, 0).SetActive(true);
        graphic.Rig = info.spine;
        graphic.Clear();
        // Kept so that PlayOver can tell whether a later Play has replaced its run.
        return LatestRun = SpineUtil.Play(graphic, info.animationName);
    }
}
