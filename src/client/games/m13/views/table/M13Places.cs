using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// Where things stand at the M13 table, in design pixels from its middle. A table of two seats its guest at the top left,
/// where the first of the top seats sits at a full table: beside the jackpot box, so that what the guest says in chat
/// stands clear of it.
/// </summary>
public static class M13Places
{
    public const int TopGuest = 5;

    public static readonly Vector2[] Seats =
        [new(-560, -168), new(-556, 40), new(-300, 244), new(300, 244), new(556, 40), new(-300, 244)];

    /// <summary>The fan of cards that a seat holds, beside its portrait.</summary>
    public static readonly Vector2[] Fans =
        [new(0, 0), new(-452, 40), new(-190, 240), new(190, 240), new(452, 40), new(-190, 240)];

    /// <summary>The first card of a seat's discards; the rest follow to the right. The two rows on the left lie clear of each other.</summary>
    public static readonly Vector2[] Discards =
        [new(-400, -130), new(-470, -54), new(-330, 128), new(200, 128), new(300, -70), new(-330, 128)];

    public static readonly Vector2 Pile = new(-80, 40), FaceUp = new(60, 40), TaxCard = new(-220, 40), Pot = new(-220, -40);

    /// <summary>
    /// The hand's first and last slot. The first card starts right of the button for automatic play and its words, which
    /// stand beside the chat buttons as at every table and on a wide screen lie level with the hand; the last reaches
    /// toward the screen's edge.
    /// </summary>
    public static Vector2 HandLeft => new(-180, -262 - Drop);
    public static Vector2 HandRight => new(560, -262 - Drop);

    /// <summary>The hand's points with the boxes of the cards taken face up, beside the player's name plate, over the words of the automatic play.</summary>
    public static Vector2 HandPoints => new(-404, -214 - Drop);

    /// <summary>
    /// How far the player's own corner (the seat, the hand with its points, the buttons over it) lies below its place on a
    /// screen taller than the design's: it comes down with the table's lower rail, so that no wide bare band is left under
    /// the hand, and the rest of the table keeps its places.
    /// </summary>
    public static float Drop => GameRoom.LowerRailDrop;

    /// <summary>Where a place's portrait stands now.</summary>
    public static Vector2 SeatAt(int place) => place == 0 ? Seats[0] - new Vector2(0, Drop) : Seats[place];

    public static int PlaceOf(int roomIdx) => roomIdx == 2 && GameUtils.st_maxPlayer == 2 ? TopGuest : roomIdx;
}
