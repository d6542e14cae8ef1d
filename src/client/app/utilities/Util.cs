using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelanware.App.Utilities;

/// <summary>Checks on typed text, and small helpers for collections.</summary>
public static partial class Util
{
    /// <summary>True for a text of nothing but blanks.</summary>
    public static bool IsEmptyCheck(string text) => !text.AsSpan().ContainsAnyExcept(' ');

    public static bool IsEmailValid(string? email) =>
        !string.IsNullOrWhiteSpace(email)
        && Timed(() => Address().IsMatch(Domain().Replace(email, at => "@" + new IdnMapping().GetAscii(at.Groups[2].Value))));

    /// <summary>
    /// A check whose patterns have time-outs against a text made to keep them busy; a time-out or a name that cannot be
    /// converted gives false. The time-outs run on the wall clock, which a pause of the whole process, as in a full
    /// collection, or of its thread on a busy machine, carries past them on the plainest address; so a time-out is believed
    /// only once a second check has met it too.
    /// </summary>
    internal static bool Timed(Func<bool> check)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return check();
            }
            catch (RegexMatchTimeoutException) when (tries < 2)
            {
            }
            catch (Exception error) when (error is RegexMatchTimeoutException or ArgumentException)
            {
                return false;
            }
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
