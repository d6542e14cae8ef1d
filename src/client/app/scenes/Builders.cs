/*
 * Scans the assembly by reflection when the class is first used and keeps a sorted list of marks
 * with their delegates, which Marked filters by mark type, building nothing until a caller invokes
 * a delegate.
 */
using System.Reflection;

namespace Pelanware.App.Scenes;

/// <summary>The client's marked builder methods, found once, so that a feature declares its objects in its own folder.</summary>
public static class Builders
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A method with two marks is listed twice. One that takes parameters makes CreateDelegate
    /// throw, which fails the whole class.
    /// </summary>
    static readonly (BuilderAttribute Mark, Func<SceneObject> Build)[] _all =
    [
        .. from type in typeof(Builders).Assembly.GetTypes()
           from method in type.GetMethods(Statics)
           where method.ReturnType == typeof(SceneObject)
           from mark in method.GetCustomAttributes<BuilderAttribute>()
           orderby mark.Order, type.FullName, method.Name
           select (mark, method.CreateDelegate<Func<SceneObject>>()),
    ];

    public static IEnumerable<(T Mark, Func<SceneObject> Build)> Marked<T>() where T : BuilderAttribute =>
        _all.Where(builder => builder.Mark is T).Select(builder => ((T)builder.Mark, builder.Build));
}
