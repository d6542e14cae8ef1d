using Microsoft.Win32.SafeHandles;

namespace Pelanware.Tests.Engine.Platform;

public sealed class SettingsTests : StageTest
{
    static string StoredFile => DataFolder.PathOf("settings.json");

    [Fact]
    public void A_frames_changes_survive_a_kill_in_the_middle_of_the_next_write()
    {
        Settings.SetInt("Volume", -3);
        Settings.SetString("Nick", "မင်္ဂလာ\n\"");
        Settings.SetInt("Gone", 1);
        Settings.Delete("Gone");
        RunFrames();
        Settings.AwaitWrites();
        File.WriteAllText($"{StoredFile}.new", "{ \"Volume\": \"9");

        DataFolder.Use(DataFolder.Root);
        Assert.Equal((-3, "မင်္ဂလာ\n\"", false),
            (Settings.GetInt("Volume"), Settings.GetString("Nick"), Settings.Has("Gone")));
        Assert.Equal(7, Settings.GetInt("Nick", fallback: 7));

        Settings.SetInt("Volume", 4);
        Stage.Shutdown();
        // Shutting down writes at once, and leaves nothing for a writer that the ending process would cut short.
        Assert.Contains("\"Volume\": \"4\"", File.ReadAllText(StoredFile));
        DataFolder.Use(DataFolder.Root);
        Assert.Equal(4, Settings.GetInt("Volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"Volume\": \"9")]
    [InlineData("{ \"Volume\": [] }")]
    public void A_damaged_file_is_set_aside_and_defaults_apply(string content)
    {
        List<LogEntry> logged = [];
        // A file damaged before takes the place of the one set aside then.
        File.WriteAllText($"{StoredFile}.damaged", "{ \"Older\": ");
        File.WriteAllText(StoredFile, content);
        Log.Written += logged.Add;
        DataFolder.Use(DataFolder.Root);
        Log.Written -= logged.Add;

        Assert.Equal(5, Settings.GetInt("Volume", fallback: 5));
        Assert.Equal(content, File.ReadAllText($"{StoredFile}.damaged"));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("damaged"));
    }

    [Fact]
    public void A_frame_goes_on_while_its_changes_wait_for_the_disk()
    {
        // A pipe in the draft's place holds the write until it is read, as a busy disk holds it until it is safe.
        var draft = $"{StoredFile}.new";
        Assert.Equal(0, MakePipe(draft, 0b110_000_000));
        Settings.SetInt("Volume", 2);
        var frame = new Thread(() => RunFrames()) { IsBackground = true };
        frame.Start();
        var ranOn = frame.Join(TimeSpan.FromSeconds(5));
        var written = "";
        // Read past the file's lock, which the writer holds for itself alone.
        var reader = new Thread(() =>
        {
            using var pipe = new FileStream(new SafeFileHandle(OpenFile(draft, 0), ownsHandle: true), FileAccess.Read);
            written = new StreamReader(pipe).ReadToEnd();
        })
        { IsBackground = true };
        reader.Start();
        Assert.True(reader.Join(TimeSpan.FromSeconds(5)) && frame.Join(TimeSpan.FromSeconds(5)), "Nothing was written.");
        File.Delete(draft);
        Settings.AwaitWrites();
        File.Delete(StoredFile);

        Assert.True(ranOn, "The frame waited for the disk.");
        Assert.Contains("\"Volume\": \"2\"", written);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakePipe(string path, uint mode);

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern nint OpenFile(string path, int flags);
}
