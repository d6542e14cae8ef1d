/*
 * Checks the settings kept through Config: their defaults, their answer to values changed behind
 * its back, and how the login password is stored. Tests write through Config, or straight into the
 * stored settings to imitate an edit, and read back through Config. Where a value must come from
 * disk, Restart stands between the write and the read.
 */
using static Pelanware.App.CONFIGIDX;

namespace Pelanware.Tests.Client.App;

public sealed class ConfigTests : StageTest
{
    [Fact]
    public void A_fresh_install_reads_the_defaults_and_slots_of_the_other_kind_are_ignored()
    {
        Config.setInt(INTTYPE_MAX, 1);
        Config.setInt(MACROCHAT_07, 1);
        Config.setString(SOUND_EFF, "0");
        // The range runs from -1 to 74, so a slot below zero is asked for too and must not read 1.
        var on = Enumerable.Range(-1, 76).Where(slot => Config.getInt((CONFIGIDX)slot) == 1);
        Assert.Equal([.. Enumerable.Range(0, 10), 14, 16, 21, 33, 39, 41], on);
        Assert.Equal(["0", "Well played!", "", ""],
            new[] { LAST_TRANSACTIONID, MACROCHAT_03, MACROCHAT_07, LOGIN_PASS }.Select(Config.getString));
    }

    [Theory]
    [InlineData("SOUND_BGM", "7")]
    [InlineData("SOUND_BGM.key", "99")]
    [InlineData("SOUND_BGM.check", "")]
    public void A_setting_edited_by_hand_reads_as_its_default(string key, string edited)
    {
        // The default here is 1, so storing 0 first tells a kept value from a default: it must
        // survive the restart, then give way once the value or either of its companion entries is
        // changed.
        Config.setInt(SOUND_BGM, 0);
        Restart();
        Assert.Equal(0, Config.getInt(SOUND_BGM));
        Settings.SetString(key, edited);
        Assert.Equal(1, Config.getInt(SOUND_BGM));
    }

    [Fact]
    public void The_password_is_unreadable_on_disk_and_useless_without_its_key()
    {
        Config.setString(LOGIN_PASS, "open sesame");
        Restart();
        Assert.Equal("open sesame", Config.getString(LOGIN_PASS));
        Assert.All(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        var keys = DataFolder.PathOf("keys");
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(keys));
        // With the key folder gone the stored text cannot be decrypted, and the password reads as
        // empty instead of throwing.
        Directory.Delete(keys, recursive: true);
        Assert.Equal("", Config.getString(LOGIN_PASS));
    }

    [Fact]
    public void A_scrambled_password_is_read_and_then_stored_encrypted()
    {
        // Writing past Config leaves the value unencrypted until the first read, which both
        // returns it and replaces it; the second read then goes through the encrypted form.
        new CheckedSettings(TestVariant.Value.CheckKeys).SetString("LOGIN_PASS", "cbe");
        Assert.Equal("bcd", Config.getString(LOGIN_PASS));
        Assert.True(PasswordVault.IsProtected(Settings.GetString("LOGIN_PASS")));
        Assert.Equal("bcd", Config.getString(LOGIN_PASS));
    }

    static void Restart()
    {
        // Saving must come first, as what follows is to be read from the folder and not from
        // memory.
        Settings.Save();
        DataFolder.Use(DataFolder.Root);
    }
}
