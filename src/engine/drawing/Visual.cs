namespace Pelanware.Engine.Drawing;

/// <summary>A component that has a place in the draw order: it paints its object's rectangle, takes hits, or both.</summary>
public abstract class Visual : Component
{
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Whether the pointer stops here, whatever the alpha.</summary>
    public bool TakesHits { get; set; }

    /// <summary>The area that is drawn and hit, in the object's own space.</summary>
    public virtual Rect Bounds => Owner.Rect;

    /// <summary>The upright box around <see cref="Bounds"/> in view points.</summary>
    public Rect ViewBounds => Bounds.Transform(Camera.Of(Owner).LocalToView(Owner));

    /// <summary>True where nothing is drawn far outside <see cref="Bounds"/>, so it is skipped when out of sight.</summary>
    protected internal virtual bool StaysInBounds => false;

    /// <summary>True where what has been drawn before it must be in the pixels already.</summary>
    internal virtual bool ReadsBehind => false;

    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    protected internal abstract void Draw(in DrawContext context);
}
