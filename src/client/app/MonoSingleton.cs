namespace Pelanware.App;

/// <summary>
/// The base of a manager that is placed in a scene and reached from anywhere. It finds one and never makes one.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    protected static T? st_instance;

    // A destroyed manager would keep its whole scene in memory until it was next asked for.
    static MonoSingleton() =>
        Stage.SceneLoaded += static _ => st_instance = st_instance is { IsAlive: true } ? st_instance : null;

    /// <summary>The manager, active or not. Null where no scene holds one: ask <see cref="IsExist"/> if that can be.</summary>
    public static T Instance => (st_instance is { IsAlive: true } ? st_instance : st_instance = Stage.Find<T>())!;

    public static bool IsExist => st_instance is { IsAlive: true } || Stage.Find<T>() is not null;

    /// <summary>A manager of a panel that closes within a scene lets go of the panel as it goes.</summary>
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(st_instance, this))
            st_instance = null;
    }

    protected override void OnQuit() => st_instance = null;
}
