using System.CommandLine;
using Pelanware.Desktop.Bench;
using Pelanware.Desktop.Window;

namespace Pelanware.Desktop;

/// <summary>The command line.</summary>
static class Commands
{
    /// <summary>
    /// Both bounds are allowed. They must stay constants, since SizeOf matches against them in a
    /// pattern.
    /// </summary>
    const int SmallestSide = 240, LargestSide = 8192;
    /// <summary>
    /// Serves as the default scene, as an accepted name and as a case of the bench switch, so it
    /// too must be a constant.
    /// </summary>
    const string Every = "all";

    static readonly Option<string> _language = Choice("--lang", "The language of the texts.", "my", "en");
    static readonly Option<string> _platform = Choice("--platform", "What the platform reports.", "pc", "android");
    static readonly Option<string> _renderer = Choice("--renderer", "How to draw; by default the faster way.", "gl", "raster");
    /// <summary>
    /// Nullable, so that leaving it out differs from asking for seed 0.
    /// </summary>
    static readonly Option<int?> _seed = new("--seed") { Description = "Makes all chance repeat.", HelpName = "N" };
    static readonly Option<string> _data = Text("--data", "DIR", "Where settings, logs and the stand-in's state are kept.");
    static readonly Option<string> _variant = Text("--variant", "FILE", "Plays on another service in place of the stand-in.");
    static readonly Option<string> _scene = Text("--scene", "NAME", "Opens this scene first, such as Developer.");
    static readonly Option<string> _size = Text("--size", "WxH", "The size of the window or the headless screen.");
    static readonly Option<bool> _headless = new("--headless") { Description = "No window; time moves only on command." };
    static readonly Option<bool> _console = new("--console") { Description = "Reads commands from standard input." };
    static readonly Option<int> _port = new("--port") { Description = "The web port; by default a free one.", HelpName = "N" };

    static readonly Option<bool> _attached = new("--attached")
    {
        Description = "Ends also when standard input ends, as when the program that started it has.",
    };

    static readonly Option<string?> _benchTable = new("--bench-table")
    {
        Description = "Sets up the bench's guest for a full table of the game CODE at SEATS, held at its first betting.",
        HelpName = "CODE:SEATS",
        Hidden = true,
    };

    static readonly Option<string?> _benchPlay = new("--bench-play")
    {
        Description = "Sets up the bench's guest for the full table of the game NAME, which plays on and tells of its deal and end.",
        HelpName = "NAME",
        Hidden = true,
    };

    static readonly Option<bool> _benchGuest = new("--bench-guest")
    {
        Description = "Sets up the bench's guest, with the bundles of the main screen cached.",
        Hidden = true,
    };

    static readonly Option<string?> _table = new("--table")
    {
        Description = "With memory: the one game's table to measure, by its name.",
        HelpName = "NAME",
        Hidden = true,
    };

    // The benches that the desktop itself offers; the games' tables are found in the stand-in.
    static readonly string[] _ownBenches = [Every, "table", "popups", "sprites", "idle", "memory"];

    /// <summary>
    /// Compared with the raw arguments, because the bench argument has to be built before anything
    /// is parsed.
    /// </summary>
    static readonly string[] _helpTokens = ["--help", "-h", "-?", "/?", "/h"];

