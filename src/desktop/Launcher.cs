/*
 * Opens a session, starts the client and runs its frames until a quit is requested or, with a
 * headless host, the console input ends. Both entry points pass Run a way to open the session and
 * one to get its host, so stepped and live runs share one path. Commands and frames stay on the
 * calling thread; only the reading of lines has its own.
 */
using System.Collections.Concurrent;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;

namespace Pelanware.Desktop;

/// <summary>Runs the client until it quits, and gives the exit code.</summary>
static class Launcher
{
    public static int Headless(LaunchOptions options, (int Width, int Height) size)
    {
        Screen.Resize(size.Width, size.Height);
        var time = HeadlessHost.NewClock();
        return Run(() => new Session(options, time, stepped: true), session => new HeadlessHost(session, time), console: true);
    }

    public static int InWindow(LaunchOptions options, WindowOptions look, bool console)
    {
        using var interruption = new Interruption(() =>
        {
            Stage.Quit();
            Rest.Wake();
        });
        // In a process of its own, which starts while the window opens.
        using var standIn = options.Variant is null ? StandInProcess.Start(options.Data, options.Seed) : null;
        using var window = new WindowHost(look);
        options = options with { Services = [new SystemBrowser()], Variant = options.Variant ?? standIn!.VariantPath };
        return Run(() => new Session(options, TimeProvider.System, stepped: false), _ => window, console);
    }

    static int Run(Func<Session> open, Func<Session, IHost> hostOf, bool console)
    {
        using var faults = console ? new FaultWatch() : null;
        using (var session = open())
        {
            var host = hostOf(session);
            session.StartClient();
            if (console)
                TakeCommands(host);
            while (host.IsLive && !Stage.QuitRequested)
                host.RunFrame();
        }
        // Read after the session is disposed; without a console there is no watch, and the code is
        // 0.
        return faults?.Unexpected is [_, ..] ? 1 : 0;
    }

    /// <summary>Returns when the input ends or the program is asked to quit.</summary>
    static void TakeCommands(IHost host)
    {
        var console = new CommandConsole(new Driver(RunFrame, host.IsLive), Console.Out);
        var lines = ReadInBackground(Console.In);
        while (!Stage.QuitRequested && !lines.IsCompleted)
        {
            // A live host only polls, and runs a frame when no line waits; a stepped one blocks
            // until a line comes or the input ends.
            if (lines.TryTake(out var line, host.IsLive ? 0 : Timeout.Infinite))
                console.Execute(line);
            else if (host.IsLive)
                host.RunFrame();
        }

        void RunFrame()
        {
            // Ends a command that still asks for frames after the quit.
            if (Stage.QuitRequested)
                throw new DriverException("the client has quit");
            host.RunFrame();
        }
    }

    static BlockingCollection<string> ReadInBackground(TextReader input)
    {
        BlockingCollection<string> lines = [];
        var reader = new Thread(() =>
        {
            while (input.ReadLine() is { } line)
            {
                lines.Add(line);
                Rest.Wake();
            }
            lines.CompleteAdding();
            Rest.Wake();
        });
        // A ReadLine that still waits for input must not keep the process alive.
        reader.IsBackground = true;
        reader.Start();
        return lines;
    }
}
