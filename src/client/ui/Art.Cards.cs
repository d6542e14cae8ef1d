namespace Pelanware.Ui;

public static partial class Art
{
    /// <summary>The width of a card's face and back in their own pixels; they are 168 high.</summary>
    public const float CardWidth = 120;

    public const string CardBack = "cards/back:back", BlueCardBack = "cards/back:back?top=#2E62B0&bottom=#14285A";
    public const string Joker = "cards/faces:joker?ink=#C8202F";

    /// <summary>White, in a card's outline: a veil over it, a place for it, and a light around it.</summary>
    public const string CardShade = "cards/back:shade", CardSlot = "cards/back:slot", CardGlow = "cards/back:glow";

    /// <summary>A white rim, open in its middle and stretched across its straight edges, that frames a row of cards it is laid over.</summary>
    public const string MeldFrame = "cards/back:meld";

    static readonly string[] _suits =
    [
        "suit=clubs&robe=#12805A",
        "suit=diamonds&ink=#C8202F&robe=#D9661C&trim=#12805A",
        "suit=hearts&ink=#C8202F&robe=#C8202F&trim=#24509C",
        "suit=spades",
    ];

    /// <param name="rank">1 is the ace, 13 the king.</param>
    /// <param name="suit">1 to 4: clubs, diamonds, hearts, spades.</param>
    /// <param name="bold">One large index and one pip, for cards shown under about 70 pixels wide.</param>
    public static string Card(int rank, int suit, bool bold = false) =>
        $"cards/faces:{(bold ? "bold" : rank)}?rank={rank}&{_suits[suit - 1]}";

    public static string GoldenAce(int suit, bool bold = false) =>
        Card(1, suit, bold) + "&paper=#FFF0B8&papershade=#E8B23E&gilt=inline";
}