    /// <exception cref="LaunchException">The arguments are wrong, or what they name cannot be used.</exception>
    public static int Run(string[] arguments)
    {
        // A help token anywhere counts, even without "bench" before it; the price of a needless
        // match is only the loading that BenchScene otherwise puts off.
        var benchScene = BenchScene(listed: arguments.Any(_helpTokens.Contains));
        var standIn = new Command("standin", "Runs the stand-in service alone, and prints the path of its variant file.")
        {
            _port, _seed, _data, _attached, _benchTable, _benchPlay, _benchGuest,
        };
        standIn.SetAction(given => StandInAlone.Run(
            DataOf(given), given.GetValue(_port), given.GetValue(_seed), given.GetValue(_attached), given.GetValue(_benchTable),
            given.GetValue(_benchPlay), given.GetValue(_benchGuest)));

        var bench = new Command("bench", "Plays a busy scene in a window, and prints what its frames cost.")
        {
            benchScene, _size, _renderer, _table,
        };
        // The last case takes any name that has no case of its own and passed the check in
        // BenchScene. A new bench of the desktop's own therefore needs both an entry in
        // _ownBenches and a case here, or its name would go to BenchAttribute.Create.
        bench.SetAction(given => given.GetValue(benchScene) switch
        {
            Every => EveryBench.Run(PassedOn(given, _size, _renderer)),
            "idle" => IdleScreens.Run(WindowOf(given)),
            "memory" => given.GetValue(_table) is { } table
                ? TableMemory.Run(WindowOf(given), table)
                : TableMemory.RunEach(PassedOn(given, _size, _renderer)),
            "sprites" => Benchmark.Run(WindowOf(given), new SpriteCrowd()),
            "popups" => Benchmark.Run(WindowOf(given), new FullShanTable(everyPopup: true)),
            "table" => Benchmark.Run(WindowOf(given), new FullShanTable()),
            var name => Benchmark.Run(WindowOf(given), BenchAttribute.Create(name!)),
        });

        var play = new RootCommand("Pelan: card and dice games, against a stand-in service unless a variant names another.")
        {
            _language, _seed, _data, _variant, _platform, _scene, _size, _renderer, _headless, _console, standIn, bench,
        };
        play.SetAction(Play);

        var parsed = play.Parse(arguments);
        // Only the first parse error is reported, and nothing is invoked after one. The library's
        // own exception handler is switched off so that a LaunchException thrown inside an action,
        // such as for a bad --size, reaches the caller of Run just as a parse error does.
        return parsed.Errors is [var first, ..]
            ? throw new LaunchException($"{first.Message.Replace("\t", "")} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <param name="listed">
    /// Whether the help lists every bench by name. Only then are the games' tables sought, because that loads the stand-in's
    /// code and the web server's beneath it into a client that plays against a stand-in in another process.
    /// </param>
    static Argument<string> BenchScene(bool listed)
    {
        var scene = new Argument<string>("scene")
        {
            Description = "By default the Shan table and then each game's; a Shan table of nine; the first opening of every popup; "
                + "200 moving sprites and 40 labels; the processor time and memory of screens that nobody touches; the client's "
                + "memory at each game's full table in play; or the full table of a game by its name.",
            DefaultValueFactory = _ => Every,
        };
        if (listed)
            return scene.AcceptOnlyFromAmong([.. _ownBenches, .. BenchAttribute.All.Select(bench => bench.Name)]);
        scene.Validators.Add(result =>
        {
            // The order of the tests matters: the desktop's own names are checked first, so "bench
            // idle" passes without touching BenchAttribute.All. Only another name makes the search
            // for the games' tables necessary.
            if (result.GetValueOrDefault<string>() is { } name && !_ownBenches.Contains(name)
                && !BenchAttribute.All.Any(bench => bench.Name == name))
                result.AddError($"No bench \"{name}\" is among {string.Join(", ", _ownBenches.Concat(BenchAttribute.All.Select(bench => bench.Name)))}.");
        });
        return scene;
    }

    static int Play(ParseResult given)
    {
        // DataOf creates the folder here, before WindowOf has checked the size. Without --platform
        // the value is null, which gives Pc.
        var options = new LaunchOptions
        {
            Data = DataOf(given),
            Language = given.GetValue(_language),
            Seed = given.GetValue(_seed),
            Variant = given.GetValue(_variant),
            Platform = given.GetValue(_platform) == "android" ? DevicePlatform.Android : DevicePlatform.Pc,
            Scene = given.GetValue(_scene),
        };
        var window = WindowOf(given);
        // Headless play takes only the size from the window options, and needs a definite one, so
        // the default is filled in here; a window is handed the options as they are.
        return given.GetValue(_headless)
            ? Launcher.Headless(options, window.Size ?? WindowOptions.DefaultSize)
            : Launcher.InWindow(options, window, given.GetValue(_console));
    }

    /// <summary>The options given, as they were written, to give them to another process.</summary>
    static IEnumerable<string> PassedOn(ParseResult given, params Option<string>[] options) =>
        options.Where(option => given.GetValue(option) is not null)
            .SelectMany(option => (string[])[option.Name, given.GetValue(option)!]);

    static string DataOf(ParseResult given)
    {
        var folder = given.GetValue(_data) ?? DataFolder.DefaultFor("Pelan");
        try
        {
            // Makes the folder if it is missing and leaves an existing one alone. The full path is
            // returned, so a relative --data is resolved once, against the directory current at
            // this moment.
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be used: {error.Message}");
        }
    }

    /// <summary>
    /// A missing size stays null for the receiver to settle. The renderer's text is matched to a
    /// RendererChoice member by name, ignoring case, and a missing or unmatched one quietly becomes
    /// Fastest; so the values that --renderer accepts and the member names must be kept in step.
    /// </summary>
    static WindowOptions WindowOf(ParseResult given) => new(
        given.GetValue(_size) is { } size ? SizeOf(size) : null,
        Enum.TryParse(given.GetValue(_renderer), ignoreCase: true, out RendererChoice way) ? way : RendererChoice.Fastest);

    /// <summary>
    /// "1280x720" splits into 1280 and 720, both in range, and gives (1280, 720). A side that is no
    /// number or overflows becomes 0, which is below the smallest side and so refused; "1280" and
    /// "1280x720x2" fail because the pattern wants exactly two parts.
    /// </summary>
    static (int, int) SizeOf(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : throw new LaunchException($"--size takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Has no default, so despite its type the value reads as null when the option is absent, and
    /// callers test for that.
    /// </summary>
    static Option<string> Text(string name, string value, string description) =>
        new(name) { Description = description, HelpName = value };

    /// <summary>
    /// Another value than those listed is a parse error, which Run reports; an absent option still
    /// reads as null.
    /// </summary>
    static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description }.AcceptOnlyFromAmong(values);
}
