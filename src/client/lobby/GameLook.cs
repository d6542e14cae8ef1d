namespace Pelanware.Lobby;

/// <summary>How the lobby pictures one game: its colour, and the hand that stands for it.</summary>
public sealed record GameLook(string Code, Color Light, Color Dark, params (int Rank, int Suit)[] Hand)
{
    public static readonly IReadOnlyList<GameLook> All =
    [
        new("01", Color.Hex(0x22A876), Color.Hex(0x083B2C), (4, 4), (5, 3)),
        new("04", Color.Hex(0xCC3A44), Color.Hex(0x4A0C16), (11, 4), (12, 4), (13, 4), (1, 4)),
        new("05", Color.Hex(0x9450C8), Color.Hex(0x2A1046), (1, 1), (1, 2), (1, 3)),
        new("06", Color.Hex(0x3480DC), Color.Hex(0x0C2652), (2, 2), (8, 1), (10, 3)),
        new("07", Color.Hex(0x22AEB4), Color.Hex(0x07363F)),
        new("08", Color.Hex(0xE0862C), Color.Hex(0x56240A), (7, 3), (8, 3), (9, 3)),
    ];

    public string NameKey => "T_GAME_NAME_" + Code;

    /// <summary>The game's medallion, 160 across. Its pieces are "Piece" and the code and a number.</summary>
    public SceneObject Medallion() =>
        Kit.Picture("Medallion" + Code, $"lobby/picker:medallion?top={Light.ToHex()}&bottom={Dark.ToHex()}").Add(
            Enumerable.Range(0, PieceCount).Select(Piece)).Add(
            Kit.Picture("Glint" + Code, Art.Sparkle).Sized(44).At(-54, 54));

    /// <summary>The pieces lift one after another and a glint follows. Each game keeps a pace of its own.</summary>
    public IEnumerable<Motion> Idle()
    {
        var pause = 0.4f * int.Parse(Code);
        for (var piece = 0; piece < PieceCount; piece++)
            yield return Motion.Bob($"Piece{Code}{piece}", 7, 0.9f).After(pause + 0.16f * piece);
        yield return Motion.Burst("Glint" + Code, 0.9f, 1.2f).After(pause + 0.8f);
        yield return Motion.Hold("Medallion" + Code, 4.6f);
    }

    /// <summary>All the medallions in one rig, with a clip for each that shows it alone.</summary>
    public static Rig AllInOne(Func<GameLook, string> clipOf) => All.Aggregate(
        new Rig(() => All.Select(game => game.Medallion().Inactive())), (rig, game) => rig.Clip(clipOf(game), game.Idle()));

    // A game without a hand is played with dominoes.
    int PieceCount => Hand is [] ? 2 : Hand.Length;

    SceneObject Piece(int index)
    {
        var side = index - (PieceCount - 1) / 2f;
        var piece = Hand is []
            ? Kit.Picture("", index == 0 ? "lobby/picker:bone35" : "lobby/picker:bone62").At(side * 46, 14).Turned(side * -26)
            : Kit.Card("", Hand[index].Rank, Hand[index].Suit, PieceCount > 3 ? 52 : 58)
                .At(side * (54 - 9 * PieceCount), 16 - side * side * 3).Turned(side * -12);
        return piece.Named($"Piece{Code}{index}");
    }
}
