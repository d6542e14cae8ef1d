namespace Pelanware.App.Utilities;

/// <summary>Makes instances by reflection.</summary>
public static class AsemblyUtil
{
    /// <summary>One instance of every concrete class derived from <typeparamref name="T"/> in its assembly, sorted.</summary>
    public static IEnumerable<T> GetEnumerableOfType<T>(params object[] constructorArgs) where T : class, IComparable<T> =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type, constructorArgs)!)
            .Order(),
    ];
}
