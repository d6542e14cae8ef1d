namespace Pelanware.Engine.Clips;

/// <summary>A named set of motions, as long as the last of them.</summary>
public sealed record Clip(string Name, Motion[] Motions)
{
    public float Seconds { get; } = Motions.Select(motion => motion.End).DefaultIfEmpty().Max();
}

/// <summary>
/// An animated figure: a builder of parts (pictures, labels, particles, any objects, nested at will) and the clips that move
/// them by name. A part built inactive shows only during the clips that name it. Many <see cref="RigPlayer"/>s may share one.
/// <code>
/// static readonly Rig Win = new Rig(() => [Kit.Rays(300), Kit.Label("Text", "T_WIN")])
///     .Clip("start", Motion.Pop("Text"), Motion.FadeIn("Rays").After(0.1f))
///     .Clip("idle", Motion.Pulse("Text").Times(4), Motion.Spin("Rays", 4));
/// </code>
/// </summary>
public sealed class Rig(Func<IEnumerable<SceneObject>> parts)
{
    readonly Dictionary<string, Clip> _clips = [];

    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    /// <summary>Shows nothing while no clip is on any track, as an effect should.</summary>
    public bool HiddenAtRest { get; init; }

    /// <summary>A rig that is hidden at rest.</summary>
    public static Rig Effect(Func<IEnumerable<SceneObject>> parts) => new(parts) { HiddenAtRest = true };

    public Rig Clip(string name, params IEnumerable<Motion> motions)
    {
        _clips.Add(name, new Clip(name, [.. motions]));
        return this;
    }

    public bool Has(string clip) => _clips.ContainsKey(clip);

    /// <summary>The clip; a missing one is logged and gives null.</summary>
    public Clip? Get(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            Log.MissingAsset("clip", name);
        return clip;
    }

    internal SceneObject Build() => new SceneObject("Rig", parts()).Fill();
}
