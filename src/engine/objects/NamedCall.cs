/*
 * Finds methods by reflection on the components of an object and calls at most one on each.
 * Deliver gets the overloads of a name from OverloadsOf, lets Choose match them to the argument
 * and leaves the call to Invoke. The result tells whether a component had a method that fits, even
 * if that method then failed.
 */
using System.Reflection;

namespace Pelanware.Engine.Objects;

/// <summary>Delivers calls by name. A method that returns an iterator is started as a routine.</summary>
static class NamedCall
{
    /// <summary>
    /// OverloadsOf climbs the base types itself, which also finds the private methods of base
    /// classes that a lookup on the derived type leaves out.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), Overload[]> _overloads = [];

    public static bool Deliver(SceneObject target, string name, bool hasArgument, object? argument)
    {
        var received = false;
        foreach (var component in target.GetAll<Component>())
        {
            var overloads = OverloadsOf(component.GetType(), name);
            if (Choose(overloads, hasArgument, argument) is { } chosen)
            {
                received = true;
                Invoke(component, chosen, argument);
            }
            else if (overloads.Length > 0)
            {
                Log.Warning($"{component}: no {name} takes {argument?.GetType().Name ?? "nothing"}.");
            }
        }
        return received;
    }

    static void Invoke(Component component, Overload overload, object? argument)
    {
        try
        {
            object?[] arguments = overload.Parameter is null ? [] : [argument];
            // DoNotWrapExceptions lets the log show the method's own error instead of a
            // TargetInvocationException. On an inactive host StartRoutine starts nothing, so an
            // iterator's body does not run.
            if (overload.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator steps)
                component.StartRoutine(steps);
        }
        catch (Exception error)
        {
            Log.Failure(component, error);
        }
    }

    // The most specific parameter that fits wins; a method without one ignores the argument.
    static Overload? Choose(Overload[] overloads, bool hasArgument, object? argument)
    {
        Overload? best = null;
        foreach (var overload in overloads)
        {
            if (!hasArgument || overload.Parameter is not { } parameter)
                continue;
            // Null fits no value type, int? included.
            var fits = argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);
            // For a string, (object) gives way to (string) in whichever order they come. Of two
            // with the same parameter type the first stays, which is the one from the more derived
            // class.
            if (fits && (best is null || best.Parameter!.IsAssignableFrom(parameter) && best.Parameter != parameter))
                best = overload;
        }
        return best ?? Array.Find(overloads, overload => overload.Parameter is null);
    }

    static Overload[] OverloadsOf(Type type, string name)
    {
        if (_overloads.TryGetValue((type, name), out var known))
            return known;
        List<Overload> found = [];
        // Stops below Component, so its own hooks are found only where a subclass overrides them.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            found.AddRange(
                from method in level.GetMethods(Declared)
                where method.Name == name && !method.IsGenericMethodDefinition && method.GetParameters().Length <= 1
                select new Overload(method, method.GetParameters().FirstOrDefault()?.ParameterType));
        }
        return _overloads[(type, name)] = [.. found];
    }

    sealed record Overload(MethodInfo Method, Type? Parameter);
}
