using Pelanware.Engine.Drawing;

namespace Pelanware.Engine.Widgets;

// The frame's arranging walks the tree only after a change of its shape; otherwise it runs the layouts that the last walk
// found, in the same order.
public abstract partial class Layout
{
    /// <summary>
    /// The objects that bear a layout below an active root, in the order of a walk, and the shape they were found in.
    /// </summary>
    internal sealed class Kept
    {
        internal readonly List<SceneObject> Owners = [];
        internal readonly List<SceneObject> Checked = [];
        internal SceneObject? Root;
        internal int Shape = -1;
    }

    /// <summary>As <see cref="Apply"/> on an active root, with the objects that bear a layout kept from the last walk.</summary>
    internal static void ApplyKept(SceneObject root, Kept kept)
    {
        if (kept.Root != root || kept.Shape != DrawList.Shape)
        {
            kept.Owners.Clear();
            Find(root, kept.Owners);
            (kept.Root, kept.Shape) = (root, DrawList.Shape);
        }
        else if (DrawList.Checks)
        {
            Check(root, kept);
        }
        foreach (var owner in kept.Owners)
        {
            if (owner.Get<Layout>() is { Enabled: true } layout)
                Hooks.Guard(layout, static enabled => enabled.Arrange());
        }
    }

    /// <summary>Lets go of the objects of a tree that is no longer arranged.</summary>
    internal static void Forget(Kept kept)
    {
        kept.Owners.Clear();
        (kept.Root, kept.Shape) = (null, -1);
    }

    static void Find(SceneObject node, List<SceneObject> owners)
    {
        if (!node.HasLayoutsBelow)
            return;
        if (node.HasLayout)
            owners.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                Find(children[i], owners);
        }
    }

    /// <exception cref="InvalidOperationException">The kept objects differ from those of a walk.</exception>
    static void Check(SceneObject root, Kept kept)
    {
        kept.Checked.Clear();
        Find(root, kept.Checked);
        var same = kept.Checked.SequenceEqual(kept.Owners);
        kept.Checked.Clear();
        if (!same)
            throw new InvalidOperationException($"The layouts kept under {root.Path} differ from those of a walk of the tree.");
    }
}
