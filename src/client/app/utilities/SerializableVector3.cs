/*
 * Converts implicitly to and from the engine's vector, component by component, and prints like
 * "[1.5, 2, 3]" whatever the system's culture.
 */
namespace Pelanware.App.Utilities;

/// <summary>A position as the packet recorder stores it.</summary>
public record struct SerializableVector3(float x, float y, float z)
{
    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
