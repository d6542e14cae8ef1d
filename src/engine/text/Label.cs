using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pelanware.Engine.Text;

/// <summary>
/// Text in its object's rectangle, in the colour of its tint. What does not fit shrinks, and is then cut with an ellipsis;
/// along a side of length 0 there is no limit. Myanmar text must be in Zawgyi: see <see cref="MyanmarText"/>.
/// </summary>
public sealed partial class Label : Visual
{
    // Several screens full. Texts come from servers, and measuring one of megabytes would hold a frame for seconds.
    const int LongestText = 10_000;

    readonly List<Piece> _pieces = [];
    readonly TextLayout _layout, _ruler;
    TextImage? _image;

    // What each cached stage was last made from; a stage clears the key of those that follow it.
    (string Text, PieceStyle Style, bool Rich, float LineSpacing)? _splitFor;
    (Vector2 Box, bool Wrap, bool Spills, float MinFontSize)? _laidFor;
    (TextInk Ink, float Align)? _paintedFor;
    (float Width, float Height)? _measured;
    Vector2 _naturalSize;
    float _largest;

    // Asked of every label in every frame, by the damage and the drawing: they change only with the object's pose or rectangle,
    // or the label's look, and each works out the text's layout.
    (long Pose, int Version, Rect Bounds, Rect? Reach) _boxesOf = (-1, 0, default, null);

    public Label() => (_layout, _ruler) = (new TextLayout(_pieces), new TextLayout(_pieces));

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Bold;

    /// <summary>The em, in local units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 20;

    /// <summary>The size at which shrinking ends and cutting begins.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 14;

    /// <summary>Where the text stands in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Lets the text run out of the rectangle instead of shrinking or cutting it.</summary>
    public bool Spills { get; set => Change(ref field, value); }

