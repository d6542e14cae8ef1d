using System.Diagnostics;
using SkiaSharp;

namespace Pelanware.Desktop.Driving;

/// <summary>Plays the running client as a user would, for the console and for journeys. Points are view points.</summary>
/// <param name="runFrame">Lets one frame pass.</param>
/// <param name="live">
/// Whether frames follow the wall clock, as in a window that sleeps while nothing changes: then seconds are the wall
/// clock's, not so many sixtieths.
/// </param>
public sealed class Driver(Action runFrame, bool live = false)
{
    const int DragFrames = 12;

    /// <summary>The visible objects at a <see cref="WidgetPath"/>.</summary>
    public static List<SceneObject> Visible(string path)
    {
        var found = new WidgetPath(path).Find();
        if (found.Count > 0)
        {
            var sight = new Sight();
            found.RemoveAll(target => sight.BoundsOf(target) is null);
        }
        return found;
    }

    /// <summary>Where a tap reaches the first object at a path that can be reached at all.</summary>
    public static Vector2? TapPoint(string path) =>
        new WidgetPath(path).Find() is [_, ..] found
            ? found.Select(new Sight().TapPointOf).FirstOrDefault(point => point is not null)
            : null;

    public static string WhyUnreachable(string path) => Visible(path) switch
    {
        [] => $"nothing visible is called {path}",
        [var first, ..] when !Readout.IsUsable(first) => $"{WidgetPath.Of(first)} is disabled",
        [var first, ..] => HitTest.At(new Sight().BoundsOf(first)!.Value.Center) is { } cover
            ? $"{WidgetPath.Of(first)} is covered by {WidgetPath.Of(cover)}"
            : $"{WidgetPath.Of(first)} takes no taps",
    };

    /// <summary>Writes the screen as a PNG file, without letting time pass.</summary>
    public static void Shot(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Stage.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            runFrame();
    }

    public void Run(double seconds)
    {
        if (!live)
        {
            RunFrames(FramesIn(seconds));
            return;
        }
        for (var started = Stopwatch.StartNew(); started.Elapsed.TotalSeconds < seconds;)
            runFrame();
    }

    /// <summary>Lets frames pass until a condition holds; false when the seconds ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        var started = Stopwatch.StartNew();
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (live ? started.Elapsed.TotalSeconds >= seconds : left <= 0)
                return false;
            runFrame();
        }
        return true;
    }

    /// <summary>Taps an object, having let it come to rest if it is on its way somewhere.</summary>
    public void Tap(string path)
    {
        var point = TapPoint(path) ?? throw new DriverException(WhyUnreachable(path));
        for (var i = 0; i < Stage.FramesPerSecond; i++)
        {
            runFrame();
            var before = point;
            point = TapPoint(path) ?? point;
            if (Vector2.Distance(before, point) < 1)
                break;
        }
        Tap(point);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var i = 1; i <= DragFrames; i++)
            Move(Vector2.Lerp(from, to, (float)i / DragFrames));
        Release(to);
    }

    public void Press(Vector2 point)
    {
        Input.PostPress(point);
        runFrame();
    }

    public void Move(Vector2 point)
    {
        Input.PostMove(point);
        runFrame();
    }

    /// <summary>Lifts the pointer as a finger is lifted, so that nothing stays hovered.</summary>
    public void Release(Vector2 point)
    {
        Input.PostRelease(point);
        Input.PostLeave();
        runFrame();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.PostMove(point);
        Input.PostWheel(new Vector2(0, notches));
        Input.PostLeave();
        runFrame();
    }

    public void Type(string text)
    {
        if (Input.Focus is null)
            throw new DriverException("no field has the keyboard");
        Input.PostText(text);
        runFrame();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.PostKey(key, modifiers);
        runFrame();
    }

    static int FramesIn(double seconds) => (int)Math.Round(seconds * Stage.FramesPerSecond);
}
