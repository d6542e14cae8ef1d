/*
 * Gives each of three value types, float, int and string, its own concrete container over one
 * shared generic dictionary, which starts out empty.
 */
namespace Pelanware.App.ValueManager;

/// <summary>Values by name.</summary>
public abstract class ValueContainer<T>
{
    public Dictionary<string, T> _dictionary { get; init; } = [];
}

public sealed class FloatContainer : ValueContainer<float>;

public sealed class IntContainer : ValueContainer<int>;

public sealed class StringContainer : ValueContainer<string>;

/// <summary>A marker without behaviour.</summary>
public sealed class DictionaryDeserializer : Component;
