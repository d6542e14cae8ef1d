namespace Pelanware.Engine.Clips;

/// <summary>
/// One playing of a clip. Whoever yields it resumes at the clip's end (for a loop, the first), or as soon as it is replaced or
/// cleared or its player is hidden.
/// </summary>
public sealed class ClipRun : IWaitable
{
    readonly RigPlayer _player;

    internal ClipRun(RigPlayer player, Clip clip, bool loops, float delay) =>
        (_player, Clip, Loops, Delay) = (player, clip, loops, delay);

    public Clip Clip { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the clip, or into the present cycle.</summary>
    public float Time { get; internal set; }

    public bool IsDone => Ended || !_player.IsActive;

    internal bool Ended { get; set; }

    /// <summary>Seconds still to wait once the clip before it has ended.</summary>
    internal float Delay { get; set; }

    /// <summary>The cues up to this time have been given in the present cycle.</summary>
    internal float CuedUntil { get; set; } = -1;
}
