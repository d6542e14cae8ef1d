using System.Globalization;
using Pelanware.Protocol.Family36;

namespace Pelanware.App.Numbers;

/// <summary>Amounts of gold and prices as the player reads them.</summary>
public static class NumberUtil
{
    static readonly (long Divisor, string Unit)[] _units =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    public static long MakeInt64(int high, int low) => WireAmount.Join(high, low);

    /// <summary>Digits grouped in threes by commas, whatever the system's culture.</summary>
    public static string ToNumberString(this long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string ToNumberString(this stINT64 amount) => amount.Value.ToNumberString();

    public static string ToNumberString(this st00_INT64 amount) => amount.Value.ToNumberString();

    public static string ToNumberString(this st36_INT64 amount) => amount.Value.ToNumberString();

    /// <summary>The short form, such as 1.23K. Decimals are cut, never rounded.</summary>
    /// <param name="bRoundDown">Show no decimals.</param>
    /// <param name="length">How many digits to show in all.</param>
    public static string ToStringWithKMB(
        this long amount, bool bRoundDown = false, int length = 3, bool bRemoveZero = true, bool bAddPlusSign = false)
    {
        foreach (var (divisor, unit) in _units)
        {
            if (Magnitude(amount) >= (ulong)divisor)
                return ToStringWithType(amount, divisor, unit, bRoundDown, length, bRemoveZero, bAddPlusSign);
        }
        return (bAddPlusSign && amount > 0 ? "+" : "") + amount.ToNumberString();
    }

    public static string ToStringWithType(
        long amount, long divisor, string unit, bool bRoundDown, int length, bool bRemoveZero, bool bAddPlusSign)
    {
        var magnitude = Magnitude(amount);
        var text = (magnitude / (ulong)divisor).ToString(CultureInfo.InvariantCulture);
        if (text.Length < length && !bRoundDown)
        {
            var digits = magnitude.ToString(CultureInfo.InvariantCulture);
            text += "." + digits[text.Length..Math.Min(length, digits.Length)];
            if (bRemoveZero)
                text = ToRemoveZero(text);
        }
        return (amount < 0 ? "-" : bAddPlusSign ? "+" : "") + text + unit;
    }

    /// <summary>The amount without its sign, the least amount's too.</summary>
    /// <remarks>
    /// In unsigned 64 bits, as code precompiled against the framework can hold it: with a 128-bit integer the short form was
    /// compiled on its first use, in the frame of the first list of rewards or stakes.
    /// </remarks>
    static ulong Magnitude(long amount) => amount < 0 ? (ulong)-(amount + 1) + 1 : (ulong)amount;

    /// <summary>For a text with decimals: 1.50 becomes 1.5, and 2.00 becomes 2.</summary>
    public static string ToRemoveZero(string text) => text.TrimEnd('0').TrimEnd('.');

    public static string ToStringDoller(this long cents) => $"${cents / 100}.{cents % 100:00}";

    /// <summary>The unit letter in a short form, or "".</summary>
    public static string CheckKMBT(string text) => Array.Find(["K", "M", "B", "T"], text.Contains) ?? "";

    /// <summary>Cuts a short form to <paramref name="length"/> decimals.</summary>
    public static string RoundDown(string text, int length)
    {
        if (text.Split('.', 2) is not [var whole, var rest])
            return text;
        return $"{whole}.{string.Concat(rest.TakeWhile(char.IsAsciiDigit).Take(length))}{CheckKMBT(text)}";
    }

    /// <summary>Counts a label from one amount to another in the short form; nothing cuts it short.</summary>
    public static IEnumerator RollingKMB(Label label, long start, long end, float duration)
    {
        var timer = new TimeContainer("RollingKMB", duration, neverCancel: true);
        while (timer.Advance())
        {
            label.Text = LongUtil.Lerp(start, end, timer.t).ToStringWithKMB();
            yield return null;
        }
        label.Text = end.ToStringWithKMB();
    }

    public static bool CheckN2(long value) => value is >= int.MinValue and <= int.MaxValue;

    public static bool CheckN2(float value) => float.IsInteger(value);

    public static int Abs(int value) => Math.Abs(value);
}
