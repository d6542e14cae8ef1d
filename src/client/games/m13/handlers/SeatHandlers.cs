using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;

namespace Pelanware.Games.M13.Handlers;

/// <summary>
/// Every chair at once, as the table is entered: the seats' avatars, who waits for the next round, and who sits in the room.
/// </summary>
[GameHandler]
public sealed class M13_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message) => Seat(message);

    static void Seat(R_97_CHAIRSTATE message)
    {
        Common_ChairState.SeatAll(message);
        foreach (var chair in message.lCHAIRS)
        {
            var idx = GameUtils.ConvertToRoomIdx(chair.stUSER.nSERIAL);
            if (idx is < 0 or >= GameManager_M13.SeatCount)
                continue;
            // A player who sat down while a round runs waits for the next one beside their name plate.
            if (chair.nSTATE == (int)USERSTATE._US_OBSERVER)
                GameManager_M13.Seat(idx).SetWaitingText();
            else if (chair.nSTATE is (int)USERSTATE._US_SIT or (int)USERSTATE._US_PLAY)
                GameManager_M13.UserIn(chair.stUSER);
        }
    }

    /// <summary>Seats five sample players, one at each chair, as if the table had just been entered.</summary>
    [TestMethod]
    public void TestChairState()
    {
        var table = new R_97_CHAIRSTATE();
        table.lCHAIRS.AddRange(Enumerable.Range(0, GameManager_M13.SeatCount).Select(serial => new stCHAIR
        {
            stUSER = new stUSER_BASE { nSERIAL = serial, szID = $"USER{serial}" },
            stHAVEMONEY = new stUSERMONEY { stHAVEMONEY = 10000 },
            nSTATE = (int)USERSTATE._US_PLAY,
        }));
        Seat(table);
    }
}

/// <summary>A player sits down or gets up, in a lane of the seat alone; a move between two chairs shows nothing.</summary>
[GameHandler]
public sealed class M13_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message)
    {
        var (to, from) = (GameUtils.ConvertToRoomIdx(message.stTO.stUSER.nSERIAL), GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL));
        Common_ChairMod.Seat(message, (data, state) => new UserIn_M13(data, state), seat => new UserOut_M13(seat));
        if (from != GameUtils.NoSeat && to == GameUtils.NoSeat)
            GameManager_M13.UserOut(message.stUSER);
        else if (from == GameUtils.NoSeat && to != GameUtils.NoSeat)
            GameManager_M13.UserIn(message.stUSER);
    }

    /// <summary>A sample player sits down at the first seat on the left.</summary>
    [TestMethod]
    public void TestUserIn(string nick, long have) =>
        ActionPlayer.Play(new UserIn_M13(new GamePlayerInitData(nick, 1, have, 0, null, 1, false, true, 1), (int)USERSTATE._US_SIT));

    /// <summary>The player at a seat gets up.</summary>
    [TestMethod]
    public void UserOut(int idx) => ActionPlayer.Play(new UserOut_M13(idx));

    /// <summary>The avatar at a seat, if anyone sits there.</summary>
    [TestMethod]
    public GamePlayer? FindUser(int idx) => GamePlayer.At(idx);
}

/// <summary>A player's waiting gold has been paid out; the round's summary then waits for the coins before it opens.</summary>
[GameHandler]
public sealed class M13_AddSubMoney : PacketHandler<R_97_ADD_SUBMONEY>
{
    protected override void Handle(R_97_ADD_SUBMONEY message)
    {
        if (ResourceContainer.Get<M13ResultPopup>() is { } popup)
            popup.bAddSubMoney = true;
        Common_AddSubMoney.Pay(message);
    }
}
