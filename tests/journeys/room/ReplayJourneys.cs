/*
 * Records rounds of play and replays them without a service, then exercises the harness that calls
 * methods by name with typed text. The first journey takes two runs of the game that share a data
 * folder: the first leaves a packet log and a line of the seats' gold, the second replays the log
 * and must arrive at that same line. The second journey checks arguments, delayed routines, trips
 * in and out of rooms, and a recorder that is switched off.
 */
using Pelanware.Desktop.Driving;
using Pelanware.Dev.Harness;
using Pelanware.Games.Shan.Views;
using Pelanware.Net.Recording;
using Pelanware.Protocol.Shan;
using Pelanware.Ui;

namespace Pelanware.Tests.Journeys.Room;

public sealed class ReplayJourneys
{
    [Fact]
    public void Recorded_rounds_replay_with_no_service_and_can_be_skipped_cut_and_exported() => Journey.Run(
        game =>
        {
            game.Call("PacketStacker.Record").LogInAsGuest(gold: 500_000).JoinShan(5).PlayRounds(3).ExpectSweptTable();
            File.WriteAllText(DataFolder.PathOf("seats"), Seats());
        },
        game =>
        {
            game.StandIn.Dispose();
            var log = PacketTracker.GetFileInFolder(PacketStacker.LogFolder, bWillFindOldest: false)!.FullName;
            var seats = File.ReadAllText(DataFolder.PathOf("seats"));
            game.WaitForScene("Login").Call("PacketTracker.Replay", log).WaitUntilSeated("01");
            game.WaitForStep(E_GAMESTEP.IS_RESULT_WIN).Shot("replay");
            Assert.NotEmpty(ResourcePool.GetAll<ShanCard>());

            var tracker = PacketTracker.Instance;
            game.Call("PacketTracker.SkipToNextGamesWithTimeScale", "2").WaitFor("ReplayWall").Shot("replay-skipping");
            game.WaitUntilGone("ReplayWall", 60);
            // Index 2 is the third round's deal: the skip must stop exactly there and put the
            // clock back to normal speed.
            Assert.Equal((tracker.FindDividePackets()[2], 1), (tracker.currentReplayStep, Clock.Scale));
            Assert.Equal(seats, PlayedOut(game));

            game.Call("PacketTracker.Replay", log, "2").Run(2);
            // This replay is cut to a single deal, yet must end with the same gold at every seat
            // as all three rounds did.
            Assert.Single(tracker.FindDividePackets());
            Assert.Equal(seats, PlayedOut(game));

            var lines = File.ReadAllLines(tracker.ConvertSavedLogToText());
            // The export holds all three deals although the tracker now has one, so it follows the
            // saved log and not the cut.
            Assert.Equal(3, lines.Count(line => line.Contains($"ms, {R_01_DIVIDE.PacketNumber}, ")));
            Assert.Equal(["", "End Of DateLines", ""], lines[^3..]);

            game.Call("PacketTracker.LoadPacketsFromFile").Call("PacketTracker.RewindLocalChangeTimes", "0");
            Assert.NotEmpty(tracker.loadedPacketInfoList);
            game.Call("PacketTracker.ClearPacketList").Call("PacketStacker.SetDateTime", "2026-01-02_030405");
            Assert.Empty(tracker.loadedPacketInfoList);
        });

    [Fact]
    public void The_harness_takes_typed_arguments_and_loops_in_and_out_of_rooms() => Journey.Run(game =>
    {
        game.LogInAsGuest().EnterLobby("Shan")
            .Call("Tester.SimpleCall", """{"a":2}""", "1,2,3", "#FF0000", "0.5", "text")
            .Call("Tester.Call", "7", "0.5", "0.25", "9000000000")
            .Call("Tester.ParameterTest", Art.Coin, "1,0,0,0.5", "1,2,3")
            .Call("Tester.RoutineTest", "1", "later")
            .Call("Test.Test11").Run(1);
        // The text "many" cannot become the Int64 that the fourth parameter needs, and the error
        // must spell out the whole signature.
        var misfit = Assert.Throws<DriverException>(() => game.Call("Tester.Call", "7", "0.5", "0.25", "many"));
        Assert.Contains("takes (Int32 whole, Single single, Double precise, Int64 large)", misfit.Message);
        // Checked as absent first, so that finding the entry after Test.Clear means something.
        Assert.DoesNotContain(game.Logged, entry => entry.Text == "end");
        game.Call("Test.Clear").RunFrames(3);
        Assert.Contains(game.Logged, entry => entry.Text == "end");

        // With the recorder switched off, the rooms below leave nothing recorded.
        game.Call("PacketStacker.Record", "true").Call("PacketStacker.Record", "false");
        game.Call("CommonTester.TestInAndOut", "100").WaitUntil(() => CommonTester.Instance.Trips == 3, 60);
        // Ten more seconds must leave the game in the lobby; a loop that had not really stopped
        // would have entered a room again.
        game.Call("CommonTester.TestInAndOutStop").WaitUntilUsable("LobbyView/Rooms").Run(10).WaitForScene("Main", 0);
        Assert.False(Directory.Exists(DataFolder.PathOf(PacketStacker.LogFolder)));
        var waiting = DataFolder.PathOf(PacketStacker.Instance.SaveCurrentPacketToFileWithCompression());
        // A save with nothing recorded must still give a file that reads back, with zero packets.
        Assert.Equal(0, LogReader.Read(waiting, new List<TrackedGamePacketInfo>()));
    });

    static string PlayedOut(Game game)
    {
        // The pattern also fails on a null Playback, so a replay that has not begun is not taken
        // for a finished one.
        game.WaitUntil(() => PacketTracker.Instance.Playback is { IsRunning: false }, 200).Run(1);
        return Seats();
    }

    /// <summary>
    /// Nick and gold of each named seat, sorted so that two runs compare equal whatever order the
    /// pool gives the players in.
    /// </summary>
    static string Seats() =>
        string.Join(' ', ResourcePool.GetAll<GamePlayer>(player => player.Nick != "")
            .Select(player => $"{player.Nick}:{player.Have}").Order());
}
