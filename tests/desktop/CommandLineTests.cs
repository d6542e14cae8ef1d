namespace Pelanware.Tests.Desktop;

/// <summary>The program as a process, with no display.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("", "--headless")]
    [InlineData("--colour", "--colour")]
    [InlineData("--lang fr", "'fr'")]
    [InlineData("--headless --size 5x5", "--size")]
    [InlineData("--headless --scene Nowhere", "Developer")]
    [InlineData("--headless --variant absent.json", "absent.json")]
    public void A_run_that_cannot_start_says_why_in_one_line(string arguments, string hint)
    {
        using var pelan = Pelan(arguments);
        var (code, output, errors) = pelan.Finish();
        Assert.Equal((2, ""), (code, output));
        // TrimEnd drops the last line break, which would otherwise count as a second, empty line
        // and fail Single.
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("bench nowhere", "susun")]
    [InlineData("bench memory --table nowhere", "shan")]
    public void A_bench_that_is_not_there_is_told_with_those_that_are(string arguments, string named)
    {
        using var pelan = ChildProcess.Pelan(arguments.Split(' '));
        var (code, output, errors) = pelan.Finish();
        Assert.Equal((2, ""), (code, output));
        // The stand-in's process, which knows the tables, tells first.
        Assert.Contains(named, errors.Split('\n')[0]);
    }

    [Fact]
    public void The_console_plays_the_client_without_a_window()
    {
        using var pelan = Pelan("--headless --console --lang en --scene Developer");
        foreach (var command in new[] { "wait Quest1/Claim 5", "run 1", "tap Quest1/Claim", "tap Widgets/Name", "type Aung  Oo" })
            Assert.Equal(["ok"], pelan.Ask(command));
        // Backspace takes the last letter of "Aung  Oo". The tree below must show "Aung  O", with
        // both spaces kept.
        Assert.Equal(["ok"], pelan.Ask("key backspace"));
        Assert.Equal(["Developer", "ok"], pelan.Ask("scene"));

        // The last line is the closing ok, so it is dropped. The others are split at tabs into
        // path, kind or state, rectangle and text, and keyed by path, which must therefore be
        // unique.
        var tree = pelan.Ask("tree").SkipLast(1).Select(line => line.Split('\t')).ToDictionary(line => line[0]);
        Assert.Equal("Aung  O", tree.Values.Single(line => line[1] == "input")[3]);
        Assert.Equal("disabled", tree.Values.Single(line => line[0].EndsWith("Quest1/Claim"))[1]);
        Assert.Equal(["Gallery/TopBar/Pages", "button", "16,10,144,44", "Pages"], tree["Gallery/TopBar/Pages"]);

        // The point is the middle of the Pages button, whose rectangle is 16,10,144,44: 16 + 144 /
        // 2 = 88 and 10 + 44 / 2 = 32.
        pelan.Ask("tap 88,32");
        Assert.Contains(pelan.Ask("tree"), line => line.StartsWith("Gallery/TopBar/Pages\tcovered\t"));
        // Each of these must give a single error line and leave the console running, as the shot
        // and quit after them still work. The first names the button that is covered by now.
        string[] refused = ["tap TopBar/Pages", "wait Absent 1", "run -1", "key 3", "drag 1,2", "call No.Such", "dance"];
        foreach (var command in refused)
            Assert.StartsWith("error: ", Assert.Single(pelan.Ask(command)));

        pelan.Ask($"shot {_data.PathOf("x.png")}");
        Assert.Equal(new Vector2(1280, 720), BitmapPicture.Decode("", File.ReadAllBytes(_data.PathOf("x.png")))?.Size);
        Assert.Equal(["ok"], pelan.Ask("quit"));
        // Finish returns only output not read yet, so the empty string means that nothing followed
        // the answer to quit.
        Assert.Equal((0, "", ""), pelan.Finish());
    }

    [Fact]
    public void A_client_takes_the_variant_of_a_lone_stand_in_and_a_logged_error_sets_the_exit_code()
    {
        using var standIn = Pelan("standin");
        using var pelan = Pelan($"--headless --scene Developer --variant {standIn.ReadLine()}");
        Assert.Equal(["ok"], pelan.Ask("wait Gallery"));
        // The answer is not checked here: the error shows in the exit code, 1, and in the error
        // stream once the program has ended.
        pelan.Ask("call PopupManager.TestOpen NoSuchPopup");
        var (code, _, errors) = pelan.Finish();
        Assert.Equal(1, code);
        Assert.Contains("NoSuchPopup", errors);
    }

    [Fact]
    public void A_client_of_a_stand_in_in_a_process_of_its_own_maps_none_of_the_stand_ins_code()
    {
        using var standIn = Pelan("standin");
        using var pelan = Pelan($"--headless --console --variant {standIn.ReadLine()}");
        Assert.Equal(["ok"], pelan.Ask("run 2"));
        var mapped = File.ReadAllLines($"/proc/{pelan.Id}/maps");
        Assert.Contains(mapped, line => line.EndsWith("/Pelanware.Client.dll", StringComparison.Ordinal));
        Assert.DoesNotContain(mapped, line => line.EndsWith("/Pelanware.StandIn.dll", StringComparison.Ordinal));
    }

    [Fact]
    public void An_attached_stand_in_serves_until_its_input_ends()
    {
        using var standIn = Pelan("standin --attached");
        Assert.True(File.Exists(standIn.ReadLine()));
        var (code, _, errors) = standIn.Finish();
        Assert.True(code == 0, errors);
    }

    /// <summary>
    /// Splits at spaces, so an argument cannot itself contain one, and drops empty entries so that
    /// "" passes none. The data folder keeps a test's files apart from those of other runs.
    /// </summary>
    ChildProcess Pelan(string arguments) =>
        ChildProcess.Pelan([.. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data", _data.Path]);
}
