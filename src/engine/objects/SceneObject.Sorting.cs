namespace Pelanware.Engine.Objects;

// Draw and hit order: by layer, then order, then tree order.
public sealed partial class SceneObject
{
    /// <summary>Null takes the parent's; at the root it is <see cref="Layer.World"/>.</summary>
    public Layer? SortLayer { get; set => Reshape(ref field, value); }

    /// <summary>Null takes the parent's; at the root, and directly inside a group, it is 0.</summary>
    public int? SortOrder { get; set => Reshape(ref field, value); }

    /// <summary>A group sorts as one thing; the layers and orders inside it count only among themselves.</summary>
    public bool IsSortGroup { get; set => Reshape(ref field, value); }

    static void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        DrawList.Reshape();
    }
}
