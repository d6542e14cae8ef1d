/*
 * Runs the client in a window on a private Xvfb display and works it from two sides: xdotool sends
 * mouse and key events, while the console lets frames run and lists the widgets. The constructor
 * starts the server first, as the client and each xdotool call need its display name. Await joins
 * the two sides: it polls the widget tree until an event's effect shows, and returns the widget at
 * which the next event aims.
 */
namespace Pelanware.Tests.Desktop;

/// <summary>The real window on a display of its own, under real mouse and key events; the console only looks on.</summary>
public sealed class WindowTests : IDisposable
{
    const int Width = 1600, Height = 900;

    readonly TempFolder _data = new();
    readonly ChildProcess _server;
    readonly string _display;

    public WindowTests()
    {
        // With -displayfd 1 Xvfb picks a free display and writes its number to standard output
        // once it is ready, so reading that line is also the wait for the server. Without -noreset
        // it would reset whenever its last client left, and each xdotool call is a client that
        // leaves.
        _server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _data.Path]);
        _display = $":{_server.ReadLine()}";
    }

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    [NeedsDisplayTheory]
    [InlineData("gl")]
    [InlineData("raster")]
    public void Mouse_and_keys_work_the_widgets_in_a_resized_window(string renderer)
    {
        using var pelan = ChildProcess.Pelan(
            ["--console", "--lang", "en", "--scene", "Developer", "--data", _data.Path, "--renderer", renderer], _display);
        pelan.Ask("wait Gallery");
        var window = Do("search --name Pelan").Trim();
        // With the window at the screen's corner, the tree's coordinates serve as screen
        // coordinates for mousemove and ScreenPixel.
        Do($"windowmove {window} 0 0 windowsize {window} 1024 768 windowfocus {window}");
        Await("TopBar/Pages", widget => widget is { Kind: "button", Height: < 40 });

        // Only the primary button works a widget: the secondary and middle ones press nothing.
        var claim = Await("Quest1/Claim", widget => widget.Kind == "button");
        Do($"mousemove {claim.Middle} click 3 click 2");
        // Gives a wrong press time to take effect; without it the next check could pass too early.
        pelan.Ask("run 0.3");
        Await("Quest1/Claim", widget => widget.Kind == "button");
        Do("click 1");
        Await("Quest1/Claim", widget => widget.Kind == "disabled");

        var row = Await("Quest4/Column/Name", _ => true);
        Do($"mousemove {row.Middle} mousedown 1 mousemove_relative -- 0 -40 mousemove_relative -- 0 -160 mouseup 1");
        Await("Quest7/Claim", _ => true);

        Do($"mousemove {Await("Widgets/Column/Name", _ => true).Middle} click 1");
        pelan.Ask("run 0.5");
        Do("type Aung!");
        Do("key BackSpace ctrl+a ctrl+x ctrl+v ctrl+v");
        Await("Widgets/Column/Name", widget => widget.Text == "AungAung");

        // The jade of a button's face, read from the display's own pixels.
        var button = Await("Press", _ => true);
        var color = ScreenPixel(button.X + 12, button.Y + button.Height / 2);
        Assert.True(color.G > color.R + 0.2f && color.G > color.B + 0.1f, $"The button is {color.ToHex()}.");

        pelan.Ask("quit");
        var (code, _, errors) = pelan.Finish();
        Assert.True(code == 0, errors);

        Widget Await(string path, Func<Widget, bool> wanted)
        {
            // At most 200 looks with 0.1 seconds run after each, so 20 seconds of running before
            // it gives up.
            for (var tries = 0; tries < 200; tries++)
            {
                // The slash and the tab pin the last name of the path, so that Press does not
                // match a longer name.
                var widgets = pelan.Ask("tree").Where(line => line.Contains($"/{path}\t")).Select(Widget.Parse);
                if (widgets.FirstOrDefault(wanted) is { } found)
                    return found;
                pelan.Ask("run 0.1");
            }
            throw new TimeoutException($"{path} is not as it should be:\n{string.Join('\n', pelan.Ask("tree"))}");
        }
    }

    /// <summary>The server keeps its screen in a file that ends with the rows of pixels, blue first.</summary>
    Color ScreenPixel(int x, int y)
    {
        var dump = File.ReadAllBytes(_data.PathOf("Xvfb_screen0"));
        // Counted from the file's end, so the header's length does not matter: at 4 bytes a pixel,
        // (0, 0) starts 5,760,000 bytes before the end and (1599, 899) starts 4 before it.
        var at = dump.Length - 4 * (Width * Height - y * Width - x);
        return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
    }

    string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), _display);
        var (code, output, errors) = tool.Finish();
        Assert.True(code == 0, $"xdotool {command}: {errors}");
        return output;
    }

    sealed record Widget(string Kind, int X, int Y, int Width, int Height, string Text)
    {
        public string Middle => $"{X + Width / 2} {Y + Height / 2}";

        public static Widget Parse(string line)
        {
            var fields = line.Split('\t');
            var box = Array.ConvertAll(fields[2].Split(','), int.Parse);
            return new Widget(fields[1], box[0], box[1], box[2], box[3], fields[3]);
        }
    }

    sealed class NeedsDisplayTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// Both tools must lie in some folder of PATH; with no PATH at all the list is empty and
        /// the cases are skipped.
        /// </summary>
        public NeedsDisplayTheoryAttribute()
        {
            var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
            if (!new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool)))))
                Skip = "Needs Xvfb and xdotool.";
        }
    }
}
