namespace Pelanware.Engine.Clips;

/// <summary>
/// Shows a <see cref="Rig"/> below its object and plays its clips. The clips of all tracks act together, and one that has ended
/// holds its last pose until it is replaced or cleared. It is an alpha group, so the whole figure fades as one.
/// </summary>
public sealed class RigPlayer : AlphaGroup
{
    // Absorbs the rounding of summed frame times.
    const float Slack = 1e-4f;

    readonly List<Track> _tracks = [];
    readonly List<ClipRun> _shown = [];
    RigBody? _body;

    /// <summary>Setting it, even to the same rig, builds the parts afresh and clears every track.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            Clear();
            _body?.Root.Inactive().Destroy();
            _body = null;
            field = value;
            if (Owner is not null)
                Pose();
        }
    }

    /// <summary>1 is the clips' own pace, and 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Whether all its clips only set a mood, those that end as well as loops, and so move in the <see cref="Ambient"/>
    /// steps. While that clock rests, a clip that ends plays at every frame, so that whoever waits for its end is not held.
    /// </summary>
    public bool IsAmbient { get; set; }

    /// <summary>True while any track has a clip that is under way, looping or queued.</summary>
    // Asked by every rig in every frame, most of them still: a loop spares a delegate's call for each track.
    public bool IsPlaying
    {
        get
        {
            for (var i = 0; i < _tracks.Count; i++)
            {
                if (_tracks[i].IsPlaying)
                    return true;
            }
            return false;
        }
    }

    RigBody? Body
    {
        get
        {
            if (_body is null && Rig is not null)
            {
                _body = new RigBody(Rig);
                _body.Pose([]);
                Owner.Add(_body.Root);
                _body.Root.SiblingIndex = 0;
            }
            return _body;
        }
    }

    /// <summary>An object that shows a rig, and loops a clip from the start if one is named.</summary>
    public static SceneObject Create(string name, Rig? rig, out RigPlayer player, string? loop = null)
    {
        var built = new SceneObject(name).With(new RigPlayer { Rig = rig }, out player);
        if (loop is not null)
            player.Play(loop, loop: true);
        return built;
    }

    public static SceneObject Create(string name, Rig rig, string? loop = null) => Create(name, rig, out _, loop);

    /// <summary>
    /// Builds the parts now rather than when the object first becomes active. A figure in a panel that is built hidden with
    /// its scene and shown at a tap would otherwise build them in the tap's frame: eighteen emoticons take some 8 ms.
    /// </summary>
    public RigPlayer BuildParts()
    {
        _ = Body;
        return this;
    }

    /// <summary>A part by name, or by path where names repeat.</summary>
    public SceneObject Part(string name) =>
        Body?.Find(name) ?? throw new InvalidOperationException($"{this} has no part \"{name}\".");

    /// <summary>The first component of a type on or below a part, such as the label that shows an amount.</summary>
    public T Part<T>(string name) where T : class =>
        Part(name).GetInChildren<T>(includeInactive: true) ?? Part(name).Require<T>();

    /// <summary>What is on a track, ended or not.</summary>
    public ClipRun? Current(int track = 0) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>0 for a missing clip.</summary>
    public float SecondsOf(string clip) => Rig?.Get(clip)?.Seconds ?? 0;

    /// <summary>Replaces what plays or waits on a track. A missing clip is logged, and ends at once.</summary>
    public ClipRun Play(string clip, bool loop = false, int track = 0)
    {
        var run = NewRun(clip, loop, 0);
        TrackAt(track).Clear();
        _tracks[track].Current = run;
        Pose();
        return run;
    }

    /// <summary>Plays a clip some seconds after those on the track have ended; a loop ends with its cycle.</summary>
    public ClipRun Queue(string clip, bool loop = false, int track = 0, float delay = 0)
    {
        if (!TrackAt(track).IsPlaying && delay <= 0)
            return Play(clip, loop, track);
        var run = NewRun(clip, loop, delay);
        _tracks[track].Waiting.Enqueue(run);
        return run;
    }

    public void Clear(int track)
    {
        TrackAt(track).Clear();
        Pose();
    }

    /// <summary>Empties every track, which leaves the parts as built.</summary>
    public void Clear()
    {
        _tracks.ForEach(static track => track.Clear());
        if (_body is not null)
            Pose();
    }

    protected internal override void OnCreated() => Pose();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        // Loops alone only set a mood, and may move in fewer steps than the frames.
        var ambient = _tracks.TrueForAll(static track => track.IsLooping || !track.IsPlaying)
            || (IsAmbient && !Ambient.IsResting);
        var delta = ambient ? Ambient.Delta * Clock.Scale : Clock.Delta;
        if (ambient && delta == 0)
            return;
        for (var i = 0; i < _tracks.Count; i++)
            Advance(_tracks[i], delta * Speed);
        Pose();
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i].Current is { } run && Speed > 0)
                _body?.GiveCues(run, run.Time);
        }
    }

    void Advance(Track track, float seconds)
    {
        if (track.Current is { } run && run.Time + seconds + Slack < run.Clip.Seconds)
        {
            run.Time += seconds;
            return;
        }
        if (track.Current is { } ending)
            EndCycle(ending, seconds, repeat: ending.Loops && track.Waiting.Count == 0);
        if (track.Waiting.TryPeek(out var next) && (next.Delay -= seconds) <= Slack)
            track.Current = track.Waiting.Dequeue();
    }

    void EndCycle(ClipRun run, float seconds, bool repeat)
    {
        var length = run.Clip.Seconds;
        run.Ended = true;
        _body?.GiveCues(run, length);
        if (repeat && length > 0)
            (run.Time, run.CuedUntil) = (Math.Max(run.Time + seconds - length, 0) % length, -1);
        else
            run.Time = length;
    }

    void Pose()
    {
        _shown.Clear();
        foreach (var track in _tracks)
        {
            if (track.Current is { } run)
                _shown.Add(run);
        }
        Body?.Pose(_shown);
    }

    ClipRun NewRun(string clip, bool loop, float delay)
    {
        if (Rig is null)
            Log.MissingAsset("rig for the clip", clip);
        return new ClipRun(this, Rig?.Get(clip) ?? new Clip(clip, []), loop, delay);
    }

    Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new Track());
        return _tracks[index];
    }

    sealed class Track
    {
        public ClipRun? Current { get; set; }
        public Queue<ClipRun> Waiting { get; } = new();
        public bool IsPlaying => Current is { Loops: true } or { Ended: false } || Waiting.Count > 0;
        public bool IsLooping => Current is { Loops: true } && Waiting.Count == 0;

        public void Clear()
        {
            Current?.Ended = true;
            Current = null;
            while (Waiting.TryDequeue(out var run))
                run.Ended = true;
        }
    }
}
