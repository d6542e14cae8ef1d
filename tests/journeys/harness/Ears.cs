namespace Pelanware.Tests.Journeys;

/// <summary>
/// Notes every effect and voice that the table's sound plays, and every interface sound of the lobby's, frame by frame, as a
/// player would hear it; and each start of a clip on any channel with the seconds since listening began.
/// </summary>
public sealed class Ears : Component
{
    readonly double _from = Clock.Time;

    public HashSet<string> Heard { get; } = [];

    /// <summary>Every clip started, in order, with the seconds of play since <see cref="Listen"/>.</summary>
    public List<(string Clip, double At)> Starts { get; } = [];

    public static Ears Listen()
    {
        var ears = Stage.Scene.Attach(new Ears());
        Speakers.Started += ears.Note;
        return ears;
    }

    /// <summary>The seconds of play since listening began.</summary>
    public double Now => Clock.Time - _from;

    /// <summary>The seconds of play since listening began at which a clip started, in order.</summary>
    public List<double> StartsOf(string clip) => [.. Starts.Where(start => start.Clip == clip).Select(start => start.At)];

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

    protected internal override void OnDestroyed() => Speakers.Started -= Note;

    void Note(SoundChannel channel, SoundClip clip) => Starts.Add((clip.Name, Now));
}
