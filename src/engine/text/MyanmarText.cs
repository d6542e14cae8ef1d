using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Pelanware.Engine.Text;

/// <summary>Converts Myanmar text between Unicode, in which it travels, and Zawgyi, in which it is shown.</summary>
public static partial class MyanmarText
{
    static readonly Lazy<(Transliterator ToZawgyi, Transliterator ToUnicode)?> _converters = new(Open);

    /// <summary>Text that can only be Zawgyi already is left alone, because a second conversion would garble it.</summary>
    [return: NotNullIfNotNull(nameof(unicode))]
    public static string? ToZawgyi(string? unicode) => unicode is null || IsSurelyZawgyi(unicode) ? unicode : Encode(unicode);

    [return: NotNullIfNotNull(nameof(zawgyi))]
    public static string? ToUnicode(string? zawgyi) =>
        HasMyanmar(zawgyi) && _converters.Value is { } converters ? Convert(zawgyi!, ZawgyiRun(), converters.ToUnicode) : zawgyi;

    /// <summary>False in any doubt: some short texts are valid in both encodings, and Unicode may have typing slips.</summary>
    internal static bool IsSurelyZawgyi(string text) =>
        HasMyanmar(text) && NeverInUnicode().IsMatch(text) && !NeverInZawgyi().IsMatch(text);

    /// <summary>To Zawgyi without asking, for text that is known to be Unicode even if half typed.</summary>
    internal static string Encode(string unicode) =>
        HasMyanmar(unicode) && _converters.Value is { } converters
            ? Convert(unicode, UnicodeRun(), converters.ToZawgyi)
            : unicode;

    static bool HasMyanmar(string? text) => text.AsSpan().ContainsAnyInRange('\u1000', '\u109F');

    // Run by run, because the transforms also tidy the text around, and take a lone 0 or 4 for the letter that it resembles.
    static string Convert(string text, Regex runs, Transliterator transform) =>
        runs.Replace(text, run => run.ValueSpan.ContainsAnyExceptInRange('၀', '။') ? transform.Apply(run.Value) : run.Value);

    static (Transliterator, Transliterator)? Open()
    {
        if (Transliterator.Open("my-Zawgyi") is { } toZawgyi && Transliterator.Open("Zawgyi-my") is { } toUnicode)
            return (toZawgyi, toUnicode);
        Log.Warning("The system's ICU library cannot convert Zawgyi, so Myanmar text will be misspelt.");
        return null;
    }

    // A run ends before each consonant with a medial ra, which the transform would at times move a syllable too far.
    [GeneratedRegex("[\u1000-\u109F](?:(?!(?<!\u1039)[\u1000-\u1021]\u103C)[\u1000-\u109F])*")]
    private static partial Regex UnicodeRun();

    [GeneratedRegex("[\u1000-\u109F]+")]
    private static partial Regex ZawgyiRun();

    [GeneratedRegex("""
        [\u1033\u1034\u105A\u1060-\u1097]                       # Zawgyi's own forms
        | (?<![\u1000-\u102A\u103A-\u1049])[\u1031\u103B]       # a prefix with no consonant before it
        | \u1039(?![\u1000-\u1021])                             # the stacking sign with nothing to stack
        | [\u102B-\u1038]\u1039                                 # or after a vowel
        | \u1031\u103B
        | \u103A[\u102B-\u102E\u1030\u1032\u1036]               # a vowel after the asat
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NeverInUnicode();

    [GeneratedRegex("""
        [\u103E\u103F]                                          # the medial ha and the great sa
        | [\u1031\u103B](?![\u1000-\u102A\u103B\u1040-\u1097])  # a prefix with no consonant after it
        | [\u1004\u100A]\u103A | \u103A\u1039                   # the asat where no medial ya could stand
        | (?<!\u1031.)\u103A\u1038
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NeverInZawgyi();
}
