namespace Pelanware.App.Numbers;

/// <summary>Reads the older gold and silver texts back.</summary>
public static class StringExtender
{
    /// <summary>"1,200G 5S" in silver; 0 for what is no money text.</summary>
    public static long ToLongNumber(this string text)
    {
        var parts = text.Replace("S", "").Replace(" ", "").Replace(",", "").Split('G');
        return parts switch
        {
            [var silver] when long.TryParse(silver, out var amount) => amount,
            [var gold, ""] when long.TryParse(gold, out var amount) => amount * 100,
            [var gold, var silver] when long.TryParse(gold, out var whole) && long.TryParse(silver, out var rest) =>
                whole * 100 + rest,
            _ => 0,
        };
    }
}
