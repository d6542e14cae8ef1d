using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>How a visual was last put on kept pixels.</summary>
/// <param name="Frame">The <see cref="Damage"/> frame in which it was painted.</param>
/// <param name="Index">Its place among the visuals painted in that frame.</param>
/// <param name="Pixels">What it may have covered, in surface pixels.</param>
record struct ScreenPlace(
    long Frame, int Index, Matrix3x2 ToView, Rect Clip, float Alpha, Rect? Reach, int Version, SKRectI Pixels);

/// <summary>
/// Finds the parts of pixels kept from the frame before that the next frame changes, from the visuals that have come, gone,
/// moved, changed or swapped places, so that only those are painted again.
/// </summary>
sealed class Damage
{
    // Beyond this many rectangles they are merged; beyond this share of the surface, all of it is painted. A screen's ambient
    // motion moves twenty things or more at a step, and twelve boxes round them painted half as much again.
    internal const int MostRects = 32;
    const float MostShare = 0.8f;

    // Two parts that meet are painted as the box round them while it covers no more than this share, or this many pixels,
    // beyond what they cover: a part costs more than a few pixels to paint alone. Parts are cut this many times at most.
    const float MostWaste = 0.1f;
    const int FewPixels = 48 * 48, MostCuts = 6;

    // Rows into which a ring is cut on each side of its middle, besides the caps beyond its empty middle: enough that a thin
    // ring's parts cover little more than the ring, few enough that three rings leave room for what else moves.
    const int RingRows = 4;

    // Shared by every instance, so that a visual's record from an earlier surface never passes for one from the last frame.
    static long _frame;

    readonly List<SKRectI> _rects = [];
    readonly List<Rect> _pieces = [];
    // The place of each item that is painted, with all that it may cover, and those of them that meet the parts to paint.
    readonly List<(int At, SKRectI Pixels)> _seen = [];
    readonly List<int> _touched = [];
    readonly List<SKRectI> _inFront = [];
    readonly List<int> _restored = [];
    List<Visual> _painted = [], _painting = [];
    Matrix3x2 _toPixels;
    SKRectI _surface;
    int _easelDone;
    bool _knowsPixels;

    /// <summary>True when the whole surface must be painted.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The parts to paint, unless <see cref="IsWhole"/>; no two overlap.</summary>
    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(_rects);

    /// <summary>
    /// The places, in the list last found and in its order, of the items that paint, can be seen there and meet a part to
    /// paint: those whose visuals <see cref="Touches"/>, as they were found. An item put back no longer seen is among them.
    /// </summary>
    public ReadOnlySpan<int> Touched => CollectionsMarshal.AsSpan(_touched);

    /// <summary>
    /// The first visual that reads what lies behind it, when it has just come and the kept pixels hold nothing else: all
    /// that the last frame painted lies behind it still, so that it may take its picture from them rather than have them
    /// painted again. Null otherwise.
    /// </summary>
    public Visual? KeptBehind { get; private set; }

    /// <summary>
    /// Where the kept pixels hold, besides what lies behind <see cref="KeptBehind"/>, what the last frame painted in front of
    /// it or what has gone since: a loading circle, a tip. What lies behind is painted there again before the picture is taken.
    /// </summary>
    public ReadOnlySpan<SKRectI> InFront => CollectionsMarshal.AsSpan(_inFront);

    /// <summary>The places in the list of the items behind <see cref="KeptBehind"/> that meet <see cref="InFront"/>.</summary>
    public ReadOnlySpan<int> Restored => CollectionsMarshal.AsSpan(_restored);

    /// <summary>Says that the pixels are no longer those of the last frame found, so that the next is painted whole.</summary>
    public void Forget() => _knowsPixels = false;

