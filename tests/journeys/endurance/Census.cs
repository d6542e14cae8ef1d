using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>
/// Counts all that the client's statics keep alive: objects by their class, and the entries of collections and events by the
/// field that holds them. Unlike the size of the heap, it is blind to the stand-in and to the journeys that run alongside.
/// Destroyed objects, of a scene that was left or of a panel that was shut, are counted again under the field of the living
/// object that first leads to them.
/// </summary>
sealed class Census
{
    public const string LeftScenes = "objects of left scenes";
    public const string Destroyed = "destroyed objects";
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] _client = [typeof(Stage).Assembly, typeof(ClientApp).Assembly];
    static readonly Dictionary<Type, FieldInfo[]> _fields = [];

    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(object Value, FieldInfo Holder, object? From)> _waiting = [];
    readonly Dictionary<MemberInfo, int> _counts = [];

    // Breadth first, so that the way to each object is one of the shortest.
    readonly Dictionary<object, (object? From, FieldInfo Holder)> _ways = new(ReferenceEqualityComparer.Instance);

    Census() { }

    public static Dictionary<string, int> Take()
    {
        var census = new Census();
        var types = _client.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => IsClients(type) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in FieldsOf(types, BindingFlags.Static).Where(field => !IsSharedByJourneys(field)))
            census.Meet(field.GetValue(null), field, null);
        while (census._waiting.TryDequeue(out var next))
            census.Visit(next.Value, next.Holder, next.Value is ValueType ? next.From : next.Value);

        var counts = census._counts.GroupBy(count => NameOf(count.Key), count => count.Value)
            .ToDictionary(group => group.Key, group => group.Sum());
        counts["all objects"] = census._seen.Count;
        counts["components"] = census._seen.Count(found => found is Component);
        counts["handlers"] = census._seen.Count(found => found is Delegate);
        counts[Destroyed] = census._seen.Count(found => found is SceneObject { IsAlive: false });
        counts["taken from pools"] = census._seen.Count(found => found is PoolItemBase { IsActive: true });
        var destroyed = census._seen.OfType<SceneObject>().Where(found => !found.IsAlive).ToList();
        counts[LeftScenes] = destroyed.Count(found => TopOf(found).IsRoot);
        foreach (var holder in destroyed.GroupBy(census.HolderOf))
            counts[$"{Destroyed} held by {NameOf(holder.Key)}"] = holder.Count();
        return counts;
    }

    /// <summary>The harness lends every copy of the client one store of rasters, which the journeys alongside fill too.</summary>
    static bool IsSharedByJourneys(FieldInfo field) =>
        field.DeclaringType == typeof(Pictures) && field.Name.Contains(nameof(Pictures.SharedRasters), StringComparison.Ordinal);

    static SceneObject TopOf(SceneObject found) => found.Parent is { } parent ? TopOf(parent) : found;

    static bool IsDestroyed(object? found) => found is SceneObject { IsAlive: false } or Component { IsAlive: false };

    /// <summary>The field through which the way from the statics first enters what was destroyed.</summary>
    FieldInfo HolderOf(SceneObject destroyed)
    {
        FieldInfo? holder = null;
        for (var at = destroyed as object; at is not null && _ways.TryGetValue(at, out var way); at = way.From)
        {
            if (IsDestroyed(at))
                holder = way.Holder;
        }
        return holder!;
    }

    static string NameOf(MemberInfo member) =>
        member.DeclaringType is { } outer ? $"{NameOf(outer)}.{member.Name}" : member.Name;

    static bool IsClients(Type type) => _client.Contains(type.Assembly);

    static IEnumerable<FieldInfo> FieldsOf(IEnumerable<Type> types, BindingFlags kind) =>
        types.SelectMany(type => type.GetFields(Declared | kind)).Where(MayRefer);

    static bool MayRefer(FieldInfo field) =>
        !field.IsLiteral && field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false }
        && field.FieldType.Namespace != "System.Numerics";

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    void Meet(object? value, FieldInfo holder, object? from)
    {
        if (value is null or MemberInfo || (value is not ValueType && !_seen.Add(value)))
            return;
        if (value is not ValueType)
            _ways[value] = (from, holder);
        _waiting.Enqueue((value, holder, from));
    }

    void Count(MemberInfo what, int count = 1) => _counts[what] = _counts.GetValueOrDefault(what) + count;

    void Visit(object value, FieldInfo holder, object? from)
    {
        var type = value.GetType();
        if (value is Delegate handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                Count(holder);
                Meet(handler.Target, holder, from);
            }
        }
        else if (IsClients(type) || value is ITuple || type.Name == typeof(KeyValuePair<,>).Name)
        {
            if (value is not ValueType)
                Count(type);
            if (!_fields.TryGetValue(type, out var fields))
                _fields[type] = fields = [.. FieldsOf(Lineage(type), BindingFlags.Instance)];
            foreach (var field in fields)
                Meet(field.GetValue(value), IsClients(type) ? field : holder, from);
        }
        else if (value is Array array && type.GetElementType()!.IsPrimitive)
        {
            Count(holder, array.Length / 1024);
        }
        else if (value is IEnumerable items && (value is Array || type.Namespace?.StartsWith("System.Collections") == true))
        {
            foreach (var item in items)
            {
                Count(holder);
                Meet(item, holder, from);
            }
        }
    }
}
