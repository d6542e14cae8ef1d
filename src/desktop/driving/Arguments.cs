using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelanware.Desktop.Driving;

/// <summary>
/// Reads typed values from words: numbers, true and false, enumeration names, vectors as <c>1,2,3</c>, colours as
/// <c>#RRGGBB</c> or <c>r,g,b,a</c>, times as <c>2026-01-31_235959</c> or ISO 8601, pictures by name, objects and
/// components by path, <c>null</c>, and all else as JSON.
/// </summary>
static partial class Arguments
{
    static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    /// <summary>Parts a line at spaces, except inside single or double quotes.</summary>
    public static string[] Split(string line) => [.. Word().Matches(line).Select(word => word.Groups["word"].Value)];

    /// <summary>The values for a method's parameters; null when the words do not fit them.</summary>
    public static object?[]? Read(ParameterInfo[] parameters, IReadOnlyList<string> words)
    {
        if (words.Count > parameters.Length || words.Count < parameters.Count(parameter => !parameter.IsOptional))
            return null;
        try
        {
            return [.. parameters.Select((wanted, i) => i < words.Count ? Read(wanted.ParameterType, words[i]) : Type.Missing)];
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or JsonException
            or NotSupportedException)
        {
            return null;
        }
    }

    static object? Read(Type type, string word)
    {
        if (type == typeof(string))
            return word;
        if (word == "null" && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.Parse(type, word, ignoreCase: true);
        if (type.IsPrimitive && (type == typeof(char) || !word.Contains(',')))
            return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return Numbers(word) is [var x, var y] ? new Vector2(x, y) : throw new FormatException();
        if (type == typeof(Vector3))
            return Numbers(word) is [var x, var y, var z] ? new Vector3(x, y, z) : throw new FormatException();
        if (type == typeof(Color))
            return ReadColor(word);
        if (type == typeof(DateTime))
            return ReadTime(word);
        if (type == typeof(Picture))
            return Pictures.Find(word) ?? throw new FormatException();
        if (type == typeof(SceneObject))
            return new WidgetPath(word).Find().FirstOrDefault() ?? throw new FormatException();
        if (type.IsAssignableTo(typeof(Component)))
        {
            return new WidgetPath(word).Find().SelectMany(target => target.Components).FirstOrDefault(type.IsInstanceOfType)
                ?? throw new FormatException();
        }
        return JsonSerializer.Deserialize(word, type, _json);
    }

    static Color ReadColor(string word) => word is ['#', _, _, _, _, _, _]
        ? Color.Hex(uint.Parse(word[1..], NumberStyles.HexNumber))
        : Numbers(word) switch
        {
            [var r, var g, var b] => new Color(r, g, b),
            [var r, var g, var b, var a] => new Color(r, g, b, a),
            _ => throw new FormatException(),
        };

    /// <summary>The form of a log's name, or ISO 8601 with or without JSON's quotes.</summary>
    static DateTime ReadTime(string word) =>
        DateTime.TryParseExact(word, "yyyy-MM-dd_HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : JsonSerializer.Deserialize<DateTime>(word.StartsWith('"') ? word : $"\"{word}\"");

    static float[] Numbers(string word) =>
        [.. word.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    [GeneratedRegex("""
        "(?<word>[^"]*)"|'(?<word>[^']*)'|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
