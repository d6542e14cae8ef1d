using System.Globalization;

namespace Pelanware.StandIn;

/// <summary>How the service writes gold and prices in its texts.</summary>
static class Amounts
{
    public static string Grouped(this long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
