using System.Runtime.InteropServices;

namespace Pelanware.Engine.Drawing;

// The list kept from the last walk, and what each item inherits, so that a frame without a change of shape walks no tree.
// Clips and alpha groups are kept in the order of the walk, each after the one that it lies in, so that one pass brings
// them all up to date. While no clip, alpha group or camera changes, only the items of what told of a move or a new look
// since the last list are made again: most of a table rests from one frame to the next, and a pass over every item reads
// each visual and its object.
public static partial class DrawList
{
    // Beyond this many told of, the whole list is brought up to date, as it is when nothing draws for a while.
    const int MostToldOf = 4096;

    static readonly List<Origin> _origins = [], _unsortedOrigins = [];
    static readonly List<ClipSource> _clips = [];
    static readonly List<Rect> _clipRects = [];
    static readonly List<AlphaSource> _alphas = [];
    static readonly List<float> _alphaValues = [];
    static readonly List<DrawItem> _checked = [];
    static readonly List<KeptView> _views = [];
    static readonly List<KeptCamera> _cameras = [];
    static readonly List<SceneObject> _moved = [];
    static readonly List<Visual> _restyled = [];
    static bool _refreshesAll = true, _refaded;
    static int _shape, _keptShape = -1;
    static SceneObject? _keptScene, _keptPersistent;
    static Camera? _keptCamera;

    /// <summary>Whether each list made from the kept one is compared with a walk of the tree, which throws where they differ.</summary>
    internal static bool Checks { get; set; }

    /// <summary>How many times the tree was walked.</summary>
    internal static int Walks { get; private set; }

    /// <summary>
    /// Says that the next list must walk the tree: an object was activated, deactivated, moved to another parent or place
    /// among its siblings, or destroyed; a visual, an alpha group, a camera or a clip came, went, or was enabled or disabled;
    /// or an order changed, or whether an alpha group lets hits through.
    /// </summary>
    internal static void Reshape() => _shape++;

    /// <summary>
    /// Changes with every <see cref="Reshape"/>, so that what is kept of the tree's shape elsewhere knows when to look again.
    /// </summary>
    internal static int Shape => _shape;

    /// <summary>
    /// Says that an object drawn in the kept list, or one above it, moved or was resized, so that its items' places are
    /// worked out again. Code run ahead on a worker moves only objects of its own, which no list holds.
    /// </summary>
    internal static void Moved(SceneObject node)
    {
        if (node.ListedInWalk != Walks)
            return;
        if (_moved.Count < MostToldOf)
            _moved.Add(node);
        else
            _refreshesAll = true;
    }

    /// <summary>Says that a listed visual's alpha, or whether it takes hits, changed.</summary>
    internal static void Restyled(Visual visual)
    {
        if (visual.ListedInWalk != Walks)
            return;
        if (_restyled.Count < MostToldOf)
            _restyled.Add(visual);
        else
            _refreshesAll = true;
    }

    /// <summary>Says that a kept alpha group's alpha changed.</summary>
    internal static void Refaded(AlphaGroup group)
    {
        if (group.ListedInWalk == Walks)
            _refaded = true;
    }

    static void BeginKeeping(in Inherited top)
    {
        Walks++;
        // The walk brings all up to date, and what changes after it is told of.
        ForgetToldOf();
        _origins.Clear();
        _clips.Clear();
        _clipRects.Clear();
        KeepClip(null, top, top.Clip);
        _alphas.Clear();
        _alphaValues.Clear();
        KeepAlpha(null, 0, top.Alpha);
        (_keptShape, _keptScene, _keptPersistent, _keptCamera) = (_shape, Stage.Scene, Stage.Persistent, top.Camera);
    }

    static void Keep(in Inherited state) =>
        _origins.Add(new Origin(state.Camera, state.ClipPlace, state.AlphaPlace, state.TakesHits));

    /// <summary>Keeps a clip that an object sets on all below it, inside the one that it inherits; gives its place.</summary>
    /// <param name="rect">The clip that it sets, as the walk worked it out.</param>
    static int KeepClip(SceneObject? node, in Inherited state, Rect rect)
    {
        _clips.Add(new ClipSource(node, state.Camera, state.ClipPlace));
        _clipRects.Add(rect);
        return _clips.Count - 1;
    }

    /// <summary>Keeps an alpha group, inside the one that it inherits; gives its place.</summary>
    /// <param name="alpha">The alpha that it sets, as the walk worked it out.</param>
    static int KeepAlpha(AlphaGroup? group, int outer, float alpha)
    {
        group?.ListedInWalk = Walks;
        _alphas.Add(new AlphaSource(group, outer));
        _alphaValues.Add(alpha);
        return _alphas.Count - 1;
    }

    /// <summary>Brings each kept item's place, clip and alpha up to date; false when the tree must be walked instead.</summary>
    static bool Refresh(in Inherited top)
    {
        if (_keptShape != _shape || _keptScene != Stage.Scene || _keptPersistent != Stage.Persistent || _keptCamera != top.Camera)
            return false;
        // A clip lies after the one that it is in, and a group after the one that it is in: each is worked out from the outside in.
        var all = _refreshesAll;
        for (var i = 0; i < _clips.Count; i++)
        {
            var (node, camera, outer) = _clips[i];
            var rect = node is null ? top.Clip : _clipRects[outer].Intersect(node.Rect.Transform(camera.LocalToView(node)));
            if (_clipRects[i] != rect)
                (_clipRects[i], all) = (rect, true);
        }
        // A table keeps a group for each card and chip, which seldom fade.
        for (var i = 0; (_refaded || _alphaValues[0] != top.Alpha) && i < _alphas.Count; i++)
        {
            var (group, outer) = _alphas[i];
            var alpha = group is null ? top.Alpha : _alphaValues[outer] * group.Alpha;
            if (_alphaValues[i] != alpha)
                (_alphaValues[i], all) = (alpha, true);
        }
        foreach (ref var camera in CollectionsMarshal.AsSpan(_cameras))
        {
            if (!camera.Holds())
                (camera, all) = (KeptCamera.Of(camera.Camera), true);
        }
        if (all)
        {
            for (var i = 0; i < _items.Count; i++)
                RefreshItem(i);
        }
        else
        {
            foreach (var node in _moved)
            {
                var visuals = node.Visuals;
                for (var i = 0; visuals is not null && i < visuals.Count; i++)
                    RefreshItemOf(visuals[i]);
            }
            foreach (var visual in _restyled)
                RefreshItemOf(visual);
        }
        ForgetToldOf();
        return true;
    }

