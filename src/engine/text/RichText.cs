using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelanware.Engine.Text;

/// <summary>How a stretch of text looks; without a colour of its own it takes the label's.</summary>
readonly record struct PieceStyle(Font Font, float Size, Color? Color = null, bool Struck = false);

/// <summary>Reads the tags of a rich label, one at a time, and keeps the style that they add up to.</summary>
sealed partial class RichText(PieceStyle plain)
{
    /// <summary>Times the label's own size: a tag in a player's text must not fill the screen.</summary>
    const float LargestSize = 6;

    static readonly Dictionary<string, uint> _colorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFF8000,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x00FF00,
        ["blue"] = 0x0000FF,
        ["purple"] = 0xA020F0,
    };

    readonly Stack<Color> _colors = new();
    readonly Stack<float> _sizes = new();
    int _bold, _struck;

    public PieceStyle Style => new(
        _bold > 0 ? plain.Font switch { Font.Regular => Font.Bold, Font.Bold => Font.Black, var heavy => heavy } : plain.Font,
        _sizes.TryPeek(out var size) ? size : plain.Size,
        _colors.TryPeek(out var color) ? color : null,
        _struck > 0);

    /// <summary>
    /// Reads made-up tags of each kind that pushes a style, so that the lists of colours and sizes and the table of colour names
    /// have their code compiled before the first rich label of a screen is laid out; it touches nothing that a frame reads.
    /// </summary>
    internal static void ReckonAhead()
    {
        const string Made = "<color=red><size=30>[FFC937]a[-]</size></color><color #FFFFFF><b>b</b></color>";
        var rich = new RichText(new PieceStyle(Font.Regular, 20));
        for (var at = 0; at < Made.Length; at++)
            _ = rich.Read(Made, at, out _, out _);
        _ = rich.Style;
    }

    /// <summary>Takes the tag at a place in the text and gives its length, or 0 where no well-formed tag begins.</summary>
    /// <param name="sprite">The name of the picture that the tag stands for, if it does.</param>
    public int Read(string text, int at, out bool breaksLine, out string? sprite)
    {
        breaksLine = false;
        sprite = null;
        if (text[at] is not ('<' or '[') || Tag().Match(text, at) is not { Success: true } tag)
            return 0;
        var value = tag.Groups["value"].Value;
        switch (tag.Groups["name"].Value.ToLowerInvariant(), value)
        {
            case ("color", _) when ParseColor(value) is { } color:
                _colors.Push(color);
                break;
            case ("", _) when ParseColor($"#{value}") is { } color:
                _colors.Push(color);
                break;
            case ("/color" or "-", ""):
                _colors.TryPop(out _);
                break;
            case ("size", _) when ParseSize(value) is > 0 and var size:
                _sizes.Push(Math.Min(size, plain.Size * LargestSize));
                break;
            case ("/size", ""):
                _sizes.TryPop(out _);
                break;
            case ("b", ""):
                _bold++;
                break;
            case ("/b", ""):
                _bold = Math.Max(_bold - 1, 0);
                break;
            case ("s", ""):
                _struck++;
                break;
            case ("/s", ""):
                _struck = Math.Max(_struck - 1, 0);
                break;
            case ("br", ""):
                breaksLine = true;
                break;
            case ("sprite" or "sprite name" or "sprite index", not ""):
                sprite = value;
                break;
            default:
                return 0;
        }
        return tag.Length;
    }

    static Color? ParseColor(string value)
    {
        if (_colorNames.TryGetValue(value, out var named))
            return Color.Hex(named);
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var number))
            return null;
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (byte)number / 255f),
            _ => null,
        };
    }

    float? ParseSize(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return null;
        return value[^1] == '%' ? plain.Size * number / 100 : value[0] is '+' or '-' ? plain.Size + number : number;
    }

    // A value is quoted or bare, as two branches: a back reference to the quote under IgnoreCase would leave the pattern to be
    // parsed and interpreted at run time, some thirty milliseconds in the frame that first shows a tag.
    [GeneratedRegex("""
        \G(?: < (?<name>sprite\ name|sprite\ index|/?[a-z]+) (?: [=\ ] (?: "(?<value>[^<>"\s]+)" | (?<value>[^<>"\s]+) ) )? >
            | \[ (?: (?<name>-|/?b) | (?<value>[0-9a-f]{6}) ) \] )
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
