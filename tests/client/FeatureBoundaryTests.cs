using System.Reflection;
using System.Text.RegularExpressions;

namespace Pelanware.Tests.Client;

/// <summary>
/// The shell, the network, the lobby and the room serve every game, so they name none; and no game names another. The
/// card peek is shared by the games and names none of them either.
/// </summary>
public sealed partial class FeatureBoundaryTests
{
    static readonly string[] Shared = ["app", "net", "lobby", "room", "games/peek"];

    static readonly Assembly Client = typeof(Builders).Assembly, Protocol = typeof(MessageCatalogue).Assembly;

    /// <summary>Each game by its folder's name, with the namespaces of its client code and of its family's messages.</summary>
    static readonly Game[] Games = [.. GamesOfTheProtocol()];

    [Fact]
    public void The_shared_code_names_no_game()
    {
        var files = Shared.SelectMany(folder => SourcesIn(Path.Combine("src/client", folder)));
        Expect(files.SelectMany(file => Games.SelectMany(game => game.NamedIn(file))));
    }

    [Fact]
    public void No_game_names_another()
    {
        var names = from folder in Directory.GetDirectories(Repository.PathOf("src/client/games"))
                    let name = Path.GetFileName(folder)
                    where name != "peek"
                    from file in SourcesIn(folder)
                    from other in Games.Where(game => !game.Folder.Equals(name, StringComparison.OrdinalIgnoreCase))
                    from found in other.NamedIn(file)
                    select found;
        Expect(names);
    }

    [Fact]
    public void The_shared_code_keeps_no_game_in_its_own_names()
    {
        var files = Shared.Select(folder => Path.Combine("src/client", folder)).Append("src/desktop/bench")
            .SelectMany(SourcesIn).Where(file => !IsBenchOfAGame(file));
        Expect(from file in files
               from game in Games
               from found in game.QualifiedIn(file)
               where !GivenWithAGame.Any(given => found.Contains($": {given}", StringComparison.Ordinal))
               select found);
    }

    [Fact]
    public void The_check_sees_a_game_however_it_is_named()
    {
        var shan = Games.Single(game => game.Folder == "shan");
        string[] named =
        [
            "using Pelanware.Protocol.Shan;",
            "var divider = Protocol.Shan.R_01_DIVIDE.PacketNumber;",
            "Pelanware.Games.Shan.ShanScene.Build();",
            "<Using Include=\"Pelanware.Games.Shan.Views\" />",
            "static string Text(st01_OPENDATA hand) => \"\";",
            "new Shan_Step();",
        ];
        Assert.All(named, line => Assert.NotEmpty(shan.Names(line)));
        Assert.Empty(shan.Names("// Shan deals two cards; a Shanghai seat is no Shan_Steps type, nor a file ShanScene.cs."));
        var susun = Games.Single(game => game.Folder == "susun");
        string[] qualified =
        [
            "public IEnumerator CoinMoveEff_Susun(", "readonly Queue<TrackedThirteenPokerLocalChangeInfo> moves = [];",
            "List<EGAMELIST> games = [EGAMELIST.GAME05_THIRTEENPOKER];", "sealed class SusunMainButton : Component",
        ];
        Assert.All(qualified, line => Assert.NotEmpty(susun.Qualified(line)));
        Assert.Empty(susun.Qualified("var art = \"lobby/picker:susun\"; // Susun_Step and ThirteenPoker are named in comments"));
    }

    // Names that the shared code was given with a game in them: the lobby's tables of the six games, the shell's sorting
    // helper that every pool uses, and the recorder's timeline of local moves, which only a game marked [LocalLog] fills.
    static readonly string[] GivenWithAGame =
    [
        "GAME01_SHANKOEMEE", "GAME04_SHOW", "GAME05_THIRTEENPOKER", "GAME06_BOOGYI", "GAME07_DOMINO", "GAME08_M13",
        "M13_LOBBY_FIRST", "DominoMainButtonInitializer", "Util_M13", "TrackedThirteenPokerLocalChangeInfo",
        "loadedThirteenPokerLocalChangeInfos", "markedThirteenPokerTimeList", "loadedThirteenPokerTimeList",
        "thirteenPokerLocalChangeInfos",
    ];

    // A game's bench drives its table from the desktop, the one project that sees both the client and the stand-in.
    static bool IsBenchOfAGame(string file) =>
        Path.GetFileName(file).StartsWith("Full", StringComparison.Ordinal) && file.Contains("/bench/", StringComparison.Ordinal);

