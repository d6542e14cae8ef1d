namespace Pelanware.Engine.Audio;

/// <summary>
/// Plays clips at one volume: any number once, overlapping, and one in a loop. It knows from the clock whether it is
/// playing, so it behaves the same with or without a device. Disabling it stops it.
/// </summary>
public sealed class SoundChannel : Component
{
    // The device plays a little behind the clock, so a stream stays open this many seconds past its end.
    const double Lag = 0.25;

    readonly List<Playback> _playbacks = [];
    double _busyUntil;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>The clip that was started last; it may have ended.</summary>
    public SoundClip? LastClip { get; private set; }

    public bool IsPlaying => Clock.RealTime < _busyUntil;

    float Gain => Muted ? 0 : Volume;

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void Play(SoundClip clip) => Start(clip, Clock.RealTime + clip.Seconds);

    /// <summary>Stops what is playing and repeats a clip until stopped.</summary>
    public void Loop(SoundClip clip)
    {
        Stop();
        Start(clip, double.PositiveInfinity);
    }

    public void Stop()
    {
        _playbacks.ForEach(static playback => playback.Stream.Dispose());
        _playbacks.Clear();
        _busyUntil = 0;
    }

    protected internal override void OnUpdate()
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var (clip, stream, end) = _playbacks[i];
            if (Clock.RealTime > end + Lag)
            {
                stream.Dispose();
                _playbacks.RemoveAt(i);
            }
            else if (double.IsInfinity(end))
            {
                if (stream.QueuedSamples < clip.Samples.Length / 2)
                    stream.Queue(clip.Samples);
                // Well before the half that is queued has played.
                Rest.WakeIn(clip.Seconds / 8);
            }
        }
    }

    protected internal override void OnDisabled() => Stop();

    void Start(SoundClip clip, double end)
    {
        if (!IsActive)
            return;
        LastClip = clip;
        _busyUntil = Math.Max(_busyUntil, end);
        if (Speakers.Output?.Open(clip.Format.SampleRate, clip.Format.Channels) is { } stream)
        {
            stream.Gain = Gain;
            stream.Queue(clip.Samples);
            _playbacks.Add(new Playback(clip, stream, end));
        }
        Speakers.Announce(this, clip);
    }

    void ApplyGain()
    {
        foreach (var playback in _playbacks)
            playback.Stream.Gain = Gain;
    }

    sealed record Playback(SoundClip Clip, IAudioStream Stream, double End);
}
