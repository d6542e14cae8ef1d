namespace Pelanware.Lobby;

/// <summary>How the lobby pictures one game: its colour, and the hand that stands for it.</summary>
public sealed record GameLook(string Code, Color Light, Color Dark, params (int Rank, int Suit)[] Hand)
{
    public static readonly IReadOnlyList<GameLook> All =
        [.. GameFacts.All.Select(game => new GameLook(game.Code, game.LobbyLight, game.LobbyDark, game.Hand))];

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
