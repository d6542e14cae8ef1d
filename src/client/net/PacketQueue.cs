/*
 * One PacketRoutine at a time plays the queue in order, while Enqueue and OnUpdate compare its
 * length with limitCount and clear the timers once it is exceeded.
 */
namespace Pelanware.Net;

/// <summary>Runs routines one after another, and hurries every timer along while too many wait.</summary>
public sealed class PacketQueue : MonoSingleton<PacketQueue>
{
    static PacketQueue() => Statics.Remember(typeof(PacketQueue));

    static int st;

    readonly Queue<(IEnumerator Routine, string Label)> m_queue = new();

    public int limitCount { get; set; } = 1;
    public bool isPlay { get; private set; }

    /// <summary>The waiting routines' ids, each with its running number.</summary>
    public IEnumerable<string> m_ids => m_queue.Select(entry => entry.Label);

    public void Enqueue(Action func, string id) => Enqueue(Call(func), id);

    public void Enqueue(IEnumerator routine, string id)
    {
        m_queue.Enqueue((routine, $"{id}({st++})"));
        HurryIfBehind();
        if (!isPlay)
            StartRoutine(PacketRoutine());
    }

    protected override void OnUpdate() => HurryIfBehind();

    /// <summary>
    /// An iterator's body runs only when stepped, so the action waits its turn behind earlier
    /// routines.
    /// </summary>
    static IEnumerator Call(Action call)
    {
        call();
        yield return null;
    }

    void HurryIfBehind()
    {
        // The playing routine has already left the queue: with a limit of 1, one waiting is
        // tolerated and a second clears the timers.
        if (m_queue.Count > limitCount)
            TimeContainer.AllClear();
    }

    IEnumerator PacketRoutine()
    {
        isPlay = true;
        while (m_queue.TryDequeue(out var next))
            yield return StartRoutine(next.Routine);
        isPlay = false;
    }
}
