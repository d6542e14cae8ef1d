using System.Diagnostics;

namespace Pelanware.Tests.Desktop;

/// <summary>A program that a test talks to through its standard streams. It sees only the display that it is given.</summary>
sealed class ChildProcess : IDisposable
{
    // Only ends a test that hangs.
    static readonly TimeSpan _patience = TimeSpan.FromMinutes(2);

    readonly Process _process;
    readonly Task<string> _errors;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11,offscreen" },
        };
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static ChildProcess Pelan(IEnumerable<string> arguments, string? display = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pelanware.Desktop.dll"), .. arguments], display);

    /// <summary>The process's id, by which the system tells of it.</summary>
    public int Id => _process.Id;

    public string ReadLine() =>
        Result(_process.StandardOutput.ReadLineAsync()) ?? throw new IOException($"Ended: {Result(_errors)}");

    /// <summary>Gives console commands without waiting for their answers.</summary>
    public void Tell(string commands) => _process.StandardInput.WriteLine(commands);

    /// <summary>Gives a console command, and returns its answer with the closing line.</summary>
    public List<string> Ask(string command)
    {
        Tell(command);
        List<string> answer = [ReadLine()];
        while (answer[^1] != "ok" && !answer[^1].StartsWith("error: "))
            answer.Add(ReadLine());
        return answer;
    }

    /// <summary>Ends the input and waits for the program's end.</summary>
    public (int Code, string Output, string Errors) Finish()
    {
        _process.StandardInput.Close();
        var output = Result(_process.StandardOutput.ReadToEndAsync());
        _process.WaitForExit();
        return (_process.ExitCode, output, Result(_errors));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    static T Result<T>(Task<T> task) => task.WaitAsync(_patience).Result;
}
