namespace Pelanware.App.Pools;

/// <summary>
/// Marks a pooled object; the component's exact class names the pool. The object is sent "OnPop" when it is taken, which
/// something on it must answer, and "Clear" when it is returned.
/// </summary>
public abstract class PoolItemBase : Component
{
    /// <summary>Goes back to the pool, at once or after a closing animation.</summary>
    public abstract void Back();
}
