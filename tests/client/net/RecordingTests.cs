using System.IO.Compression;
using System.Text;
using Pelanware.Net.Recording;

namespace Pelanware.Tests.Client.Net;

public sealed class RecordingTests : StageTest
{
    const int Mine = 12, Address = 131, Entry = 970102, SeatChange = 970108, Players = 970136, Deal = 10206;

    readonly PacketStacker _recorder;

    public RecordingTests()
    {
        _recorder = Spawn(new PacketStacker());
        _recorder.SetGameCode("01");
    }

    [Fact]
    public void A_log_stays_in_its_folder_begins_with_the_latest_entry_and_holds_no_session_id()
    {
        foreach (var number in (int[])[Mine, Address, Mine, Address])
            _recorder.AddMainInfoPacketToTrackerList(number, new ByteBuffer([1]));
        _recorder.SetUserID("/../../../evil");
        var session = TrackedGamePacketInfo.Of(new R_97_SESSIONID { szSESSIONID = "secret" });
        _recorder.AddPacketToTrackerList(session.packetNumber, session.byteBuffers[0]);
        _recorder.ClearPacketLogList();

        var log = Read(Assert.Single(Directory.GetFiles(DataFolder.PathOf(PacketStacker.LogFolder))));
        Assert.Equal([Mine, Address, session.packetNumber], Numbers(log));
        Assert.Equal("", new R_97_SESSIONID(log[2].byteBuffers).szSESSIONID);
    }

    [Fact]
    public void The_one_shot_writer_saves_every_waiting_record_each_time()
    {
        Add(1, 2, 3);
        _recorder.SaveCurrentPacketToFileWithCompression();
        Add(4, 5);
        Assert.Equal([1, 2, 3, 4, 5], Numbers(Read(_recorder.SaveCurrentPacketToFileWithCompression())));
    }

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
        tracker.LoadPacketsFromFile();
        Assert.Equal(2, tracker.loadedPacketInfoList.Count);
        Assert.Contains("damaged after 2 records", Assert.Single(TakeFaults()).Text);
    }

    [Fact]
    public void A_log_cut_short_anywhere_is_reported()
    {
        var path = DataFolder.PathOf(Recorded(Deal, Deal).loadedFilePath);
        var whole = File.ReadAllBytes(path);
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Throws<InvalidDataException>(() => Read(path));
        }
    }

    [Fact]
    public void Loading_drops_other_games_and_shortens_long_pauses()
    {
        (int Number, double Pause)[] packets = [(Deal, 0.5), (970003, 0), (60202, 0), (Deal, 25), (Deal, 2), (Deal, 0)];
        foreach (var (number, pause) in packets)
        {
            Add(number);
            Time.Advance(TimeSpan.FromSeconds(pause));
        }
        var tracker = Recorded();
        tracker.LoadPacketsFromFile();
        tracker.SetPacketInfoTimeList();
        tracker.CutOffStartTime();
        Assert.Equal([0.5f, 3, 2], tracker.loadedPacketTimeList.Select(pause => pause.time));
    }

    [Fact]
    public void A_cut_keeps_the_entry_and_every_seat_change_before_its_round()
    {
        var tracker = Recorded(Entry, Players, Deal, SeatChange, Players, Deal, SeatChange, Players, Deal, 10222);
        tracker.CutTheListFromRange(2);
        Assert.Equal([Entry, Players, SeatChange, SeatChange, Players, Deal, 10222], Numbers(tracker.loadedPacketInfoList));
        Assert.Throws<InvalidDataException>(() => tracker.CutTheListFromRange(3));
    }

    [Fact]
    public void Local_moves_are_found_beside_their_log_and_stepped_through_in_their_own_time()
    {
        _recorder.SetGameCode("05");
        foreach (var card in (int[])[-1, 1, 2, -1, 3, 4])
        {
            _recorder.AddLocalChangeToList(card, card, Vector3.One, 0, false);
            RunSeconds(1);
        }
        var tracker = PacketTracker.Open(_recorder.SaveCurrentPacketToFileWithCompression());
        _recorder.ClearPacketLogList();
        tracker.LoadFromFileForLocalChanges();
        tracker.SetLocalChangeMarkedTimeList();
        tracker.SetLocalChangeInfoTimeList();
        Assert.Equal([2], tracker.markedThirteenPokerTimeList);

        tracker.StartRoutine(tracker.IssueLocalChanges());
        RunSeconds(3.5);
        Assert.Equal(2, tracker.currentLocalChangeStep);
    }

    [Theory]
    [InlineData("aaabab", "aab", 1, 4, "a")]
    [InlineData("abc", "bd", -1, -1, "")]
    public void A_text_is_found_in_a_stream(string text, string wanted, long offset, int read, string before)
    {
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

    void Add(params int[] numbers) =>
        Array.ForEach(numbers, number => _recorder.AddPacketToTrackerList(number, new ByteBuffer([1])));

    PacketTracker Recorded(params int[] numbers)
    {
        Add(numbers);
        _recorder.ClearPacketLogList();
        return PacketTracker.Open(_recorder.LastLog);
    }
}