    static void Expect(IEnumerable<string> names)
    {
        List<string> found = [.. names];
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    static IEnumerable<string> SourcesIn(string folder) =>
        Directory.EnumerateFiles(Repository.PathOf(folder), "*", SearchOption.AllDirectories)
            .Where(file => file.EndsWith(".cs", StringComparison.Ordinal) || file.EndsWith(".props", StringComparison.Ordinal));

    // A family whose number is a game's code is that game's; its client folder has the namespace's last segment as name.
    static IEnumerable<Game> GamesOfTheProtocol()
    {
        var codes = Enum.GetValues<EGAMELIST>().Where(game => game != EGAMELIST.UNSELECTED).Select(game => (int)game).ToHashSet();
        var spaces = MessageCatalogue.All.Where(kind => codes.Contains(kind.Number / 10_000))
            .Select(kind => kind.Create().GetType().Namespace!).Distinct();
        var shared = Client.GetTypes().Concat(Protocol.GetTypes()).Where(type => !IsOfAGame(type.Namespace))
            .Select(type => type.Name).ToHashSet();
        foreach (var space in spaces)
        {
            var folder = space[(space.LastIndexOf('.') + 1)..];
            var client = $"Pelanware.Games.{folder}";
            // A game's own types of plain names (Winner, SetDealer) are too like the words of other code to be told apart.
            var types = Protocol.GetTypes().Where(type => type.Namespace == space)
                .Concat(Client.GetTypes().Where(type => Within(type.Namespace, client) && CarriesName(type.Name, folder)))
                .Where(type => !type.IsNested && !type.Name.Contains('<') && !shared.Contains(type.Name))
                .Select(type => type.Name.Split('`')[0]).Distinct();
            var code = MessageCatalogue.All.First(kind => kind.Create().GetType().Namespace == space).Number / 10_000;
            var listed = Enum.GetName((EGAMELIST)code)!;
            yield return new Game(folder.ToLowerInvariant(), Pattern(folder, types), QualifiedPattern(folder, listed[(listed.IndexOf('_') + 1)..]));
        }

        bool IsOfAGame(string? space) => space is { } name
            && (name.StartsWith("Pelanware.Games.", StringComparison.Ordinal) && !Within(name, "Pelanware.Games.Peek")
                || Protocol.GetTypes().Any(type => type.Namespace == name && type.Name.StartsWith("R_0", StringComparison.Ordinal)));
    }

    // The whole name of the game, or its first four letters at the start ("BooG").
    static bool CarriesName(string type, string game) =>
        type.Contains(game, StringComparison.OrdinalIgnoreCase) || type.StartsWith(game[..Math.Min(4, game.Length)], StringComparison.OrdinalIgnoreCase);

    static bool Within(string? space, string root) =>
        space is { } name && (name == root || name.StartsWith(root + ".", StringComparison.Ordinal));

    static Regex Pattern(string game, IEnumerable<string> types) =>
        new($@"\b(?:(?:Pelanware\.)?(?:Protocol|Games)\.{game}\b|(?:{string.Join('|', types.Select(Regex.Escape))})\b(?!\.cs))",
            RegexOptions.Compiled);

    // A name of the code that carries the game: as a qualifier (CoinMoveEff_Susun, Show_NPC), at its start before a capital
    // (DominoMainButton, but not ShowPopup), or by the game's listed name (ThirteenPoker, GAME05_THIRTEENPOKER).
    static Regex QualifiedPattern(string game, string listed)
    {
        var word = Regex.Escape(game);
        List<string> forms = [$@"\w*_{word}\b", $@"{word}_\w+"];
        if (game != "Show")
            forms.Add($@"{word}(?=[A-Z])\w+");
        if (!listed.Equals(game, StringComparison.OrdinalIgnoreCase))
            forms.Add($@"\w*(?i:{Regex.Escape(listed)})\w*");
        return new($@"\b(?:{string.Join('|', forms)})", RegexOptions.Compiled);
    }

    // Strings and comments hold art keys and words, not names.
    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""|//.*$")]
    private static partial Regex StringsAndComments();

    sealed record Game(string Folder, Regex Pattern, Regex QualifiedNames)
    {
        public IEnumerable<string> Names(string text) => Pattern.Matches(text).Select(match => match.Value);

        public IEnumerable<string> Qualified(string text) =>
            QualifiedNames.Matches(StringsAndComments().Replace(text, "")).Select(match => match.Value);

        public IEnumerable<string> QualifiedIn(string file) => File.ReadLines(file).Index()
            .SelectMany(line => Qualified(line.Item).Select(name =>
                $"{Path.GetRelativePath(Repository.Root, file)}:{line.Index + 1} names {Folder}: {name}"));

        public IEnumerable<string> NamedIn(string file) => File.ReadLines(file).Index()
            .SelectMany(line => Names(line.Item).Select(name =>
                $"{Path.GetRelativePath(Repository.Root, file)}:{line.Index + 1} names {Folder}: {name}"));
    }
}
