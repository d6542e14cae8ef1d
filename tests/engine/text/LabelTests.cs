/*
 * Checks how a Label reads tags, breaks, shrinks and cuts its lines, and how its text is painted.
 * Most layout tests make a label with Show, set its options and read ShownLines, Layout or the
 * preferred size. The painting tests draw the shared Stage into a bitmap and look at the pixels
 * through Frame or one of the two Ink helpers, or count paintings and allocated bytes. Stage,
 * FrameCost and their switches are static, so a test that turns a switch on turns it off again in
 * a finally block.
 */
using SkiaSharp;

namespace Pelanware.Tests.Engine.Text;

public sealed class LabelTests : StageTest
{
    [Theory]
    [InlineData("<color=#ff0000>a</color><color #00FF00>b</color><color=yellow>c", "abc")]
    [InlineData("<COLOR=\"Yellow\">a</Color><SIZE=\"+2\">b", "ab")]
    [InlineData("[FFC000][b]a[/b][-]<s>b</s><size=14>c</size><br>d</color>", "abc\nd")]
    [InlineData("<color=nope>a <color=#12345>b <size=-99>c <size=NaN>d", null)]
    [InlineData("1 < 2 > 0 [12:30] [FFC00] <i>x</i> <color=#ff0000 <sprite>", null)]
    [InlineData("<color=\"red>a <color=red\">b <color=\"\">c <size=\"\"14\"\">d", null)]
    public void Tags_are_read_in_a_rich_label_alone_and_a_malformed_one_shows_literally(string text, string? read)
    {
        // A null in the data means that the rich label, too, shows the text unchanged. A closing
        // tag with nothing left to close is still swallowed, as the last one of the third case is,
        // after [-] has ended its colour.
        Assert.Equal(read ?? text, new Label { Text = text, Rich = true }.PlainText);
        Assert.Equal(text, new Label { Text = text }.PlainText);
    }

    [Fact]
    public void Closing_a_tag_returns_to_the_style_around_it()
    {
        var label = Show("a<color=red>b[00FF00]<size=40><s>c</s></size>[-]d</color><size=9999>e", 0, 0);
        label.Rich = true;
        Color red = Color.Hex(0xFF0000), green = Color.Hex(0x00FF00);
        // Tags with no text between them leave no piece. The inner green and size 40 end before
        // "d", which is red at 20 again, and the size of 9999 is held to 120. A null colour means
        // that no colour tag is in force.
        Assert.Equal(
            [(null, 20, false), (red, 20, false), (green, 40, true), (red, 20, false), (null, 120, false)],
            label.Layout.Pieces.Select(piece => (piece.Style.Color, piece.Style.Size, piece.Style.Struck)));
    }

    [Theory]
    [InlineData("<sprite name=crown>")]
    [InlineData("<sprite name=\"crown\">")]
    [InlineData("<sprite index=77>")]
    public void A_sprite_tag_takes_the_room_of_its_picture(string tag)
    {
        Pictures.Provide("label-test", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"/>""");
        InlinePictures.Register("crown", "label-test");
        // The index form looks its number up as a name, so "77" is registered like any other.
        InlinePictures.Register("77", "label-test");
        // The picture is twice as wide as high, so the range allows heights from 20 to 30 beside
        // text of size 20.
        Assert.InRange(new Label { Text = tag, Rich = true }.PreferredWidth, 40, 60);
    }

    [Fact]
    public void A_sprite_tag_cannot_name_a_file()
    {
        // A width of 0 shows that the tag was read, not shown literally, and that no picture was
        // found for it. The lookup must also report exactly one fault.
        Assert.Equal(0, new Label { Text = $"<sprite name={Art.Coin}>", Rich = true }.PreferredWidth);
        Assert.Equal(LogLevel.MissingAsset, Assert.Single(TakeFaults()).Level);
    }

