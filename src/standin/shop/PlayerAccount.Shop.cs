namespace Pelanware.StandIn.Accounts;

public sealed partial class PlayerAccount
{
    /// <summary>The day of the player's latest special offer.</summary>
    public DateOnly? OfferDay { get; set; }

    public DateTimeOffset OfferEnds { get; set; }
}
