/*
 * Renders the pictures named by Art and checks their pixels: that named ones are not blank, that
 * icons take the right colour, and that cards, portraits and chips differ from one another.
 * PixelsOf does the rendering for all three tests.
 */
using System.Reflection;
using SkiaSharp;

namespace Pelanware.Tests.Client.Ui;

public sealed class ArtTests : StageTest
{
    [Fact]
    public void Every_named_picture_draws_something()
    {
        // Reflection picks up a picture name added to Art as a public static field without a
        // change here; OfType drops fields that are not strings.
        var names = typeof(Art).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null));
        foreach (var name in names.OfType<string>())
            Assert.True(PixelsOf(name).Any(pixel => pixel.Alpha > 0), name);
    }

    [Fact]
    public void An_icon_is_gold_unless_inked()
    {
        Assert.Contains(PixelsOf(Art.Icon("mail")), pixel => pixel is { Alpha: 255, Red: > 200, Green: > 150, Blue: < 150 });
        Assert.Contains(PixelsOf(Art.Icon("mail", Color.White)), pixel => pixel == SKColors.White);
    }

    [Fact]
    public void No_two_members_of_a_family_look_alike()
    {
        string[] names =
        [
            .. from bold in new[] { false, true }
               from suit in Enumerable.Range(1, 4)
               from rank in Enumerable.Range(1, 13)
               select Art.Card(rank, suit, bold),
            .. from sex in new[] { 0, 1 } from index in Enumerable.Range(0, Art.PortraitCount) select Art.Portrait(sex, index),
            .. from color in Enum.GetValues<ChipColor>() from view in Enum.GetValues<ChipView>() select Art.Chip(color, view),
        ];

        // Pictures are compared by a hash over their pixels in order, so two names that draw the
        // same picture lower the count.
        Assert.Equal(names.Length, names.DistinctBy(name => PixelsOf(name).Aggregate(0, HashCode.Combine)).Count());
    }

    static SKColor[] PixelsOf(string name)
    {
        using var bitmap = SKBitmap.FromImage(Pictures.Get(name)!.ImageAt(1));
        return bitmap.Pixels;
    }
}
