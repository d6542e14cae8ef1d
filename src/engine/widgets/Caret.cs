namespace Pelanware.Engine.Widgets;

/// <summary>Draws an input field's caret, selection and composition over its label. Indices are into the label's text.</summary>
sealed class Caret(Label label) : Visual
{
    const double BlinkSeconds = 1.06;

    // Ems.
    const float Thickness = 0.08f, Height = 1.15f;
    const float SelectionAlpha = 0.32f;

    int _from, _to;
    bool _composing;
    double _movedAt;

    public int Index { get; private set; }
    public Rect Gap => label.GapAt(Index);

    /// <summary>Moves the caret, marks a range as selected or as being composed, and scrolls the caret into sight.</summary>
    public void Show(int index, int from, int to, bool composing)
    {
        (Index, _from, _to, _composing, _movedAt) = (index, from, to, composing, Clock.UnscaledTime);
        Rect view = Owner.Rect, text = label.TextBounds, gap = Gap;

        // Back over any room that has come free, then on to the caret.
        var scroll = label.Scroll ?? Vector2.Zero;
        var least = Vector2.Min(view.Max - (Vector2.Max(text.Max, gap.Max) - scroll), Vector2.Zero);
        var most = Vector2.Max(view.Min - (text.Min - scroll), Vector2.Zero);
        var shift = Vector2.Clamp(scroll, least, most) - scroll;
        shift = Vector2.Max(Vector2.Min(shift, view.Max - gap.Max), view.Min - gap.Min);
        label.Scroll = (scroll + shift) * (label.Wrap ? Vector2.UnitY : Vector2.UnitX);
    }

    protected internal override void Draw(in DrawContext context)
    {
        // It blinks.
        RepaintNext = true;
        var thickness = Math.Max(MathF.Round(Thickness * label.FontSize * context.PixelScale), 1) / context.PixelScale;
        if (_to > _from)
        {
            foreach (var line in label.Layout.Lines)
            {
                var box = label.Cover(line, _from, _to);
                if (_composing)
                    Fill(context, box with { Size = box.Size with { Y = thickness } });
                else
                    Fill(context with { Alpha = context.Alpha * SelectionAlpha }, box);
            }
        }
        if ((_to == _from || _composing) && (Clock.UnscaledTime - _movedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            var size = new Vector2(thickness, Height * label.FontSize);
            Fill(context, new Rect(Gap.Center - size / 2, size));
        }
    }

    void Fill(in DrawContext context, Rect box)
    {
        var paint = context.FillPaint(Tint);
        paint.IsAntialias = false;
        context.Canvas.DrawRect(DrawContext.ToCanvas(box.Intersect(label.Window)), paint);
    }
}
