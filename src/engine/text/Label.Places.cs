namespace Pelanware.Engine.Text;

// Between indices into the text and places in the object's space, for a label that is not shrunk.
public sealed partial class Label
{
    /// <summary>The gap before the character at an index: no width, and the height of its line.</summary>
    internal Rect GapAt(int index)
    {
        var lines = Layout.Lines;
        var piece = PieceAt(index);
        var row = 0;
        while (row < lines.Count - 1 && piece >= lines[row].End)
            row++;
        return BoxOf(lines[row], piece, piece);
    }

    /// <summary>The part of one line that a range of the text covers; it has no width where there is none.</summary>
    internal Rect Cover(in TextLine line, int from, int to) =>
        BoxOf(line, Math.Clamp(PieceAt(from), line.Start, line.End), Math.Clamp(PieceAt(to), line.Start, line.End));

    /// <summary>The index of the gap between clusters that is nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var lines = Layout.Lines;
        var row = 0;
        while (row < lines.Count - 1 && TextBounds.Max.Y - point.Y > lines[row].Bottom)
            row++;
        var line = lines[row];
        var x = BoxOf(line, line.Start, line.Start).Min.X;
        var (nearest, distance) = (line.Start, float.PositiveInfinity);

        // The gap at the end of a line that another follows belongs to that other.
        for (var i = line.Start; i < line.End || i == line.End && row == lines.Count - 1; i++)
        {
            if ((i == _pieces.Count || i == 0 || _pieces[i].Joint != Joint.WithinCluster) && Math.Abs(x - point.X) < distance)
                (nearest, distance) = (i, Math.Abs(x - point.X));
            x += i < _pieces.Count ? _pieces[i].Advance : 0;
        }
        return nearest < _pieces.Count ? _pieces[nearest].Index : Text.Length;
    }

    int PieceAt(int index)
    {
        var piece = Math.Min(index, _pieces.Count);
        while (piece > 0 && _pieces[piece - 1].Index >= index)
            piece--;
        return piece;
    }

    Rect BoxOf(in TextLine line, int first, int end)
    {
        var block = TextBounds;
        var left = block.Min.X + (block.Width - line.Width) * Align.X + _layout.WidthOf(line.Start, first);
        var size = new Vector2(_layout.WidthOf(first, end), line.Ascent + line.Descent);
        return new Rect(new Vector2(left, block.Max.Y - line.Bottom), size);
    }
}