    /// <summary>Compares the visuals that the next frame paints with those of the last.</summary>
    /// <remarks>A visual whose move <see cref="SlightMoves"/> holds has its item put back where it was shown.</remarks>
    public void Find(Span<DrawItem> items, Matrix3x2 toPixels, SKRectI surface)
    {
        _frame++;
        IsWhole = !_knowsPixels || toPixels != _toPixels || surface != _surface;
        // Pixels made in the background since the last frame replace those that the drawings waiting on them made do with.
        var easelMade = Easel.Finished != _easelDone;
        (_knowsPixels, _toPixels, _surface, _easelDone) = (true, toPixels, surface, Easel.Finished);
        _rects.Clear();
        _painting.Clear();
        _seen.Clear();
        _inFront.Clear();
        _restored.Clear();
        var readsBehind = false;
        var lastIndex = -1;
        // Of the visuals that the last frame painted, how many lie behind the first that reads behind it.
        var (reader, readerAt, readerIsNew) = ((Visual?)null, -1, false);
        for (var at = 0; at < items.Length; at++)
        {
            ref var item = ref items[at];
            var visual = item.Visual;
            if (!visual.Paints || !Renderer.CanBeSeen(item))
                continue;
            readsBehind |= visual.ReadsBehind;
            var reach = visual.Reach;
            var was = visual.Shown;
            var wasPainted = was.Frame == _frame - 1;
            if (reader is null && visual.ReadsBehind)
                (reader, readerAt, readerIsNew) = (visual, at, !wasPainted && item.Alpha >= 1);
            else if (reader is not null && wasPainted && !was.Pixels.IsEmpty)
                _inFront.Add(was.Pixels);
            var awaited = easelMade && visual.AwaitsEasel;
            if (awaited)
                visual.AwaitsEasel = false;
            var same = wasPainted && was.Index > lastIndex && !visual.RepaintNext && !awaited
                && was.Version == visual.Version && was.Clip == item.Clip && was.Reach == reach;
            if (same && (was.ToView != item.ToView || was.Alpha != item.Alpha))
            {
                same = !visual.HasPieces && !IsWhole && reach is { } box
                    && SlightMoves.MayHold(was, item, box, toPixels, visual.ReachesRound, visual.SlightMovePixels);
                if (same)
                {
                    item = item with { ToView = was.ToView, Alpha = was.Alpha };
                    // Put back for this frame only: the next list takes its place afresh.
                    DrawList.Restyled(visual);
                }
            }
            if (same && !IsWhole && _rects.Count > 0 && item.Alpha >= 1 && !visual.AwaitsEasel
                && (visual.IsOpaque ? visual.Bounds : visual.OpaqueCore) is { } cover)
                CutUnder(Covered(item, cover, _toPixels));
            // Unchanged and in the same place on the same pixels, it covers what it covered.
            var pixels = same && !IsWhole && was.ToView == item.ToView ? was.Pixels : PixelsOf(item, reach, visual.ReachesRound);
            if (wasPainted)
                lastIndex = Math.Max(lastIndex, was.Index);
            if (visual.HasPieces)
            {
                FindPieces(item, visual, wasPainted, same);
            }
            else if (visual.Hole > 0 && visual.ReachesRound && reach is { } round)
            {
                FindRing(item, visual, round, pixels, wasPainted, same);
            }
            else if (!same && !IsWhole)
            {
                if (wasPainted)
                    Add(was.Pixels);
                Add(pixels);
            }
            visual.RepaintNext = false;
            visual.Shown = new ScreenPlace(
                _frame, _painting.Count, item.ToView, item.Clip, item.Alpha, reach, visual.Version, pixels);
            _painting.Add(visual);
            _seen.Add((at, pixels));
        }
        foreach (var gone in _painted)
        {
            if (gone.Shown.Frame != _frame && !IsWhole)
            {
                Add(gone.Shown.Pixels);
                if (!gone.Shown.Pixels.IsEmpty)
                    _inFront.Add(gone.Shown.Pixels);
            }
        }
        KeptBehind = !IsWhole && readerIsNew && FindRestored(readerAt, surface) ? reader : null;
        (_painted, _painting) = (_painting, _painted);
        _painting.Clear();

        // A blur would read what it drew itself in the frame before.
        if (!IsWhole && _rects.Count > 0 && (readsBehind || Area() > MostShare * surface.Width * surface.Height))
            IsWhole = true;
        if (IsWhole)
            _rects.Clear();
        _touched.Clear();
        foreach (var (at, pixels) in _seen)
        {
            if (Touches(pixels))
                _touched.Add(at);
        }
    }

