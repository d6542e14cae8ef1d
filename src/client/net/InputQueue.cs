/*
 * Enqueue stores a routine and its id in two queues kept in step, and a single PacketRoutine,
 * started only while none is playing, runs them in order.
 */
namespace Pelanware.Net;

/// <summary>Runs routines one after another, ignoring one whose id is waiting or running already.</summary>
public sealed class InputQueue : MonoSingleton<InputQueue>
{
    readonly Queue<IEnumerator> m_queue = new();
    readonly Queue<string> m_ids = new();

    public bool isPlay { get; private set; }
    public IReadOnlyCollection<string> m_idView => m_ids;

    public void Enqueue(IEnumerator routine, string id)
    {
        if (m_ids.Contains(id))
            return;
        m_queue.Enqueue(routine);
        m_ids.Enqueue(id);
        if (!isPlay)
            StartRoutine(PacketRoutine());
    }

    IEnumerator PacketRoutine()
    {
        isPlay = true;
        while (m_queue.TryDequeue(out var next))
        {
            yield return StartRoutine(next);
            // The id leaves only after its routine has ended, so a repeat is still ignored while
            // the first one runs.
            m_ids.Dequeue();
        }
        isPlay = false;
    }
}