    [Theory]
    [InlineData("one two three four", 85, 0, "one two|three|four")]
    [InlineData("one\n\ntwo\n", 200, 0, "one||two|")]
    [InlineData("WWWWW", 50, 0, "WW|WW|W")]
    [InlineData("one two three four", 85, 50, "one two|three…")]
    [InlineData("one\n\n\n", 85, 24, "one")]
    [InlineData("one", 1, 0, "…|…|…")]
    public void Lines_break_at_spaces_and_the_rest_becomes_an_ellipsis(string text, float width, float height, string lines)
    {
        // With the minimum size equal to the font size the label cannot shrink, so it has to break
        // or cut. Lines are about 24 high: a height of 50 holds two and "three" gets the ellipsis,
        // while 0 sets no limit. Blank lines that fall away leave no ellipsis, and a letter wider
        // than the box becomes one itself.
        var label = Show(text, width, height);
        (label.Wrap, label.MinFontSize) = (true, label.FontSize);
        Assert.Equal(lines, string.Join('|', label.ShownLines));
    }

    // A paragraph that would end in one word alone is broken narrower, in as many lines; where it cannot be, and where no
    // word stands alone, it breaks as wide as it may.
    [Theory]
    [InlineData("Finish a quest and claim its gold.", 230, "Finish a quest and claim|its gold.")]
    [InlineData("Open a lucky box\nFinish a quest and claim its gold.", 230, "Open a lucky box|Finish a quest and claim|its gold.")]
    [InlineData("Finish a quest and claim its", 230, "Finish a quest and|claim its")]
    [InlineData("Buy a pack and play on at once today", 230, "Buy a pack and play on at|once today")]
    [InlineData("one two three four", 85, "one two|three|four")]
    public void A_last_line_of_one_word_takes_a_word_from_the_line_above_if_that_costs_no_line(
        string text, float width, string lines)
    {
        // In the third case "its" would stand alone, so "claim" moves down to it. In the last one
        // "three four" is wider than 85, so "four" stays alone. A line feed starts a new
        // paragraph, which is judged by itself.
        var label = Show(text, width, 0);
        label.Wrap = true;
        Assert.Equal(lines, string.Join('|', label.ShownLines));
        // The height foretold for this width, divided by that of one line, must agree with the
        // number of lines really shown.
        Assert.Equal(label.ShownLines.Count(), label.HeightAt(width) / label.Layout.Lines[0].Bottom, 0.5);
    }

    [Fact]
    public void Myanmar_text_without_spaces_breaks_between_syllables_at_any_width()
    {
        // The spaces mark the syllables for the test alone; they are taken out again before the
        // text is shown.
        string[] syllables = MyanmarText.ToZawgyi("ကျေး ဇူး တင် ပါ တယ်။ ရွှေ ဒင်္ဂါး ကြော် ငြာ ကမ္ဘာ မြန် မာ").Split(' ');
        var whole = string.Concat(syllables);
        // The offsets at which a line may end: the length of every run of leading syllables, then
        // the whole. Syllables of 4, 3 and 2 characters would give 0, 4, 7 and 9.
        var starts = syllables.Select((_, count) => string.Concat(syllables[..count]).Length).Append(whole.Length).ToList();
        for (var width = 60; width < 300; width += 7)
        {
            var label = Show(whole, width, 0);
            label.Wrap = true;
            var length = 0;
            // Adds up the line lengths in order, so each sum is the offset at which that line
            // ends. This works because no character is dropped at a break, which the next
            // assertion checks.
            Assert.All(label.ShownLines, line => Assert.Contains(length += line.Length, starts));
            Assert.Equal(whole, string.Concat(label.ShownLines));
            Assert.InRange(label.TextBounds.Width, 1, width + 0.1f);
        }
    }

    [Theory]
    [InlineData(1.0f, 20, false)]
    [InlineData(0.8f, 16, false)]
    [InlineData(0.5f, 14, true)]
    public void A_line_shrinks_to_its_minimum_before_it_is_cut_however_low_its_box(float share, float size, bool cut)
    {
        var label = Show(MyanmarText.ToZawgyi("Gold ရွှေဒင်္ဂါး 12,000"), 0, 0);
        // The width is a share of what the text needs at size 20. A share of 0.8 gives 16, but 0.5
        // would need 10, below the minimum of 14, so the line stops there and is cut. The height
        // of 10 is less than a line and must not shrink it.
        label.Owner.Sized(label.PreferredWidth * share, 10);
        Assert.Equal(size, label.ShownFontSize, 0.01f);
        Assert.Equal(cut, label.IsCut);
        Assert.InRange(label.TextBounds.Width, 1, label.Owner.Size.X + 0.1f);
    }

