using System.Collections;
using System.Reflection;

namespace Pelanware.Engine;

/// <summary>
/// State that lives in static fields, outside the stage. Each holder registers from its static constructor how it
/// starts afresh, so that whatever ran before, a test can begin from the state the process began with.
/// </summary>
public static class Statics
{
    const BindingFlags Fields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> _resets = [];
    static readonly HashSet<Type> _remembered = [];

    /// <summary>Whether the type, or the generic type that it closes, has registered its start with <see cref="Remember"/>.</summary>
    public static bool Remembers(Type type)
    {
        lock (_resets)
            return _remembered.Contains(type);
    }

    /// <summary>Registers a reset of its own, for state that <see cref="Remember"/> cannot restore.</summary>
    public static void Register(Action reset)
    {
        lock (_resets)
            _resets.Add(reset);
    }

    /// <summary>
    /// Registers the values that the type's static fields hold now as their start: call it from the static constructor. A
    /// field gets its value back, and a list, set or dictionary that it held at the start gets its entries back.
    /// </summary>
    public static void Remember(Type type)
    {
        var start = type.GetFields(Fields).Where(field => !field.IsLiteral)
            .Select(field => (field, value: field.GetValue(null))).Select(pair => (pair.field, pair.value, entries: Entries(pair.value)))
            .ToList();
        lock (_resets)
        {
            _remembered.Add(type);
            if (type.IsGenericType)
                _remembered.Add(type.GetGenericTypeDefinition());
        }
        Register(() =>
        {
            foreach (var (field, value, entries) in start)
            {
                if (!field.IsInitOnly)
                    field.SetValue(null, value);
                if (entries is not null)
                    Restore(value!, entries);
            }
        });
    }

    /// <summary>Returns every registered holder to its start.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (_resets)
            resets = [.. _resets];
        foreach (var reset in resets)
            reset();
    }

    static object[]? Entries(object? value) => value switch
    {
        IDictionary { IsReadOnly: false } dictionary => [.. EntriesOf(dictionary)],
        IList list => [.. list.Cast<object>()],
        IEnumerable set when IsSet(set.GetType()) => [.. set.Cast<object>()],
        _ => null,
    };

    // The dictionary's own enumerator: the plain one of a generic dictionary gives key-value pairs.
    static IEnumerable<object> EntriesOf(IDictionary dictionary)
    {
        var entries = dictionary.GetEnumerator();
        while (entries.MoveNext())
            yield return entries.Entry;
    }

    static bool IsSet(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISet<>));

    static void Restore(object list, object[] entries)
    {
        switch (list)
        {
            case IDictionary dictionary:
                dictionary.Clear();
                foreach (DictionaryEntry entry in entries)
                    dictionary[entry.Key] = entry.Value;
                break;
            case IList items when !items.IsFixedSize:
                items.Clear();
                foreach (var entry in entries)
                    items.Add(entry);
                break;
            case IList items:
                for (var i = 0; i < entries.Length; i++)
                    items[i] = entries[i];
                break;
            default:
                // A set has no untyped face to clear and fill it by.
                var type = list.GetType();
                type.GetMethod(nameof(ISet<object>.Clear), Type.EmptyTypes)!.Invoke(list, null);
                var add = type.GetMethod(nameof(ISet<object>.Add))!;
                foreach (var entry in entries)
                    add.Invoke(list, [entry]);
                break;
        }
    }
}