    /// <summary>
    /// Finds the items behind the reader that meet what the kept pixels hold in front of it; false when that covers so much
    /// that painting all behind it is as cheap.
    /// </summary>
    bool FindRestored(int readerAt, SKRectI surface)
    {
        if (_inFront.Count > MostRects)
        {
            var round = _inFront[0];
            foreach (var rect in _inFront)
                round = SKRectI.Union(round, rect);
            _inFront.Clear();
            _inFront.Add(round);
        }
        var area = 0L;
        foreach (var rect in _inFront)
            area += AreaOf(rect);
        if (area > MostShare * surface.Width * surface.Height)
            return false;
        foreach (var (at, pixels) in _seen)
        {
            if (at >= readerAt)
                break;
            foreach (var rect in _inFront)
            {
                if (rect.IntersectsWith(pixels))
                {
                    _restored.Add(at);
                    break;
                }
            }
        }
        return true;
    }

    /// <summary>Adds where the pieces of a scattered visual were and are, rather than the whole box round them.</summary>
    void FindPieces(in DrawItem item, Visual visual, bool wasPainted, bool same)
    {
        if (visual.ShownPieces.Shown is null)
            visual.ShownPieces = ([], []);
        var (shown, now) = visual.ShownPieces;
        now.Clear();
        _pieces.Clear();
        visual.AddPieces(_pieces);
        foreach (var piece in _pieces)
        {
            if (PixelsOf(item, piece, round: false) is { IsEmpty: false } pixels)
                now.Add(pixels);
        }
        if (!same && !IsWhole)
        {
            if (wasPainted)
            {
                foreach (var pixels in shown)
                    Add(pixels);
            }
            foreach (var pixels in now)
                Add(pixels);
        }
        visual.ShownPieces = (now, shown);
    }

    /// <summary>
    /// Adds where a ring was and is, in four bands round its empty middle, rather than the whole box round it: a turning ring
    /// changes only near its edge.
    /// </summary>
    void FindRing(in DrawItem item, Visual visual, Rect reach, SKRectI pixels, bool wasPainted, bool same)
    {
        if (visual.ShownPieces.Shown is null)
            visual.ShownPieces = ([], []);
        var (shown, now) = visual.ShownPieces;
        now.Clear();
        AddRing(now, item, reach, visual.Hole, pixels);
        if (!same && !IsWhole)
        {
            // What it was before it was a ring lay anywhere in its box.
            if (wasPainted && visual.PiecesFrame != _frame - 1)
                Add(visual.Shown.Pixels);
            else if (wasPainted)
            {
                foreach (var part in shown)
                    Add(part);
            }
            foreach (var part in now)
                Add(part);
        }
        visual.ShownPieces = (now, shown);
        visual.PiecesFrame = _frame;
    }

    /// <summary>
    /// The parts of a round visual's pixels that its ring may cover: rows cut at equal steps of angle round its empty middle,
    /// each as wide as the ring is at its edge nearest the middle, in two pieces beside the middle where that reaches into
    /// the row.
    /// </summary>
    /// <param name="pixels">All that it may cover, clipped.</param>
    void AddRing(List<SKRectI> parts, in DrawItem item, Rect reach, float hole, SKRectI pixels)
    {
        var m = item.ToView * _toPixels;
        var (across, up) = (new Vector2(m.M11, m.M12).LengthSquared(), new Vector2(m.M21, m.M22).LengthSquared());
        var circle = reach.TransformInscribed(item.ToView).Transform(_toPixels);
        // Squeezed, the middle would be an ellipse of its own turn; a pixel is spared for smoothing.
        var inner = hole * Math.Min(circle.Size.X, circle.Size.Y) / 2 - 1;
        if (pixels.IsEmpty || Math.Abs(across - up) > 1e-3f * Math.Max(across, up) || inner < 1)
        {
            parts.Add(pixels);
            return;
        }
        var (center, outer) = (circle.Center, Math.Max(circle.Size.X, circle.Size.Y) / 2 + 1);
        Span<int> rows = stackalloc int[2 * RingRows + 2];
        rows[0] = (int)MathF.Floor(center.Y - outer);
        rows[^1] = (int)MathF.Ceiling(center.Y + outer);
        for (var i = 1; i <= RingRows; i++)
        {
            var height = inner * MathF.Sin((RingRows + 1 - i) * MathF.PI / 2 / RingRows);
            rows[i] = (int)MathF.Round(center.Y - height);
            rows[^(i + 1)] = (int)MathF.Round(center.Y + height);
        }
        for (var i = 0; i + 1 < rows.Length; i++)
        {
            var (top, bottom) = (rows[i] - center.Y, rows[i + 1] - center.Y);
            var near = top <= 0 && bottom >= 0 ? 0 : Math.Min(Math.Abs(top), Math.Abs(bottom));
            var far = Math.Max(Math.Abs(top), Math.Abs(bottom));
            var reachAcross = MathF.Sqrt(Math.Max(outer * outer - near * near, 0));
            var (from, to) = ((int)MathF.Floor(center.X - reachAcross), (int)MathF.Ceiling(center.X + reachAcross));
            var empty = far < inner ? MathF.Sqrt(inner * inner - far * far) : 0;
            if (empty < 1)
            {
                AddPart(parts, new SKRectI(from, rows[i], to, rows[i + 1]), pixels);
                continue;
            }
            AddPart(parts, new SKRectI(from, rows[i], (int)MathF.Ceiling(center.X - empty), rows[i + 1]), pixels);
            AddPart(parts, new SKRectI((int)MathF.Floor(center.X + empty), rows[i], to, rows[i + 1]), pixels);
        }
    }

