namespace Pelanware.Guild.BuySelector;

/// <summary>Where a guild's purchase stands; the routines, the payment answer and the store hand it on.</summary>
public static class GuildBuyState
{
    static GuildBuyState() => Statics.Remember(typeof(GuildBuyState));

    public enum State
    {
        None = -1,
        PelanServerReadyCheckStart = 0,
        PelanServerReadyCheckComplete = 1,
        GoogleServerIABStart = 2,
        GoogleServerIABComplete = 3,
        PelanServerCompleteStart = 4,
        PelanServerCompleteComplete = 5,
        Error = 99,
    }

    public static State state = State.None;
}
