using System.Runtime.ExceptionServices;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Shares a frame's pieces of work between the calling thread and helpers from the thread pool. The caller takes pieces
/// too, and waits only for those that a helper has begun: a helper that the pool starts late, while its threads are busy
/// with long work of their own, finds nothing left, so that a frame never waits for the pool to find it a thread.
/// </summary>
sealed class SharedWork
{
    readonly int _count;
    readonly Action<int> _work;
    readonly ManualResetEventSlim _finished = new();
    int _taken = -1, _unfinished;
    ExceptionDispatchInfo? _error;

    SharedWork(int count, Action<int> work) => (_count, _work, _unfinished) = (count, work, count);

    /// <summary>Does every piece, from 0 to <paramref name="count"/> − 1, once; the first error is thrown when all are done.</summary>
    /// <param name="queue">Hands a helper to other threads; the thread pool's, unless a test holds them back.</param>
    public static void Run(int count, int helpers, Action<int> work, Action<Action>? queue = null)
    {
        if (count <= 0)
            return;
        var shared = new SharedWork(count, work);
        queue ??= static help => ThreadPool.UnsafeQueueUserWorkItem(static help => help(), help, preferLocal: false);
        for (var i = 0; i < Math.Min(helpers, count - 1); i++)
            queue(shared.Take);
        shared.Take();
        if (Volatile.Read(ref shared._unfinished) > 0)
            shared._finished.Wait();
        shared._error?.Throw();
    }

    void Take()
    {
        for (int piece; (piece = Interlocked.Increment(ref _taken)) < _count;)
        {
            try
            {
                _work(piece);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref _error, ExceptionDispatchInfo.Capture(error), null);
            }
            // Not disposed: a waiter may leave between the last count and this signal, which then reaches no one.
            if (Interlocked.Decrement(ref _unfinished) == 0)
                _finished.Set();
        }
    }
}
