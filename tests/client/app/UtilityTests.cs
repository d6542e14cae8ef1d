/*
 * Tries the client's small helpers one at a time, from address checks and the trimming of typed
 * text to variant parsing, stored poses, the log file and the lookups of DBManager. Tests of plain
 * text call a static helper and compare its answer. The others first put objects on the stage, and
 * the DBManager tests instantiate LookupData's object before they ask for anything.
 */
using System.Text.RegularExpressions;
using Pelanware.App.PelanBranch;

namespace Pelanware.Tests.Client.App;

public sealed class UtilityTests : StageTest
{
    /// <summary>
    /// The domain needs a dot unless it is an address in brackets, and letters outside ASCII are
    /// allowed in it. The case with a final newline matters because a pattern that ends in $ would
    /// let that newline through in .NET.
    /// </summary>
    [Theory]
    [InlineData("su.su+games@mail.example.com", true)]
    [InlineData("a@bücher.example", true)]
    [InlineData("\"a b\"@[10.0.0.1]", true)]
    [InlineData("a..b@example.com", false)]
    [InlineData("a.@example.com", false)]
    [InlineData("a@example", false)]
    [InlineData("a@example..com", false)]
    [InlineData("a@example.com\n", false)]
    [InlineData(" ", false)]
    public void Email_addresses_are_checked(string address, bool valid) => Assert.Equal(valid, Util.IsEmailValid(address));

    // What each try of a timed check meets in turn: a time-out, a name that cannot be converted, or an answer. A pause of the
    // process that outlasts the first try must not refuse a plain address.
    [Theory]
    [InlineData("true", true, 1)]
    [InlineData("timeout true", true, 2)]
    [InlineData("timeout false", false, 2)]
    [InlineData("timeout timeout", false, 2)]
    [InlineData("name", false, 1)]
    public void A_time_out_is_believed_once_a_second_check_meets_it_too(string tries, bool valid, int checks)
    {
        // The queue holds one outcome for each check expected. The count rises before the dequeue,
        // so a check too many is counted even though the empty queue then throws. A name that
        // cannot be converted settles the answer as false at once, without a second check.
        var met = new Queue<string>(tries.Split(' '));
        var made = 0;
        Assert.Equal(valid, Util.Timed(() =>
        {
            made++;
            return met.Dequeue() switch
            {
                "timeout" => throw new RegexMatchTimeoutException(),
                "name" => throw new ArgumentException("Not a domain name."),
                var answer => bool.Parse(answer),
            };
        }));
        Assert.Equal(checks, made);
    }

    // What a player typed, as a balloon shows it: the labels' tags left out, anything else that looks like one kept.
    [Theory]
    [InlineData("Hello <b>all</b>, <size=90>you", "Hello all, you")]
    [InlineData("<color=#FF0000>red</color> <color red>too</color><br>", "red too")]
    [InlineData("[b]bold[/b] [FF00FF]pink[-] <sprite name=coin>", "bold pink ")]
    [InlineData("1 < 2 > 0, <bold>, [all], [12345]", "1 < 2 > 0, <bold>, [all], [12345]")]
    public void Markup_is_left_out_of_a_typed_line(string typed, string shown) => Assert.Equal(shown, RichUtil.WithoutMarkup(typed));

    // Letters as a reader counts them: a Myanmar letter with its marks is one, in either encoding.
    [Theory]
    [InlineData("abcdef", 6, 3, "abcdef")]
    [InlineData("abcdefg", 6, 3, "abc...")]
    [InlineData("abcdefg", 6, 7, "abcdefg...")]
    [InlineData("မျိုးစောင့်နေခဲ့ရ", 6, 3, "မျိုးစောင့်နေခဲ့ရ")]
    [InlineData("မျိုးစောင့်နေခဲ့ရတာပါ", 6, 3, "မျိုးစောင့်...")]
    public void A_long_line_is_cut_by_its_letters(string unicode, int limit, int kept, string shown) =>
        Assert.Equal(shown, MyanmarText.ToUnicode(RichUtil.Cut(MyanmarText.ToZawgyi(unicode), limit, kept)));

    /// <summary>
    /// Only the items of tag a are returned. An empty item still takes a slot, but at the end:
    /// "#a:#a:two" gives "two" and then an empty string. When the tag has nothing but empty text
    /// the result is null, not an empty array.
    /// </summary>
    [Theory]
    [InlineData("#a:one#b:two#a:three", "one|three")]
    [InlineData("#a:#a:two", "two|")]
    [InlineData("#b:two#a:", null)]
    public void Tagged_items_are_picked_out(string text, string? items) =>
        Assert.Equal(items?.Split('|'), LogicHelper.GetItemsFormStringData('a', text));