    static void ForgetToldOf()
    {
        _refaded = false;
        _moved.Clear();
        _restyled.Clear();
        _refreshesAll = false;
    }

    static void RefreshItemOf(Visual visual)
    {
        if (visual.ListedInWalk == Walks && visual.ListedAt < _items.Count && _items[visual.ListedAt].Visual == visual)
            RefreshItem(visual.ListedAt);
    }

    static void RefreshItem(int i)
    {
        var visual = _items[i].Visual;
        var origin = _origins[i];
        // Most of a table rests from one frame to the next: its matrices are worked out again only for what moved.
        var views = CollectionsMarshal.AsSpan(_views);
        ref var view = ref views[i];
        if (!view.Holds(visual.Owner, origin.Camera))
            view = KeptView.Of(visual.Owner, origin.Camera);
        _items[i] = new DrawItem(
            visual, view.ToView, _clipRects[origin.ClipPlace],
            _alphaValues[origin.AlphaPlace] * visual.Alpha,
            origin.TakesHits && visual.TakesHits);
    }

    /// <summary>Keeps each item's matrix from the walk just made, with the poses that it was worked out from.</summary>
    /// <remarks>Each visual learns its place, and it and its object that they are listed, so that they tell of their changes.</remarks>
    static void KeepViews()
    {
        _views.Clear();
        _cameras.Clear();
        var origins = CollectionsMarshal.AsSpan(_origins);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
        {
            var camera = origins[_views.Count].Camera;
            if (!KeepsCamera(camera))
                _cameras.Add(KeptCamera.Of(camera));
            (item.Visual.ListedAt, item.Visual.ListedInWalk, item.Visual.Owner.ListedInWalk) = (_views.Count, Walks, Walks);
            _views.Add(KeptView.Of(item.Visual.Owner, camera, item.ToView));
        }
    }

    static bool KeepsCamera(Camera camera)
    {
        foreach (ref readonly var kept in CollectionsMarshal.AsSpan(_cameras))
        {
            if (kept.Camera == camera)
                return true;
        }
        return false;
    }

    /// <exception cref="InvalidOperationException">The kept list differs from a walk of the tree.</exception>
    static void Check(in Inherited top)
    {
        var kept = _checked;
        kept.Clear();
        kept.AddRange(CollectionsMarshal.AsSpan(_items));
        Walk(top);
        var same = CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(_items));
        if (same)
        {
            // Or it would hold the objects of a scene that was left.
            kept.Clear();
            return;
        }
        var at = 0;
        while (at < Math.Min(kept.Count, _items.Count) && kept[at] == _items[at])
            at++;
        throw new InvalidOperationException(
            $"The kept draw list has {kept.Count} items and the tree {_items.Count}; they part at {at}: "
            + $"{(at < kept.Count ? kept[at] : "none")} kept, {(at < _items.Count ? _items[at] : "none")} walked.");
    }

    /// <summary>An item's matrix to view points, and the poses of its object and camera that it was worked out from.</summary>
    readonly record struct KeptView(long Pose, long CameraPose, float ViewHeight, Matrix3x2 ToView)
    {
        public static KeptView Of(SceneObject node, Camera camera) => Of(node, camera, camera.LocalToView(node));

        public static KeptView Of(SceneObject node, Camera camera, Matrix3x2 toView) =>
            new(node.PoseStamp, camera.Owner.PoseStamp, camera.ViewHeight, toView);

        public bool Holds(SceneObject node, Camera camera) =>
            Pose == node.PoseStamp && CameraPose == camera.Owner.PoseStamp && ViewHeight == camera.ViewHeight;
    }

    /// <summary>A camera of the kept items, and the pose and height that their matrices were worked out with.</summary>
    readonly record struct KeptCamera(Camera Camera, long Pose, float ViewHeight)
    {
        public static KeptCamera Of(Camera camera) => new(camera, camera.Owner.PoseStamp, camera.ViewHeight);

        public bool Holds() => Pose == Camera.Owner.PoseStamp && ViewHeight == Camera.ViewHeight;
    }

    /// <summary>What an item inherits from the objects above its own.</summary>
    /// <param name="ClipPlace">Its clip's place in the kept clips.</param>
    /// <param name="AlphaPlace">The place of the innermost alpha group over it in the kept ones.</param>
    readonly record struct Origin(Camera Camera, int ClipPlace, int AlphaPlace, bool TakesHits);

    /// <summary>An enabled alpha group, or, without one, the alpha of the whole.</summary>
    /// <param name="Outer">The place of the group that it is in.</param>
    readonly record struct AlphaSource(AlphaGroup? Group, int Outer);

    /// <summary>A clip set by an object, or, without one, the view's.</summary>
    /// <param name="Outer">The place of the clip that it is in.</param>
    readonly record struct ClipSource(SceneObject? Node, Camera Camera, int Outer);
}