    /// <summary>Whether tags are obeyed; see <see cref="RichText"/>.</summary>
    public bool Rich { get; set => Change(ref field, value); }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public TextGradient? Gradient { get; set => Change(ref field, value); }
    public TextOutline? Outline { get; set => Change(ref field, value); }
    public TextShadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>The width of the text at full size, with no wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Split();
            return _naturalSize.X;
        }
    }

    /// <summary>The height of the text at full size, wrapped at the rectangle's present width.</summary>
    public float PreferredHeight => HeightAt(Owner?.Size.X ?? 0);

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Scale;

    /// <summary>True when some of the text gave way to an ellipsis.</summary>
    public bool IsCut => Layout.Lines.Exists(static line => line.IsCut);

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText
    {
        get
        {
            Split();
            return Spell(0, _pieces.Count);
        }
    }

    /// <summary>The lines as they are drawn.</summary>
    public IEnumerable<string> ShownLines =>
        Layout.Lines.Select(line => Spell(line.Start, line.End).TrimEnd() + (line.IsCut ? "…" : ""));

    /// <summary>The box around the lines, in the object's space.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Layout.Size * _layout.Scale;
            return new Rect(Owner.Rect.PointAt(Align) - size * Align + (Scroll ?? Vector2.Zero), size);
        }
    }

    public override Rect Bounds => Boxes().Bounds;

    /// <summary>When set, the text is moved by this much and seen only through the rectangle, as in an input field.</summary>
    internal Vector2? Scroll { get; set => Change(ref field, value); }

    internal TextLayout Layout
    {
        get
        {
            Split();
            var key = (Box: Owner.Size, Wrap, Spills, MinFontSize);
            if (_laidFor == key)
                return _layout;
            (_laidFor, _paintedFor) = (key, null);
            var box = new Vector2(Limit(key.Box.X), Limit(key.Box.Y));
            _layout.Flow(Style, LineSpacing, Wrap ? box.X : float.PositiveInfinity);
            if (!Spills)
                _layout.Fit(box, Wrap, Math.Clamp(MinFontSize / FontSize, 0.1f, 1));
            return _layout;
        }
    }

    /// <summary>What is seen of a scrolled text. One line is cut at the sides alone.</summary>
    internal Rect Window
    {
        get
        {
            var margin = new Vector2(FontSize / 8, Wrap ? 0 : FontSize);
            return new Rect(Owner.Rect.Min - margin, Owner.Size + 2 * margin);
        }
    }

    protected internal override bool StaysInBounds => true;

    /// <summary>The rectangle and the lines, with room for what stands out of them: see <see cref="TextPainter"/>.</summary>
    internal override Rect? Reach => Boxes().Reach;

    PieceStyle Style => new(Font, FontSize);

    /// <summary>The height of the text at full size in a rectangle of some width.</summary>
    public float HeightAt(float width)
    {
        Split();
        if (!Wrap || Limit(width) >= _naturalSize.X)
            return _naturalSize.Y;
        if (_measured?.Width != width)
        {
            _ruler.Flow(Style, LineSpacing, width);
            _measured = (width, _ruler.Size.Y);
        }
        return _measured.Value.Height;
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Text.Length == 0)
            return;
        var block = TextBounds;
        var image = Image();
        var saved = context.Canvas.Save();
        if (Scroll is not null)
            context.Canvas.ClipRect(DrawContext.ToCanvas(Window));
        context.Canvas.Translate(block.Min.X, -block.Max.Y);
        image.Draw(context, Owner.GrowthToRest());
        RepaintNext = image.IsStretched;
        context.Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The pixels that drawing at so many surface pixels a unit would paint first, and the scale to paint them at; null when
    /// there are none to paint, or when only the main thread may paint them.
    /// </summary>
    internal (TextImage Image, float Scale)? PaintAhead(float pixelScale)
    {
        if (Text.Length == 0)
            return null;
        var image = Image();
        return !image.HasPictures && image.RepaintScale(pixelScale, Owner.GrowthToRest()) is { } scale ? (image, scale) : null;
    }

    protected internal override void OnDestroyed()
    {
        _image?.Dispose();
        _image = null;
    }

    TextImage Image()
    {
        // A new layout forgets what was painted from the old one.
        _ = Layout;
        var key = (Ink: new TextInk(Tint with { A = 1 }, Gradient, Outline, Shadow), Align.X);
        if (_image is null || _paintedFor != key)
        {
            _image?.Dispose();
            _image = new TextImage(new TextPainter(_layout, Align.X, key.Ink));
            _paintedFor = key;
        }
        return _image;
    }

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    (Rect Bounds, Rect? Reach) Boxes()
    {
        var (pose, version) = (Owner.PoseStamp, Version);
        if (_boxesOf.Pose != pose || _boxesOf.Version != version)
        {
            var bounds = Spills && Scroll is null || Owner.Rect.IsEmpty ? TextBounds : Owner.Rect;
            _boxesOf = (pose, version, bounds, ReachOf(bounds));
        }
        return (_boxesOf.Bounds, _boxesOf.Reach);
    }

    Rect ReachOf(Rect bounds)
    {
        if (Text.Length == 0)
            return default;
        var text = TextBounds;
        var shadow = Shadow.GetValueOrDefault();
        var effects = (Outline?.Width ?? 0) + Math.Abs(shadow.Drop) + shadow.Blur;
        var reach = new Vector2(TextPainter.Overhang * _largest + effects + 1);
        var (min, max) = (Vector2.Min(bounds.Min, text.Min) - reach, Vector2.Max(bounds.Max, text.Max) + reach);
        return new Rect(min, max - min);
    }

    void Split()
    {
        var key = (Text, Style, Rich, LineSpacing);
        if (_splitFor == key)
            return;
        (_splitFor, _laidFor, _measured) = (key, null, null);
        // An input field keeps all of its text, since the caret may stand anywhere in it.
        Piece.Split(Text.Length > LongestText && Scroll is null ? Text[..LongestText] : Text, Style, Rich, _pieces);
        _largest = FontSize;
        foreach (var piece in _pieces)
            _largest = Math.Max(_largest, piece.Style.Size);
        _ruler.Flow(Style, LineSpacing, float.PositiveInfinity);
        _naturalSize = _ruler.Size;
    }

    string Spell(int start, int end) =>
        string.Concat(_pieces[start..end].Where(piece => piece.Picture is null).Select(piece => new Rune(piece.Code)));
}
