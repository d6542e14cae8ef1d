using System.Globalization;

namespace Pelanware.App.Strings;

/// <summary>The texts of the current language, by key.</summary>
public static class STM
{
    /// <summary>"" for an unknown key, which is logged as a missing asset.</summary>
    public static string Get(string id) => StringTableManager.Current.GetString(id);

    /// <summary>The text with its {0}, {1} … filled in, whatever the system's culture.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), values);

    /// <summary>For a key that is made from a server's code, which may be one that has no text.</summary>
    public static bool Has(string id) => StringTableManager.Current.Texts.ContainsKey(id);
}
