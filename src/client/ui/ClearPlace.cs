namespace Pelanware.Ui;

/// <summary>Where something that comes over the screen may stand without hiding what the player reads or touches.</summary>
public static class ClearPlace
{
    // View units: the room kept about what it avoids, and the step by which it looks further down.
    const float Margin = 6, Step = 8;

    // View units of a plate's or a card's edge that may lie under what comes over them: a rim, not what is read on it.
    const float Rim = 2;

    // A share of a box that an opaque plate over it must cover for it to count as hidden.
    const float Hidden = 0.9f;

    // A button larger than this share of the view is a backdrop that closes a popup, not something to read; a label's box or
    // plate larger than the other is a panel, of which only the text itself is kept clear.
    const float LargestShare = 0.25f, PlateShare = 0.06f;

    // The share of the view's height, from the top, within which a message may stand.
    const float Deepest = 0.5f;

    // A fill over the whole view that stops the pointer and is at least this opaque is a veil, such as a popup's backdrop:
    // what lies under it is neither read nor touched.
    const float Veil = 0.3f;

    /// <summary>
    /// The band nearest the top edge, and in it the place nearest the middle, that meets nothing to read or touch.
    /// </summary>
    /// <param name="least">How far below the top edge it stands at the least.</param>
    /// <returns>
    /// The offset from the top edge's middle of its own top middle, in view units; null where the screen has no such band in
    /// its upper half.
    /// </returns>
    public static Vector2? UnderTop(Vector2 size, float least, SceneObject self)
    {
        var view = Screen.View;
        var read = Readable(self, view);
        // Where no band leaves room around it, one that touches no more than the rims of what it stands between will do.
        return Band(read, view, size, least, Margin, Step) ?? Band(read, view, size, least, -Rim, 1);
    }

    static Vector2? Band(List<(Rect Box, SceneObject Owner)> read, Rect view, Vector2 size, float least, float margin, float step)
    {
        List<(float From, float To)> blocked = [];
        for (var depth = least; depth + size.Y <= view.Size.Y * Deepest; depth += step)
        {
            var (top, bottom) = (view.Max.Y - depth, view.Max.Y - depth - size.Y);
            blocked.Clear();
            foreach (var (box, _) in read)
            {
                if (box.Min.Y < top + margin && box.Max.Y > bottom - margin)
                    blocked.Add((box.Min.X - margin, box.Max.X + margin));
            }
            if (Nearest(blocked, view.Min.X + Margin, view.Max.X - Margin, size.X) is { } x)
                return new Vector2(x, -depth);
        }
        return null;
    }

    /// <summary>
    /// What the player reads or touches, as <see cref="UnderTop"/> keeps clear of: each box in view units, what it is drawn
    /// for, and whether that lies on the top layer, where a scene keeps its controls, rather than in the world under them.
    /// </summary>
    public static List<(Rect Box, SceneObject Owner, bool OnTop)> Taken(SceneObject self) =>
        [.. Readable(self, Screen.View).Select(static read => (read.Box, read.Owner, LayerOf(read.Owner) == Layer.GameUI))];

    static Layer LayerOf(SceneObject node) => node.SortLayer ?? (node.Parent is { } parent ? LayerOf(parent) : Layer.World);

    /// <summary>The middle nearest 0 of a free stretch of the width, or null where there is none.</summary>
    static float? Nearest(List<(float From, float To)> blocked, float left, float right, float width)
    {
        blocked.Sort();
        float? best = null;
        var start = left;
        foreach (var (from, to) in blocked.Append((right, right)))
        {
            if (Math.Min(from, right) - start >= width)
            {
                var middle = Math.Clamp(0, start + width / 2, Math.Min(from, right) - width / 2);
                if (best is not { } known || Math.Abs(middle) < Math.Abs(known))
                    best = middle;
            }
            start = Math.Max(start, to);
        }
        return best;
    }

    /// <summary>
    /// The boxes of what the player reads or touches: each text, with the plate that it sits on where that is small, each
    /// button, whatever else takes a tap, such as a card to be moved, and each picture marked <see cref="KeptClear"/>; of
    /// these only what is drawn over the last veil, and not what an opaque plate marked <see cref="HidesBehind"/> covers.
    /// </summary>
    static List<(Rect Box, SceneObject Owner)> Readable(SceneObject self, Rect view)
    {
        var (largest, plate) = (LargestShare * view.Size.X * view.Size.Y, PlateShare * view.Size.X * view.Size.Y);
        List<(Rect, SceneObject)> read = [];
        foreach (var item in DrawList.BuildSeen())
        {
            var visual = item.Visual;
            if (item.Alpha < 0.05f || visual.Owner.IsWithin(self))
                continue;
            if (visual is Solid && item.TakesHits && item.Alpha >= Veil && item.VisibleBounds.Intersect(view) == view)
            {
                read.Clear();
                continue;
            }
            if (visual.Owner.Get<HidesBehind>() is not null && item.Alpha >= 0.95f)
            {
                var cover = item.VisibleBounds;
                read.RemoveAll(earlier => Area(earlier.Item1.Intersect(cover)) >= Hidden * Area(earlier.Item1));
                continue;
            }
            if (visual is Label { Text.Length: > 0 } label)
            {
                // A label's box may be far larger than its text.
                var box = item.VisibleBounds;
                Add(Area(box) < plate ? box : label.TextBounds.Transform(item.ToView).Intersect(item.Clip), visual.Owner, largest);
                if (label.Owner.Parent is { } parent)
                    Add(parent.Rect.Transform(Camera.Of(parent).LocalToView(parent)).Intersect(item.Clip), parent, plate);
            }
            else if (item.TakesHits || visual.Owner.Get<Button>() is not null || visual.Owner.GetInParents<KeptClear>() is not null)
            {
                // Whatever takes a tap: a button, a card, a slot. Something standing over it would take the tap instead. And
                // a picture that speaks as a label would.
                Add(item.VisibleBounds, visual.Owner, largest);
            }
        }
        return read;

        void Add(Rect box, SceneObject owner, float most)
        {
            if (!box.IsEmpty && Area(box) < most)
                read.Add((box, owner));
        }
    }

    static float Area(Rect box) => box.Size.X * box.Size.Y;
}
