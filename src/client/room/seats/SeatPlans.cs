namespace Pelanware.Room.Seats;

/// <summary>
/// Places round the table, clockwise from the local player's, which leaves the middle of the near edge to the hand.
/// </summary>
public static class SeatPlans
{
    static readonly Vector2 _mine = new(-110, -236);

    public static readonly Vector2[] Four = [_mine, new(-556, 10), new(-250, 248), new(556, 10)];
    public static readonly Vector2[] Five = [_mine, new(-556, -10), new(-300, 244), new(300, 244), new(556, -10)];
    public static readonly Vector2[] Six = [_mine, new(-520, -100), new(-470, 186), new(250, 248), new(540, 110), new(500, -120)];

    public static readonly Vector2[] Nine =
    [
        _mine, new(-400, -176), new(-556, -10), new(-484, 176), new(-250, 248),
        new(250, 248), new(484, 176), new(556, -10), new(400, -176),
    ];
}
