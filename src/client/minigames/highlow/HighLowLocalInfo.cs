namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The player's stored switches for the dice game's windows and sound, each on unless stored otherwise. No screen offers
/// them yet, so nothing reads them; they are kept so that a setting stored by an earlier version stays readable.
/// </summary>
public static class HighLowLocalInfo
{
    public static bool IsOnBettingList { get => Get("HighLowBettingList"); set => Set("HighLowBettingList", value); }

    public static bool IsOnChatting { get => Get("HighLowChatting"); set => Set("HighLowChatting", value); }

    public static bool IsOnHistory { get => Get("HighLowHistory"); set => Set("HighLowHistory", value); }

    public static bool IsOnRanking { get => Get("HighLowRanking"); set => Set("HighLowRanking", value); }

    public static bool IsOnSound { get => Get("HighLowSound"); set => Set("HighLowSound", value); }

    // Stored as 1 for on; any other number is off.
    static bool Get(string key) => Settings.GetInt(key, 1) == 1;

    static void Set(string key, bool on) => Settings.SetInt(key, on ? 1 : 0);
}
