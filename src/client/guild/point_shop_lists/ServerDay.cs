using System.Globalization;

namespace Pelanware.Guild.PointShopLists;

/// <summary>The days of the point shop's lists, which the server writes "yyyyMMdd".</summary>
static class ServerDay
{
    /// <summary>Day, month and year; a text that is no such day, as it came.</summary>
    public static string Shown(string day) =>
        DateOnly.TryParseExact(day, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture)
            : day;
}
