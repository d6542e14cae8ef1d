namespace Pelanware.StandIn.Accounts;

public sealed partial class ServiceState
{
    /// <summary>The number of the latest letter or gift.</summary>
    public long LastPostNumber { get; set; }
}
