namespace Pelanware.Engine.Text;

/// <summary>The pieces from <paramref name="Start"/> up to <paramref name="End"/>; the top is measured downwards.</summary>
/// <param name="Width">Without the blanks at which the line broke, and with the ellipsis of one that is cut.</param>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Ascent, float Descent, bool IsCut = false)
{
    public float Baseline => Top + Ascent;
    public float Bottom => Top + Ascent + Descent;
}

/// <summary>Breaks pieces into lines. All measures are at the full font size; <see cref="Scale"/> shrinks the whole.</summary>
sealed class TextLayout(List<Piece> pieces)
{
    // A line ends at a space rather than between syllables if that leaves it at least this full.
    const float FullEnough = 0.7f;

    // Ems by which several lines may overrun a box, whose first and last lines carry empty leading.
    const float SpareLeading = 0.25f;
    const float ShrinkStep = 0.96f;

    // A paragraph that would end in a word alone is broken narrower, by this step down to this share of its width, while it
    // keeps its number of lines.
    const float NarrowStep = 0.97f, Narrowest = 0.6f;

    PieceStyle _style;
    float _lineSpacing;

    public List<Piece> Pieces => pieces;
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public float Scale { get; private set; } = 1;

    // Forgives the rounding in a box that was made to measure.
    float Slack => _style.Size * 1e-3f;

    /// <summary>Lays out at full size. An infinite width wraps nothing.</summary>
    public void Flow(PieceStyle style, float lineSpacing, float width)
    {
        _style = style;
        _lineSpacing = lineSpacing;
        Scale = 1;
        Break(width);
    }

    /// <summary>After <see cref="Flow"/>: shrinks until the text fits a box, and cuts what still does not.</summary>
    public void Fit(Vector2 box, bool wrap, float minScale)
    {
        while (Scale > minScale && (Size.X > box.X / Scale + Slack || Overruns(Lines.Count - 1, box.Y / Scale)))
        {
            var exact = !wrap && Lines.Count == 1;
            Scale = Math.Max(exact ? box.X / Size.X : Scale * ShrinkStep, minScale);
            if (wrap)
                Break(box.X / Scale);
        }

        box /= Scale;
        var count = Lines.Count;
        while (Overruns(Lines.Count - 1, box.Y))
            Lines.RemoveAt(Lines.Count - 1);
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width > box.X + Slack || i == Lines.Count - 1 && HasInkFrom(Lines[i].End) && Lines.Count < count)
                Lines[i] = Cut(Lines[i], box.X);
        }
        Measure();
    }

    public Piece Ellipsis(in TextLine line) => Piece.Of(0, '…', line.End > 0 ? pieces[line.End - 1].Style : _style);

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += pieces[i].Advance;
        return width;
    }

    bool HasInkFrom(int start) => pieces.FindIndex(start, static piece => piece.HasInk) >= 0;

    // The first line always shows: tall Myanmar letters may stand out of a box that was sized for Latin ones.
    bool Overruns(int line, float height) => line > 0 && Lines[line].Bottom > height + SpareLeading * _style.Size;

    /// <summary>Whether some paragraph of two lines or more ends in a line of one word, or of one syllable in Myanmar.</summary>
    internal bool HasWidow
    {
        get
        {
            for (var i = 1; i < Lines.Count; i++)
            {
                if (IsWidow(i))
                    return true;
            }
            return false;
        }
    }

    bool IsWidow(int index)
    {
        var line = Lines[index];
        var endsParagraph = index == Lines.Count - 1 || EndsInNewline(line);
        if (!endsParagraph || EndsInNewline(Lines[index - 1]))
            return false;
        var end = WithoutBlanks(line.Start, line.End);
        for (var i = line.Start + 1; i < end; i++)
        {
            if (pieces[i].Joint >= Joint.Syllable)
                return false;
        }
        return end > line.Start;
    }

    // Of the narrower breaks, the widest that breaks fewest words in two, as Myanmar lines may between syllables.
    void Break(float width)
    {
        BreakAt(width);
        if (float.IsInfinity(width) || !HasWidow)
            return;
        var (count, best, split) = (Lines.Count, width, int.MaxValue);
        for (var narrower = width * NarrowStep; narrower >= width * Narrowest && split > 0; narrower *= NarrowStep)
        {
            BreakAt(narrower);
            if (Lines.Count == count && !HasWidow && WordsSplit() < split)
                (best, split) = (narrower, WordsSplit());
        }
        BreakAt(best);
    }

    int WordsSplit()
    {
        var split = 0;
        for (var i = 1; i < Lines.Count; i++)
        {
            if (!EndsInNewline(Lines[i - 1]) && Lines[i].Start < pieces.Count && pieces[Lines[i].Start].Joint < Joint.Word)
                split++;
        }
        return split;
    }

    void BreakAt(float width)
    {
        Lines.Clear();
        var top = 0f;
        for (var start = 0; start < pieces.Count || Lines.Count == 0 || EndsInNewline(Lines[^1]);)
        {
            var line = MakeLine(start, EndOfLine(start, width + Slack), top);
            Lines.Add(line);
            top += (line.Ascent + line.Descent) * _lineSpacing;
            start = line.End;
        }
        Measure();
    }

    bool EndsInNewline(in TextLine line) => line.End > line.Start && pieces[line.End - 1].Code == '\n';

    int EndOfLine(int start, float width)
    {
        int word = start, syllable = start, cluster = start;
        var x = 0f;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Code == '\n')
                return i + 1;
            if (piece.Joint >= Joint.Cluster)
                cluster = i;
            if (piece.Joint >= Joint.Syllable)
                syllable = i;
            if (piece.Joint == Joint.Word && x >= FullEnough * width)
                word = i;
            x += piece.Advance;
            if (x > width && !piece.IsBlank && cluster > start)
                return word > start ? word : syllable > start ? syllable : cluster;
        }
        return pieces.Count;
    }

    TextLine MakeLine(int start, int end, float top)
    {
        var own = FontFace.Of(_style.Font);
        float ascent = end > start ? 0 : own.Ascent * _style.Size, descent = end > start ? 0 : own.Descent * _style.Size;
        for (var i = start; i < end; i++)
        {
            var piece = pieces[i];
            ascent = Math.Max(ascent, piece.Glyph.Face.Ascent * piece.Style.Size);
            descent = Math.Max(descent, piece.Glyph.Face.Descent * piece.Style.Size);
        }
        return new TextLine(start, end, WidthOf(start, WithoutBlanks(start, end)), top, ascent, descent);
    }

    int WithoutBlanks(int start, int end)
    {
        while (end > start && pieces[end - 1].IsBlank)
            end--;
        return end;
    }

    TextLine Cut(TextLine line, float width)
    {
        var room = width + Slack - Ellipsis(line).Advance;
        var end = line.Start;
        var x = 0f;
        for (var i = line.Start; i < line.End && (x += pieces[i].Advance) <= room; i++)
        {
            if (i + 1 == line.End || pieces[i + 1].Joint != Joint.WithinCluster)
                end = i + 1;
        }
        line = line with { End = WithoutBlanks(line.Start, end), IsCut = true };
        return line with { Width = WidthOf(line.Start, line.End) + Ellipsis(line).Advance };
    }

    void Measure()
    {
        var width = 0f;
        foreach (var line in Lines)
            width = Math.Max(width, line.Width);
        Size = new Vector2(width, Lines[^1].Bottom);
    }
}
