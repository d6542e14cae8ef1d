using System.Runtime.InteropServices;

namespace Pelanware.Engine.Drawing;

/// <summary>One visual's place in a frame. <paramref name="Clip"/> is in view points.</summary>
public readonly record struct DrawItem(Visual Visual, Matrix3x2 ToView, Rect Clip, float Alpha, bool TakesHits)
{
    /// <summary>The part of the view that the visual's box covers; empty when it is out of sight.</summary>
    public Rect VisibleBounds => Visual.Bounds.Transform(ToView).Intersect(Clip);
}

/// <summary>The active visuals from back to front, for drawing and for hit tests.</summary>
/// <remarks>
/// Which visuals are listed, and in what order, changes seldom; where they stand and how faint they are changes often. So the
/// tree is walked only after a change of the first kind (see <see cref="Reshape"/>), and otherwise each kept item takes its
/// place, clip and alpha afresh from what it inherits.
/// </remarks>
public static partial class DrawList
{
    // A sort key, from the high bits down: camera depth, layer, order, then the place in the list.
    const int PlaceBits = 24, OrderBits = 24, LayerBits = 4, MaxOrder = (1 << OrderBits - 1) - 1;
    const long PlaceMask = (1L << PlaceBits) - 1;

    static readonly List<DrawItem> _items = [];
    static readonly List<long> _keys = [];
    static readonly List<DrawItem> _unsorted = [];
    // Where each run of keys in order begins, and the keys merged, while the keys are sorted.
    static readonly List<int> _runs = [];
    static long[] _merged = [];

    /// <summary>Walks the tree, or brings the kept list up to date. The result holds until the next call.</summary>
    public static ReadOnlySpan<DrawItem> Build() => BuildForPainting();

    /// <summary>The list as it was last built, without a walk or a change.</summary>
    internal static ReadOnlySpan<DrawItem> LastBuilt => CollectionsMarshal.AsSpan(_items);