    [Theory]
    [InlineData("HELLO 123", 720)]
    [InlineData("ကြိုဆိုပါ", 720)]
    [InlineData("ကြိုဆိုပါ", 5)]
    public void Letters_are_centred_and_whole_under_any_camera(string text, float viewHeight)
    {
        Spawn(new Camera { ViewHeight = viewHeight });
        // The font size grows with the view, so the letters are 100 pixels in size under either
        // camera: 100 units of 720, or about 0.69 of 5. One set of pixel ranges therefore serves
        // all cases.
        var label = Spawn(new Label { Text = MyanmarText.ToZawgyi(text), FontSize = viewHeight * 100 / 720 });
        var ink = Ink();
        Assert.InRange(ink.Center.X, 635, 645);
        Assert.InRange(ink.Center.Y, 356, 365);
        // Capitals and digits have nothing above or below them, whereas the Myanmar marks do,
        // hence the taller range. Ink cut off at an edge would fall short of it.
        Assert.InRange(ink.Height, text[0] == 'H' ? 70 : 128, text[0] == 'H' ? 77 : 135);

        label.FontSize /= 2;
        Assert.Equal(ink.Width / 2, Ink().Width, 3f);
    }

    [Fact]
    public void A_frame_in_which_a_label_only_fades_scales_or_moves_allocates_nothing()
    {
        var label = Show("<color=red>Jackpot</color> 1,000,000", 120, 60);
        label.Rich = label.Wrap = true;
        (label.Shadow, label.Gradient) = (new(Color.Black, 2, 4), new(Color.White, Color.Gray));
        // Text and style are set before the counting starts; the callback then changes only alpha,
        // scale and place from frame to frame.
        Assert.Equal(0, BytesAllocatedByFrames(frame =>
        {
            label.Alpha = 1 - frame / 100f;
            label.Owner.Scaled(1 + frame / 100f).At(frame, 0);
        }));
    }

    [Fact]
    public void Texts_painted_together_on_several_threads_look_as_each_painted_alone()
    {
        // Far enough apart that their pixels never meet: the frame of all is then the brightest of the frames of each.
        Label Make(int i) => Spawn(new Label
        {
            Text = i % 3 == 0 ? MyanmarText.ToZawgyi("ကြိုဆိုပါ") : $"<color=#40ff80>Jackpot</color> {i},000",
            Rich = true,
            FontSize = 18 + i,
            Outline = i % 2 == 0 ? new TextOutline(Color.Black, 2) : null,
            Shadow = i % 4 == 1 ? new TextShadow(Color.Black, 3, 4) : null,
            Gradient = i % 5 == 2 ? new TextGradient(Color.White, Color.Gray) : null,
        }).Owner.At(-480 + i % 4 * 320, -240 + i / 4 * 160).Sized(280, 100).Require<Label>();

        // Four columns 320 apart and three rows 160 apart: label 5 stands at (-160, -80). Each is
        // 280 by 100, which leaves a gap on every side for outlines and shadows.
        for (var i = 0; i < 12; i++)
            Make(i);
        var together = Frame();
        var alone = new SKColor[together.Length];
        for (var i = 0; i < 12; i++)
        {
            // Empties the stage, so that the next frame holds this one label only.
            Stage.Reset(Time);
            Make(i);
            foreach (var (place, pixel) in Frame().Index())
            {
                var kept = alone[place];
                // The array starts as transparent black, so the first frame passes through
                // unchanged. Alpha is set to 255 because the frame of all the labels is compared
                // with it as well.
                alone[place] = new SKColor(
                    Math.Max(kept.Red, pixel.Red), Math.Max(kept.Green, pixel.Green), Math.Max(kept.Blue, pixel.Blue), 255);
            }
        }
        Assert.Equal(alone, together);
    }

