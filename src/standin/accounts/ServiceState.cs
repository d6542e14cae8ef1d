namespace Pelanware.StandIn.Accounts;

/// <summary>
/// Everything that outlives the process. A feature whose state belongs to no single account adds a public property with a
/// setter in a partial file of its own.
/// </summary>
public sealed partial class ServiceState
{
    /// <summary>Players and bots, oldest first.</summary>
    public List<PlayerAccount> Accounts { get; init; } = [];

    /// <summary>Uploaded PNG files by photo name.</summary>
    public Dictionary<string, byte[]> Photos { get; init; } = [];
}
