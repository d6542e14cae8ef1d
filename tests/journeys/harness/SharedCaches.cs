using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pelanware.Tests.Journeys;

/// <summary>
/// Makes the serializer forget the types of a copy of the code, which it would otherwise keep loaded for good: it keeps what
/// it learnt of a type in its default options, shares that among all options that are set alike, and keeps the accessors
/// that it emitted for a while. These caches are the library's own; should it rename them, a journey's test of unloading
/// fails.
/// </summary>
static class SharedCaches
{
    const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;
    const BindingFlags HiddenStatic = BindingFlags.NonPublic | BindingFlags.Static;

    static readonly FieldInfo? _tracked = typeof(JsonSerializerOptions)
        .GetNestedType("TrackedCachingContexts", BindingFlags.NonPublic)?.GetField("s_trackedContexts", HiddenStatic);
    static readonly FieldInfo? _context = typeof(JsonSerializerOptions).GetField("_cachingContext", Hidden);
    static readonly FieldInfo? _last = typeof(JsonSerializerOptions).GetField("_lastTypeInfo", Hidden);
    static readonly FieldInfo? _accessor = typeof(DefaultJsonTypeInfoResolver).GetField("s_memberAccessor", HiddenStatic);

    public static void Forget(AssemblyLoadContext code)
    {
        bool IsOf(Type? type) =>
            type is { IsCollectible: true }
            && (AssemblyLoadContext.GetLoadContext(type.Assembly) == code || type.GetGenericArguments().Any(IsOf)
                || IsOf(type.GetElementType()));

        foreach (var options in new[] { JsonSerializerOptions.Default, JsonSerializerOptions.Web, JsonSerializerOptions.Strict })
        {
            if (_last?.GetValue(options) is JsonTypeInfo last && IsOf(last.Type))
                _last.SetValue(options, null);
            ForgetTypes(_context?.GetValue(options));
        }
        foreach (var shared in _tracked?.GetValue(null) as Array ?? Array.Empty<object>())
        {
            var target = new object?[1];
            if (shared?.GetType().GetMethod("TryGetTarget") is { } get && (bool)get.Invoke(shared, target)!)
                ForgetTypes(target[0]);
        }
        var emitted = _accessor?.GetValue(null) is { } accessor ? Field(accessor, "_cache") : null;
        RemoveWhere(emitted is null ? null : Field(emitted, "_cache"), key =>
            key is ValueTuple<string, Type, MemberInfo?>(_, var type, var member) && (IsOf(type) || IsOf(member?.DeclaringType)));

        void ForgetTypes(object? context) =>
            RemoveWhere(context is null ? null : Field(context, "_cache"), key => IsOf(key as Type));
    }

    static object? Field(object owner, string name) => owner.GetType().GetField(name, Hidden)?.GetValue(owner);

    /// <summary>The dictionaries are concurrent ones, so other journeys may use them meanwhile.</summary>
    static void RemoveWhere(object? dictionary, Func<object, bool> doomed)
    {
        if (dictionary is not IDictionary entries)
            return;
        foreach (var key in entries.Keys.Cast<object>().Where(doomed).ToList())
            entries.Remove(key);
    }
}
