using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelanware.App.Utilities;

/// <summary>Checks on typed text, and small helpers for collections.</summary>
public static partial class Util
{
    /// <summary>True for a text of nothing but blanks.</summary>
    public static bool IsEmptyCheck(string text) => !text.AsSpan().ContainsAnyExcept(' ');

    public static bool IsEmailValid(string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
            return false;
        try
        {
            return Address().IsMatch(Domain().Replace(email, at => "@" + new IdnMapping().GetAscii(at.Groups[2].Value)));
        }
        catch (Exception error) when (error is RegexMatchTimeoutException or ArgumentException)
        {
            return false;
        }
    }

    public static List<T> CopyAndMerge<T>(IEnumerable<T> first, IEnumerable<T> second) => [.. first, .. second];

    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    [GeneratedRegex("(@)(.+)$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex Domain();

    [GeneratedRegex(
        """
        ^( ".+?(?<!\\)" | [0-9a-z] ( \.(?!\.) | [-!\#$%&'*+/=?^`{}|~\w] )* (?<=[0-9a-z]) )
        @( \[ (\d{1,3}\.){3} \d{1,3} \] | ([0-9a-z][-0-9a-z]*\.)+ [0-9a-z][-0-9a-z]{0,22}[0-9a-z] )\z
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.CultureInvariant,
        matchTimeoutMilliseconds: 250)]
    private static partial Regex Address();
}
