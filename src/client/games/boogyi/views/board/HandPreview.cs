namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>What five ranks in board order would be worth. A card that is still hidden has rank 0.</summary>
public readonly struct HandPreview(int[] ranks)
{
    public const int NoHandTheme = 0, TimesFiveTheme = 3, TimesTenTheme = 4;

    // By the value of the group of two, once the group of three makes a ten.
    static readonly int[] sumToMulti = [5, 2, 2, 2, 2, 2, 2, 2, 3, 4];

    public int Triple => (ranks[0] + ranks[1] + ranks[2]) % 10;
    public int Pair => (ranks[3] + ranks[4]) % 10;
    public bool IsPeeking => ranks[4] == 0;

    /// <summary>Worth the same however it is arranged.</summary>
    public bool IsSpecial => Multiplier >= 5;

    /// <summary>0 for no hand.</summary>
    public int Multiplier =>
        IsPeeking ? 0
        : ranks.Sum() <= 10 ? 10
        : ranks.Sum() % 10 == 0 ? 5
        : Triple != 0 ? 0
        : sumToMulti[Pair];

    public int Theme => Multiplier switch { 10 => TimesTenTheme, 5 or 4 => TimesFiveTheme, 3 => 2, 2 => 1, _ => NoHandTheme };

    /// <summary>Whether any three of the cards make a ten: the other two then end in the total's last digit.</summary>
    public bool CanMakeTen
    {
        get
        {
            var all = ranks;
            return all.Where((first, i) => all.Skip(i + 1).Any(second => (all.Sum() - first - second) % 10 == 0)).Any();
        }
    }

    public static string Shown(int value) => value == 0 ? "10" : $"{value}";
}
