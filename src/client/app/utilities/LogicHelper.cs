/*
 * Converts quaternions, vectors and colours to and from flat float arrays, sets single local
 * coordinates of scene objects, and picks tagged items out of a text. The overloads that fill a
 * caller's array build a temporary one and pass it to the sized copy, which checks both lengths.
 */
namespace Pelanware.App.Utilities;

/// <summary>Conversions between float arrays and the engine's values, and setters for single coordinates.</summary>
public static class LogicHelper
{
    /// <summary>
    /// The range throws when size exceeds the source's length, where the overload with a target
    /// skips the copy.
    /// </summary>
    public static float[]? CopyToFloatArray(float[]? source, int size) => source is null || size == 0 ? null : source[..size];

    public static void CopyToFloatArray(float[] source, float[] target, int size)
    {
        // When either array is too short nothing is copied, and the target keeps its old values
        // without notice to the caller.
        if (source.Length >= size && target.Length >= size)
            Array.Copy(source, target, size);
    }

    public static float[] ConvertToFloatArray(Quaternion value) => [value.X, value.Y, value.Z, value.W];

    public static float[] ConvertToFloatArray(Vector3 value) => [value.X, value.Y, value.Z];

    public static float[] ConvertToFloatArray(Color value) => [value.R, value.G, value.B, value.A];

    public static void ConvertToFloatArray(Quaternion value, float[] target) =>
        CopyToFloatArray(ConvertToFloatArray(value), target, 4);

    public static void ConvertToFloatArray(Vector3 value, float[] target) =>
        CopyToFloatArray(ConvertToFloatArray(value), target, 3);

    public static void ConvertToFloatArray(Color value, float[] target) =>
        CopyToFloatArray(ConvertToFloatArray(value), target, 4);

    /// <summary>
    /// Expects x, y, z, w; SerializedTransform stores w first, so its rotation array does not fit
    /// here.
    /// </summary>
    public static Quaternion ConvertToQuaternion(float[] values) => new(values[0], values[1], values[2], values[3]);

    public static Vector3 ConvertToVector3(float[] values) => new(values);

    public static Color ConvertToColor(float[] values) => new(values[0], values[1], values[2], values[3]);

    public static void SetXYtoLocalPosition(this SceneObject target, float x, float y) =>
        target.LocalPosition = new Vector3(x, y, target.LocalPosition.Z);

    public static void SetXtoLocalPosition(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetYtoLocalPosition(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetZtoLocalPosition(this SceneObject target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    /// <summary>The items of one tag in a text such as "#a:one#b:two#a:three"; null when it has none.</summary>
    public static string[]? GetItemsFormStringData(char tag, string? text)
    {
        if (text is not { Length: > 3 })
            return null;
        var start = $"#{tag}:";
        // Without the last character, a tag that ends the text with nothing after it does not
        // count as a slot.
        var slots = text.AsSpan(0, text.Length - 1).Count(start);
        var items = text.Split(start).Skip(1).Select(section => section.Split('#')[0]).Where(item => item != "");
        // Empty items were dropped, so the padding goes to the end: "#a:#a:x" has two slots for a
        // and gives "x", "".
        return slots == 0 ? null : [.. items.Concat(Enumerable.Repeat("", slots)).Take(slots)];
    }
}
