using Pelanware.Protocol.Transport;

namespace Pelanware.StandIn;

/// <summary>How the stand-in service is started.</summary>
public sealed record StandInOptions
{
    /// <summary>Holds the service's state file and the variant file that it writes for clients.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>The web side's port; 0 takes a free one, as the lobby and the rooms always do.</summary>
    public int Port { get; init; }

    /// <summary>
    /// Set to run in lock-step: the service then acts on packets and alarms only inside <see cref="StandInHost.Settle"/>, and
    /// keeps a record of all that it receives and sends.
    /// </summary>
    public Traffic? Traffic { get; init; }

    /// <summary>Re-encodes Myanmar text for the font in which the service paints its tutorials and banners.</summary>
    public Func<string, string> ToZawgyi { get; init; } = text => text;

    /// <summary>Hears of errors in the service's own logic, each of which ends only the call that raised it.</summary>
    public Action<string, Exception?> OnError { get; init; } = (text, error) => Console.Error.WriteLine($"{text}\n{error}");
}
