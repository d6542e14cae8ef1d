namespace Pelanware.Net.Recording;

// Reading a log, and rebuilding from it what the lobby would have told the room.
public sealed partial class PacketTracker
{
    const int FamilySize = 10000, RoomFamily = 97;
    const string ProjectPrefix = "Assets/";

    TrackedGamePacketInfo? gameInfoPacket;

    public string loadedFilePath { get; set; } = "";
    public EGAMELIST currentGameCode { get; set; }

    /// <summary>Loading keeps the packets of other games.</summary>
    public bool bIsConverting { get; set; }

    public List<TrackedGamePacketInfo> loadedPacketInfoList { get; private set; } = [];

    string FullPath => DataFolder.PathOf(
        loadedFilePath.StartsWith(ProjectPrefix, StringComparison.Ordinal)
            ? loadedFilePath[ProjectPrefix.Length..]
            : loadedFilePath);

    public static bool CheckHasNoBytePacket(ByteBuffer byteBuffer) => byteBuffer is { _nAddPos: 0, _nPos: 0 };

    /// <summary>False when the log lacks the player's record or the room's address; it can be replayed all the same.</summary>
    public bool InitializeBeforeReplayStart()
    {
        if (bIsStrippingInitialize)
            CutTheListFromRange(CountToCutOff);
        else
            LoadPacketsFromFile();
        if (HasLocalLog)
            LoadFromFileForLocalChanges();

        cGlobalInfos._g_strGameCode = currentGameCode.Code();
        var (mine, channel) = (Take<R_00_REF_MAINMYINFO01>(), Take<R_00_RECON_GAMECHANNEL01>());
        cGlobalInfos._g_pacMainMyInfo = mine ?? cGlobalInfos._g_pacMainMyInfo;
        cGlobalInfos._g_pacGameChannel = channel ?? cGlobalInfos._g_pacGameChannel;
        if (gameInfoPacket is not null)
        {
            cGlobalInfos._g_pacIntoRoomOK_97 = new R_97_INTOROOMOK(gameInfoPacket.byteBuffers);
            RemoveRoomInfoPacketFromList();
        }
        return mine is not null && channel is not null;
    }

    /// <summary>
    /// Replaces the list. Of a damaged log the readable start is kept; one without any raises the error. An empty log
    /// leaves the list empty.
    /// </summary>
    [TestMethod]
    public void LoadPacketsFromFile()
    {
        ClearPacketList();
        try
        {
            if (LogReader.Read(FullPath, loadedPacketInfoList) == 0)
                Log.Warning($"The log {Path.GetFileName(FullPath)} is empty.");
        }
        catch (InvalidDataException error) when (loadedPacketInfoList.Count > 0)
        {
            Log.Error(error.Message);
        }
        if (!bIsConverting)
            RemovePacketsFromOtherGames(currentGameCode);
        gameInfoPacket = loadedPacketInfoList.Find(packet => packet.packetNumber % 1000 == 102);
        loadedPacketInfoList.RemoveAll(packet => CheckHasNoBytePacket(packet.byteBuffers[0]));
    }

    public void RemovePacketsFromOtherGames(EGAMELIST gameCode)
    {
        HashSet<int> wantedOnce = [R_00_REF_MAINMYINFO01.PacketNumber, R_00_RECON_GAMECHANNEL01.PacketNumber];
        loadedPacketInfoList = loadedPacketInfoList.FindAll(packet => packet.packetNumber switch
        {
            // The handshake is not the scene's to handle.
            (int)COMMON_PK.R_97_CONNECTED or (int)COMMON_PK.R_97_CONNECT_OK => false,
            var number => wantedOnce.Remove(number) || number / FamilySize == RoomFamily || number / FamilySize == (int)gameCode,
        });
    }

    public void RemoveRoomInfoPacketFromList() => loadedPacketInfoList.Remove(gameInfoPacket!);

    [TestMethod]
    public void ClearPacketList() => loadedPacketInfoList = [];

    T? Take<T>() where T : ServerMessage, IWireMessage, new()
    {
        if (loadedPacketInfoList.Find(packet => packet.packetNumber == T.PacketNumber) is not { } found)
            return null;
        loadedPacketInfoList.Remove(found);
        var message = new T();
        message.set(found.byteBuffers);
        return message;
    }
}
