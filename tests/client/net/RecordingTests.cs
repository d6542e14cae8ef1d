/*
 * Checks the packet recorder, PacketStacker, and the replayer, PacketTracker, through real log
 * files. A test adds packets to the recorder and ends the session with ClearPacketLogList, after
 * which LastLog names the file that LogReader or PacketTracker.Open reads back. Replay tests also
 * put a PacketManager into the scene with Counter handlers, load the log before they start
 * IssuePackets, and run frames to move the replay on. Expected values are mostly packet numbers in
 * log order, so a lost, doubled or misplaced record shows up at once.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Pelanware.Desktop.Driving;
using Pelanware.Net.Recording;

namespace Pelanware.Tests.Client.Net;

public sealed class RecordingTests : StageTest
{
    /// <summary>
    /// Mine and Address are recorded as main info, which the recorder keeps from one session to the
    /// next. Deal opens a round in game "01"; rounds count from 0, so a log with two deals holds
    /// rounds 0 and 1.
    /// </summary>
    const int Mine = 12, Address = 131, Entry = 970102, SeatChange = 970108, Players = 970136, Deal = 10206;
    const int SusunDeal = 50201;

    readonly PacketStacker _recorder;

    /// <summary>
    /// Game "01" is the default here; a test for another game sets its own code before it records.
    /// </summary>
    public RecordingTests()
    {
        _recorder = Spawn(new PacketStacker());
        _recorder.SetGameCode("01");
    }

    [Fact]
    public void A_log_stays_in_its_folder_begins_with_the_latest_entry_and_holds_no_session_id()
    {
        // Each number is added twice but stands once in the log, because a later main-info record
        // takes the place of the earlier one.
        foreach (var number in (int[])[Mine, Address, Mine, Address])
            _recorder.AddMainInfoPacketToTrackerList(number, new ByteBuffer([1]));
        // The user id becomes part of the file name, so its path steps must not lead out of the
        // log folder. The single file found there below proves it.
        _recorder.SetUserID("/../../../evil");
        var session = TrackedGamePacketInfo.Of(new R_97_SESSIONID { szSESSIONID = "secret" });
        _recorder.AddPacketToTrackerList(session.packetNumber, session.byteBuffers[0]);
        _recorder.ClearPacketLogList();

        var log = Read(Assert.Single(Directory.GetFiles(DataFolder.PathOf(PacketStacker.LogFolder))));
        Assert.Equal([Mine, Address, session.packetNumber], Numbers(log));
        // The session record itself stays in the log, and only its text is blanked: it still
        // decodes, to an empty id.
        Assert.Equal("", new R_97_SESSIONID(log[2].byteBuffers).szSESSIONID);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(3000)] // Streams of many chunks each, whose ends the reader must find exactly.
    public void The_one_shot_writer_saves_every_waiting_record_each_time(int count)
    {
        var numbers = Enumerable.Range(1, count).ToArray();
        // Hash bytes hardly compress, so 3,000 of them fill many chunks, where equal bodies would
        // shrink to very few.
        Array.ForEach(numbers, number => _recorder.AddPacketToTrackerList(number, new ByteBuffer(Noise(number))));
        _recorder.SaveCurrentPacketToFileWithCompression();
        // Added after the first save. The second file must hold the earlier records as well as
        // these two, so a save may not empty the waiting list.
        Add(-1, -2);
        var saved = Read(_recorder.SaveCurrentPacketToFileWithCompression());
        Assert.Equal([.. numbers, -1, -2], Numbers(saved));
        // The last noisy body is compared byte for byte, since the numbers alone would not show a
        // body damaged at a chunk's edge.
        Assert.Equal(Noise(count), saved[count - 1].body);
    }

    [Fact]
    public void The_lobby_records_begin_the_session_log_and_every_one_shot()
    {
        _recorder.AddMainInfoPacketToTrackerList(Mine, new ByteBuffer([1]));
        _recorder.AddMainInfoPacketToTrackerList(Address, new ByteBuffer([1]));
        var beforeRoom = _recorder.SaveCurrentPacketToFileWithCompression();
        Add(Deal, Deal);
        _recorder.SetDateTime(new DateTime(2026, 1, 2, 3, 4, 5));
        var inRoom = _recorder.SaveCurrentPacketToFileWithCompression();
        RunFrames();
        Add(Players);
        // The one-shots in between must take nothing from the session log, which still ends up
        // with all five records.
        _recorder.ClearPacketLogList();

        // The files are read only now, so a later save that wrote over an earlier file would be
        // noticed.
        Assert.Equal([Mine, Address], Numbers(Read(beforeRoom)));
        Assert.Equal([Mine, Address, Deal, Deal], Numbers(Read(inRoom)));
        Assert.Equal([Mine, Address, Deal, Deal, Players], Numbers(Read(_recorder.LastLog)));
    }

    [Theory]
    [InlineData(0, "_Log_Logan_2.bin")]
    [InlineData(1, "_Log_Logan.bin")]
    public void A_second_session_has_a_file_of_its_own_that_begins_again_with_the_players_record(int seconds, string ending)
    {
        List<string> logs = [];
        foreach (var number in (int[])[Deal, Players])
        {
            // The first session records only Mine and the second only Address, yet the second log
            // begins with both: main info outlives the session, while the first session's deal
            // does not.
            _recorder.AddMainInfoPacketToTrackerList(number == Deal ? Mine : Address, new ByteBuffer([1]));
            _recorder.SetUserID("Logan");
            _recorder.SetGameCode("01");
            _recorder.SetDateTime(Clock.Now);
            Add(number);
            _recorder.ClearPacketLogList();
            logs.Add(_recorder.LastLog);
            // With 0 seconds both sessions would get the same name, so the second gets the suffix
            // "_2". With 1 second the time already tells them apart and no suffix is added.
            Time.Advance(TimeSpan.FromSeconds(seconds));
        }
        Assert.EndsWith(ending, logs[1]);
        Assert.Equal([Mine, Deal], Numbers(Read(logs[0])));
        Assert.Equal([Mine, Address, Players], Numbers(Read(logs[1])));
    }

    [Fact]
    public void An_empty_log_replays_nothing_and_says_so()
    {
        // Saving with nothing recorded still yields a file, and loading it has to report the empty
        // log in words, not as a fault.
        var tracker = PacketTracker.Open(_recorder.SaveCurrentPacketToFileWithCompression());
        List<string> said = [];
        Log.Written += Say;
        tracker.LoadPacketsFromFile();
        Log.Written -= Say;
        Assert.Empty(tracker.loadedPacketInfoList);
        Assert.Contains(said, text => text.EndsWith("is empty.", StringComparison.Ordinal));

        void Say(LogEntry entry) => said.Add(entry.Text);
    }

    [Fact]
    public void A_log_too_large_to_unpack_says_so_and_keeps_its_first_records()
    {
        var path = DataFolder.PathOf(Recorded(Deal).loadedFilePath);
        // A log may consist of several deflate streams, one after the other, so a stream appended
        // here is read on as part of the same log.
        using (var more = new DeflateStream(File.Open(path, FileMode.Append), CompressionLevel.Fastest))
        {
            var blank = new byte[1 << 20];
            Array.Fill(blank, (byte)' ');
            // 129 blocks of 1 MiB pass the 128 MB limit once unpacked, while the spaces keep the
            // file on disk small.
            for (var i = 0; i < 129; i++)
                more.Write(blank);
        }
        List<TrackedGamePacketInfo> packets = [];
        // The caller owns the list and LogReader fills it as it goes, so the record read before
        // the exception is still there.
        var error = Assert.Throws<InvalidDataException>(() => LogReader.Read(path, packets));
        Assert.Contains("more than 128 MB", error.Message);
        Assert.Equal([Deal], Numbers(packets));
    }

    /// <summary>
    /// In turn: a type that is no record, a record without a type, a packet without a body, a known
    /// record of another kind, and a line that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"packetNumber":1}""")]
    [InlineData("""{"type":"TrackedGamePacketInfo","packetTime":"2026-01-01T00:00:00","packetNumber":1,"body":null}""")]
    [InlineData("""{"type":"TrackedThirteenPokerLocalChangeInfo","myCardIndex":1,"changeCardIndex":2}""")]
    [InlineData("no record")]
    public void Reading_ends_with_a_clear_error_at_what_is_no_known_packet_record(string line)
    {
        var tracker = Recorded(Deal, Deal);
        var file = File.Open(DataFolder.PathOf(tracker.loadedFilePath), FileMode.Append);
        using (var more = new DeflateStream(file, CompressionLevel.Fastest))
            more.Write(Encoding.UTF8.GetBytes(line + "\n"));
        // Unlike LogReader, the tracker does not throw: it logs one fault that tells how many
        // records were good, and keeps those two.
        tracker.LoadPacketsFromFile();
        Assert.Equal(2, tracker.loadedPacketInfoList.Count);
        Assert.Contains("damaged after 2 records", Assert.Single(TakeFaults()).Text);
    }

    [Fact]
    public void A_log_cut_short_anywhere_is_reported()
    {
        var path = DataFolder.PathOf(Recorded(Deal, Deal).loadedFilePath);
        var whole = File.ReadAllBytes(path);
        // Cut to nothing, it is an empty log.
        for (var length = 1; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Throws<InvalidDataException>(() => Read(path));
        }
    }

    [Fact]
    public void Loading_drops_other_games_and_shortens_long_pauses()
    {
        (int Number, double Pause)[] packets = [(Deal, 0.5), (970003, 0), (60202, 0), (Deal, 25), (Deal, 2), (Deal, 0)];
        // The clock is moved by hand, so each record's time differs from the one before by exactly
        // the listed pause.
        foreach (var (number, pause) in packets)
        {
            Add(number);
            Time.Advance(TimeSpan.FromSeconds(pause));
        }
        var tracker = Recorded();
        tracker.LoadPacketsFromFile();
        tracker.SetPacketInfoTimeList();
        tracker.CutOffStartTime();
        // Four deals leave three pauses: 0.5 and 2 seconds stay as they were, and 25 is cut to 3.
        // The zero pauses of the packets between the first two deals add nothing.
        Assert.Equal([0.5f, 3, 2], tracker.loadedPacketTimeList.Select(pause => pause.time));
    }

    [Fact]
    public void A_replay_that_fails_still_ends_its_skip()
    {
        var deals = Table();
        // Table handles deals alone, so issuing 10222 raises the error, before the third deal at
        // which the skip to round 2 would have ended.
        var tracker = Recorded(Deal, Deal, 10222, Deal);
        tracker.LoadPacketsFromFile();
        var playback = tracker.StartRoutine(tracker.IssuePackets(EGAMELIST.GAME01_SHANKOEMEE))!;
        tracker.SkipToNextGamesWithTimeScale(2);
        RunFrames(2);
        // Two frames issue two deals, and the skip is in force: time runs at 4 and the wall screen
        // is up.
        Assert.Equal((2, 4f, true), (deals.Count, Clock.Scale, tracker.wallScreenForFastFoward.ActiveSelf));
        RunFrames();
        Assert.Contains("pkNumber : 10222", Assert.Single(TakeFaults()).Text);
        // The failure ends the routine, but its clean-up must still run. Otherwise the game would
        // stay at four times its speed behind the wall screen.
        Assert.Equal((false, 1f, false), (playback.IsRunning, Clock.Scale, tracker.wallScreenForFastFoward.ActiveSelf));
    }

    [Fact]
    public void A_replay_waits_while_the_table_holds_packets_but_not_for_ever()
    {
        var deals = Table();
        var held = true;
        PacketManager.Instance.HoldsWhile = () => held;
        var tracker = Recorded(Deal, Deal);
        tracker.LoadPacketsFromFile();
        tracker.StartRoutine(tracker.IssuePackets(EGAMELIST.GAME01_SHANKOEMEE));
        // The table holds from the start, so a whole second passes without even the first packet.
        RunSeconds(1);
        Assert.Equal(0, deals.Count);
        held = false;
        RunFrames();
        Assert.Equal(1, deals.Count);
        held = true;
        // Held again after the first deal, the replay waits at least 14 seconds and at most 16
        // before it issues the next packet anyway.
        RunSeconds(14);
        Assert.Equal(1, deals.Count);
        RunSeconds(2);
        Assert.Equal(2, deals.Count);
    }

    [Theory]
    [InlineData(EGAMELIST.GAME05_THIRTEENPOKER, SusunDeal, 0)]
    [InlineData(EGAMELIST.GAME01_SHANKOEMEE, Deal, 1)]
    public void A_replay_of_Susun_passes_over_the_packets_that_would_arrange_its_board(EGAMELIST game, int deal, int autoPlays)
    {
        // AutoPlay reaches its handler in Shan Koe Mee but not in Susun, so the rule depends on
        // the game. AutoArrange is issued in neither case.
        const int AutoArrange = 50202, AutoPlay = 970117;
        Counter deals = new(deal), arranges = new(AutoArrange), autos = new(AutoPlay);
        Stage.Instantiate(PacketManager.Build(deals, arranges, autos)).Require<PacketManager>().bIsReplayEnable = true;
        _recorder.SetGameCode(game.Code());
        var tracker = Recorded(deal, AutoArrange, AutoPlay, deal);
        tracker.LoadPacketsFromFile();
        tracker.StartRoutine(tracker.IssuePackets(game));
        // Four frames are enough for the four recorded packets, since the replay issues at most
        // one a frame when there are no pauses between them.
        RunFrames(4);
        Assert.Equal((2, 0, autoPlays), (deals.Count, arranges.Count, autos.Count));
    }

    [Fact]
    public void A_replay_issues_no_more_than_16385_packets()
    {
        var deals = Table();
        var tracker = Recorded([.. Enumerable.Repeat(Deal, 16_400)]);
        tracker.LoadPacketsFromFile();
        var playback = tracker.StartRoutine(tracker.IssuePackets(EGAMELIST.GAME01_SHANKOEMEE))!;
        // There is a frame for each of the 16,400 packets, so the replay stops because of its
        // limit and not for want of frames; the last 15 are never issued.
        RunFrames(16_400);
        Assert.Equal((16_385, false), (deals.Count, playback.IsRunning));
    }

    /// <summary>
    /// Two deals make rounds 0 and 1, so 2 and -1 are refused, and in a game without a divider even
    /// 0 is.
    /// </summary>
    [Theory]
    [InlineData("00", 0, false)] // This game has no divider.
    [InlineData("01", 2, false)]
    [InlineData("01", -1, false)]
    [InlineData("01", 1, true)]
    public void A_skip_goes_only_to_a_round_that_the_log_holds(string game, int round, bool skipping)
    {
        _recorder.SetGameCode(game);
        var tracker = Recorded(Deal, Deal);
        tracker.bIsConverting = true;
        tracker.LoadPacketsFromFile();
        tracker.SkipToNextGamesWithTimeScale(round);
        Assert.Equal(skipping, tracker.bMiddleOfSkipping);
    }

    [Fact]
    public void The_export_has_a_header_and_a_numbered_line_for_each_packet()
    {
        var tracker = Recorded(Deal, Players);
        // Read from the log beforehand, because the export leaves no packets in the tracker to
        // take the time from.
        var time = Read(tracker.loadedFilePath)[1].packetTime;
        var lines = File.ReadAllLines(tracker.ConvertSavedLogToText());
        Assert.Equal("No. , DateTime, packetNumber, packet_nAddpos, packet_nPos ,packet_ArrayByte, Ticks", lines[0]);
        Assert.Equal($"2, {time:G} and {time.Millisecond}ms, {Players}, 1, 0, {time.Ticks}, ", lines[2]);
        // The header, the two packets and three closing lines.
        Assert.Equal(6, lines.Length);
        Assert.Empty(tracker.loadedPacketInfoList);
    }

    [Fact]
    public void The_cut_at_the_middle_round_passes_over_the_opening_seat_changes()
    {
        var opening = Enumerable.Repeat(SeatChange, 16);
        // Three deals make rounds 0, 1 and 2, so the middle one is round 1, whose player list
        // comes just before its deal.
        var tracker = Recorded([Entry, Players, .. opening, Deal, SeatChange, Players, Deal, SeatChange, Deal, 10222]);
        tracker.CutTheListFromRange(bIsFormer: false);
        Assert.True(tracker.bIsStrippingInitialize);
        // Of the 17 seat changes before the middle round two remain, placed between the first
        // player list and the round's own; from there on the log is unchanged.
        Assert.Equal([Entry, Players, SeatChange, SeatChange, Players, Deal, SeatChange, Deal, 10222],
            Numbers(tracker.loadedPacketInfoList));
    }

    // The packets kept are named by their places in the log; the round's last seat change is left out wherever it is.
    [Theory]
    [InlineData(new[] { Entry, Players, Deal, SeatChange, Players, Deal, SeatChange, Players, Deal, 10222 }, 2,
        new[] { 0, 1, 3, 7, 8, 9 })]
    [InlineData(new[] { Entry, Players, SeatChange, Deal, SeatChange, Players, SeatChange, SeatChange, Deal, 10222 }, 1,
        new[] { 0, 1, 2, 4, 6, 5, 7, 8, 9 })]
    [InlineData(new[] { Entry, Players, Deal, Players, Deal, 10222 }, 1, new[] { 0, 1, 3, 4, 5 })]
    public void A_cut_keeps_the_entry_and_the_seat_changes_before_its_round_but_the_last(
        int[] numbers, int round, int[] kept)
    {
        // Numbers repeat within a log, so the body carries each packet's place to tell which of
        // several equal packets was kept.
        foreach (var (place, number) in numbers.Index())
            _recorder.AddPacketToTrackerList(number, new ByteBuffer([(byte)place]));
        var tracker = Recorded();
        tracker.CutTheListFromRange(round);
        // Order counts too. In the second case the seat changes at 2, 4 and 6 go ahead of the
        // player list at 5, while 7, the last before the deal at 8, keeps its place behind that
        // list.
        Assert.Equal(kept, tracker.loadedPacketInfoList.Select(packet => (int)packet.body[0]));
    }

    /// <summary>
    /// The first log has only rounds 0 and 1. In the second, the player list comes after the deal
    /// of round 0, so that round has none to begin with.
    /// </summary>
    [Theory]
    [InlineData(new[] { Entry, Players, Deal, SeatChange, Deal }, 2, "no round 2")]
    [InlineData(new[] { Entry, Deal, Players, Deal }, 0, "no packet 970136")]
    public void A_cut_needs_its_round_and_a_player_list_before_it(int[] numbers, int round, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Recorded(numbers).CutTheListFromRange(round)).Message);

    [Theory]
    [InlineData("SetDividePacketsCount", 1f, 2, 0)]
    [InlineData("LoadPacketsFromFile", 1f, 0, 3)]
    [InlineData("LoadPacketsFromFile CutTheListForTesting", 1f, 0, 0)]
    [InlineData("StartFastFoward", 4f, 0, 0)]
    [InlineData("StartFastFoward ResetTimeScale", 4f, 0, 0)] // Fast-forwarding holds until stopped.
    [InlineData("StartFastFoward StopFastFoward", 1f, 0, 0)]
    [InlineData("FastFowardWithTimeScale", 4f, 0, 0)]
    [InlineData("FastFowardWithTimeScale ResetTimeScale", 1f, 0, 0)]
    public void The_console_tools_count_rounds_empty_the_list_and_hurry_time(
        string calls, float scale, int rounds, int packets)
    {
        // Two deals give two rounds, and loading keeps three of the four packets because 60202
        // belongs to another game.
        var tracker = Recorded(Deal, Players, Deal, 60202);
        foreach (var call in calls.Split(' '))
        {
            // The calls go by name, as typed at a console, and act on the tracker opened above, so
            // it has to exist first.
            new TestCall(typeof(PacketTracker).Assembly).Run($"PacketTracker.{call}", []);
            RunFrames(2);
        }
        Assert.Equal((scale, rounds, packets), (Clock.Scale, tracker.countOfDividePackets, tracker.loadedPacketInfoList.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Local_moves_are_found_for_their_log_and_stepped_through_in_their_own_time(bool besideTheLog)
    {
        _recorder.SetGameCode("05");
        _recorder.SetUserID("Logan");
        Add(50201);
        // A card of -1 is no move but marks a round; the moves around it are one second apart.
        foreach (var card in (int[])[-1, 1, 2, -1, 3, 4])
        {
            _recorder.AddLocalChangeToList(card, card, Vector3.One, 0, false);
            RunSeconds(1);
        }
        _recorder.ClearPacketLogList();
        var tracker = PacketTracker.Open(_recorder.LastLog);
        var moves = Assert.Single(Directory.GetFiles(DataFolder.PathOf(PacketStacker.ToolFolder)));
        Assert.EndsWith("_LocalLog_Logan.bin", moves);
        // The moves are written to the tool folder, but must also be found when they lie next to
        // the log.
        if (besideTheLog)
            File.Move(moves, DataFolder.PathOf(PacketStacker.LogFolder, Path.GetFileName(moves)));
        tracker.LoadFromFileForLocalChanges();
        tracker.SetLocalChangeMarkedTimeList();
        tracker.SetLocalChangeInfoTimeList();
        Assert.Equal([2], tracker.markedThirteenPokerTimeList);

        tracker.IssueLocalChanges();
        // The steps keep the recorded pace, so after 3.5 seconds the stepping has come only to
        // step 2.
        RunSeconds(3.5);
        Assert.Equal(2, tracker.currentLocalChangeStep);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_replay_ends_the_stepping_through_local_moves_that_have_no_rounds(bool rounds, bool stepping)
    {
        _recorder.SetGameCode("05");
        _recorder.SetUserID("Logan");
        // Only the first list holds a -1, so only its moves are divided into rounds. A deal is
        // recorded with each move, so that the same session can be replayed.
        foreach (var card in rounds ? (int[])[1, -1, 2, 3] : [1, 2, 3])
        {
            _recorder.AddLocalChangeToList(card, card, Vector3.One, 0, false);
            Add(SusunDeal);
            RunSeconds(1);
        }
        var tracker = Recorded();
        tracker.LoadPacketsFromFile();
        tracker.LoadFromFileForLocalChanges();
        tracker.SetLocalChangeInfoTimeList();
        var steps = tracker.IssueLocalChanges()!;
        var deals = Table(SusunDeal);
        tracker.StartRoutine(tracker.IssuePackets(EGAMELIST.GAME05_THIRTEENPOKER));
        RunFrames(2);
        // The second deal waits for its recorded pause, so only one is out after two frames. By
        // then the replay has stopped the stepping if the moves had no rounds.
        Assert.Equal((1, stepping), (deals.Count, steps.IsRunning));
    }

    /// <summary>
    /// In "aaabab" the third "a" breaks a match begun at 0, and the search must fall back to 1
    /// instead of starting over. The second number is the place just behind the match, 1 + 3 = 4.
    /// </summary>
    [Theory]
    [InlineData("aaabab", "aab", 1, 4, "a")]
    [InlineData("abc", "bd", -1, -1, "")]
    public void A_text_is_found_in_a_stream(string text, string wanted, long offset, int read, string before)
    {
        // A fresh stream for each search, since reading moves the position on.
        MemoryStream Stream() => new(Encoding.UTF8.GetBytes(text));
        Assert.Equal(offset, PacketTracker.FindPosition(Stream(), Encoding.UTF8.GetBytes(wanted)));
        Assert.Equal(read, PacketTracker.GetPosition(Stream(), wanted));
        Assert.Equal(before, PacketTracker.ReadUntil(Stream(), wanted));
    }

    static IEnumerable<int> Numbers(List<TrackedGamePacketInfo> packets) => packets.Select(packet => packet.packetNumber);

    static List<TrackedGamePacketInfo> Read(string path)
    {
        List<TrackedGamePacketInfo> packets = [];
        LogReader.Read(DataFolder.PathOf(path), packets);
        return packets;
    }

    /// <summary>Bytes that pack badly, so that a log of few records spans many chunks.</summary>
    static byte[] Noise(int seed) => SHA256.HashData(BitConverter.GetBytes(seed));

    /// <summary>A game's scene with a handler of deals alone.</summary>
    static Counter Table(int deal = Deal)
    {
        var deals = new Counter(deal);
        // The manager is set to replay mode, and Deal is the only number it can handle unless
        // another is passed.
        Stage.Instantiate(PacketManager.Build(deals)).Require<PacketManager>().bIsReplayEnable = true;
        return deals;
    }

    void Add(params int[] numbers) =>
        Array.ForEach(numbers, number => _recorder.AddPacketToTrackerList(number, new ByteBuffer([1])));

    /// <summary>
    /// Ends the session, so the log also holds whatever was added before the call; without
    /// arguments it just closes and opens what is there.
    /// </summary>
    PacketTracker Recorded(params int[] numbers)
    {
        Add(numbers);
        _recorder.ClearPacketLogList();
        return PacketTracker.Open(_recorder.LastLog);
    }

    /// <summary>
    /// Takes its packet number from the constructor, so one class can stand in for the handler of
    /// any packet and count how often it is called.
    /// </summary>
    sealed class Counter : PacketHandler
    {
        public Counter(int deal) => pkNumber = deal;

        public int Count { get; private set; }

        public override void Func() => Count++;
    }
}
