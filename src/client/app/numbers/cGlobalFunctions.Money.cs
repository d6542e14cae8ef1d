/*
 * Writes amounts of money as text for labels. GetSeptString does the grouping for most of the
 * forms, and the gold and silver forms split an amount by 100 before they call it. The dollar and
 * the short K, M and B forms do their own division.
 */
using System.Globalization;

namespace Pelanware.App.Numbers;

// Amounts here count silver, of which 100 make one gold.
public sealed partial class cGlobalFunctions
{
    const string GoldCode = "[FFC937]", SilverCode = "[E7E7E7]";

    /// <summary>Grouped digits; "" for a negative amount.</summary>
    public static string GetSeptString(long amount, string divider = ",") =>
        amount < 0 ? "" : amount.ToNumberString().Replace(",", divider);

    /// <summary>
    /// Silver is dropped: 123,456 gives "1,234G".
    /// </summary>
    public static string MoneyTostrComma(long amount) => GetSeptString(amount / 100) + (amount >= 100 ? "G" : "");

    /// <summary>Gold and silver in bracket colours. A label that is given turns white, so that the colours show.</summary>
    public static string GetMoneyString(long amount, Label? label = null, string? color = null)
    {
        label?.Tint = Color.White;
        var plain = string.IsNullOrEmpty(color);
        // A given colour must be a whole bracket code. Silver then adds no code and runs on in
        // that colour; without one, 123,456 gives "[FFC937]1,234G [E7E7E7]56S".
        var gold = $"{(plain ? GoldCode : color)}{GetSeptString(amount / 100)}G";
        var silver = $"{(plain ? SilverCode : "")}{amount % 100}S";
        // The order of the cases matters, since 0 would also match the second. From 100,000 gold
        // upwards the silver is left out.
        return amount switch
        {
            0 => SilverCode + "0",
            < 100 => silver,
            _ when amount > 9_999_999 || amount % 100 == 0 => gold,
            _ => gold + (plain ? " " : "") + silver,
        };
    }

    public static string GetMoneyString(int ignored, long amount, Label? label, string? color) =>
        GetMoneyString(amount, label, color);

    /// <summary>
    /// The shop form already writes amounts below 100 as silver, so the remainder is added only
    /// from 100 on: 123,456 gives "1,234G56S".
    /// </summary>
    public static string GetMoneyImageString(long amount, bool bUnit) =>
        GetMoneyImageInShopString(amount, bUnit)
            + (!bUnit && amount is >= 100 and <= 999_999 && amount % 100 != 0 ? $"{amount % 100}S" : "");

    public static string GetMoneyImageInShopString(long amount, bool bUnit) =>
        bUnit ? GetSeptString(amount) : amount >= 100 ? MoneyTostrComma(amount) : $"{amount}S";

    public static string GetCashString(long amount, Label? label = null)
    {
        label?.Tint = Color.Bytes(161, 238, 121);
        return GetSeptString(amount);
    }

    public static string GetSilverString(long amount, Label? label = null) => GetCashString(amount, label);

    public static string GetMoneyStringForDollar(long cents) => "$ " + (cents / 100f).ToString(CultureInfo.InvariantCulture);

    /// <summary>One decimal, cut, and K, M or B.</summary>
    public static string GetKMBMoneyString(long amount)
    {
        // In 128 bits because the least long has no positive counterpart in 64.
        var size = Int128.Abs(amount);
        var (divisor, unit) = size >= 1_000_000_000 ? (1_000_000_000, "B") : size >= 1_000_000 ? (1_000_000, "M") : (1_000, "K");
        // A tenth of the divisor yields the decimal: for 1,990, 1990 / 1000 is 1 and 1990 / 100 %
        // 10 is 9, so "1.9K".
        return (amount < 0 ? "-" : "") + (size < 1_000 ? $"{size}" : $"{size / divisor}.{size / (divisor / 10) % 10}{unit}");
    }
}
