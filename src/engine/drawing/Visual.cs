using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>A component that has a place in the draw order: it paints its object's rectangle, takes hits, or both.</summary>
public abstract class Visual : Component
{
    public Color Tint
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed();
            DrawList.Restyled(this);
        }
    } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>
    /// Surface pixels of move short of which <see cref="SlightMoves"/> may keep it where it was shown: more than one for a faint,
    /// soft light, which a move of a few pixels changes by a level or so.
    /// </summary>
    public float SlightMovePixels { get; set; } = 1;

    /// <summary>Whether the pointer stops here, whatever the alpha.</summary>
    public bool TakesHits
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            DrawList.Restyled(this);
        }
    }

    /// <summary>The area that is drawn and hit, in the object's own space.</summary>
    public virtual Rect Bounds => Owner.Rect;

    /// <summary>The upright box around <see cref="Bounds"/> in view points.</summary>
    public Rect ViewBounds => Bounds.Transform(Camera.Of(Owner).LocalToView(Owner));

    /// <summary>True where nothing is drawn far outside <see cref="Bounds"/>, so it is skipped when out of sight.</summary>
    protected internal virtual bool StaysInBounds => false;

    /// <summary>All that it may paint, shadows included, in the object's own space; null where that is not known.</summary>
    internal virtual Rect? Reach =>
        StaysInBounds && Bounds is var bounds
            ? new Rect(bounds.Min - new Vector2(Renderer.Overhang), bounds.Size + new Vector2(2 * Renderer.Overhang))
            : null;

    /// <summary>
    /// True for one that paints small things scattered over its <see cref="Reach"/>, whose boxes <see cref="AddPieces"/>
    /// gives, so that only those are painted again.
    /// </summary>
    internal virtual bool HasPieces => false;

    /// <summary>The box of each thing that it paints, in the object's own space.</summary>
    internal virtual void AddPieces(List<Rect> pieces) { }

    /// <summary>Where its pieces were last put on kept pixels, in surface pixels; the other list is spare.</summary>
    internal (List<SKRectI> Shown, List<SKRectI> Spare) ShownPieces;

    /// <summary>True where nothing is painted outside the ellipse that fills <see cref="Reach"/>.</summary>
    internal virtual bool ReachesRound => false;

    /// <summary>
    /// Where <see cref="ReachesRound"/>, the share of the ellipse's half side round its middle in which nothing is painted.
    /// </summary>
    internal virtual float Hole => 0;

    /// <summary>The <see cref="Damage"/> frame in which <see cref="ShownPieces"/> were last found.</summary>
    internal long PiecesFrame;

    /// <summary>True where what has been drawn before it must be in the pixels already.</summary>
    internal virtual bool ReadsBehind => false;

    /// <summary>
    /// True while, drawn at full alpha, it covers all of <see cref="Bounds"/> without a gap or a see-through pixel, so that
    /// what changes beneath it there needs no repainting.
    /// </summary>
    internal virtual bool IsOpaque => false;

    /// <summary>
    /// For one that is not opaque over all of <see cref="Bounds"/>, a rectangle of its object's space that it covers as
    /// <see cref="IsOpaque"/> says, drawn at full alpha; null where there is none.
    /// </summary>
    internal virtual Rect? OpaqueCore => null;

    /// <summary>False for one that never leaves a mark, whose changes need no repainting.</summary>
    internal virtual bool Paints => true;

    /// <summary>Counts the changes that alter its look but neither its place nor its <see cref="Bounds"/>.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Set while it draws when its next frame will look different though nothing about it is set: a blinking caret, moving
    /// particles, or stretched pixels that are about to be replaced by their own.
    /// </summary>
    internal bool RepaintNext { get; set; }

    /// <summary>Set while it draws when some of its pixels are not yet its own, to be painted again once more are made.</summary>
    internal bool AwaitsEasel { get; set; }

    /// <summary>How it was last put on the screen, to tell what the next frame must paint again.</summary>
    internal ScreenPlace Shown;

    /// <summary>The walk of the draw list that last listed it, which then hears of its changes, and its place in that list.</summary>
    internal int ListedInWalk = -1, ListedAt;

    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>Counts a change of its look that no field of its own shows.</summary>
    protected void Changed() => Version++;

    /// <summary>Sets a field on which its look depends, and counts a change.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