    /// <summary>As <see cref="Build"/>, for the painter, which may put an item back where it was last painted.</summary>
    internal static Span<DrawItem> BuildForPainting()
    {
        var top = new Inherited(Camera.Main, Layer.World, 0, Screen.View, 1, true, 0, 0);
        // What a renewing held picture holds is not listed, and tells the kept list of no change: it is looked at here.
        if (!Refresh(top) || HeldPicture.AnyHasChanged())
            Walk(top);
        else if (Checks)
            Check(top);
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>
    /// As <see cref="Build"/>, with all that each held picture holds in its place, as a player sees and reaches it: for what
    /// looks at the screen rather than paints it. The result holds until the next call.
    /// </summary>
    public static ReadOnlySpan<DrawItem> BuildSeen()
    {
        var built = Build();
        if (!HoldsAPicture(built))
            return built;
        // Only while a popup scales in or out: nothing is kept, which would hold the popup's parts once it has gone.
        List<DrawItem> seen = [];
        foreach (ref readonly var item in built)
        {
            if (item.Visual is not HeldPicture picture)
            {
                seen.Add(item);
                continue;
            }
            for (var i = 0; i < picture.HeldCount; i++)
                seen.Add(picture.HeldItem(i, item));
        }
        return CollectionsMarshal.AsSpan(seen);
    }

    /// <summary>
    /// Runs the lists' removals of a held picture's parts on made-up items, so that the first popup to scale in finds them
    /// compiled rather than compiling them in its frame.
    /// </summary>
    internal static void ReckonAhead()
    {
        List<DrawItem> items = [default, default];
        List<long> keys = [0, 0];
        List<Origin> origins = [default, default];
        _ = CollectionsMarshal.AsSpan(items).Slice(1, 1);
        items.RemoveRange(1, 1);
        keys.RemoveRange(1, 1);
        origins.RemoveRange(1, 1);
    }

    static bool HoldsAPicture(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Visual is HeldPicture)
                return true;
        }
        return false;
    }

    static void Walk(in Inherited top)
    {
        _items.Clear();
        _keys.Clear();
        BeginKeeping(top);
        Visit(Stage.Scene, top);
        Visit(Stage.Persistent, top);
        SortFrom(0);
        KeepViews();
    }

    static void Visit(SceneObject node, Inherited state)
    {
        if (!node.ActiveInHierarchy)
            return;
        state.Layer = node.SortLayer ?? state.Layer;
        state.Order = node.SortOrder ?? state.Order;
        var components = node.Components;
        var clips = false;
        for (var i = 0; node.ScopesDrawing && i < components.Count; i++)
        {
            switch (components[i])
            {
                case AlphaGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.TakesHits &= group.TakesHits;
                    state.AlphaPlace = KeepAlpha(group, state.AlphaPlace, state.Alpha);
                    break;
                case Camera { Enabled: true, Depth: > 0 } overlay:
                    state.Camera = overlay;
                    break;
                case ClipArea { Enabled: true }:
                    clips = true;
                    break;
            }
        }

        var first = _items.Count;
        var inner = node.IsSortGroup ? state with { Order = 0 } : state;
        var visuals = node.Visuals;
        HeldPicture? held = null;
        for (var i = 0; visuals is not null && i < visuals.Count; i++)
        {
            if (visuals[i] is not { Enabled: true } visual)
                continue;
            if (visual is HeldPicture picture)
            {
                held = picture;
                continue;
            }
            _keys.Add(Key(inner, _items.Count));
            _items.Add(new DrawItem(
                visual, state.Camera.LocalToView(node), state.Clip, state.Alpha * visual.Alpha,
                state.TakesHits && visual.TakesHits));
            Keep(state);
        }

        if (clips)
        {
            inner.Clip = inner.Clip.Intersect(node.Rect.Transform(state.Camera.LocalToView(node)));
            inner.ClipPlace = KeepClip(node, state, inner.Clip);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], inner);
        if (held is not null)
            Hold(held, first, state, inner);

        if (!node.IsSortGroup)
            return;
        SortFrom(first);
        for (var i = first; i < _keys.Count; i++)
            _keys[i] = Key(state, i);
    }

    /// <summary>
    /// Puts a held picture in the place of all that its object drew from <paramref name="first"/> on, which it takes, in the
    /// order in which they are drawn, to paint its picture from, unless it has it.
    /// </summary>
    static void Hold(HeldPicture held, int first, in Inherited state, in Inherited inner)
    {
        var count = _items.Count - first;
        if (held.Renews)
            SortFrom(first);
        if (!held.IsTaken || held.HasChanged(CollectionsMarshal.AsSpan(_items).Slice(first, count), listed: true))
        {
            SortFrom(first);
            var toView = state.Camera.LocalToView(held.Owner);
            held.Take(CollectionsMarshal.AsSpan(_items).Slice(first, count), state.Camera, toView);
        }
        _items.RemoveRange(first, count);
        _keys.RemoveRange(first, count);
        _origins.RemoveRange(first, count);
        _keys.Add(Key(inner, _items.Count));
        _items.Add(new DrawItem(
            held, state.Camera.LocalToView(held.Owner), state.Clip, state.Alpha * held.Alpha, state.TakesHits && held.TakesHits));
        Keep(state);
    }

    static long Key(in Inherited state, int place)
    {
        var key = (long)state.Camera.Depth << LayerBits | (long)state.Layer;
        key = key << OrderBits | (uint)(Math.Clamp(state.Order, -MaxOrder, MaxOrder) + MaxOrder);
        return key << PlaceBits | (uint)place;
    }

    static void SortFrom(int first)
    {
        var keys = CollectionsMarshal.AsSpan(_keys)[first..];
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i] < keys[i - 1])
            {
                Reorder(first, keys);
                return;
            }
        }
    }

    // Sorts the keys alone, whose low bits give each item's place, and moves every item once.
    static void Reorder(int first, Span<long> keys)
    {
        MergeRuns(keys);
        Permute(_items, _unsorted, first, keys);
        // Or the scratch list would hold the objects of a scene that was left.
        Permute(_origins, _unsortedOrigins, first, keys);
        _unsortedOrigins.Clear();
    }

    /// <summary>
    /// Sorts keys that come in a few runs each in order, as the items of one layer or order are walked in the order in which
    /// they are drawn: each pass merges the runs in pairs, so the keys are moved a few times and compared as often.
    /// </summary>
    static void MergeRuns(Span<long> keys)
    {
        _runs.Clear();
        _runs.Add(0);
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i] < keys[i - 1])
                _runs.Add(i);
        }
        _runs.Add(keys.Length);
        if (_merged.Length < keys.Length)
            _merged = new long[Math.Max(keys.Length, 2 * _merged.Length)];
        Span<long> from = keys, to = _merged.AsSpan(0, keys.Length);
        var inKeys = true;
        while (_runs.Count > 2)
        {
            var runs = 0;
            for (var j = 0; j < _runs.Count - 1; j += 2)
            {
                var (start, middle) = (_runs[j], _runs[j + 1]);
                var end = j + 2 < _runs.Count ? _runs[j + 2] : middle;
                Merge(from[start..middle], from[middle..end], to[start..end]);
                _runs[runs++] = start;
            }
            _runs[runs++] = keys.Length;
            _runs.RemoveRange(runs, _runs.Count - runs);
            var merged = to;
            to = from;
            from = merged;
            inKeys = !inKeys;
        }
        if (!inKeys)
            from.CopyTo(keys);
    }

    static void Merge(ReadOnlySpan<long> left, ReadOnlySpan<long> right, Span<long> to)
    {
        int i = 0, j = 0, k = 0;
        while (i < left.Length && j < right.Length)
            to[k++] = right[j] < left[i] ? right[j++] : left[i++];
        left[i..].CopyTo(to[k..]);
        right[j..].CopyTo(to[(k + left.Length - i)..]);
    }

    /// <summary>Puts the items from <paramref name="first"/> on in the order of the sorted keys, by way of a scratch copy.</summary>
    static void Permute<T>(List<T> list, List<T> scratch, int first, ReadOnlySpan<long> keys)
    {
        var items = CollectionsMarshal.AsSpan(list)[first..];
        scratch.Clear();
        scratch.AddRange(items);
        var unsorted = CollectionsMarshal.AsSpan(scratch);
        for (var i = 0; i < keys.Length; i++)
            items[i] = unsorted[(int)(keys[i] & PlaceMask) - first];
    }

    /// <param name="ClipPlace">Where the clip is among those kept; see <see cref="KeepClip"/>.</param>
    /// <param name="AlphaPlace">Where the innermost alpha group is among those kept; see <see cref="KeepAlpha"/>.</param>
    record struct Inherited(
        Camera Camera, Layer Layer, int Order, Rect Clip, float Alpha, bool TakesHits, int ClipPlace, int AlphaPlace);
}
