using System.Diagnostics;
using System.Globalization;

namespace Pelanware.Desktop;

/// <summary>
/// The stand-in in a process of its own, so that the client's process holds neither its state nor its web server. It ends
/// when its standard input does: when this is disposed, or when the client's process ends in any way.
/// </summary>
sealed class StandInProcess : IDisposable
{
    // Milliseconds for it to save and end once told.
    const int Patience = 10_000;

    const string Nice = "/usr/bin/nice";

    readonly Process _process;
    string? _variantPath;

    StandInProcess(Process process) => _process = process;

    /// <summary>The variant file that it wrote; waits until it has started.</summary>
    /// <exception cref="LaunchException">It ended before it said where.</exception>
    public string VariantPath => _variantPath ??= _process.StandardOutput.ReadLine()
        ?? throw new LaunchException("The stand-in service ended as it started; run ./run standin to see why.");

    /// <summary>The next line that it wrote after the variant file's path; null once it has ended.</summary>
    public string? ReadLine()
    {
        _ = VariantPath;
        return _process.StandardOutput.ReadLine();
    }

    /// <summary>Writes a line to its standard input, which it takes as a command.</summary>
    public void Tell(string line)
    {
        _process.StandardInput.WriteLine(line);
        _process.StandardInput.Flush();
    }

    /// <summary>Starts it with the client's data folder and seed, and returns at once.</summary>
    /// <param name="more">Further arguments of its command.</param>
    public static StandInProcess Start(string data, int? seed, params IEnumerable<string> more)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        // At a lower priority, for all of its threads from the first: it stands for a service on another machine, and takes no
        // processor that the client's frames are waiting for.
        var lowered = !OperatingSystem.IsWindows() && File.Exists(Nice);
        var start = new ProcessStartInfo(lowered ? Nice : program) { RedirectStandardInput = true, RedirectStandardOutput = true };
        if (lowered)
        {
            foreach (var argument in (string[])["-n", "10", program])
                start.ArgumentList.Add(argument);
        }
        // Run as "dotnet program.dll", the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(StandInProcess).Assembly.Location);
        foreach (var argument in (IEnumerable<string>)["standin", "--data", data, "--attached", .. more])
            start.ArgumentList.Add(argument);
        if (seed is { } number)
        {
            start.ArgumentList.Add("--seed");
            start.ArgumentList.Add(number.ToString(CultureInfo.InvariantCulture));
        }
        var process = Process.Start(start) ?? throw new LaunchException("The stand-in service could not be started.");
        if (OperatingSystem.IsWindows())
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        return new StandInProcess(process);
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(Patience))
            _process.Kill();
        _process.Dispose();
    }
}
