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

    /// <summary>Three hands that stand wrong as dealt: a high card under a pair. None is a special hand.</summary>
    public const string FoulAsDealt = "AH 3S 6D 8C JH 7S 7H 2D 10C QD KH 5S 4C  AD 2S 5C 8H QC 6S 6H 10D JC 3C KD 4S 7C  "
        + "AC 3H 5D 9S JD 8S 8D 2H 6C QH KC 10H 7D";

    /// <summary>The player's hand that goes with <see cref="FoulAsDealt"/>: a straight flush, three nines, a high card.</summary>
    public const string Strong = "AS KS QS JS 10S 9H 9D 9C 4H 2C 4D 3D 5H";

    /// <summary>Deals the player the given cards in the coming round, and the other three seats the others' in turn.</summary>
    public static Game DealMe(this Game game, string mine, string others = FoulAsDealt)
    {
        var table = game.Susun();
        var rest = PlayingCard.ParseAll(others);
        var before = table.Seats.ToList().IndexOf(game.MySeat());
        table.Deck.Stack(string.Join(' ', rest.Take(13 * before).Concat(PlayingCard.ParseAll(mine)).Concat(rest.Skip(13 * before))));
        return game;
    }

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
