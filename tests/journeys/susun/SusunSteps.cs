using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Susun;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at a Susun table.</summary>
public static class SusunSteps
{
    public static SusunTable Susun(this Game game) => (SusunTable)game.Table();

    public static SusunHand MySusunHand(this Game game) => game.Susun().HandOf(game.MySeat())!;

    /// <param name="decks">For each round thirteen cards a seat, from the first chair on.</param>
    public static Game JoinSusun(this Game game, params string[] decks) =>
        game.JoinTable("05", SusunTable.Chairs, prepare: table => Array.ForEach(decks, table.Deck.Stack));

    public static Game WaitForStep(this Game game, ESusunStep step) => game.WaitForStep((int)step);

    public static Vector2 SusunSlot(this Game game, int place) => game.BoundsOf($"Board/Panel/Slot{place}").Center;

    public static Game SwapSlots(this Game game, int a, int b) => game.Tap(game.SusunSlot(a)).Tap(game.SusunSlot(b)).Run(0.4);

    /// <summary>The cards of a seat in board order, as written on the server: "AS 10H …".</summary>
    public static string Written(this IEnumerable<SusunGameCard> cards) =>
        string.Join(' ', cards.Select(card => PlayingCard.Of(card.ToRecord())));

    /// <summary>The marks beside the rows as the player reads them, the row of three first: "OOX".</summary>
    public static string Marks(this Game game) =>
        string.Concat(SusunGameClear.Board.Marks.Select(mark => mark switch { 1 => 'O', 0 => 'X', _ => '-' }));
}
