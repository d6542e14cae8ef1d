/*
 * Feeds small hand-made tables to a StringTableManager and checks what it merges for each
 * language, which table wins a clash of keys and how a label follows the language; the last test
 * reads comma-separated lines on their own.
 */
namespace Pelanware.Tests.Client.App;

public sealed class StringTableTests : StageTest
{
    [Fact]
    public void The_first_table_of_a_language_wins_and_a_missing_key_is_empty_and_reported()
    {
        // The table named myanmar_english answers STM.Get while UI_Myanmar fills the Myanmar
        // dictionary. The repeated B is kept under the key Data_1, and C, whose table names no
        // language, causes the one fault.
        var strings = Manager(
            Table("UI_Myanmar", "A=first"), Table("myanmar_english", "A=second", "B=one", "B=two"), Table("plain", "C=c"));
        Assert.Equal(["second", "one", "two", ""], new[] { "A", "B", "Data_1", "C" }.Select(STM.Get));
        Assert.Equal(LogLevel.MissingAsset, Assert.Single(TakeFaults()).Level);
        Assert.Equal("first", strings.GetMergeDic(ELANGUAGE.MYANMAR)["A"]);
        Assert.Empty(strings.GetMergeDic(ELANGUAGE.DEFAULT));
    }

    [Theory]
    [InlineData(DevicePlatform.Pc, "A=old B=old C=kept")]
    [InlineData(DevicePlatform.Android, "C=kept A=new")]
    public void On_a_phone_a_downloaded_table_replaces_the_interface_table(DevicePlatform platform, string merged)
    {
        Device.Platform = platform;
        Spawn(new Download(Table("patch_myanmar", "A=new", "C=new")));
        // On Android the L_TEXT_UI table drops out, so B is gone. The patch is merged last: its A
        // enters, but its C loses to the C already there.
        var strings = Manager(Table("L_TEXT_UI_Myanmar", "A=old", "B=old"), Table("other_myanmar", "C=kept"));
        Assert.Equal(
            merged, string.Join(' ', strings.GetMergeDic(ELANGUAGE.MYANMAR).Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Fact]
    public void Keyed_labels_follow_a_change_of_language_into_Zawgyi()
    {
        var strings = Spawn(new StringTableManager());
        Stage.Instantiate(Kit.Label("Text", out var label, text: "B_OK").With(new StringTable()), strings.Owner);
        Assert.Equal("OK", label.Text);
        strings.StrTableManagerSetting();
        strings.ChangeLanguage(ELANGUAGE.MYANMAR);
        // U+1031 stands before its consonant U+1000, which is Zawgyi's order; Unicode stores it
        // after.
        Assert.Equal("\u1021\u102D\u102F\u1031\u1000", label.Text);
    }

    [Fact]
    public void Comma_separated_lines_keep_quoted_commas_and_skip_the_malformed()
    {
        var maps = CSVReader.ReadData(["id, \"a, b\",c", "short,line", "id,again,again"], 3);
        // Each map holds one column after the key, so the third stays empty.
        Assert.Equal(["a, b", "c", ""], maps.Select(map => string.Concat(map.Values)));
    }

    static StringTableManager Manager(params StringData[] tables) => Spawn(new StringTableManager { m_strDatas = [.. tables] });

    static StringData Table(string name, params string[] rows) =>
        new(name, rows.Select(row => new StringItem(row[..1], row[2..])));

    sealed class Download(StringData table) : Component, IReplacementText
    {
        public StringData? ReplacementTable => table;
    }
}