    static void AddPart(List<SKRectI> parts, SKRectI part, SKRectI pixels)
    {
        part = SKRectI.Intersect(part, pixels);
        if (part is { Width: > 0, Height: > 0 })
            parts.Add(part);
    }

    /// <summary>
    /// Takes out of the parts to paint what lies under an opaque visual which is where it was: the parts wholly under it, and
    /// of one that it half covers, enough to be worth a part more, what is beyond it. Only those drawn before it have been
    /// added, and, since it is in its place, all of them lay beneath it in the frame before as well.
    /// </summary>
    void CutUnder(SKRectI covered)
    {
        if (covered.IsEmpty)
            return;
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            var rect = _rects[i];
            var overlap = SKRectI.Intersect(rect, covered);
            if (overlap.Width <= 0 || overlap.Height <= 0)
                continue;
            if (overlap == rect)
            {
                _rects.RemoveAt(i);
                continue;
            }
            // Up to four parts take the place of one; they lie within it, and so apart from the others.
            if (AreaOf(overlap) < FewPixels || _rects.Count + 3 > MostRects)
                continue;
            _rects.RemoveAt(i);
            AddApart(new SKRectI(rect.Left, rect.Top, rect.Right, overlap.Top));
            AddApart(new SKRectI(rect.Left, overlap.Bottom, rect.Right, rect.Bottom));
            AddApart(new SKRectI(rect.Left, overlap.Top, overlap.Left, overlap.Bottom));
            AddApart(new SKRectI(overlap.Right, overlap.Top, rect.Right, overlap.Bottom));
        }
    }

    void AddApart(SKRectI rect)
    {
        if (rect.Width > 0 && rect.Height > 0)
            _rects.Add(rect);
    }

    /// <summary>The whole pixels that an opaque visual's upright box covers; empty for one that is turned.</summary>
    internal static SKRectI Covered(in DrawItem item, Matrix3x2 toPixels) => Covered(item, item.Visual.Bounds, toPixels);

    /// <summary>The whole pixels that a rectangle of an upright visual's space covers; empty for one that is turned.</summary>
    static SKRectI Covered(in DrawItem item, Rect cover, Matrix3x2 toPixels)
    {
        var m = item.ToView;
        if (m.M12 != 0 || m.M21 != 0)
            return SKRectI.Empty;
        var view = cover.Transform(m).Intersect(item.Clip).Transform(toPixels);
        if (view.IsEmpty)
            return SKRectI.Empty;
        return new SKRectI(
            (int)MathF.Ceiling(view.Min.X), (int)MathF.Ceiling(view.Min.Y),
            (int)MathF.Floor(view.Max.X), (int)MathF.Floor(view.Max.Y));
    }

    /// <summary>Whether a visual's pixels meet any part that is painted again.</summary>
    public bool Touches(Visual visual) => Touches(visual.Shown.Pixels);

    bool Touches(SKRectI pixels)
    {
        if (IsWhole)
            return true;
        foreach (var rect in _rects)
        {
            if (rect.IntersectsWithInclusive(pixels))
                return true;
        }
        return false;
    }

    SKRectI PixelsOf(in DrawItem item, Rect? reach, bool round)
    {
        var box = reach is not { } local ? item.Clip
            : (round ? local.TransformInscribed(item.ToView) : local.Transform(item.ToView)).Intersect(item.Clip);
        var view = box.Transform(_toPixels);
        if (view.IsEmpty)
            return SKRectI.Empty;
        // A pixel more on each side, for smoothing.
        var pixels = new SKRectI(
            (int)MathF.Floor(view.Min.X) - 1, (int)MathF.Floor(view.Min.Y) - 1,
            (int)MathF.Ceiling(view.Max.X) + 1, (int)MathF.Ceiling(view.Max.Y) + 1);
        return SKRectI.Intersect(pixels, _surface);
    }

    /// <param name="depth">How many parts this one was cut from; deep down, parts merge as they meet.</param>
    void Add(SKRectI rect, int depth = 0)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        for (var i = 0; i < _rects.Count; i++)
        {
            var other = _rects[i];
            if (other.Contains(rect))
                return;
            if (!other.IntersectsWithInclusive(rect))
                continue;
            var overlap = new SKRectI(
                Math.Max(rect.Left, other.Left), Math.Max(rect.Top, other.Top),
                Math.Min(rect.Right, other.Right), Math.Min(rect.Bottom, other.Bottom));
            var overlaps = overlap.Width > 0 && overlap.Height > 0;
            var union = SKRectI.Union(other, rect);
            var covered = AreaOf(other) + AreaOf(rect) - (overlaps ? AreaOf(overlap) : 0);
            if (depth >= MostCuts
                || AreaOf(union) - covered <= Math.Max(FewPixels, MostWaste * covered) && !ReachesOthers(union, rect, i))
            {
                rect = union;
                _rects.RemoveAt(i);
                i = -1;
                continue;
            }
            // Two that only touch stay apart; otherwise what lies outside the other is added, in up to four bands.
            if (!overlaps)
                continue;
            Add(new SKRectI(rect.Left, rect.Top, rect.Right, overlap.Top), depth + 1);
            Add(new SKRectI(rect.Left, overlap.Bottom, rect.Right, rect.Bottom), depth + 1);
            Add(new SKRectI(rect.Left, overlap.Top, overlap.Left, overlap.Bottom), depth + 1);
            Add(new SKRectI(overlap.Right, overlap.Top, rect.Right, overlap.Bottom), depth + 1);
            return;
        }
        if (_rects.Count < MostRects)
        {
            _rects.Add(rect);
            return;
        }
        var (nearest, growth) = (0, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            var more = AreaOf(SKRectI.Union(_rects[i], rect)) - AreaOf(_rects[i]);
            if (more < growth)
                (nearest, growth) = (i, more);
        }
        var merged = SKRectI.Union(_rects[nearest], rect);
        _rects.RemoveAt(nearest);
        Add(merged, MostCuts);
    }

    /// <summary>
    /// Whether the box round a part and the one at <paramref name="merged"/> would overlap a part that the first did not: a
    /// band that took in a sliver beside it would then be cut round its neighbours again, and the slivers left be taken in
    /// and cut once more, until the cuts ran out and everything that met merged, as at the corner of a popup's panel.
    /// </summary>
    bool ReachesOthers(SKRectI union, SKRectI rect, int merged)
    {
        for (var j = 0; j < _rects.Count; j++)
        {
            if (j != merged && Overlap(union, _rects[j]) && !Overlap(rect, _rects[j]))
                return true;
        }
        return false;
    }

    static bool Overlap(SKRectI one, SKRectI other) =>
        Math.Max(one.Left, other.Left) < Math.Min(one.Right, other.Right)
        && Math.Max(one.Top, other.Top) < Math.Min(one.Bottom, other.Bottom);

    long Area()
    {
        var area = 0L;
        foreach (var rect in _rects)
            area += AreaOf(rect);
        return area;
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
