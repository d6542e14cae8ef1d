namespace Pelanware.Engine.Inputs;

/// <summary>Finds what the pointer reaches: the topmost visual that takes hits.</summary>
public static class HitTest
{
    public static SceneObject? At(Vector2 viewPoint) => At(viewPoint, DrawList.Build());

    public static SceneObject? At(Vector2 viewPoint, ReadOnlySpan<DrawItem> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Visual is HeldPicture held)
            {
                // What a popup holds as its picture while it scales takes the taps over it, as it does drawn as it is.
                for (var j = held.HeldCount - 1; item.TakesHits && j >= 0; j--)
                {
                    if (held.HeldItem(j, item) is var inside && Reaches(inside, viewPoint))
                        return inside.Visual.Owner;
                }
            }
            else if (Reaches(item, viewPoint))
                return item.Visual.Owner;
        }
        return null;
    }

    static bool Reaches(in DrawItem item, Vector2 viewPoint) =>
        item.TakesHits
        && item.Clip.Contains(viewPoint)
        && Matrix3x2.Invert(item.ToView, out var toLocal)
        && item.Visual.Contains(Vector2.Transform(viewPoint, toLocal))
        && PassesFilters(item.Visual.Owner, viewPoint);

    /// <summary>The object that a press on <paramref name="hit"/> goes to.</summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        while (hit is not null && !Has<IPressHandler>(hit) && !Has<IClickHandler>(hit))
            hit = hit.Parent;
        return hit;
    }

    /// <summary>The nearest object from <paramref name="hit"/> upwards with an enabled handler of a kind.</summary>
    public static SceneObject? Target<T>(SceneObject? hit)
    {
        while (hit is not null && !Has<T>(hit))
            hit = hit.Parent;
        return hit;
    }

    static bool Has<T>(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActive: true } and T)
                return true;
        }
        return false;
    }

    public static bool PassesFilters(SceneObject? node, Vector2 viewPoint)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<IHitFilter>() is Component { Enabled: true } and IHitFilter filter && !filter.AcceptsHit(viewPoint))
                return false;
        }
        return true;
    }
}
