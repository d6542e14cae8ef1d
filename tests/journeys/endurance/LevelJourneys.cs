using Pelanware.Dev.Harness;
using Pelanware.Minigames.HighLow;
using Pelanware.StandIn.Lobby.HighLow;
using Pelanware.Tests.Journeys.Guilds;
using Xunit.Abstractions;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>Whatever is repeated must leave the client as large as it found it.</summary>
public sealed class LevelJourneys(ITestOutputHelper output)
{
    static readonly string[] _headlines =
    [
        "all objects", "SceneObject", Census.Destroyed, "components", "Routine", "TimeContainer", "handlers",
        "taken from pools", Census.LeftScenes,
    ];

    // What a frame destroys may still be held until the next one; a whole scene is thousands.
    const int MostLeftBehind = 50;

    // These fill from a fixed stock of pictures, letters and clips, which takes longer than a short run.
    static readonly string[] _caches = ["Pictures", "VectorPicture", "Raster", "FontFace", "Rig", "all objects", "handlers"];

    // Held to a fixed capacity, so even a long run may see them fill: the kerning of the pairs of letters that new names bring.
    static readonly string[] _bounded = ["FontFace._kerning"];

    static int Repeats => RunLength.Pick(12, 200);
    static int RepeatsPerSample => RunLength.Pick(1, 25);

    [Fact]
    public void Joining_and_leaving_keeps_nothing() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).EnterLobby("Shan").Call("CommonTester.TestInAndOut", "1000");
        ExpectLevel(game, trip => game.HurryUntil(() => CommonTester.Instance.Trips == trip, "The trip's end")
            .HurryUntil(() => Stage.Scene.Name == "Main" && cSceneManager.loadDone, "The lobby"));
        game.Call("CommonTester.TestInAndOutStop").ExpectText("Profile/Gold", game.Account().Gold.ToNumberString());
    });

    [Theory]
    [InlineData("01")]
    [InlineData("04")]
    [InlineData("05")]
    [InlineData("06")]
    [InlineData("07")]
    [InlineData("08")]
    public void Round_after_round_keeps_nothing(string code) => Journey.Run(game =>
    {
        var table = game.LogInAsGuest(gold: 5_000_000).JoinTable(code, TableSteps.MostSeats[code], ante: 100).Tap("AutoSet").Table();
        table.Crowd = null;
        ExpectLevel(game, round => game.HurryUntil(() => table.RoundsPlayed >= round, "The round's end").Hurry(0.5));
        game.ExpectSeatsAsOnServer();
    });

    [Fact]
    public void HighLow_round_after_round_open_and_shut_keeps_nothing() => Journey.Run(game =>
    {
        var table = game.StandIn.Get<HighLowTable>();
        table.BetSeconds = 3;
        game.LogInAsGuest(gold: 5_000_000).WaitForMainMenu();
        var first = table.Round.Number;
        ExpectLevel(game, round =>
        {
            var open = round % 2 == 1;
            if (open)
                game.Tap("SideButtons/HighLow").WaitFor("HighLow/Board");
            game.HurryUntil(() => table.Round.Number >= first + round, "The round's start");
            if (!open)
                return;
            game.Tap("HighLow/Close").WaitUntilGone("HighLow/Board").Run(0.5);
            Assert.Equal(0, HighLowGame.Listeners);
        });
    });

    [Fact]
    public void The_guild_opened_talked_in_and_shut_keeps_nothing() => Journey.Run(game =>
    {
        var guild = game.LogInAsGuest(gold: 5_000_000).WaitForMainMenu().FoundGuild("20240", "Lotus", 100, 200, 300);
        // A full page of history, so that the lines said here take the place of others.
        game.Do(() => Enumerable.Range(0, 40).ToList().ForEach(line => game.Guilds().Say(guild, "Mya", $"Earlier {line}", 0)));
        ExpectLevel(game, round =>
        {
            game.OpenGuild().WaitFor("Members/List/Member[3]/Nick").Fill("Chat/Input", $"Line {round}").Tap("Chat/Send")
                .WaitUntil(() => guild.Chat is [.., { Text: var said }] && said == $"Line {round}");
            game.Tap("Tools/Row/Members").WaitFor("GuildMM/Member[0]/Nick").Tap("GuildMM/Close").WaitUntilGone("GuildMM/Close");
            game.Tap("Guild/Page/Head/Back").WaitUntilGone("Guild/Page/Head/Title", 4).WaitForMainMenu();
        });
    });

    void ExpectLevel(Game game, Action<int> repeat)
    {
        List<Dictionary<string, int>> samples = [];
        for (var count = 1; count <= Repeats; count++)
        {
            repeat(count);
            game.Draw();
            game.StandIn.Lobby.Script.ClearRecord();
            game.StandIn.Rooms.Script.ClearRecord();
            // The first repeat too, so that the figures show the whole way from a fresh table.
            if (count % RepeatsPerSample != 0 && count != 1)
                continue;
            samples.Add(Census.Take());
            var holders = samples[^1].Where(count => count.Key.StartsWith(Census.Destroyed + " held by"))
                .Select(count => $"{count.Key}: {count.Value}");
            // A shut panel as much as a left scene: what a frame destroyed may be held until the next one, no longer.
            Assert.True(samples[^1][Census.Destroyed] <= MostLeftBehind, $"Kept after {count}: {string.Join("; ", holders)}");
            output.WriteLine($"After {count} ({Clock.UnscaledTime:0} s): process {Environment.WorkingSet >> 20} MB, "
                + $"heap {GC.GetTotalMemory(RunLength.IsLong) >> 20} MB, "
                + string.Join(", ", _headlines.Select(name => $"{name} {samples[^1].GetValueOrDefault(name)}")));
        }

        // What gained most from the first sample to the last, by class and by holding field, to name what a growing total is.
        var gains = samples[^1].Select(count => (count.Key, Gain: count.Value - samples[0].GetValueOrDefault(count.Key)))
            .Where(gain => gain.Gain > 0).OrderByDescending(gain => gain.Gain).Take(12);
        output.WriteLine("Gained: " + string.Join(", ", gains.Select(gain => $"{gain.Key} {gain.Gain}")));

        var growing = samples[^1].Keys.Where(name => (RunLength.IsLong || !_caches.Any(name.StartsWith)) && !_bounded.Contains(name))
            .Select(name => (name, Counts: samples.ConvertAll(sample => sample.GetValueOrDefault(name))))
            .Where(series => Grows(series.Counts)).Select(series => $"{series.name}: {string.Join(' ', series.Counts)}").ToList();
        Assert.True(growing is [], $"Growing: {string.Join("; ", growing)}");
    }

    /// <summary>A cache fills ever more slowly, and what is in use goes up and down; a leak gains in every interval.</summary>
    static bool Grows(List<int> counts) =>
        counts.Zip(counts.Skip(1)).All(pair => pair.Second - pair.First > RepeatsPerSample / 2);
}
