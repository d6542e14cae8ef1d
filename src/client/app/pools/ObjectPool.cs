namespace Pelanware.App.Pools;

/// <summary>Plain objects for reuse, shared between threads. It grows when empty and clears nothing.</summary>
public sealed class ObjectPool<T>(int initPoolSize) where T : class, new()
{
    readonly Stack<T> poolList = new(Enumerable.Range(0, initPoolSize).Select(_ => new T()));

    public T GetObj()
    {
        lock (poolList)
            return poolList.TryPop(out var idle) ? idle : new T();
    }

    public void ReleaseObj(T obj)
    {
        lock (poolList)
            poolList.Push(obj);
    }
}
