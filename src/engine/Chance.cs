namespace Pelanware.Engine;

/// <summary>The main thread's random numbers; a seed repeats them exactly.</summary>
public static class Chance
{
    static Random _random = new();

    /// <summary>In [0, 1).</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>In [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
