namespace Pelanware.Account.Shop;

/// <summary>The time that an offer has left.</summary>
static class Countdown
{
    /// <summary>Shows each second down to 1, and ends when the last has passed. Whole days are not shown.</summary>
    public static IEnumerator Run(Label label, int seconds)
    {
        for (; seconds >= 1; seconds--)
        {
            var left = TimeSpan.FromSeconds(seconds);
            label.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.Seconds(1);
        }
    }
}
