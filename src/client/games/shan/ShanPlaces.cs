namespace Pelanware.Games.Shan;

/// <summary>
/// Where things lie, in design pixels from the table's centre. Place 0 is the player's; 1 to 4 go up the right side and 5 to 8
/// come down the left.
/// </summary>
public static class ShanPlaces
{
    public static readonly Vector2[] Seats = Around(new(-150, -240), new(400, -168), new(564, -16), new(500, 164), new(268, 244));
    public static readonly Vector2[] Hands = Around(new(56, -188), new(276, -152), new(440, -22), new(378, 116), new(134, 190));
    public static readonly Vector2[] Chips = Around(new(-124, -107), new(224, -54), new(330, -40), new(274, 44), new(190, 104));

    public static readonly Vector2 Npc = new(0, 212), Shoe = new(0, 160), Board = new(0, 76), Prompt = new(0, -40);

    static Vector2[] Around(Vector2 mine, params Vector2[] right) =>
        [mine, .. right, .. Enumerable.Reverse(right).Select(place => place with { X = -place.X })];
}
