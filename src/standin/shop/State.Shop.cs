using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Accounts;

public sealed partial class ServiceState
{
    /// <summary>By order id.</summary>
    public Dictionary<string, Order> Orders { get; init; } = [];
}

public sealed partial class PlayerAccount
{
    /// <summary>The day of the player's latest special offer.</summary>
    public DateOnly? OfferDay { get; set; }

    public DateTimeOffset OfferEnds { get; set; }
}
