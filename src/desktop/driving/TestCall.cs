using System.Reflection;

namespace Pelanware.Desktop.Driving;

/// <summary>Runs a method marked <see cref="TestMethodAttribute"/> from its name and its arguments as text.</summary>
/// <param name="code">Where the types are looked for.</param>
public sealed class TestCall(params Assembly[] code)
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Calls TYPE.METHOD, static or on the first live component of the type, and gives its result. The first overload that
    /// the arguments fit is taken. A routine is started, and gives null.
    /// </summary>
    public object? Run(string name, IReadOnlyList<string> arguments)
    {
        var overloads = Find(name);
        foreach (var (type, method) in overloads)
        {
            if (Arguments.Read(method.GetParameters(), arguments) is { } values)
                return Invoke(type, method, values);
        }
        var signatures = overloads.Select(overload => Signature(overload.Method));
        throw new DriverException($"{name} takes {string.Join(" or ", signatures)}");
    }

    static string Signature(MethodInfo method) =>
        $"({string.Join(", ", method.GetParameters().Select(parameter => $"{parameter.ParameterType.Name} {parameter.Name}"))})";

    static object? Invoke(Type type, MethodInfo method, object?[] values)
    {
        if (Clock.Frame == 0 && !method.GetCustomAttribute<TestMethodAttribute>()!.isEnableNotPlaying)
            throw new DriverException($"{method.Name} can be called only once the game runs");
        var target = method.IsStatic ? null : LiveComponent(type);
        object? result;
        try
        {
            result = method.Invoke(target, values);
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } error)
        {
            Log.Error(error);
            throw new DriverException($"{method.Name} failed: {error.Message}");
        }
        if (result is not IEnumerator steps)
            return result is Routine ? null : result;
        _ = (target ?? Stage.Persistent.GetOrAttach<RoutineHost>()).StartRoutine(steps)
            ?? throw new DriverException($"{target} is inactive and can run no routine");
        return null;
    }

    static Component LiveComponent(Type type) =>
        Stage.FindAll<Component>().Where(type.IsInstanceOfType).OrderBy(component => !component.IsActive).FirstOrDefault()
        ?? throw new DriverException($"no {type.Name} is in the scene");

    List<(Type Type, MethodInfo Method)> Find(string name)
    {
        var dot = name.LastIndexOf('.');
        var typeName = $".{name[..Math.Max(dot, 0)]}";
        List<(Type, MethodInfo)> found =
        [
            .. from type in code.SelectMany(assembly => assembly.GetTypes())
               where !type.ContainsGenericParameters
               where $".{type.FullName}".Replace('+', '.').EndsWith(typeName, StringComparison.Ordinal)
               from method in type.GetMethods(Any)
               where method.Name == name[(dot + 1)..] && method.IsDefined(typeof(TestMethodAttribute))
               // Any word reads as text, so overloads that ask for more are tried first.
               orderby method.GetParameters().Count(parameter => parameter.ParameterType == typeof(string))
               select (type, method),
        ];
        return found.Count > 0 ? found : throw new DriverException($"no method {name} is marked TestMethod");
    }

    sealed class RoutineHost : Component;
}
