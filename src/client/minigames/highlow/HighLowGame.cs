namespace Pelanware.Minigames.HighLow;

/// <summary>What outlives the popup: the round's step, the gold that the game shows, and who waits for the dice.</summary>
public static class HighLowGame
{
    static HighLowGame() => Statics.Remember(typeof(HighLowGame));

    /// <summary>A sum under this is low.</summary>
    public const int HighFrom = 11;

    public static int step { get; set; }

    public static long myGold { get; set; }

    /// <summary>The last dice, kept for a board that opens while they are shown; cleared when a round begins.</summary>
    public static R_00_DS_RESULT_DICE? lastDiceResult { get; set; }

    /// <summary>Also writes the board's gold label, where a board is open.</summary>
    public static long MyGold
    {
        get => myGold;
        set
        {
            myGold = value;
            if (HighLowMainPad.Instance is { IsAlive: true } pad)
                pad.mygold.Text = NumberUtil.ToNumberString(value);
        }
    }

    /// <summary>The dice of a result have come to rest.</summary>
    public static event Action<R_00_DS_RESULT_DICE>? onDiceResultEnd;

    /// <summary>A sum to add to the histories.</summary>
    public static event Action<int>? onHistoryAdd;

    public static bool IsLow(int sum) => sum < HighFrom;

    public static void Enqueue(int sum) => onHistoryAdd?.Invoke(sum);

    public static void DiceResultEnd(R_00_DS_RESULT_DICE result) => onDiceResultEnd?.Invoke(result);

    /// <summary>How many listen, to tell that none is left behind.</summary>
    public static int Listeners => (onDiceResultEnd?.GetInvocationList().Length ?? 0) + (onHistoryAdd?.GetInvocationList().Length ?? 0);
}
