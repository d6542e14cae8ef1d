/*
 * Checks that a client whose files were left half written starts again with its login. The first
 * test damages the files itself between two starts in one process; the second kills the real
 * program while it writes. There every child process shares one temporary data folder, so each
 * start finds what the last one left. A start that ends in order comes before each kill, and
 * another after it shows that the damage is overcome.
 */
using Pelanware.Tests.Desktop;
using Xunit.Abstractions;

namespace Pelanware.Tests.Journeys.Endurance;

public sealed class KilledClientTests(ITestOutputHelper output)
{
    [Fact]
    public void Half_written_settings_and_bundles_cost_the_next_start_only_a_download() => Journey.Run(
        game =>
        {
            game.LogInAsGuest(gold: 123_000).Do(Settings.Save);
            var settings = DataFolder.PathOf("settings.json");
            // Only the draft is cut, to its first 100 characters; the settings file beside it
            // stays whole.
            File.WriteAllText($"{settings}.new", File.ReadAllText(settings)[..100]);
            foreach (var bundle in Directory.GetDirectories(DataFolder.PathOf("bundles")))
            {
                // Must come before the move, as these paths still carry the folder's old name.
                Array.ForEach(Directory.GetFiles(bundle), file => File.WriteAllText(file, "{"));
                Directory.Move(bundle, $"{bundle}.part");
            }
        },
        game =>
        {
            game.Tap("Message/Yes").WaitForMainScreen().ExpectText("Profile/Nick", "Tester01")
                .ExpectText("Profile/Gold", "123,000");
            Assert.NotNull(ReplaceBundle.loadedAsset?.bgm);
            Assert.Empty(Directory.GetFileSystemEntries(DataFolder.Root, "*.new"));
            // Every game's bundle was cut short too: each asks to be fetched again, and its table then opens.
            foreach (var (code, name) in MainSteps.GameNames)
            {
                game.WaitForMainMenu().SkipTutorials().TapGame(name).Tap("Confirm/Yes").WaitUntilUsable("LobbyView/Rooms").ReturnToMainMenu();
                game.JoinTable(code, TableSteps.MostSeats[code], players: 1).ExpectSeatsAsOnServer().LeaveTable().ReturnToMainMenu();
            }
            // Can hold only after the loop, which fetches the games' bundles one by one.
            Assert.Empty(Directory.GetFileSystemEntries(DataFolder.PathOf("bundles"), "*.part"));
        });

    /// <summary>
    /// The real program, killed as soon as a draft appears, or at the latest a few seconds into its writing. Whether a kill
    /// lands within a write is up to the machine; how many did is told.
    /// </summary>
    [LongFact]
    public void A_program_killed_while_it_writes_starts_again_with_its_login()
    {
        // Declared first and so disposed last, after the processes that use the folder.
        using var data = new TempFolder();
        using (var first = Start())
        {
            Tap(first, "Terms/SelectAll", "Message/Yes", "Buttons/Guest", "GuestNotice/Play", "Nickname/Name");
            first.Ask("type ThidaOo1");
            Tap(first, "Nickname/OK");
            first.Ask("run 2");
            first.Finish();
        }

        var caught = 0;
        // Ten turns, the two patterns alternating: a settings draft, then a bundle's, five times
        // over.
        foreach (var draft in Enumerable.Repeat<string[]>(["settings.json.new", "*.part"], 5).SelectMany(drafts => drafts))
        {
            // Without its bundles the victim has to ask for the download and write them again.
            // Delete throws if the folder is missing, so each turn relies on the start before it
            // having fetched them.
            Directory.Delete(Path.Combine(data.Path, "bundles"), recursive: true);
            using (var victim = Start())
            {
                victim.Ask("wait Message/Yes 30");
                victim.Ask("run 1");
                // Told, not asked: the watch for the draft has to begin while the program is still
                // running these ten seconds.
                victim.Tell("tap Message/Yes\nrun 10");
                // A draft lasts a moment: one that is missed is killed later in its writing, or after it.
                SpinWait.SpinUntil(() => Exists(draft), TimeSpan.FromSeconds(15));
            }
            // Looked up again after the victim is gone, so it counts drafts that outlived the
            // kill, not those merely seen.
            caught += Exists(draft) ? 1 : 0;

            using var next = Start();
            // No question within six seconds is no failure, as the victim may have finished its
            // download before it was killed.
            if (next.Ask("wait Message/Yes 6") is ["ok"])
                Tap(next, "Message/Yes");
            Assert.Equal(["ok"], next.Ask("wait MainView/Shop 30"));
            next.Ask("run 2");
            // No nickname is typed in this start, so finding it shows that the first start's login
            // was kept.
            Assert.Contains(next.Ask("tree"), line => line.EndsWith("\tThidaOo1", StringComparison.Ordinal));
            Assert.Equal(0, next.Finish().Code);
        }
        output.WriteLine($"{caught} of 10 kills left a draft behind");

        ChildProcess Start() => ChildProcess.Pelan(["--headless", "--lang", "en", "--seed", "1", "--data", data.Path]);

        // Looks at the top level of the data folder, then of its bundles. The latter may not exist
        // yet after the deletion, and enumerating a missing folder throws.
        bool Exists(string draft) => Directory.EnumerateFileSystemEntries(data.Path, draft).Any()
            || (Path.Combine(data.Path, "bundles") is var cache && Directory.Exists(cache)
                && Directory.EnumerateFileSystemEntries(cache, draft).Any());
    }

    static void Tap(ChildProcess program, params string[] paths)
    {
        // Each path becomes three commands in order, so two paths make six, and the first answer
        // other than ok ends the test.
        foreach (var command in paths.SelectMany(path => (string[])[$"wait {path} 30", "run 1.5", $"tap {path}"]))
            Assert.Equal(["ok"], program.Ask(command));
    }
}
