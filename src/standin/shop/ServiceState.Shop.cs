using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Accounts;

public sealed partial class ServiceState
{
    /// <summary>By order id.</summary>
    public Dictionary<string, Order> Orders { get; init; } = [];
}
