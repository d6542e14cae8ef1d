using System.Reflection;

namespace Pelanware.Room;

/// <summary>
/// Places a <see cref="PacketHandler"/> in its own game's room. A handler belongs to the game whose step list
/// lies in the same namespace or one above it, so a game's handlers are found from its folder alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GameHandlerAttribute : Attribute
{
    static readonly Type[] _marked =
        [.. typeof(GameHandlerAttribute).Assembly.GetTypes().Where(type => type.IsDefined(typeof(GameHandlerAttribute)))];

    /// <summary>The handler types of the game whose steps are <paramref name="steps"/>, in a stable order.</summary>
    public static IEnumerable<Type> TypesOf(Type steps)
    {
        var game = steps.Namespace ?? "";
        return _marked
            .Where(type => type.Namespace is { } space && (space == game || space.StartsWith(game + ".", StringComparison.Ordinal)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
    }

    internal static IEnumerable<PacketHandler> CreateFor(Type steps) =>
        TypesOf(steps).Select(type => (PacketHandler)Activator.CreateInstance(type)!);
}