    [Fact]
    public void The_texts_of_a_popup_kept_out_of_sight_are_painted_ahead_a_share_each_frame_and_not_again()
    {
        var popup = Stage.Instantiate(new SceneObject("Popup").With(new AlphaGroup { Alpha = 0 }));
        for (var i = 0; i < 30; i++)
            Spawn(new Label { Text = $"Row {i}", FontSize = 20 }, popup).Owner.Sized(200, 24).At(0, 340 - 24 * i);
        var frames = 1;
        // The call returns true while texts are left: 12, 12 and 6 are painted, the third call
        // returns false, and the count, begun at 1, ends at 3.
        while (Stage.PaintTextsAheadShare(popup))
            frames++;
        // Twelve a frame.
        Assert.Equal(3, frames);
        Assert.Equal(0, Stage.PaintTextsAhead(popup));
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 18)]
    public void A_frame_that_has_run_long_in_a_window_leaves_its_share_of_texts_to_the_next(bool watched, int left)
    {
        var popup = Stage.Instantiate(new SceneObject("Popup").With(new AlphaGroup { Alpha = 0 }));
        for (var i = 0; i < 30; i++)
            Spawn(new Label { Text = $"Row {i}", FontSize = 20 }, popup).Owner.Sized(200, 24).At(0, 340 - 24 * i);
        Stage.WatchesFrameTime = watched;
        try
        {
            // Starts the frame's clock, then sleeps past the limit. When watched, the share must
            // paint nothing and leave all 30; unwatched, it paints its 12 and leaves 18. Either
            // way texts remain, so the call returns true.
            FrameCost.Begin();
            Thread.Sleep(Stage.BusyFrame + TimeSpan.FromMilliseconds(1));
            Assert.True(Stage.PaintTextsAheadShare(popup));
        }
        finally
        {
            Stage.WatchesFrameTime = false;
        }
        Assert.Equal(left, Stage.PaintTextsAhead(popup));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_text_growing_to_a_known_size_is_painted_once_for_it_and_stretched_on_the_way(bool known, int paintings)
    {
        var popup = Stage.Instantiate(new SceneObject("Popup"));
        // Told the scale it will rest at, the text is painted for that from the first frame. With
        // null it is painted at the start and once more when the growth has ended.
        popup.ScaleAtRest = known ? Vector3.One : null;
        Spawn(new Label { Text = "<color=#40ff80>Jackpot</color> 1,000", Rich = true, FontSize = 40 }, popup).Owner.Sized(400, 80);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        var painted = 0;
        var widths = new List<float>();
        FrameCost.IsWatched = true;
        try
        {
            foreach (var scale in (ReadOnlySpan<float>)[0.7f, 0.8f, 0.9f, 1, 1, 1])
            {
                popup.Scaled(scale);
                Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
                Stage.RunFrame(surface.Canvas);
                // Summed after each frame, which relies on Events holding the entries of one frame
                // at a time.
                painted += FrameCost.Events.Count(text => text == "a text painted");
                widths.Add(Ink(surface).Width);
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        Assert.Equal(paintings, painted);
        // Stretched to its scale of the moment, neither drawn at the size it will rest at nor blurred out of shape.
        Assert.Equal(0.8f * widths[^1], widths[1], 0.03f * widths[^1]);
        using var resting = surface.Snapshot();

        // The snapshot keeps its pixels while the surface is drawn on again. A label that never
        // grew must match it byte for byte, so no trace of the stretching may remain.
        Stage.Reset(Time);
        Spawn(new Label { Text = "<color=#40ff80>Jackpot</color> 1,000", Rich = true, FontSize = 40 }).Owner.Sized(400, 80);
        Stage.RunFrame(surface.Canvas);
        using var fresh = surface.Snapshot();
        Assert.Equal(fresh.PeekPixels().GetPixelSpan().ToArray(), resting.PeekPixels().GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Finds the bounds of the pixels with a green above 60. The far corner is one past the last
    /// pixel, so a single lit pixel at (5, 7) gives a width and height of 1.
    /// </summary>
    static Rect Ink(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < bitmap.Height; y += 1)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Green > 60)
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            }
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Returns the pixels row by row, 1280 to a row.
    /// </summary>
    static SKColor[] Frame()
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Returns the label itself, not its owner, so that options can still be set before the first
    /// layout is read.
    /// </summary>
    static Label Show(string text, float width, float height) =>
        Spawn(new Label { Text = text }).Owner.Sized(width, height).Require<Label>();

    /// <summary>
    /// Finds the bounds of the pixels with a red above 60 in a fresh drawing of the stage. An index
    /// splits into column and row: 1285 is (5, 1). Aggregate throws if nothing is lit, so a blank
    /// frame fails the test.
    /// </summary>
    static Rect Ink()
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        var lit = bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Red > 60)
            .Select(pixel => new Vector2(pixel.Index % 1280, pixel.Index / 1280))
            .ToList();
        return Rect.Between(lit.Aggregate(Vector2.Min), lit.Aggregate(Vector2.Max) + Vector2.One);
    }
}
