using System.Globalization;
using System.Text.Json;

namespace Pelanware.Account.Web;

/// <summary>Reads the three forms in which the web API answers. What cannot be read gives null.</summary>
public static class WebAnswers
{
    /// <summary>
    /// The values of "jsonrtn0", "jsonrtn1" and so on, which must be the object's only keys. Never an empty list.
    /// </summary>
    public static List<string>? Fields(string body) => Json(body) is { } root ? Fields(root) : null;

    public static List<string>? Fields(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return null;
        List<string> fields = [];
        while (json.TryGetProperty($"jsonrtn{fields.Count}", out var value))
            fields.Add(value.ToString());
        return fields.Count > 0 && fields.Count == json.GetPropertyCount() ? fields : null;
    }

    /// <summary>"jsonrtn0" without line breaks, whatever other keys there are.</summary>
    public static string? First(string body) =>
        Json(body) is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("jsonrtn0", out var value)
            ? value.ToString().ReplaceLineEndings("")
            : null;

    /// <summary>The number before the first '|' of "jsonrtn0".</summary>
    public static int? Code(string body) =>
        int.TryParse(First(body)?.Split('|')[0], CultureInfo.InvariantCulture, out var code) ? code : null;

    /// <summary>The trimmed pieces of "jsonrtn0" between its '|' marks, without the empty ones.</summary>
    public static string[] Pieces(string body) =>
        First(body)?.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    /// <summary>A script call cut at its quotes; the answer is the second piece.</summary>
    public static string[] QuotedPieces(string body) => body.Split(["('", "')"], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The '|'-joined fields in the body of a page.</summary>
    public static string[]? HtmlFields(string page)
    {
        const string Open = "<body>";
        var start = page.IndexOf(Open, StringComparison.OrdinalIgnoreCase);
        var end = page.LastIndexOf("</body>", StringComparison.OrdinalIgnoreCase);
        return start >= 0 && end > start ? page[(start + Open.Length)..end].Split('|', StringSplitOptions.TrimEntries) : null;
    }

    public static JsonElement? Json(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
