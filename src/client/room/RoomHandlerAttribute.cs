using System.Reflection;

namespace Pelanware.Room;

/// <summary>Places a <see cref="PacketHandler"/> in every game's room, behind that game's own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RoomHandlerAttribute : Attribute
{
    static readonly Type[] _marked =
        [.. typeof(RoomHandlerAttribute).Assembly.GetTypes().Where(type => type.IsDefined(typeof(RoomHandlerAttribute)))];

    internal static IEnumerable<PacketHandler> CreateAll() =>
        _marked.Select(type => (PacketHandler)Activator.CreateInstance(type)!);
}
