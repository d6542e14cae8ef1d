namespace Pelanware.App;

/// <summary>
/// What the shell and the lobby know of one table game. A game declares its own in its folder, as a record derived from this
/// one, and is found by that; the service may list games that the client does not build.
/// </summary>
/// <param name="Colour">Of the game's name where the shell writes it.</param>
/// <param name="LobbyLight">The top of the lobby's medallion for the game.</param>
/// <param name="LobbyDark">Its bottom, and the shade of the game's hall.</param>
/// <param name="LobbyVisit">The setting that says the player has been in the game's lobby and seen its tutorial.</param>
/// <param name="EventClip">The clip of the play event's banner that shows the game.</param>
/// <param name="Hand">The cards on the medallion; none for a game of dominoes.</param>
public abstract record GameFacts(
    EGAMELIST Game, Color Colour, Color LobbyLight, Color LobbyDark, CONFIGIDX LobbyVisit, string EventClip,
    params (int Rank, int Suit)[] Hand)
{
    /// <summary>Every built game's, in the order of their codes.</summary>
    public static IReadOnlyList<GameFacts> All { get; } =
        [.. typeof(GameFacts).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameFacts)) && !type.IsAbstract)
            .Select(type => (GameFacts)Activator.CreateInstance(type)!)
            .OrderBy(game => game.Game)];

    public string Code => Game.Code();

    public static GameFacts? Of(string code) => All.FirstOrDefault(game => game.Code == code);
}
