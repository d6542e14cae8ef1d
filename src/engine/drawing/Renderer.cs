using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Draws the <see cref="DrawList"/> on a canvas of the <see cref="Screen"/>'s size. On the kept pixels of a
/// <see cref="BandedSurface"/> it paints again only what changed since the frame before.
/// </summary>
static class Renderer
{
    /// <summary>Design pixels by which a shadow may reach beyond its visual's bounds.</summary>
    internal const float Overhang = 48;

    const float FaintestAlpha = 1f / 255;

    static readonly Matrix3x2 _flipY = Matrix3x2.CreateScale(1, -1);
    static readonly List<(TextImage Image, float Scale)> _texts = [];
    static readonly int _painters = Math.Min(Environment.ProcessorCount, 8);

    // Finds whether anything changed on a canvas whose pixels are painted whole, so that a frame without change paints nothing.
    static readonly Damage _unkept = new();

    /// <param name="keepsUnchanged">
    /// Whether the canvas still holds the last frame, so that a frame without change may leave it as it is.
    /// </param>
    /// <returns>False when nothing was painted, since nothing changed.</returns>
    public static bool Draw(SKCanvas canvas, bool keepsUnchanged)
    {
        var items = DrawList.BuildForPainting();
        FrameCost.Mark(FramePhase.List);
        var banded = BandedSurface.Of(canvas);
        var surface = new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight);
        var damage = banded?.Damage;
        damage?.Find(items, Screen.ViewToPixels, surface);
        FrameCost.Mark(FramePhase.Damage);
        banded?.PaintsDamage();
        if (damage is null && keepsUnchanged)
        {
            _unkept.Find(items, Screen.ViewToPixels, surface);
            if (_unkept is { IsWhole: false, Rects.Length: 0 })
                return false;
        }
        if (damage is { IsWhole: false, Rects.Length: 0 })
            return false;
        Paint(canvas, items, banded, damage);
        return true;
    }

    /// <summary>The next frame paints whole, on any canvas.</summary>
    public static void ForgetKept()
    {
        _unkept.Forget();
        BandedSurface.ForgetLatest();
    }

    static void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> items, BandedSurface? banded, Damage? damage)
    {
        // A popup's blur that has just come over the last frame takes its picture from it, which then covers all beneath; what
        // the last frame painted in front of it is painted over first with what lies behind.
        if (banded is not null && damage?.KeptBehind is Blur blur)
        {
            if (damage.InFront.Length > 0)
                PaintBehind(canvas, items, damage, banded);
            blur.TakeKept(banded.Pixels);
        }
        // Beneath a popup's held blur, the screen behind it is not seen.
        var first = FirstSeen(items, damage, kept: banded is not null);
        PaintTextsAhead(items, first, damage);

        // Kept pixels are played back piece by piece, each clipped to a part of the damage, so the record needs no clip of its own.
        var frame = canvas.Save();
        canvas.Clear(SKColors.Black);
        var toPixels = Screen.ViewToPixels;
        var clip = Screen.View;
        var outside = canvas.Save();
        // Most items lie outside a small change, and the damage found those that do not as it looked at each.
        for (var k = 0; k < ItemsToVisit(items.Length, first, damage); k++)
        {
            var at = ItemVisited(k, first, damage);
            if (at < first)
                continue;
            ref readonly var item = ref items[at];
            try
            {
                // An area that only takes the pointer would cost a matrix, and a recorded frame its bytes, for nothing.
                if (!item.Visual.Paints || !CanBeSeen(item))
                    continue;
                if (item.Visual.ReadsBehind && banded is not null)
                {
                    banded.Flush();
                    banded.PaintsDamage();
                    (clip, frame, outside) = (Screen.View, canvas.Save(), canvas.Save());
                }
                if (item.Clip != clip)
                {
                    clip = item.Clip;
                    canvas.RestoreToCount(outside);
                    canvas.Save();
                    var box = clip.Transform(toPixels);
                    canvas.ClipRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
                }

                DrawOne(canvas, item);
            }
            catch (Exception error)
            {
                Log.Error($"{item.Visual}: {error.Message}", error);
                canvas.RestoreToCount(outside + 1);
            }
        }
        canvas.RestoreToCount(frame);
    }

    static void DrawOne(SKCanvas canvas, in DrawItem item)
    {
        var m = ToPixels(item);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var madeDo = Easel.MadeDo;
        item.Visual.Draw(new DrawContext(canvas, Math.Min(item.Alpha, 1), PixelScale(m)));
        if (Easel.MadeDo != madeDo)
            item.Visual.AwaitsEasel = true;
    }

    /// <summary>
    /// Paints, where the kept pixels hold what lies in front of a blur that has just come, the items behind it, so that they
    /// hold nothing but what lies behind: a small loading circle then costs its own area rather than the whole window.
    /// </summary>
    static void PaintBehind(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Damage damage, BandedSurface banded)
    {
        var frame = canvas.Save();
        canvas.Clear(SKColors.Black);
        var toPixels = Screen.ViewToPixels;
        foreach (var at in damage.Restored)
        {
            ref readonly var item = ref items[at];
            var saved = canvas.Save();
            try
            {
                var box = item.Clip.Transform(toPixels);
                canvas.ClipRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
                DrawOne(canvas, item);
            }
            catch (Exception error)
            {
                Log.Error($"{item.Visual}: {error.Message}", error);
            }
            canvas.RestoreToCount(saved);
        }
        canvas.RestoreToCount(frame);
        banded.PaintsDamage();
        banded.PaintOnly(damage.InFront);
        banded.Flush();
        banded.PaintsDamage();
        FrameCost.Note("what lay in front of a blur painted over");
    }

    /// <summary>The last item that is opaque over all that is painted, which hides every item before it; else the first.</summary>
    /// <param name="kept">Whether the canvas keeps its pixels, without which a blur's kept picture is not shown.</param>
    static int FirstSeen(ReadOnlySpan<DrawItem> items, Damage? damage, bool kept)
    {
        var toPixels = Screen.ViewToPixels;
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (!item.Visual.IsOpaque || item.Alpha < 1 || !item.Visual.Paints || !CanBeSeen(item) || !kept && item.Visual is Blur)
                continue;
            var covered = Damage.Covered(item, toPixels);
            if (covered.IsEmpty)
                continue;
            var hides = true;
            if (damage is not { IsWhole: false })
                hides = covered.Contains(new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight));
            else
            {
                foreach (var rect in damage.Rects)
                    hides &= covered.Contains(rect);
            }
            if (hides)
                return i;
        }
        return 0;
    }

    // Without damage every item from the first that can be seen; with it, those that the damage found to meet what it paints.
    static int ItemsToVisit(int items, int first, Damage? damage) => damage is null ? items - first : damage.Touched.Length;

    static int ItemVisited(int k, int first, Damage? damage) => damage is null ? first + k : damage.Touched[k];

    /// <summary>
    /// Paints together, on several threads, the texts that this frame would paint one after another: each takes a good part
    /// of a millisecond, and a popup brings dozens.
    /// </summary>
    /// <param name="first">The first item that can be seen.</param>
    static void PaintTextsAhead(ReadOnlySpan<DrawItem> items, int first, Damage? damage)
    {
        for (var k = 0; k < ItemsToVisit(items.Length, first, damage); k++)
        {
            var at = ItemVisited(k, first, damage);
            if (at < first)
                continue;
            ref readonly var item = ref items[at];
            try
            {
                if (item.Visual is Label label && CanBeSeen(item)
                    && label.PaintAhead(PixelScale(ToPixels(item))) is { } text)
                    _texts.Add(text);
            }
            catch (Exception error)
            {
                Log.Error($"{item.Visual}: {error.Message}", error);
            }
        }
        // One is painted as it is drawn.
        PaintListedTexts(atLeast: 2);
    }

    /// <summary>
    /// Paints now, as <see cref="PaintTextsAhead(ReadOnlySpan{DrawItem}, int, Damage?)"/> does, the texts below an object that is
    /// still faded out, at the scale at which they will be drawn once it shows; so that the frame that first shows it has
    /// only its drawing to do.
    /// </summary>
    /// <param name="most">How many it paints at the most, the first in the drawing order.</param>
    /// <param name="offScreen">Whether those that lie off the screen are painted too, as a part that is to slide in.</param>
    /// <returns>How many texts were painted.</returns>
    internal static int PaintTextsAhead(SceneObject below, int most, bool offScreen = false)
    {
        foreach (ref readonly var item in DrawList.BuildForPainting())
        {
            if (_texts.Count >= most)
                break;
            try
            {
                if (item.Visual is Label label && label.Owner.IsWithin(below)
                    && (offScreen ? CanBeSeenSomewhere(item) : CanBeSeen(item with { Alpha = 1 }))
                    && label.PaintAhead(PixelScale(ToPixels(item))) is { } text)
                    _texts.Add(text);
            }
            catch (Exception error)
            {
                Log.Error($"{item.Visual}: {error.Message}", error);
            }
        }
        var count = _texts.Count;
        PaintListedTexts(atLeast: 1);
        return count;
    }

    static void PaintListedTexts(int atLeast)
    {
        try
        {
            if (_texts.Count >= atLeast)
            {
                foreach (var _ in _texts)
                    FrameCost.Note("a text painted");
                SharedWork.Run(_texts.Count, _painters - 1, static i => _texts[i].Image.Repaint(_texts[i].Scale));
            }
        }
        catch (Exception)
        {
            // Those left unpainted are painted as they are drawn, which tells of a fault with the visual's name.
        }
        _texts.Clear();
    }

    internal static Matrix3x2 ToPixels(in DrawItem item) => _flipY * item.ToView * Screen.ViewToPixels;

    internal static float PixelScale(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    // Wherever it lies, and however faded: a part that waits off the screen leaves the clips of its scrolls empty too.
    static bool CanBeSeenSomewhere(in DrawItem item) => Math.Abs(item.ToView.GetDeterminant()) > 1e-9f;

    internal static bool CanBeSeen(in DrawItem item)
    {
        if (item.Alpha < FaintestAlpha || item.Clip.IsEmpty || !(Math.Abs(item.ToView.GetDeterminant()) > 1e-9f))
            return false;
        if (!item.Visual.StaysInBounds)
            return true;
        var box = item.Visual.Bounds.Transform(item.ToView);
        return !new Rect(box.Min - new Vector2(Overhang), box.Size + new Vector2(2 * Overhang)).Intersect(item.Clip).IsEmpty;
    }
}
