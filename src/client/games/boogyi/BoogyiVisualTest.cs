/*
 * Calls the views directly with made-up values through methods marked TestMethod, so the table's
 * looks can be checked with no round running.
 */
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
            // The values vary by seat to show different cases: seat 0 gets 1, 6 and 1, seat 3 gets
            // 1, 9 and 4, and seat 5 gets 3, 0 and 6.
            seat.TestJokbo(Math.Max(seat.roomIdx - 2, 1), seat.roomIdx < 4 ? seat.roomIdx + 6 : 0, seat.roomIdx + 1);
        }
    }

    [TestMethod]
    public void JackpotOpen() => ResourceContainer.Require<RigPlayer>(JackpotLayout.OpeningId).Play("animation");

    [TestMethod]
    public void JackpotAt(int roomIdx)
    {
        var portrait = ResourcePool.Pop<JackpotPortrait, JackpotData>(new() { gold = 10, name = "test" });
        portrait.Owner.Position = GameUserPosition.OfSeat(roomIdx).userPos.Position;
        portrait.PlayAnimation();
    }
}
