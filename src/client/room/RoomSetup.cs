namespace Pelanware.Room;

/// <summary>What a game says about its room. Places are in design pixels from the table's centre, whatever the camera.</summary>
public sealed class RoomSetup
{
    /// <summary>The effect over a seat whose rewards are paid out.</summary>
    public const int PayoutEffect = 5;

    /// <summary>The effect on a gift or quest that is claimed.</summary>
    public const int ClaimEffect = 2;

    public required StepListBase Steps { get; init; }

    /// <summary>Whether the game deals the room's cards, whose faces are then read ahead as the table opens.</summary>
    public bool DealsCards { get; init; } = true;

    /// <summary>
    /// The width at which the game shows its cards' faces and their bold look, in design pixels, whose pixels are then made
    /// ahead for that width as the table opens; 0 leaves them to be made at their first showing.
    /// </summary>
    public float FaceWidth { get; init; }

    public float BoldFaceWidth { get; init; }

    /// <summary>The game's faces beside the deck's, as jokers, read ahead with them and shown at <see cref="FaceWidth"/>.</summary>
    public IReadOnlyList<string> MoreFaces { get; init; } = [];

    /// <summary>The centres of the portraits, the local player's first; see <see cref="SeatPlans"/>.</summary>
    public required IReadOnlyList<Vector2> Places { get; init; }

    /// <summary>The place of a seat index, for a game whose smaller tables leave places out.</summary>
    public Func<int, int> PlaceOf { get; init; } = roomIdx => roomIdx;

    /// <summary>The world units that the design's height shows.</summary>
    public float ViewHeight { get; init; } = Screen.DesignSize.Y;

    public Felt Felt { get; init; }

    /// <summary>What is printed on the felt.</summary>
    public string Title { get; init; } = "";

    /// <summary>What <see cref="SpineEffect"/> plays, by index.</summary>
    public Dictionary<int, EffectData> Effects { get; } = new()
    {
        [ClaimEffect] = new(RewardEffects.Burst(Palette.Gold, () => Fx.Coins(100, 8), 0.8f), "animation"),
        [PayoutEffect] = new(RewardEffects.Burst(Palette.Gold, () => Fx.Coins()), "animation"),
    };

    /// <summary>
    /// How far above the throws in flight one that lands on the player is drawn, for a game whose own cards lie over the
    /// throws; null leaves it where it flew.
    /// </summary>
    public int? ThrowLandsAbove { get; init; }

    /// <summary>
    /// How far below the top of the screen the jackpot's guide hangs, in design pixels: under the plaque, or lower at a
    /// table whose dealer stands there.
    /// </summary>
    public float JackpotGuideTop { get; init; } = 104;

    /// <summary>Where the hint blinks while the player waits for a round.</summary>
    public Vector2 ReadyAt { get; init; } = new(0, -118);

    /// <summary>The corner of the screen that the button for automatic play is placed from.</summary>
    public Vector2 AutoCorner { get; init; } = Anchor.BottomLeft;

    /// <summary>The corner of the button for automatic play, from <see cref="AutoCorner"/>.</summary>
    public Vector2 AutoAt { get; init; } = new(230, 18);

    /// <summary>Where the words under automatic play sit, from the middle of its button: above it unless a game moves them.</summary>
    public Vector2 AutoGuideAt { get; init; } = new(0, 38);

    /// <summary>Builds what shows the stake beside the menu.</summary>
    public Func<SceneObject> Ante { get; init; } = AnteLabel.Build;

    /// <summary>The menu slides out as a row of icons, instead of unfolding as a list.</summary>
    public bool SlidingMenu { get; init; }

    /// <summary>A game's own switches, which the sliding menu lines up after the room's, farthest from its button.</summary>
    public IReadOnlyList<Button> MenuSwitches { get; init; } = [];

    /// <summary>
    /// What plays at the winner's seat once the jackpot's win screen has paid out, given the winner and the round's total
    /// with the jackpot; the win then waits in a lane of its own. Null shows the win screen at once and nothing after it.
    /// </summary>
    public Func<GamePlayer, long, IEnumerator>? AfterJackpot { get; init; }

    public float UnitsPerPixel => ViewHeight / Screen.DesignSize.Y;

    public Vector3 ToWorld(Vector2 pixels) => new(pixels * UnitsPerPixel, 0);

    public float ToWorld(float pixels) => pixels * UnitsPerPixel;
}
