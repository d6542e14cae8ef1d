namespace Pelanware.Anim.Runners;

/// <summary>Plays routines strictly one after another.</summary>
public sealed class CoroutineQ : Component
{
    readonly Queue<IEnumerator> m_Queue = new();
    Routine? curCo;

    public bool bPlay { get; private set; }

    /// <summary>The routines that wait for their turn.</summary>
    public int GetCount() => m_Queue.Count;

    public void Enqueue(IEnumerator co) => m_Queue.Enqueue(co);

    public void Play(IEnumerator? co = null)
    {
        if (co is not null)
            Enqueue(co);
        if (m_Queue.Count > 0 && !bPlay)
            curCo = StartRoutine(PlayRoutine());
    }

    /// <summary>Stops the playing routine and drops those that wait.</summary>
    public void Cancle()
    {
        m_Queue.Clear();
        curCo?.Stop();
    }

    IEnumerator PlayRoutine()
    {
        bPlay = true;
        try
        {
            while (m_Queue.TryDequeue(out var next))
                yield return next;
        }
        finally
        {
            bPlay = false;
        }
    }
}
