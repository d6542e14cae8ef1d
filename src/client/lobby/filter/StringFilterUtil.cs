namespace Pelanware.Lobby.Filter;

/// <summary>Cleans typed text of what cannot be seen.</summary>
public static class StringFilterUtil
{
    /// <summary>The zero-width non-joiner.</summary>
    const string removeTarget = "\u200C";

    public static string RemoveLineFilter(string input) => input.Replace(removeTarget, "", StringComparison.Ordinal);
}
