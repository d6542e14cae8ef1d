using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys;

// What a player does.
public sealed partial class Game
{
    public Game Run(double seconds) => Do(() => Driver.Run(seconds));

    public Game RunFrames(int count = 1) => Do(() => Driver.RunFrames(count));

    /// <summary>Taps the first object at the path that a tap can reach, once there is one.</summary>
    public Game Tap(string path, double seconds = Patience) => WaitUntilUsable(path, seconds).Do(() => Driver.Tap(path));

    /// <summary>Taps a view point, whatever lies there.</summary>
    public Game Tap(Vector2 point) => Do(() => Driver.Tap(point));

    public Game Drag(Vector2 from, Vector2 to) => Do(() => Driver.Drag(from, to));

    /// <summary>Drags an object by design pixels, y up.</summary>
    public Game Drag(string path, Vector2 by)
    {
        var from = GripOf(path);
        return Drag(from, from + by);
    }

    public Game Drag(string path, string ontoPath) => Drag(GripOf(path), BoundsOf(ontoPath).Center);

    /// <summary>Turns the wheel over a list until something in it can be seen, first downwards and then up.</summary>
    public Game ScrollTo(string path, string listPath)
    {
        const int Turns = 60;
        var point = BoundsOf(listPath).Center;
        for (var turn = 0; turn < 3 * Turns && !Sees(path); turn++)
        {
            Driver.Wheel(point, turn < Turns ? -1 : 1);
            Run(0.2);
        }
        return WaitFor(path, 0);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    /// <summary>Opens one of the stand-in's developer pages, as a developer's browser would, and reads it.</summary>
    public Game DeveloperPage(string path, string says)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains(says, browser.GetStringAsync(StandIn.Get<WebSite>().Address + path).Result);
        return this;
    }

    public Game Type(string text) => Do(() => Driver.Type(text));

    /// <summary>Taps a field and replaces what it holds.</summary>
    public Game Fill(string path, string text)
    {
        Tap(path).PressKey(Key.A, KeyModifiers.Control).PressKey(Key.Backspace);
        return text == "" ? this : Type(text);
    }

    public Game PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => Do(() => Driver.Key(key, modifiers));

    public Game Back() => PressKey(Key.Escape);

    /// <summary>Runs a method marked <see cref="TestMethodAttribute"/>, as the console's "call" does.</summary>
    public Game Call(string method, params string[] arguments) =>
        Do(() => new TestCall(typeof(TestMethodAttribute).Assembly).Run(method, arguments));

    /// <summary>Puts any other code into a chain of steps.</summary>
    public Game Do(Action step)
    {
        step();
        return this;
    }

    Vector2 GripOf(string path)
    {
        WaitUntilUsable(path);
        return Driver.TapPoint(path)!.Value;
    }
}
