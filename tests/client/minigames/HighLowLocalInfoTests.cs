/*
 * Checks the on/off switches that the dice game keeps in Settings. One table pairs each stored key
 * with its reader and writer, so both tests run the same steps over every switch. The first goes
 * from stored text to the value read, the second from a write to the stored text.
 */
using Pelanware.Minigames.HighLow;

namespace Pelanware.Tests.Client.Minigames;

public sealed class HighLowLocalInfoTests : StageTest
{
    static readonly (string Key, Func<bool> Read, Action<bool> Write)[] Switches =
    [
        ("HighLowBettingList", () => HighLowLocalInfo.IsOnBettingList, on => HighLowLocalInfo.IsOnBettingList = on),
        ("HighLowChatting", () => HighLowLocalInfo.IsOnChatting, on => HighLowLocalInfo.IsOnChatting = on),
        ("HighLowHistory", () => HighLowLocalInfo.IsOnHistory, on => HighLowLocalInfo.IsOnHistory = on),
        ("HighLowRanking", () => HighLowLocalInfo.IsOnRanking, on => HighLowLocalInfo.IsOnRanking = on),
        ("HighLowSound", () => HighLowLocalInfo.IsOnSound, on => HighLowLocalInfo.IsOnSound = on),
    ];

    /// <param name="stored">The stored text, or null for none stored.</param>
    [Theory]
    [InlineData(null, true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    // A text that is no number reads as nothing stored.
    [InlineData("on", true)]
    public void Each_switch_is_on_unless_stored_as_something_other_than_one(string? stored, bool on)
    {
        foreach (var (key, _, _) in Switches)
        {
            // Null has to delete the key, as the default shows only when nothing is stored. Of the
            // numbers, only 1 means on, so "2" reads as off.
            if (stored is null)
                Settings.Delete(key);
            else
                Settings.SetString(key, stored);
        }
        Assert.All(Switches, it => Assert.Equal(on, it.Read()));
    }

    [Fact]
    public void Each_switch_keeps_its_own_key()
    {
        foreach (var (key, read, write) in Switches)
        {
            write(false);
            Assert.Equal("0", Settings.GetString(key));
            Assert.False(read());
            // Needs the other switches on, which is why each turn ends by writing true: a switch
            // left off would fail the next key's check.
            Assert.All(Switches.Where(other => other.Key != key), other => Assert.True(other.Read(), $"{other.Key} moved with {key}"));
            write(true);
            Assert.Equal("1", Settings.GetString(key));
        }
    }
}
