using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Pelanware.Tests.Journeys;

/// <summary>Another copy of this project's assemblies, with statics of its own. The libraries below them are shared.</summary>
/// <param name="shared">Assemblies of the caller's own copy to use as they are.</param>
sealed class FreshCode(params Assembly[] shared) : AssemblyLoadContext("journey")
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Calls the copy of a method with copies of its arguments, and brings captured locals back.</summary>
    public object? Call(Delegate method, params object?[] arguments)
    {
        _copies.Clear();
        var copy = (Delegate)Copy(method)!;
        var result = copy.Method.Invoke(copy.Target, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(Copy)], null);
        foreach (var (mine, theirs) in _copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var field in FieldsOf(mine.GetType()).Where(IsCommonData))
                field.SetValue(mine, Copy(field).GetValue(theirs));
        }
        return result;
    }

    protected override Assembly? Load(AssemblyName name) =>
        shared.FirstOrDefault(assembly => assembly.GetName().Name == name.Name)
        ?? (IsOurs(name) ? LoadCopyOf($"{name.Name}.dll") : null);

    /// <summary>The runtime uses a path's precompiled code in one load context only, so each gets a link of its own.</summary>
    Assembly LoadCopyOf(string file)
    {
        var link = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid():N}.{file}");
        File.CreateSymbolicLink(link, Path.Combine(AppContext.BaseDirectory, file));
        var assembly = LoadFromAssemblyPath(link);
        File.Delete(link);
        return assembly;
    }

    static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Pelanware.", StringComparison.Ordinal);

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
