using System.Diagnostics;

namespace Pelanware.Tests.Desktop;

/// <summary>The two commands of a checkout, run on a copy whose dotnet only writes down how it was called.</summary>
public sealed class LaunchScriptTests : IDisposable
{
    readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Fact]
    public void The_client_starts_on_what_the_tests_built_and_builds_again_once_a_source_changes()
    {
        var (program, source, calls) = CopyOfCheckout("echo \"$*\"");

        Run("test");
        // One build, then the shares of the tests, each in a process of its own on what was built.
        var (build, tests) = (File.ReadAllLines(calls)[0], File.ReadAllLines(calls)[1..]);
        Assert.Equal("build tests", string.Join(' ', build.Split(' ')[..2]));
        Assert.True(tests.Length > 1, string.Join('\n', tests));
        Assert.All(tests, call => Assert.StartsWith("test tests --no-build", call));
        File.Delete(calls);
        Run("run", "--version");
        Assert.Equal([$"{program} --version"], File.ReadAllLines(calls));

        File.Delete(calls);
        File.WriteAllText(source, "// changed");
        Run("run", "--version");
        Assert.Equal([$"build {_root.PathOf("src/desktop")} -c Release -v quiet", $"{program} --version"], File.ReadAllLines(calls));
        Run("run", "--version");
        Assert.Equal(3, File.ReadAllLines(calls).Length);
    }

    [Fact]
    public void The_client_counts_the_calls_of_its_methods_from_their_first_without_a_pause()
    {
        // Else the runtime's batch after the pause holds up the frames that call a method for the first time.
        var (program, _, calls) = CopyOfCheckout("echo \"$1 ${DOTNET_TC_CallCountingDelayMs-unset}\"");
        Run("run", "--version");
        Assert.Equal($"{program} 0", File.ReadAllLines(calls)[^1]);
    }

    /// <param name="dotnet">What the copy's dotnet writes to the file of calls, each time that it is called.</param>
    (string Program, string Source, string Calls) CopyOfCheckout(string dotnet)
    {
        foreach (var script in new[] { "run", "test" })
            File.Copy(Repository.PathOf(script), _root.PathOf(script));
        foreach (var folder in new[] { "src/desktop", "assets", "tests", "out/build/bin/Pelanware.Desktop/release", "bin" })
            Directory.CreateDirectory(_root.PathOf(folder));
        var source = _root.PathOf("src/desktop/Program.cs");
        foreach (var file in new[] { source, "assets/look.svg", "Directory.Build.props" })
            File.WriteAllText(_root.PathOf(file), "");
        var program = _root.PathOf("out/build/bin/Pelanware.Desktop/release/Pelanware.Desktop.dll");
        File.WriteAllText(program, "");
        var calls = _root.PathOf("calls");
        File.WriteAllText(_root.PathOf("bin/dotnet"), $"#!/usr/bin/env bash\n{dotnet} >> '{calls}'\n");
        File.SetUnixFileMode(_root.PathOf("bin/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return (program, source, calls);
    }

    void Run(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("bash", [_root.PathOf(script), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{_root.PathOf("bin")}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        // What the script sets must not come from the test's own surroundings.
        start.Environment.Remove("DOTNET_TC_CallCountingDelayMs");
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
    }
}
