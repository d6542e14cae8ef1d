using System.Diagnostics;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// Runs the Shan table's bench and then each game's, each in a process of its own, so that every block's memory and first
/// frame count from its own start. A line "bench: NAME" opens each block.
/// </summary>
static class EveryBench
{
    /// <param name="passedOn">The options to give each bench, such as the window's size.</param>
    /// <returns>The worst exit code among them.</returns>
    public static int Run(IEnumerable<string> passedOn)
    {
        var worst = 0;
        // The Shan table's own bench is the first block, with its popups.
        foreach (var name in (string[])["table", .. BenchAttribute.All.Select(bench => bench.Name).Where(name => name != "shan")])
            worst = Math.Max(worst, RunBlock($"bench: {name}", name, ["bench", name, .. passedOn]));
        return worst;
    }

    /// <summary>Prints the block's opening line and runs the program again, with the arguments given, until it exits.</summary>
    /// <param name="name">What runs, for the error if it cannot start.</param>
    /// <returns>Its exit code.</returns>
    public static int RunBlock(string opening, string name, IEnumerable<string> arguments)
    {
        Console.WriteLine(opening);
        Console.Out.Flush();
        var program = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(program);
        // Run as "dotnet program.dll", the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(EveryBench).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var bench = Process.Start(start) ?? throw new LaunchException($"The bench of {name} could not be started.");
        bench.WaitForExit();
        // A block that ends before its figures, as on a crash, would otherwise leave only its opening line.
        if (bench.ExitCode != 0)
            Console.Error.WriteLine($"pelan: the bench of {name} ended with exit code {bench.ExitCode}.");
        return bench.ExitCode;
    }
}
