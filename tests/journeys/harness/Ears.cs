namespace Pelanware.Tests.Journeys;

/// <summary>
/// Notes every effect and voice that the table's sound plays, and every interface sound of the lobby's, frame by frame, as a
/// player would hear it.
/// </summary>
public sealed class Ears : Component
{
    public HashSet<string> Heard { get; } = [];

    public static Ears Listen() => Stage.Scene.Attach(new Ears());

    protected internal override void OnLateUpdate()
    {
        if (!Sound.IsExist)
            return;
        var lobby = SoundManager.IsExist ? SoundManager.Instance.sources : [];
        foreach (var channel in Sound.Instance.asEff.Concat(Sound.Instance.asVoice).Concat(lobby))
        {
            if (channel.IsPlaying && channel.LastClip is { } clip)
                Heard.Add(clip.Name);
        }
    }
}
