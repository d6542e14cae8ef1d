/*
 * Puts made-up cards, players, calls and bets on the table through the seat's ordinary methods,
 * such as LayCard, CallBanker and PlayJokboEffect. TestSetup joins cards, photo and an optional
 * call for one seat. The static methods do their work on all of BooG.Seats.
 */
namespace Pelanware.Games.Boogyi.Views.Seats;

// Sample states, for looking at a seat without a server.
public sealed partial class BoogyiPosition
{
    [TestMethod]
    public void TestJokbo(int jokbo, int no, int multi) =>
        PlayJokboEffect(new() { nJOKBO = jokbo, nJOKBO_NO = no, nJOKBO_MULT = multi });

    [TestMethod]
    public void TestSetup(bool bankercall)
    {
        TestRandomCard();
        TestPlayerPhoto();
        if (bankercall)
            TestBanker(Chance.Range(1, 5));
    }

    [TestMethod]
    public void TestRandomCard()
    {
        Clear();
        // Only the type is random. No three of these ranks make a ten, as 1+4+4 is 9 and 4+4+4 is
        // 12, so the hand is worth nothing.
        foreach (var rank in (int[])[1, 4, 4, 4, 4])
            LayCard(new stCARD { nNO = rank, nTYPE = Chance.Range(1, 4) });
    }

    [TestMethod]
    public void TestPlayerPhoto()
    {
        // The sample is used only when no player sits here yet.
        var sample = new GamePlayerInitData($"test{roomIdx}", roomIdx, 100_000, 0, null, roomIdx, false, roomIdx % 2 == 0, 0);
        (GamePlayer.At(roomIdx) ?? ResourcePool.Pop<GamePlayer, GamePlayerInitData>(sample)).MoveToActivePosition();
    }

    [TestMethod]
    public void TestDealerCard() =>
        GameCard.TakeOrderCard(GameCard.RandomRecord(), roomIdx).Owner.Position = dealerCardPos.Position;

    [TestMethod]
    public void TestBanker(int multi) => CallBanker(multi);

    [TestMethod]
    public void TestBetting()
    {
        BGBetting.Lay(BGBetting.FirstButton, 1_000, roomIdx, betPos);
        // Raised by Above, so that the second stack does not cover the first.
        BGBetting.Lay(BGBetting.FirstButton + 1, 2_000, roomIdx, betPos).Owner.Position += BGBetting.Above;
    }

    [TestMethod]
    public static void TestSetupAll() => BooG.Seats.ToList().ForEach(seat => seat.TestSetup(true));

    [TestMethod]
    public static void TestSetupDealer() => BooG.Seats.ToList().ForEach(seat => seat.TestDealerCard());
}