    [Theory]
    [InlineData("\"scrambleByte\": 1", "\"other\": 1", "scrambleByte")]
    [InlineData("AAECAwQFBgcICQoLDA0ODw==", "AAEC", "cipherIv")]
    [InlineData("\"check005\"", "null", "checkKeys")]
    [InlineData("http://127", "file://127", "configurationUrl")]
    [InlineData("\"07\"", "null", "gameCode")]
    public void A_bad_variant_is_refused_in_one_line(string good, string bad, string named)
    {
        // The good text must occur in the test JSON, since Replace returns its input unchanged
        // when it finds nothing and no bad value would then reach the parser.
        var error = Assert.Throws<InvalidDataException>(() => Variant.Parse(TestVariant.Json.Replace(good, bad)));
        // The message has to name the offending setting, in whatever letter case.
        Assert.Contains(named, error.Message, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_package_is_found_among_the_store_services_clients()
    {
        // The first client is an empty object, so the search must pass over entries without
        // client_info; the match is the second entry, hence index 1. A package that is not listed
        // throws, with its name in the message.
        const string Services = """{"client": [{}, {"client_info": {"android_client_info": {"package_name": "com.pelan"}}}]}""";
        Assert.Equal(1, new PluginInfoItem("com.pelan").FindMyBundle(Services));
        Assert.Contains("com.other",
            Assert.Throws<KeyNotFoundException>(() => new PluginInfoItem("com.other").FindMyBundle(Services)).Message);
    }

    [Fact]
    public void A_stored_pose_comes_back_and_a_new_parent_keeps_the_rotation()
    {
        var (source, copy) =
            (new SceneObject("Source").At(3, 4).Turned(30).Scaled(2), Stage.Instantiate(new SceneObject("Copy")));
        // The pose is taken from the source in the constructor call and written to the copy by
        // DeserialTransform; equal matrices prove position, rotation and scale at once.
        new SerializedTransform(source).DeserialTransform(copy);
        Assert.Equal(source.LocalToWorld, copy.LocalToWorld);

        // The local position becomes zero, so the copy moves from (3, 4) to its parent's (9, 9),
        // and the scale of 2 gives way to the one passed in. Only the turn of 30 degrees stays.
        copy.SetParentWithDefaultLocal(Stage.Instantiate(new SceneObject("Parent").At(9, 9)), Vector3.One);
        Assert.Equal((new Vector3(9, 9, 0), Vector3.One), (copy.Position, copy.LocalScale));
        Assert.Equal(30, copy.Euler.Z, 0.01f);
    }

    [Fact]
    public void The_log_file_gets_a_stamped_line_an_entry_and_a_failure_spares_the_caller()
    {
        // Nothing of this call may reach the file: the lines read below start with "one".
        QNLogger.Log("before there is a logger");
        var logger = Spawn(new QNLogger());
        QNLogger.Log("one");
        QNLogger.Log("two\nlines");
        // The line break inside the second entry becomes a space, so that one entry stays one line
        // of the file.
        Assert.Equal([$"[{Clock.Now}]one", $"[{Clock.Now}]two lines"], File.ReadAllLines(logger.Path));

        // A directory in the file's place makes the next write fail, and the test passes if Log
        // does not throw. The file has to go first, because CreateDirectory throws where a file of
        // that name exists.
        File.Delete(logger.Path);
        Directory.CreateDirectory(logger.Path);
        QNLogger.Log("lost");
    }

    /// <summary>
    /// The 3 goes to each constructor: High gets rank 3 and Low rank -3, and CompareTo puts Low
    /// first. Ranked itself is abstract and is not made.
    /// </summary>
    [Fact]
    public void Every_concrete_subclass_is_made_once_and_sorted() =>
        Assert.Equal([-3, 3], AsemblyUtil.GetEnumerableOfType<Ranked>(3).Select(item => item.Rank));

    [Fact]
    public void The_chat_log_keeps_its_last_fifty_lines()
    {
        cGlobalInfos.ChatLogClear();
        for (var line = 1; line <= 52; line++)
            cGlobalInfos.ChatLogAdd($"{line}");
        // Of 52 lines the two oldest have been dropped, so the list starts at "3" and ends at
        // "52".
        Assert.Equal((50, "3"), (cGlobalInfos.listChatLog.Count, cGlobalInfos.listChatLog[0]));
    }

    /// <summary>
    /// Only a number that ends the file's name turns into {0}; the _1 in the folder v_1.2 stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("http://host/shan_1.png", "http://host/shan_{0}.png")]
    [InlineData("http://host/v_1.2/shan.png", "http://host/v_1.2/shan.png")]
    public void A_numbered_tutorial_address_becomes_a_pattern(string sent, string stored)
    {
        Stage.Instantiate(LookupData.Build());
        DBManager.SetTutorialURL("01", sent);
        Assert.Equal(stored, DBManager.GetTutorialInfo("01").url);
    }

    /// <summary>
    /// The index is the level minus 3, held at the last frame for high levels: 3 gives 0 and 99
    /// gives 4. Null stands for a frame that is switched off, as at level 2.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, 0)]
    [InlineData(99, 4)]
    public void Vip_frames_start_at_level_three_and_end_with_the_last(int level, int? index)
    {
        Stage.Instantiate(LookupData.Build());
        var frame = Stage.Instantiate(Kit.VipFrame(out var vip));
        DBManager.SetVIPImage(vip, level);
        RunFrames();
        Assert.Equal(index, frame.ActiveSelf ? Array.IndexOf(DBManager.Instance.vipSpriteList, vip.image.Picture) : null);
    }

    [Fact]
    public void A_default_portrait_is_known_by_its_index_and_any_other_picture_counts_as_the_first()
    {
        Stage.Instantiate(LookupData.Build());
        var lookups = DBManager.Instance;
        // This picture has index 2 in group 1. Asked for in group 0 it is unknown and gives 0, as
        // null does, so an answer of 0 does not prove that the picture is the first one.
        var female = lookups.GetDefaultSprite(1, 2);
        Assert.Equal((2, 0, 0), (lookups.GetIdxOfDefaultSprite(1, female), lookups.GetIdxOfDefaultSprite(0, female),
            lookups.GetIdxOfDefaultSprite(0, null)));
    }

    abstract record Ranked(int Rank) : IComparable<Ranked>
    {
        public int CompareTo(Ranked? other) => Rank - other!.Rank;
    }

    sealed record High(int Level) : Ranked(Level);

    sealed record Low(int Level) : Ranked(-Level);
}
