namespace Pelanware.Room.Handlers;

/// <summary>The whole table, once for each scene: every chair gets its avatar.</summary>
[RoomHandler]
public sealed class Common_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    /// <summary>Sets the seat arithmetic up from a chair table.</summary>
    /// <returns>The local player's chair, if it is among them.</returns>
    /// <exception cref="SkipException">The table has no chairs, or more than the room has places.</exception>
    public static stCHAIR? ReadSeating(R_97_CHAIRSTATE table)
    {
        var (count, places) = (table.lCHAIRS.Count, GameRoom.Instance.Setup.Places.Count);
        if (count < 1 || count > places)
            throw new SkipException($"A table of {count} chairs does not fit a room of {places} places.");
        GameUtils.SetMaxPlayer(count);
        GameUtils.st_playerWinlosecache = [.. table.lCHAIRS.Select(_ => -1)];
        if (cGlobalInfos._g_pacMainMyInfo is not { } me
            || table.lCHAIRS.Find(chair => chair.stUSER.szID == me.szNICK) is not { } mine)
            return null;
        GameUtils.SetMySerial(mine.stUSER.nSERIAL);
        GameUtils.SetMySex(me.nSEX);
        return mine;
    }

    protected override void Handle(R_97_CHAIRSTATE message) => SeatAll(message);

    /// <summary>Seats every chair's avatar, at its place or off the table for a player who waits for the next round.</summary>
    /// <returns>How many chairs are seated at the table.</returns>
    public static int SeatAll(R_97_CHAIRSTATE message)
    {
        var seated = Reseat(message);
        foreach (var (state, data) in seated)
        {
            var player = ResourcePool.Pop<GamePlayer, GamePlayerInitData>(data);
            var (place, isMine) = (GameUserPosition.OfSeat(player.roomIdx), player.roomIdx == 0);
            var isHidden = isMine || state == (int)USERSTATE._US_INIT;
            player.Owner.Position = (isHidden ? place.hideUserPos : place.userPos).Position;
            if (isMine)
                ReadyText.ShowFor(state);
        }
        return seated.Count(chair => chair.nSTATE != (int)USERSTATE._US_INIT);
    }

    /// <summary>
    /// Reads the room's seating, and lets go of every avatar: a table sent again replaces the one before it, avatar for
    /// avatar.
    /// </summary>
    /// <returns>The state and the avatar's data of each chair that holds a player, one a seat.</returns>
    public static List<(int nSTATE, GamePlayerInitData data)> Reseat(R_97_CHAIRSTATE message)
    {
        ReadSeating(message);
        // Every seat is read before any avatar changes, so that a table naming a chair that is not there changes nothing.
        var seated = message.lCHAIRS
            .Where(chair => chair.nSTATE != (int)USERSTATE._US_NONE)
            .Select(chair => (chair.nSTATE, data: GamePlayerInitData.Of(chair)))
            .Where(chair => chair.data.roomIdx != GameUtils.NoSeat)
            .DistinctBy(chair => chair.data.roomIdx)
            .ToList();
        ResourcePool.ClearAll<GamePlayer>();
        return seated;
    }
}

/// <summary>A player comes or goes. A move from chair to chair is not shown.</summary>
[RoomHandler]
public sealed class Common_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    [TestMethod]
    public void TestUserIn(int idx, string nick, long have, long gab) =>
        ActionPlayer.Play(new UserIn(1, nick, (int)USERSTATE._US_INIT, have, 0, null, 1, true, 0));

    [TestMethod]
    public GamePlayer? FindUser(int idx) => GamePlayer.At(idx);

    [TestMethod]
    public void UserOut(int idx) => ActionPlayer.Play(new UserOut(idx));

    protected override void Handle(R_97_CHAIRMOD message) =>
        Seat(message, (data, state) => new UserIn(data, state), seat => new UserOut(seat));

    /// <summary>Plays an arrival or a departure, each by the game's own action.</summary>
    public static void Seat(R_97_CHAIRMOD message, Func<GamePlayerInitData, int, IAction> arrival, Func<int, IAction> departure)
    {
        var (from, arriving) = (GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL), GamePlayerInitData.Of(message.stTO));
        if (from != GameUtils.NoSeat && arriving.roomIdx == GameUtils.NoSeat)
            ActionPlayer.Play(departure(from));
        else if (from == GameUtils.NoSeat && arriving.roomIdx != GameUtils.NoSeat)
            ActionPlayer.Play(arrival(arriving, message.stTO.nSTATE));
    }
}

/// <summary>Marks who leaves after the round.</summary>
[RoomHandler]
public sealed class Common_Booking : PacketHandler<R_97_EXITBOOKING>
{
    protected override void Handle(R_97_EXITBOOKING message)
    {
        GamePlayer.OfSerial(message.stUSER.nSERIAL)?.exit.SetActive(message.nEXIT == 1);
        if (GameUtils.CheckMySerial(message.stUSER.nSERIAL))
            LeaveWatch.Answered(message.nEXIT == 1);
    }
}

/// <summary>A player was removed from the room, who may be the local one.</summary>
[RoomHandler]
public class Common_OtherPlayerLeft : PacketHandler<R_97_OTHERPLAYERLEFT>
{
    protected override void Handle(R_97_OTHERPLAYERLEFT message)
    {
        var seat = GameUtils.SeatOfLeaver(message.stOUT);
        if (seat == 0)
            PacketManager.Instance.DisConnectGotoLobby();
        if (seat != GameUtils.NoSeat)
            ActionPlayer.Play(new Exit(seat));
    }
}

/// <summary>A player leaves; the local one, seated or not, goes back to the lobby.</summary>
[RoomHandler]
public sealed class Common_Exit : PacketHandler<R_97_EXIT>
{
    /// <summary>For a game that sends this message under a number of its own.</summary>
    public int key { init => pkNumber = value; }

    protected override void Handle(R_97_EXIT message)
    {
        var seat = GameUtils.SeatOfLeaver(message.stUSER);
        GamePlayer.At(seat)?.MoveToHidePosition();
        if (seat is 0 or GameUtils.NoSeat)
            PacketManager.Instance.DisConnectGotoLobby();
    }
}

/// <summary>The players of the round that begins: the local one need wait no longer.</summary>
[RoomHandler]
public sealed class Common_InGameUser : PacketHandler<R_97_INGAMEUSER>
{
    protected override void Handle(R_97_INGAMEUSER message)
    {
        if (!message.lUSER.Exists(user => GameUtils.ConvertToRoomIdx(user.nSERIAL) == 0))
            return;
        var hint = ResourceContainer.Get<ReadyText>();
        hint.SetReady(false);
        // After a burst of packets the player's own arrival is still queued, and would start the hint again.
        ActionPlayer.Play(new FuncAction(() => hint.SetReady(false)));
    }
}
