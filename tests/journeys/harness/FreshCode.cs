using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Pelanware.StandIn;

namespace Pelanware.Tests.Journeys;

/// <summary>
/// Another copy of the client's assemblies and the tests', with statics of their own. The stand-in, the protocol and the
/// libraries below them are shared: they keep nothing in statics that a run changes. Once disposed, the copy is unloaded
/// when nothing refers to it any more. The runtime uses no precompiled code in a copy that it may unload, so the copy's
/// code is compiled as it runs.
/// </summary>
sealed class FreshCode() : AssemblyLoadContext("journey", isCollectible: true), IDisposable
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Unloading takes a few full collections, which a heap of short-lived objects seldom has by itself.
    const int UnloadsPerCollection = 8;

    static readonly string[] _shared = [typeof(StandInHost).Assembly.GetName().Name!, typeof(Packet).Assembly.GetName().Name!];
    static int _unloads;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Calls the copy of a method with copies of its arguments, and brings captured locals back.</summary>
    public object? Call(Delegate method, params object?[] arguments)
    {
        try
        {
            var copy = (Delegate)Copy(method)!;
            var result = copy.Method.Invoke(
                copy.Target, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(Copy)], null);
            var closures = _copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute)));
            foreach (var (mine, theirs) in closures)
            {
                foreach (var field in FieldsOf(mine.GetType()).Where(IsCommonData))
                    field.SetValue(mine, Copy(field).GetValue(theirs));
            }
            return result;
        }
        finally
        {
            // What the context itself refers to would keep it loaded.
            _copies.Clear();
        }
    }

    public void Dispose()
    {
        SharedCaches.Forget(this);
        Unload();
        if (Interlocked.Increment(ref _unloads) % UnloadsPerCollection == 0)
            GC.Collect();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    /// <summary>Whether the copy has one of its own. The assertions cache what they learn of types.</summary>
    static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Pelanware.", StringComparison.Ordinal) && !_shared.Contains(name.Name)
        || name.Name == typeof(Assert).Assembly.GetName().Name;

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    bool IsCommonData(FieldInfo field) =>
        Copy(field.FieldType) == field.FieldType && !field.FieldType.IsAssignableTo(typeof(Delegate));

    Type Copy(Type type)
    {
        if (type.IsArray)
            return Copy(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Copy(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Copy)]);
        var home = type.Assembly.GetName();
        return IsOurs(home) ? LoadFromAssemblyName(home).GetType(type.FullName!, throwOnError: true)! : type;
    }

    FieldInfo Copy(FieldInfo field) => Copy(field.DeclaringType!).GetField(field.Name, OwnFields)!;

    MethodInfo Copy(MethodInfo method)
    {
        var copy = Copy(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(other => other.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? copy.MakeGenericMethod([.. method.GetGenericArguments().Select(Copy)]) : copy;
    }

    object? Copy(object? value)
    {
        // A closure may hold these without using them, and a copy of a running client would be of no use.
        if (value is null or Game or OtherPlayer)
            return null;
        var type = Copy(value.GetType());
        if (type == value.GetType() && value is not Delegate)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;
        switch (value)
        {
            case Delegate call:
                return Copy(call.Method).CreateDelegate(type, Copy(call.Target));
            case Enum:
                return Enum.ToObject(type, value);
            case Array items:
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Copy(items.GetValue(i)), i);
                return array;
            default:
                var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
                foreach (var field in FieldsOf(value.GetType()))
                    Copy(field).SetValue(copy, Copy(field.GetValue(value)));
                return copy;
        }
    }
}
