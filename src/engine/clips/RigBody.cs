/*
 * Builds the objects of one rig and poses them from whatever clip runs it is handed. The
 * constructor resolves the parts that the motions name and keeps their built poses, so a part
 * first named by a clip added to the rig later is not moved. Each call of Pose resets the gathered
 * values, combines those of the runs and writes them out. GiveCues works apart from posing and
 * keeps its place in the run itself.
 */
namespace Pelanware.Engine.Clips;

/// <summary>The objects built from a rig, and the posing of those that its clips name.</summary>
sealed class RigBody
{
    readonly Dictionary<string, PosedPart> _parts = [];
    readonly bool _hiddenAtRest;

    public RigBody(Rig rig)
    {
        Root = rig.Build();
        _hiddenAtRest = rig.HiddenAtRest;
        foreach (var motions in rig.Clips.SelectMany(clip => clip.Motions).GroupBy(motion => motion.Part))
        {
            // The channels are gathered over all the clips, so one that only "start" drives is
            // still written back to its built value while "idle" plays.
            if (Find(motions.Key) is { } target)
                _parts[motions.Key] = new PosedPart(target, [.. motions.SelectMany(m => m.Curves).Select(c => c.Channel)]);
            else
                Log.MissingAsset("rig part", motions.Key);
        }
    }

    public SceneObject Root { get; }

    /// <summary>The first object of a name at any depth, or the one at a path.</summary>
    public SceneObject? Find(string part) =>
        part == "" ? Root : Root.Find(part) ?? Root.SelfAndDescendants().Skip(1).FirstOrDefault(target => target.Name == part);

    /// <summary>Poses the parts as built, plus the motions of the playing clips.</summary>
    public void Pose(List<ClipRun> runs)
    {
        foreach (var part in _parts.Values)
            part.Reset();
        foreach (var run in runs)
        {
            foreach (var motion in run.Clip.Motions)
                _parts.GetValueOrDefault(motion.Part)?.Add(motion, motion.ProgressAt(run.Time));
        }
        foreach (var part in _parts.Values)
            part.Apply();
        Root.SetActive(runs.Count > 0 || !_hiddenAtRest);
    }

    /// <summary>
    /// The window excludes its start and includes its end: a cue at 0.5 is skipped by a call up to
    /// 0.4 and given by the next, up to 0.6. As CuedUntil begins at -1, a cue at 0 is given too.
    /// </summary>
    public void GiveCues(ClipRun run, float until)
    {
        var after = run.CuedUntil;
        run.CuedUntil = until;
        foreach (var motion in run.Clip.Motions)
        {
            if (motion.Trigger is not null && motion.Start > after && motion.Start <= until
                && _parts.TryGetValue(motion.Part, out var part))
                motion.Trigger(part.Target);
        }
    }

    /// <summary>Writes only what some clip drives, so that the rest of a part stays its owner's to set.</summary>
    sealed class PosedPart(SceneObject target, HashSet<Channel> driven)
    {
        readonly Vector2 _position = target.AnchoredPosition;
        readonly Vector3 _euler = target.LocalEuler, _scale = target.LocalScale;
        readonly AlphaGroup? _fader = driven.Contains(Channel.Alpha) ? target.Attach(new AlphaGroup()) : null;
        readonly bool _onlyInClips = !target.ActiveSelf;
        readonly float[] _values = new float[(int)Channel.Alpha + 1];
        bool _named;

        public SceneObject Target => target;

        float this[Channel channel] => _values[(int)channel];

        public void Reset()
        {
            // Relies on the order of Channel: those before ScaleX add up from 0, the rest multiply
            // from 1.
            _values.AsSpan(..(int)Channel.ScaleX).Clear();
            _values.AsSpan((int)Channel.ScaleX..).Fill(1);
            _named = false;
        }

        public void Add(Motion motion, float progress)
        {
            _named = true;
            foreach (var (channel, curve) in motion.Curves)
            {
                var value = curve.Evaluate(progress);
                // Offsets of 10 and -4 give 6; scales of 1.2 and 0.5 give 0.6.
                _values[(int)channel] = channel < Channel.ScaleX ? this[channel] + value : this[channel] * value;
            }
            motion.Driver?.Invoke(target, progress);
        }

        public void Apply()
        {
            // Both axes are written even if only one is driven, which holds the other at its built
            // value.
            if (driven.Contains(Channel.X) || driven.Contains(Channel.Y))
                target.AnchoredPosition = _position + new Vector2(this[Channel.X], this[Channel.Y]);
            if (driven.Contains(Channel.Turn) || driven.Contains(Channel.Flip))
                target.LocalEuler = _euler + new Vector3(0, this[Channel.Flip], this[Channel.Turn]);
            if (driven.Contains(Channel.ScaleX) || driven.Contains(Channel.ScaleY))
                target.LocalScale = _scale * new Vector3(this[Channel.ScaleX], this[Channel.ScaleY], 1);
            _fader?.Alpha = this[Channel.Alpha];
            // Being named is enough: the part shows from the clip's first pose, even before its
            // own motion starts.
            if (_onlyInClips)
                target.SetActive(_named);
        }
    }
}
