using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

public sealed class PicturesAheadTests : StageTest
{
    // A query of its own, which no other test has filled: a picture is kept by its name for the process.
    static string Face(int rank, string look, string marker) =>
        $"cards/faces:{(look == "bold" ? "bold" : rank)}?rank={rank}&suit=hearts&ahead={marker}";

    [Fact]
    public void Art_first_looked_up_while_a_scene_is_built_behind_a_cover_is_made_once_let_go_and_later_art_at_once()
    {
        Easel.InUse = true;
        try
        {
            Pictures.DeferAnticipation();
            var built = (VectorPicture)Pictures.Get(Face(3, "", "deferred"))!;
            Assert.False(built.IsOrderedAt(Screen.Scale));
            Pictures.AnticipateDeferred();
            Assert.True(built.IsOrderedAt(Screen.Scale));
            var later = (VectorPicture)Pictures.Get(Face(4, "", "deferred"))!;
            Assert.True(later.IsOrderedAt(Screen.Scale));
            Assert.True(SpinWait.SpinUntil(() => !Easel.IsBusy, TimeSpan.FromMinutes(1)));
        }
        finally
        {
            Easel.InUse = false;
        }
    }

    [Fact]
    public void Faces_read_ahead_are_taken_at_their_first_lookup_and_show_as_faces_read_there()
    {
        string[] names = [.. Enumerable.Range(1, 13).SelectMany(rank => (string[])[Face(rank, "", "a"), Face(rank, "bold", "a")])];
        Easel.InUse = true;
        try
        {
            Assert.True(Finishes(Pictures.ReadAhead(names)));
            Assert.All(names, name => Assert.True(Pictures.IsReadAhead(name)));
            // Asked again, or for pictures already read, it reads nothing twice.
            Assert.True(Pictures.ReadAhead(names[..4]).IsCompleted);

            foreach (var (index, name) in names.Index())
            {
                var ahead = Pictures.Get(name)!;
                Assert.False(Pictures.IsReadAhead(name));
                Assert.All(names[(index + 1)..], later => Assert.True(Pictures.IsReadAhead(later)));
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
    public void Only_a_filled_sheets_symbols_not_yet_looked_up_are_read_ahead()
    {
        Pictures.Provide("ahead-made/", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""");
        var looked = Pictures.Get(Face(5, "", "looked"));
        // A symbol of a sheet not filled is read once for all its symbols, at the first lookup.
        string[] names = [Face(5, "", "looked"), "cards/back", "cards/faces:13", "ahead-made/x?y=1:z", "cards/faces?rank=2", "cards/faces:none?rank=3"];
        Assert.True(Finishes(Pictures.ReadAhead(names)));
        Assert.All(names, name => Assert.False(Pictures.IsReadAhead(name)));
        Assert.Same(looked, Pictures.Get(Face(5, "", "looked")));
    }

    // The frames hand the pictures made ahead over a few at a time.
    static void Adopt(Func<bool> done)
    {
        for (var frame = 0; frame < 100 && !done(); frame++)
            Stage.RunFrame();
    }

    [Fact]
    public void Faces_of_a_known_size_are_kept_as_looked_up_with_their_pixels_for_that_size_ordered()
    {
        // Shown at half their size, which is made from the pixels of their own, and those beside them with no size at all.
        string[] sized = [.. Enumerable.Range(1, 12).Select(rank => Face(rank, "bold", "sized"))];
        string[] unsized = [.. Enumerable.Range(1, 12).Select(rank => Face(rank, "", "sized"))];
        // One that an earlier screen looked up and showed at its own size, whose pixels at the table's size are yet to be made.
        var earlier = (VectorPicture)Pictures.Get(sized[0])!;
        Easel.InUse = true;
        try
        {
            Assert.True(Finishes(Pictures.ReadAhead(sized.Zip(unsized).SelectMany(pair => (string[])[pair.First, pair.Second]),
                name => name.Contains(":bold") ? 0.5f : 0)));
            Assert.All(unsized, name => Assert.True(Pictures.IsReadAhead(name)));
            Assert.All(sized, name => Assert.False(Pictures.IsReadAhead(name)));
            // And one looked up after it was read but before the frames took it, which the screen then draws.
            var meanwhile = (VectorPicture)Pictures.Get(sized[1])!;
            Adopt(() => sized.All(Pictures.WasLookedUp) && earlier.IsOrderedAt(Screen.Scale * 0.5f));
            Assert.Same(meanwhile, Pictures.Get(sized[1]));
            Assert.All(sized, name => Assert.True(Pictures.WasLookedUp(name), $"{name} was not handed over"));
            Assert.All(unsized, name => Assert.False(Pictures.WasLookedUp(name)));
            Assert.Same(earlier, Pictures.Get(sized[0]));
            foreach (var name in sized)
            {
                var picture = (VectorPicture)Pictures.Get(name)!;
                Assert.True(picture.IsOrderedAt(Screen.Scale * 0.5f), $"{name} has no pixels ordered at its size");
                Assert.True(Finishes(() => picture.ReadyImageAt(Screen.Scale * 0.5f) is not null));
            }
            // A face read ahead without a size is ordered at its lookup only, and at its own size.
            var plain = (VectorPicture)Pictures.Get(unsized[0])!;
            Assert.False(plain.IsOrderedAt(Screen.Scale * 0.5f));
            Assert.True(plain.IsOrderedAt(Screen.Scale));
        }
        finally
        {
            Easel.InUse = false;
        }
    }

    [Fact]
    public void Without_an_easel_faces_of_a_known_size_are_kept_as_looked_up_and_drawn_as_any_other()
    {
        string[] sized = [.. Enumerable.Range(1, 4).Select(rank => Face(rank, "", "plain"))];
        Assert.True(Finishes(Pictures.ReadAhead(sized, _ => 1)));
        Adopt(() => sized.All(Pictures.WasLookedUp));
        foreach (var name in sized)
        {
            Assert.True(Pictures.WasLookedUp(name));
            AssertSamePixels(Pictures.Get(name.Replace("ahead=plain", "ahead=plain-read"))!.ImageAt(Screen.Scale),
                Pictures.Get(name)!.ImageAt(Screen.Scale));
        }
    }

    static bool Finishes(Task task) => Finishes(() => task.IsCompleted);

    static bool Finishes(Func<bool> done) => SpinWait.SpinUntil(done, TimeSpan.FromSeconds(30));

    static void AssertSamePixels(SKImage expected, SKImage actual)
    {
        using var wanted = SKBitmap.FromImage(expected);
        using var got = SKBitmap.FromImage(actual);
        Assert.Equal((wanted.Width, wanted.Height), (got.Width, got.Height));
        Assert.True(wanted.GetPixelSpan().SequenceEqual(got.GetPixelSpan()));
    }
}
