namespace Pelanware.StandIn.Accounts;

public sealed partial class PlayerAccount
{
    /// <summary>HighLow was shown locked, so that reaching its level plays the unlocking.</summary>
    public bool HighLowShownLocked { get; set; }
}
