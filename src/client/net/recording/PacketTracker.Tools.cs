namespace Pelanware.Net.Recording;

// Cutting a log at a round, and exporting it as text.
public sealed partial class PacketTracker
{
    /// <summary>The seat changes that filled the table at the start, which the cut at the middle round passes over.</summary>
    const int OpeningSeatChanges = 15;

    static readonly int SeatChange = R_97_CHAIRMOD.PacketNumber, PlayerList = R_97_INGAMEUSER.PacketNumber;

    /// <summary>A replay begins at the round <see cref="CountToCutOff"/>.</summary>
    public bool bIsStrippingInitialize { get; set; }

    public int CountToCutOff { get; set; }
    public int countOfDividePackets { get; private set; }

    // Every game's family deals a round with its message "R_<code>_DIVIDE".
    int Divider => MessageCatalogue.All.FirstOrDefault(kind =>
        kind.Direction == PacketDirection.ToClient && kind.Name == $"R_{currentGameCode.Code()}_DIVIDE")?.Number ?? 0;

    /// <summary>The list's indices of the deals.</summary>
    public List<int> FindDividePackets() => IndicesOf(Divider);

    [TestMethod]
    public int SetDividePacketsCount()
    {
        LoadPacketsFromFile();
        countOfDividePackets = FindDividePackets().Count;
        ClearPacketList();
        return countOfDividePackets;
    }

    [TestMethod]
    public void CutTheListForTesting()
    {
        LoadPacketsFromFile();
        ClearPacketList();
    }

    /// <summary>
    /// Leaves the room's entry, the seat changes before a round counted from 0 but for the last of them, and all from the
    /// player list before that round on.
    /// </summary>
    [TestMethod]
    public void CutTheListFromRange(int startDividePacketIndex)
    {
        LoadPacketsFromFile();
        var deal = Deal(startDividePacketIndex);
        var lastChange = Nearest(SeatChange, deal);
        var firstPlayers = IndicesOf(PlayerList) is [var first, ..] ? first : throw Missing(PlayerList);
        var changes = GetPairOfChairModPackets(firstPlayers, deal).Indices.Where(index => index < lastChange);
        Cut(changes, Found(PlayerList, Nearest(PlayerList, deal)));
    }

    /// <summary>Cuts at the last seat change before the middle round.</summary>
    [TestMethod]
    public void CutTheListFromRange(bool bIsFormer)
    {
        LoadPacketsFromFile();
        bIsStrippingInitialize = true;
        var start = Found(SeatChange, Nearest(SeatChange, Deal(FindDividePackets().Count / 2)));
        var changes = GetPairOfChairModPackets().Indices;
        Cut(changes.Take(changes.Skip(OpeningSeatChanges).Count(index => index < start)), start);
    }

    public (Queue<TrackedGamePacketInfo> Packets, List<int> Indices) GetPairOfChairModPackets(int src = 0, int dst = int.MaxValue)
    {
        var indices = IndicesOf(SeatChange).FindAll(index => index >= src && index < dst);
        return (new(indices.Select(index => loadedPacketInfoList[index])), indices);
    }

    /// <summary>Writes a line for each packet, and gives the file's path.</summary>
    [TestMethod]
    public string ConvertSavedLogToText()
    {
        LoadPacketsFromFile();
        var folder = Directory.CreateDirectory(DataFolder.PathOf(PacketStacker.ToolFolder, "LoadedPackets"));
        var path = Path.Combine(folder.FullName, $"PacketsTrackedList_{currentGameCode}.txt");
        File.WriteAllLines(path,
        [
            "No. , DateTime, packetNumber, packet_nAddpos, packet_nPos ,packet_ArrayByte, Ticks",
            .. loadedPacketInfoList.Select((packet, i) =>
                $"{i + 1}, {packet.packetTime:G} and {packet.packetTime.Millisecond}ms, "
                + $"{packet.packetNumber}, {packet.body.Length}, 0, {packet.packetTime.Ticks}, "),
            "",
            "End Of DateLines",
            "",
        ]);
        ClearPacketList();
        return path;
    }

    void Cut(IEnumerable<int> seatChanges, int start)
    {
        var entry = Enumerable.Range(0, IndicesOf(PlayerList).FirstOrDefault(start) + 1);
        var rest = Enumerable.Range(start, loadedPacketInfoList.Count - start);
        loadedPacketInfoList = [.. entry.Union(seatChanges).Union(rest).Select(index => loadedPacketInfoList[index])];
    }

    int Deal(int round) => FindDividePackets() is var deals && round >= 0 && round < deals.Count
        ? deals[round]
        : throw new InvalidDataException($"The log has no round {round}.");

    /// <summary>The index of the last packet of the number at or before an index; -1 when there is none.</summary>
    int Nearest(int number, int before) => loadedPacketInfoList.FindLastIndex(before, packet => packet.packetNumber == number);

    static int Found(int number, int index) => index >= 0 ? index : throw Missing(number);

    static InvalidDataException Missing(int number) => new($"The log has no packet {number} before that round.");

    List<int> IndicesOf(int number) =>
        [.. loadedPacketInfoList.Index().Where(entry => entry.Item.packetNumber == number).Select(entry => entry.Index)];
}
