using Pelanware.Games.Susun.Actions;

namespace Pelanware.Games.Susun.Handlers;

/// <summary>Every chair of the room. A player who sits alone is marked as waiting for company.</summary>
[GameHandler]
public sealed class SusunChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        Common_ChairState.SeatAll(message);
        if (message.lCHAIRS.Count(chair => chair.nSTATE is not ((int)USERSTATE._US_NONE or (int)USERSTATE._US_INIT)) == 1)
            SusunGameClear.Seat(0).WaitImageRoutine();
    }
}

/// <summary>A player comes or goes; the last one to go leaves the player waiting alone.</summary>
[GameHandler]
public sealed class SusunChairMod : PacketHandler<R_97_CHAIRMOD>
{
    const int TestSeat = 1;

    /// <summary>A made-up player sits down at the first seat, whichever seat and result are asked for.</summary>
    [TestMethod]
    public void TestUserIn(int idx, string nick, long have, long gab) =>
        ActionPlayer.Play(new UserIn(new GamePlayerInitData(nick, TestSeat, have, 0, null, TestSeat, false, true, 0),
            (int)USERSTATE._US_INIT));

    [TestMethod]
    public GamePlayer? FindUser(int idx) => GamePlayer.At(idx);

    [TestMethod]
    public void UserOut(int idx) => ActionPlayer.Play(new SusunUserOut(idx));

    protected override void Handle(R_97_CHAIRMOD message) =>
        Common_ChairMod.Seat(message, (data, state) => new UserIn(data, state), seat => new SusunUserOut(seat));
}

/// <summary>Read and set aside: the table names no lead player.</summary>
[GameHandler]
public sealed class SusunCurrentSun : PacketHandler<R_97_CURRENTSUN>
{
    protected override void Handle(R_97_CURRENTSUN message) { }
}
