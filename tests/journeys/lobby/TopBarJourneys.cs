/*
 * Compares the top bar before and after a round at a table, sampling it while the main scene comes
 * back. Name, level and photo must hold throughout, while the gold starts at the old amount and
 * runs to the account's.
 */
using Pelanware.Lobby.Main;

namespace Pelanware.Tests.Journeys.Lobby;

public sealed class TopBarJourneys
{
    [Fact]
    public void The_bar_keeps_what_it_showed_across_a_table_and_counts_on_from_there() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 1_980_000);
        // Listening starts before the menu is awaited, so that the greeting is not missed.
        var ears = Ears.Listen();
        game.WaitForMainMenu().Run(1);
        // The hostess greets a player who has just logged in.
        Assert.Single(ears.Heard, key => key is "Greet1" or "Greet2" or "Greet3");
        var before = Shown()!.Value;
        Assert.Equal(("Tester01", "1,980,000"), (before.Nick, before.Gold));

        game.JoinTable("01").PlayRounds(1).TapInMenu("Leave");
        game.WaitUntil(() => Stage.Scene.Name == "Main" && Shown() is not null, 60);
        List<(string Nick, string Level, string Gold, string? Photo)> seen = [];
        // Sampling lasts until the scene is active and at least 30 samples are taken, so a quick
        // entry still gives enough.
        while (!PelanSceneManager.Instance.isActive || seen.Count < 30)
        {
            seen.Add(Shown()!.Value);
            game.RunFrames();
        }
        Assert.All(seen, shown => Assert.Equal((before.Nick, before.Level, before.Photo), (shown.Nick, shown.Level, shown.Photo)));
        Assert.Equal(before.Gold, seen[0].Gold);
        var final = game.Account().Gold;
        game.WaitUntil(() => Shown()!.Value.Gold == final.ToNumberString());
        var counted = seen.Select(shown => long.Parse(shown.Gold.Replace(",", ""))).ToList();
        // The round may win or lose: ending at 1,950,000, each sample must lie from there to
        // 1,980,000.
        Assert.All(counted, gold => Assert.InRange(gold, Math.Min(1_980_000, final), Math.Max(1_980_000, final)));
        // Back from a table, the player is not greeted again.
        ears = Ears.Listen();
        game.Run(3);
        Assert.DoesNotContain(ears.Heard, key => key.StartsWith("Greet"));
    });

    /// <summary>
    /// Gives null when there is no living bar, so callers wait for one before reading Value.
    /// </summary>
    static (string Nick, string Level, string Gold, string? Photo)? Shown() =>
        Stage.Find<MainTopProfile>() is { IsAlive: true } bar
            ? (bar.labelNick.Text, bar.labelLv.Text, bar.labelGold.Text, bar.profileImage.Picture?.Name)
            : null;
}
