using System.Runtime.CompilerServices;
using Pelanware.Desktop.Driving;
using SkiaSharp;

namespace Pelanware.Tests.Journeys;

// What a player sees.
public sealed partial class Game
{
    /// <summary>Seconds that a step waits unless told otherwise.</summary>
    public const double Patience = 15;

    /// <summary>Whether something at the path is visible now.</summary>
    public bool Sees(string path) => Driver.Visible(path).Count > 0;

    public bool CanTap(string path) => Driver.TapPoint(path) is not null;

    public int Count(string path) => Driver.Visible(path).Count;

    /// <summary>The first visible object at the path, once there is one.</summary>
    public SceneObject Find(string path)
    {
        WaitFor(path);
        return Driver.Visible(path)[0];
    }

    /// <summary>The text of a label or field, or of all the labels in anything else joined by spaces; in Unicode.</summary>
    public string TextOf(string path) => Readout.AsWritten(Readout.TextOf(Find(path)));

    /// <summary>In view points.</summary>
    public Rect BoundsOf(string path)
    {
        var target = Find(path);
        return new Sight().BoundsOf(target)!.Value;
    }

    /// <summary>The colour drawn at a point, in view points, as the player sees it now.</summary>
    public Color ColourAt(Vector2 point)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Stage.Draw(surface.Canvas);
        var at = Vector2.Transform(point, Screen.ViewToPixels);
        using var pixels = surface.PeekPixels();
        var seen = pixels.GetPixelColor((int)at.X, (int)at.Y);
        return Color.Bytes(seen.Red, seen.Green, seen.Blue, seen.Alpha);
    }

    /// <summary>
    /// Draws frame after frame, as a window does, until <paramref name="seen"/> has held for three frames, and tells of each
    /// frame whether it held, how many texts it painted, whether in its drawing or ahead, and how many pictures it read.
    /// </summary>
    /// <exception cref="Xunit.Sdk.XunitException">It did not hold for three frames in time.</exception>
    public List<(bool Seen, int Painted, int Read)> TextsPaintedTillSeen(Func<bool> seen, double seconds = Patience)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        List<(bool Seen, int Painted, int Read)> frames = [];
        FrameCost.IsWatched = true;
        try
        {
            for (var frame = 0; frame < seconds * Stage.FramesPerSecond && frames.Count(frame => frame.Seen) < 3; frame++)
            {
                Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond + 1));
                Session.Settle();
                Stage.RunFrame(surface.Canvas);
                Session.Settle();
                frames.Add((seen(), FrameCost.Events.Count(text => text == "a text painted"),
                    FrameCost.Events.Count(text => text == "a picture read")));
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        Assert.True(frames.Count(frame => frame.Seen) == 3, "It did not come into sight in time.");
        return frames;
    }

    public Game WaitFor(string path, double seconds = Patience) =>
        Await(() => Sees(path), seconds, () => $"{path} did not appear");

    public Game WaitUntilGone(string path, double seconds = Patience) =>
        Await(() => !Sees(path), seconds, () => $"{path} stayed");

    public Game WaitUntilUsable(string path, double seconds = Patience) =>
        Await(() => CanTap(path), seconds, () => Driver.WhyUnreachable(path));

    public Game WaitForScene(string name, double seconds = Patience) =>
        Await(() => Stage.Scene.Name == name, seconds, () => $"The scene {name} was not loaded");

    public Game WaitUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(condition, seconds, () => $"{what} did not come true");

    /// <summary>Waits until something at the path shows exactly this text, given in Unicode.</summary>
    public Game ExpectText(string path, string text, double seconds = Patience) =>
        AwaitText(path, text, seconds, (shown, wanted) => shown == wanted);

    public Game ExpectTextContaining(string path, string text, double seconds = Patience) =>
        AwaitText(path, text, seconds, (shown, wanted) => shown.Contains(wanted));

    /// <summary>Fails if something at the path is visible now.</summary>
    public Game ExpectAbsent(string path) => WaitUntilGone(path, 0);

    /// <summary>Waits until the path is visible but no tap would reach it.</summary>
    public Game ExpectUnusable(string path, double seconds = Patience) =>
        Await(() => Sees(path) && !CanTap(path), seconds, () => Sees(path) ? $"{path} can be tapped" : $"{path} did not appear");

    Game AwaitText(string path, string text, double seconds, Func<string, string, bool> fits)
    {
        var wanted = Readout.AsShown(text);
        return Await(() => Shown().Any(shown => fits(shown, wanted)), seconds,
            () => $"{path} should show \"{text}\" but shows [{string.Join(" | ", Shown().Select(Readout.AsWritten))}]");

        IEnumerable<string> Shown() => Driver.Visible(path).Select(Readout.TextOf);
    }

    Game Await(Func<bool> condition, double seconds, Func<string> complaint) =>
        Driver.RunUntil(condition, seconds) ? this : throw new DriverException($"{complaint()} (waited {seconds} s).");
}
