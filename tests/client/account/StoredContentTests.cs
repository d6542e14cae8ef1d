/*
 * Checks content that the client stores and reads back: downloaded bundles, the main bundle's
 * manifest and the table of avatar pictures. The bundles are zips built in memory and go through
 * BundleCache into the test's own data folder. ReplaceBundle and cPictureManager are used through
 * static members, so a test's steps build on the state that the earlier ones left.
 */
using System.IO.Compression;

namespace Pelanware.Tests.Client.Accounts;

public sealed class StoredContentTests : StageTest
{
    const string Address = "https://files.example/main.zip";

    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("art/../../../escaped.txt")]
    [InlineData("/tmp/escaped.txt")]
    public void A_bundle_with_an_entry_that_leaves_its_folder_is_not_kept(string entry)
    {
        Assert.Null(BundleCache.Store(Address, 1, Zip(("fine.txt", "a"), (entry, "b"))));
        Assert.Null(BundleCache.Find(Address, 1));
        // Even fine.txt, which precedes the bad entry and is harmless alone, must not remain.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_bundle_is_cached_only_whole_and_by_address_and_version()
    {
        var zip = Zip(("text/a.txt", "hello"));
        // The last 30 bytes hold the zip's 22-byte end record and the tail of its directory, so
        // the cut leaves an archive that cannot be opened.
        Assert.Null(BundleCache.Store(Address, 1, zip[..^30]));
        Assert.Null(BundleCache.Find(Address, 1));

        BundleCache.Store(Address, 1, zip);
        Assert.Equal("hello", BundleCache.Find(Address, 1)!.LoadText("text/a.txt"));
        Assert.Null(BundleCache.Find(Address, 2));
        Assert.Null(BundleCache.Find("https://other.example/main.zip", 1));
    }

    /// <summary>
    /// A sound that cannot be played leaves the texts usable, but a picture path that leads out of
    /// the bundle costs the whole manifest, its good text included.
    /// </summary>
    [Theory]
    [InlineData("""{"mainText":{"B_OK":"Fine"},"bgm":"noise"}""", "Fine")]
    [InlineData("""{"mainText":{"B_OK":"Fine"},"spineDatas":[{"id":"BACK_SPINE","picture":"../x.png"}]}""", null)]
    [InlineData("not json", null)]
    public void The_main_bundle_brings_its_texts_and_a_damaged_one_brings_nothing(string manifest, string? text)
    {
        ReplaceBundle.Use(BundleCache.Store(Address, 1, Zip(("ReplaceBundle.json", manifest), ("noise.ogg", "no sound"))));
        Assert.Equal(text, Spawn(new ReplaceBundle()).mainText?.GetValue("B_OK"));
        ReplaceBundle.Use(null);
    }

    [Fact]
    public void The_avatar_table_drops_the_picture_that_was_used_least_recently()
    {
        var picture = Pictures.Get(Art.Coin)!;
        // The loop adds one picture more than MAX_TEX. Looking up photo0 before each addition
        // keeps it recent, so photo1 is the oldest when the last one comes; the frame run in each
        // round sets the uses apart in time.
        for (var number = 0; number <= cPictureManager.MAX_TEX; number++)
        {
            RunFrames();
            cPictureManager.TexListFind("photo0", small: true);
            cPictureManager.TexListAdd($"photo{number}", picture, small: true);
        }
        string[] names = ["photo0", "photo1", "photo2", "photo100"];
        Assert.Equal([picture, null, picture, picture], names.Select(name => cPictureManager.TexListFind(name, small: true)));
        Assert.Null(cPictureManager.TexListFind("photo0", small: false));
    }

    static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. Each entry's writer must likewise close before the next entry is
        // created.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }
}
