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
        File.WriteAllText($"{StoredFile}.new", "{ \"Volume\": \"9");

        DataFolder.Use(DataFolder.Root);
        Assert.Equal((-3, "မင်္ဂလာ\n\"", false),
            (Settings.GetInt("Volume"), Settings.GetString("Nick"), Settings.Has("Gone")));
        Assert.Equal(7, Settings.GetInt("Nick", fallback: 7));

        Settings.SetInt("Volume", 4);
        Stage.Shutdown();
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
        File.WriteAllText(StoredFile, content);
        Log.Written += logged.Add;
        DataFolder.Use(DataFolder.Root);
        Log.Written -= logged.Add;

        Assert.Equal(5, Settings.GetInt("Volume", fallback: 5));
        Assert.Equal(content, File.ReadAllText($"{StoredFile}.damaged"));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("damaged"));
    }
}
