using System.Globalization;

namespace Pelanware.Engine.Widgets;

/// <summary>Unicode text with a caret and a selection, which rest only between clusters.</summary>
sealed class EditBuffer
{
    // Joins the Myanmar consonant after it to the cluster before it.
    const char StackingSign = '\u1039';

    int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public bool HasSelection => _anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select)
            _anchor = index;
    }

    public void Select(int start, int end) => (_anchor, Caret) = (start, end);

    /// <summary>Puts text in the place of the selection.</summary>
    public void Replace(string text)
    {
        var start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length, select: false);
    }

    /// <summary>Removes the selection, or else the text between the caret and an index.</summary>
    public void EraseTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, select: true);
        Replace("");
    }

    /// <summary>One character back even inside a cluster, so that a wrong mark can be taken off its letter.</summary>
    public int PreviousCharacter() => Math.Max(Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1), 0);

    /// <summary>The next place for the caret, by a cluster or a word, in the direction -1 or 1.</summary>
    public int Step(int from, int direction, bool word)
    {
        var index = Math.Clamp(from + direction, 0, Text.Length);
        while (!IsStop(index) || word && index > 0 && index < Text.Length && !StartsWord(index))
            index += direction;
        return index;
    }

    public bool IsStop(int index) =>
        index == 0 || index == Text.Length
        || Text[index - 1] != StackingSign && char.GetUnicodeCategory(Text[index]) is not (UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark) && !char.IsLowSurrogate(Text[index]);

    public void SelectWord()
    {
        int start = Caret, end = Caret;
        while (start > 0 && !char.IsWhiteSpace(Text[start - 1]))
            start--;
        while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
            end++;
        Select(start, end);
    }

    bool StartsWord(int index) => char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);
}
