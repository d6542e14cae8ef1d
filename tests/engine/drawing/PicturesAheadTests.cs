using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

public sealed class PicturesAheadTests : StageTest
{
    // A query of its own, which no other test has filled: a picture is kept by its name for the process.
    static string Face(int rank, string look, string marker) =>
        $"cards/faces:{(look == "bold" ? "bold" : rank)}?rank={rank}&suit=hearts&ahead={marker}";

    [Fact]
    public void Faces_read_ahead_are_taken_at_their_first_lookup_and_show_as_faces_read_there()
    {
        string[] names = [.. Enumerable.Range(1, 13).SelectMany(rank => (string[])[Face(rank, "", "a"), Face(rank, "bold", "a")])];
        Easel.InUse = true;
        try
        {
            var waiting = Pictures.ReadAheadWaiting;
            Assert.True(Finishes(Pictures.ReadAhead(names)));
            Assert.Equal(waiting + names.Length, Pictures.ReadAheadWaiting);
            // Asked again, or for pictures already read, it reads nothing twice.
            Assert.True(Pictures.ReadAhead(names[..4]).IsCompleted);

            foreach (var (index, name) in names.Index())
            {
                var ahead = Pictures.Get(name)!;
                Assert.Equal(waiting + names.Length - index - 1, Pictures.ReadAheadWaiting);
                var read = Pictures.Get(name.Replace("ahead=a", "ahead=b"))!;
                Assert.Equal((read.Size, read.Bleed, read.Slice), (ahead.Size, ahead.Bleed, ahead.Slice));
                AssertSamePixels(read.ImageAt(Screen.Scale), ahead.ImageAt(Screen.Scale));
            }
            Assert.Same(Pictures.Get(names[0]), Pictures.Get(names[0]));
        }
        finally
        {
            Easel.InUse = false;
        }
    }

    [Fact]
    public void Only_a_filled_sheets_symbols_not_yet_looked_up_are_read_ahead_and_only_with_an_easel()
    {
        Pictures.Provide("ahead-made/", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""");
        var looked = Pictures.Get(Face(5, "", "looked"));
        Assert.True(Pictures.ReadAhead([Face(6, "", "unused")]).IsCompleted);
        Easel.InUse = true;
        try
        {
            var waiting = Pictures.ReadAheadWaiting;
            Assert.True(Finishes(Pictures.ReadAhead(
                [Face(5, "", "looked"), "cards/back", "ahead-made/x?y=1:z", "cards/faces?rank=2", "cards/faces:none?rank=3"])));
            Assert.Equal(waiting, Pictures.ReadAheadWaiting);
            Assert.Same(looked, Pictures.Get(Face(5, "", "looked")));
        }
        finally
        {
            Easel.InUse = false;
        }
    }

    static bool Finishes(Task task) => SpinWait.SpinUntil(() => task.IsCompleted, TimeSpan.FromSeconds(30));

    static void AssertSamePixels(SKImage expected, SKImage actual)
    {
        using var wanted = SKBitmap.FromImage(expected);
        using var got = SKBitmap.FromImage(actual);
        Assert.Equal((wanted.Width, wanted.Height), (got.Width, got.Height));
        Assert.True(wanted.GetPixelSpan().SequenceEqual(got.GetPixelSpan()));
    }
}
