namespace Pelanware.Desktop.Driving;

/// <summary>What a player can see and reach at one moment.</summary>
public sealed class Sight
{
    const float FaintestAlpha = 0.02f;

    // Where in a box a tap is tried, as fractions of its size, from the middle outwards.
    static readonly float[] _spots = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly DrawItem[] _items = DrawList.BuildSeen().ToArray();

    /// <summary>The box in view points around what is drawn of an object and below it; null when nothing is.</summary>
    public Rect? BoundsOf(SceneObject target)
    {
        Rect? all = null;
        foreach (var item in _items)
        {
            if (!item.Visual.Owner.IsWithin(target) || !IsPresent(item))
                continue;
            if (item.VisibleBounds is { IsEmpty: false } box)
                all = all is { } so ? Rect.Between(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
        }
        if (all is not { } drawn)
            return null;
        // Glows and badges reach beyond a widget's own rectangle.
        var own = target.Rect.Transform(Camera.Of(target).LocalToView(target)).Intersect(drawn);
        return own.IsEmpty ? drawn : own;
    }

    /// <summary>A view point at which a press would reach an object; null when it is covered, unseen or switched off.</summary>
    public Vector2? TapPointOf(SceneObject target)
    {
        var receiver = HitTest.PressTarget(target);
        if (!Readout.IsUsable(target) || BoundsOf(target) is not { } box)
            return null;
        foreach (var y in _spots)
        {
            foreach (var x in _spots)
            {
                var point = box.PointAt(new Vector2(x, y));
                if (HitTest.At(point, _items) is not { } hit)
                    continue;
                var sameReceiver = receiver is not null && HitTest.PressTarget(hit) == receiver;
                if (sameReceiver || receiver != target && hit.IsWithin(target) && Readout.IsUsable(hit))
                    return point;
            }
        }
        return null;
    }

    /// <summary>A line for each visible widget: path, kind, box in pixels from the top left, and text, parted by tabs.</summary>
    public IEnumerable<string> Lines()
    {
        foreach (var node in Stage.Scene.SelfAndDescendants().Concat(Stage.Persistent.SelfAndDescendants()))
        {
            if (!node.ActiveInHierarchy || Readout.KindOf(node) is not { } kind || BoundsOf(node) is not { } bounds)
                continue;
            if (kind is "button" or "toggle" or "input" && TapPointOf(node) is null)
                kind = Readout.IsUsable(node) ? "covered" : "disabled";
            var box = bounds.Transform(Screen.ViewToPixels);
            var place = $"{Whole(box.Min.X)},{Whole(box.Min.Y)},{Whole(box.Width)},{Whole(box.Height)}";
            var text = kind is "image" or "scroll" ? "" : Readout.AsWritten(Readout.TextOf(node));
            yield return $"{WidgetPath.Of(node)}\t{kind}\t{place}\t{text.ReplaceLineEndings("\\n").Replace('\t', ' ')}";
        }
    }

    static int Whole(float pixels) => (int)MathF.Round(pixels);

    /// <summary>What is unseen by design is there for as long as it takes hits.</summary>
    static bool IsPresent(in DrawItem item) => item.Visual is HitArea or { Alpha: 0 }
        ? item.TakesHits && (item.Alpha >= FaintestAlpha || item.Visual.Alpha == 0)
            && HitTest.PassesFilters(item.Visual.Owner, item.VisibleBounds.Center)
        : item.Alpha >= FaintestAlpha;
}
