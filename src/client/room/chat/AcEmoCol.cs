/*
 * Plays a throw as one coroutine on a pooled figure. Both public overloads start Play with a
 * flight to a point or to an object; Play then runs the landing clip, changes the figure to the
 * rig of the thrown kind, plays that and returns the figure to the pool. OnStart makes the pool,
 * so no throw can be played before it has run.
 */
namespace Pelanware.Room.Chat;

/// <summary>The older player of throws, with a pool of its own and one flying figure for every kind.</summary>
public sealed class AcEmoCol : MonoSingleton<AcEmoCol>
{
    const float FlightSeconds = 1, LongestStay = 5;

    SpineUtil.Pool m_pool = null!;

    public required Rig move { get; init; }
    public required IReadOnlyList<Rig> actionList { get; init; }
    public int initCount { get; init; } = 10;
    public int sortingOrder { get; init; } = 1;
    public Vector3 initScale { get; init; } = new(0.1f);

    public void PlayActionEmoticon(Vector3 sp, Vector3 ep, int idx, int endPlayer) =>
        StartRoutine(Play(sp, idx, figure => SpineUtil.PlayLoopAndMove(figure, "animation2", ep, FlightSeconds), stayOn: null));

    /// <summary>Follows a target that moves.</summary>
    public void PlayActionEmoticon(Vector3 sp, SceneObject ep, int idx, int endPlayer) =>
        StartRoutine(Play(sp, idx, figure => SpineUtil.PlayLoopAndMove(figure, "animation2", ep, FlightSeconds), ep));

    protected override void OnStart()
    {
        m_pool = new SpineUtil.Pool(initCount, initScale, sortingOrder, Layer.GameUI);
        m_pool.Init();
    }

    IEnumerator Play(Vector3 start, int idx, Func<RigPlayer, IEnumerator> flight, SceneObject? stayOn)
    {
        var figure = m_pool.Spawn();
        figure.Owner.Position = start;
        // Set anew for each throw, since a figure goes back to the pool still wearing the rig from
        // actionList.
        figure.Rig = move;
        yield return flight(figure);
        // Not yielded, so the landing clips play on while the figure is held to its target.
        if (stayOn is not null)
            CC.Stay(figure, stayOn, LongestStay);
        yield return SpineUtil.Play(figure, "animation");
        // The index counts from 0 and must lie within actionList.
        figure.Rig = actionList[idx];
        yield return SpineUtil.Play(figure, "animation");
        m_pool.Despawn(figure);
    }
}
