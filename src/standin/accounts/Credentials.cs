using System.Text.Json.Serialization;

namespace Pelanware.StandIn.Accounts;

public enum Provider { Facebook, Google }

/// <summary>The ways into one account.</summary>
public sealed class Credentials
{
    /// <summary>The device that enters as this guest; empty once the account is linked to a provider.</summary>
    public string GuestDevice { get; set; } = "";

    /// <summary>The player's user id at each linked provider.</summary>
    public Dictionary<Provider, string> OpenIds { get; init; } = [];

    public string Email { get; set; } = "";

    public PasswordHash? Password { get; set; }

    /// <summary>The password of the safe box; null until one is set.</summary>
    public PasswordHash? SafePassword { get; set; }

    [JsonIgnore]
    public bool IsGuest => GuestDevice != "";
}
