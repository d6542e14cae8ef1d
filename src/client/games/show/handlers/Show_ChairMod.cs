using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A player comes or goes, in a lane for their seat beside the cards.</summary>
[GameHandler]
public sealed partial class Show_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    const int TestSeat = 1;

    protected override void Handle(R_97_CHAIRMOD message) =>
        Common_ChairMod.Seat(message, (data, state) => new UserIn(data, state), seat => new UserOut(seat));

    /// <summary>A made-up player sits down at the first seat on the left.</summary>
    [TestMethod]
    public void TestUserIn() => ActionPlayer.Play(new UserIn(
        new GamePlayerInitData("Tester", (GameUtils.st_mySerial + TestSeat) % GameUtils.st_maxPlayer, 250_000, 0, "", TestSeat, false, true, 0), 3));

    [TestMethod]
    public void TestUserOut() => ActionPlayer.Play(new UserOut(TestSeat));

    /// <summary>The nick at a seat index, or "" for an empty seat.</summary>
    [TestMethod]
    public string FindSeat(int roomIdx) => GamePlayer.At(roomIdx)?.Nick ?? "";
}
