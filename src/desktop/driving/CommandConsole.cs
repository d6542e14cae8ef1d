/*
 * Turns a typed line into an action on the running client: the public Execute cuts off the command
 * word, and the private one matches it and its words against the commands. Number and Point yield
 * null for words that do not fit, so a case's guard fails and later cases are tried, down to the
 * default, which throws. The public Execute turns that exception into the closing error line.
 */
using System.Globalization;

namespace Pelanware.Desktop.Driving;

/// <summary>Carries out typed commands, and ends each answer with a line "ok" or "error: …".</summary>
public sealed class CommandConsole(Driver driver, TextWriter output)
{
    const double DefaultWait = 30;

    readonly TestCall _calls = new(typeof(TestMethodAttribute).Assembly);

    public void Execute(string line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        // Only the first space divides the line, so the rest keeps its own spaces and quotes for
        // the commands that use it raw.
        var parts = line.TrimStart().Split(' ', 2);
        try
        {
            Execute(parts[0], parts.ElementAtOrDefault(1) ?? "");
            output.WriteLine("ok");
        }
        catch (Exception error) when (error is DriverException or IOException or UnauthorizedAccessException)
        {
            // Line breaks become spaces so that the error stays one line.
            output.WriteLine($"error: {error.Message.ReplaceLineEndings(" ")}");
        }
        output.Flush();
    }

    static double? Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    static Vector2? Point(string word) => word.Split(',') is [var left, var top] && (Number(left), Number(top)) is ({ } x, { } y)
        ? Screen.PixelToView(new Vector2((float)x, (float)y))
        : null;

    /// <summary>
    /// Enum.TryParse also takes numbers, even undefined ones, so a name that starts with a digit or
    /// a minus is refused, as is an empty one.
    /// </summary>
    static T Named<T>(string name) where T : struct, Enum =>
        name is [not (>= '0' and <= '9' or '-'), ..] && Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new DriverException($"{name} is none of {string.Join(", ", Enum.GetNames<T>())}");

    void Execute(string command, string rest)
    {
        var whole = rest.Trim();
        switch (command, Arguments.Split(rest))
        {
            case ("tree", []):
                Stage.Arrange();
                foreach (var line in new Sight().Lines())
                    output.WriteLine(line);
                break;
            // Coordinates are tried before a path: "tap 10,20" taps a point, while "tap 10,x"
            // looks for an object.
            case ("tap", [var word]) when Point(word) is { } point:
                driver.Tap(point);
                break;
            case ("tap", [_, ..] words):
                driver.Tap(string.Join(' ', words));
                break;
            case ("drag", [var start, var end]) when (Point(start), Point(end)) is ({ } from, { } to):
                driver.Drag(from, to);
                break;
            case ("type", _) when rest != "":
                driver.Type(rest);
                break;
            case ("key", [var chord]):
                Key(chord.Split('+'));
                break;
            case ("run", [var word]) when Number(word) is >= 0 and var seconds:
                driver.Run(seconds);
                break;
            // Two words are needed here, so "wait 5" waits for a path called 5, while "wait A B 5"
            // gives "A B" up to 5 seconds.
            case ("wait", [_, .., var last] words) when Number(last) is >= 0 and var seconds:
                Wait(string.Join(' ', words[..^1]), seconds);
                break;
            case ("wait", [_, ..] words):
                Wait(string.Join(' ', words), DefaultWait);
                break;
            case ("scene", []):
                output.WriteLine(Stage.Scene.Name);
                break;
            case ("shot", [_, ..]):
                Driver.Shot(whole.Trim('"'));
                break;
            case ("call", [var method, .. var arguments]):
                if (_calls.Run(method, arguments) is { } result)
                    output.WriteLine(result);
                break;
            case ("quit", []):
                Stage.Quit();
                break;
            default:
                throw new DriverException("the commands are: tree, tap PATH, tap X,Y, drag X,Y X,Y, type TEXT, key NAME, "
                    + "run SECONDS, wait PATH [SECONDS], scene, shot FILE, call TYPE.METHOD ARGS…, quit");
        }
    }

    /// <summary>
    /// The last part is the key and those before it are modifiers, joined by bitwise or; a lone key
    /// has none.
    /// </summary>
    void Key(string[] chord) => driver.Key(
        Named<Key>(chord[^1]), chord[..^1].Aggregate(KeyModifiers.None, (held, name) => held | Named<KeyModifiers>(name)));

    void Wait(string path, double seconds)
    {
        // The condition is tested before any frame passes, so even zero seconds succeed for an
        // object already visible.
        if (!driver.RunUntil(() => Driver.Visible(path).Count > 0, seconds))
            throw new DriverException($"{path} did not appear in {seconds} s");
    }
}
