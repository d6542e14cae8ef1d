using System.Globalization;

namespace Pelanware.StandIn.Hosting;

/// <summary>The service keeps Myanmar's time: its days begin at midnight there.</summary>
public static class ServiceTime
{
    static readonly TimeSpan _offset = TimeSpan.FromHours(6.5);

    public static DateOnly LocalDay(this DateTimeOffset time) => DateOnly.FromDateTime(time.ToOffset(_offset).DateTime);

    /// <summary>Date and time as the histories show them.</summary>
    public static string Stamp(this DateTimeOffset time) =>
        time.ToOffset(_offset).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
