namespace Pelanware.Games.Boogyi;

/// <summary>Fills the table with samples, for looking at it without a server.</summary>
public sealed class BoogyiVisualTest : Component
{
    [TestMethod]
    public void SetupAll()
    {
        foreach (var seat in BooG.Seats)
        {
            seat.TestSetup(bankercall: true);
            seat.TestBetting();
            seat.TestJokbo(Math.Max(seat.roomIdx - 2, 1), seat.roomIdx < 4 ? seat.roomIdx + 6 : 0, seat.roomIdx + 1);
        }
    }
}
