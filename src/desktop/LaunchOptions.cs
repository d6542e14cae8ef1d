namespace Pelanware.Desktop;

/// <summary>How one run of the client is set up.</summary>
public sealed record LaunchOptions
{
    public required string Data { get; init; }

    /// <summary>"my" or "en"; null is Myanmar.</summary>
    public string? Language { get; init; }

    public int? Seed { get; init; }

    /// <summary>The variant file of another service; null starts the stand-in: in this process, or beside a window in one of its own.</summary>
    public string? Variant { get; init; }

    /// <summary>A stand-in that already runs in this process, for a second client.</summary>
    public LocalStandIn? SharedStandIn { get; init; }

    public DevicePlatform Platform { get; init; }

    /// <summary>A scene to open in place of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>The outside services that the host provides.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}

/// <summary>An option, a file or the machine does not allow the run; the message is one line for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
