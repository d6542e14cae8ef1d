namespace Pelanware.Games.Show;

/// <summary>Where things lie, in design pixels from the table's centre. Place 0 is the player's, then clockwise.</summary>
public static class ShowPlaces
{
    public const float MyCardWidth = 96, OtherCardWidth = 58, MyCardStep = 104, OtherCardStep = 40;

    public static readonly Vector2[] Seats = SeatPlans.Five;

    /// <summary>The first of each hand's five slots; the others follow to the right.</summary>
    public static readonly Vector2[] Hands = [new(20, -176), new(-460, 76), new(-240, 122), new(80, 122), new(300, 76)];

    /// <summary>Where each seat's bet label rests.</summary>
    public static readonly Vector2[] Bets = [new(-110, -112), new(-400, -50), new(-190, 56), new(190, 56), new(400, -50)];

    /// <summary>Where a seat's last action shows, beside its portrait.</summary>
    public static readonly Vector2[] Actions = [new(-250, -200), new(-556, 84), new(-196, 292), new(196, 292), new(556, 84)];

    public static readonly Vector2 Npc = new(0, 206), Pot = new(0, 40), PotLabel = new(0, -44), Deck = new(0, 150), Swap = new(0, -96);

    /// <summary>The stake sign, on the felt beside the pot's amount, where no hand spreads.</summary>
    public static readonly Vector2 StakeSign = new(-172, -44);

    // Above the player's portrait the two marks stack, clear of the hand. The seats at the table's top edge have the stake
    // line and their action tag above them, so their marks sit to the left; those at the sides, near the screen's edge, below.
    public static Vector2 LeadMark(int place) => place switch
    {
        0 => new(-44, 56),
        2 or 3 => new(-84, 14),
        _ => new(0, -112),
    };

    public static Vector2 AllInMark(int place) => place switch
    {
        0 => new(-44, 86),
        2 or 3 => new(-84, -16),
        _ => new(0, -142),
    };

    public static Vector3 Slot(int place, int card) =>
        new(Hands[place] + new Vector2(card * (place == 0 ? MyCardStep : OtherCardStep), 0), 0);
}
