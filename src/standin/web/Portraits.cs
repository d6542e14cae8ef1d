using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Pelanware.StandIn.Web;

/// <summary>The drawn photos that the photo server has without an upload: one for each sex and number.</summary>
public static partial class Portraits
{
    const int Hairstyles = 6;

    static readonly Dictionary<string, string[]> Colours = new()
    {
        ["ground"] = ["#2E62B0", "#B0452E", "#1C8A68", "#7A3FA0", "#C98A1E", "#1E8496", "#A82E5E"],
        ["cloth"] = ["#F6EBD2", "#F2C661", "#C8303F", "#F4B6C4", "#27406E"],
        ["skin"] = ["#EDBB8C", "#D9A070", "#F4CBA4", "#C68A5A"],
        ["hair"] = ["#1E1014", "#1E1014", "#4A2A1C", "#1E1014", "#2C1A16"],
        ["blush"] = ["#F08C80", "#FFF0C0"],
    };

    // Each is drawn once at each size, as a photo server keeps its files: a lobby asks for fourteen at once, and drawing them
    // each time took the processor from the client beside it. Names and sizes are few, so this stays small.
    static readonly ConcurrentDictionary<(string Name, int Side), byte[]?> _drawn = new();

    public static string NameOf(int sex, int number) => $"{(sex == 0 ? "man" : "woman")}{number}.png";

    /// <summary>The PNG file of a photo name, or null when that is no portrait's name.</summary>
    public static byte[]? Draw(string photoName, int side) =>
        Name().IsMatch(photoName) ? _drawn.GetOrAdd((photoName, side), static key => DrawNow(key.Name, key.Side)) : null;

    static byte[]? DrawNow(string photoName, int side)
    {
        if (Name().Match(photoName) is not { Success: true } match
            || SiteFiles.Read("art/faces", "portraits", "svg") is not { } sheet)
            return null;
        var (kind, number) = (match.Groups[1].Value, int.Parse(match.Groups[2].Value));
        foreach (var (part, shades) in Colours)
            sheet = sheet.Replace("{{" + part + "}}", shades[(number + kind.Length) % shades.Length]);
        var size = $"width=\"{side}\" height=\"{side}\"";
        return SvgPainter.ToPng(sheet
            .Replace("<svg ", $"<svg {size} ")
            .Replace("</svg>", $"<use href=\"#{kind}{number % Hairstyles}\" {size}/></svg>"));
    }

    [GeneratedRegex(@"^(man|woman)([0-9]{1,3})\.png$")]
    private static partial Regex Name();
}
