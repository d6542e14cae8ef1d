/*
 * Turns presses, drags and keys into places in the typed text and hands them to _buffer. Points go
 * through IndexAt, because the label may show a different number of characters than were typed.
 * From there, Move changes only the caret or selection and redraws, while Erase and Insert end in
 * Commit, which updates the shown text and raises Changed if it differs.
 */
namespace Pelanware.Engine.Widgets;

// What the keys and the pointer do in a field.
public sealed partial class TextInput
{
    const double DoubleClickSeconds = 0.35;
    const float DoubleClickReach = 4;

    // Farther than any line is long.
    const float FarAside = 10_000;

    (double Time, Vector2 Position) _lastPress = (double.NegativeInfinity, default);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!Interactable)
            return;
        // Measured before focus is taken, while the label still shows what was pressed. Handlers
        // of Selected may then replace the text, so the index is cut to the buffer's length below.
        var index = IndexAt(pointer.LocalIn(Label.Owner));
        // IsFocused is read before TakeFocus, so a press that brings the focus back only places
        // the caret, however soon it follows the last one.
        var again = IsFocused && Clock.UnscaledTime - _lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(pointer.Position, _lastPress.Position) < DoubleClickReach;
        _lastPress = (Clock.UnscaledTime, pointer.Position);
        TakeFocus();
        _buffer.MoveTo(Math.Min(index, _buffer.Text.Length), select: false);
        if (again)
            _buffer.SelectWord();
        RefreshState();
        Show();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsFocused)
            Move(IndexAt(pointer.LocalIn(Label.Owner)), select: true);
    }

    /// <summary>
    /// Answers true on each path, even for keys that do nothing here. The order of the cases
    /// matters: guarded ones stand before the general case for the same key.
    /// </summary>
    bool IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        // While text is being composed the keys are the input method's.
        if (_composition != "")
            return true;
        bool shift = modifiers.HasFlag(KeyModifiers.Shift), control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Escape:
                Unfocus();
                break;
            case Key.Enter when IsMultiline:
                // Passes through the validator and the limit like typed text, so the line break
                // can be refused.
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                if (!KeepsFocusOnSubmit)
                    Unfocus();
                break;
            case Key.Tab:
                Neighbour(shift ? -1 : 1)?.Focus(selectAll: true);
                break;
            case Key.Backspace:
                Erase(control ? _buffer.Step(_buffer.Caret, -1, word: true) : _buffer.PreviousCharacter());
                break;
            case Key.Delete:
                Erase(_buffer.Step(_buffer.Caret, 1, control));
                break;
            // Without Shift, an arrow first collapses the selection to its near end instead of
            // stepping from the caret.
            case Key.Left or Key.Right when _buffer.HasSelection && !shift:
                Move(key == Key.Left ? _buffer.SelectionStart : _buffer.SelectionEnd, select: false);
                break;
            case Key.Left or Key.Right:
                Move(_buffer.Step(_buffer.Caret, key == Key.Left ? -1 : 1, control), shift);
                break;
            case Key.Up or Key.Down:
                // Aims half a caret's height above or below the caret, which lands in the
                // neighbouring line.
                Move(IndexAt(_caret!.Gap.PointAt(new Vector2(0, key == Key.Up ? 1.5f : -0.5f))), shift);
                break;
            case Key.Home or Key.End when control || !IsMultiline:
                Move(key == Key.Home ? 0 : _buffer.Text.Length, shift);
                break;
            case Key.Home or Key.End:
                Move(IndexAt(_caret!.Gap.Center with { X = key == Key.Home ? -FarAside : FarAside }), shift);
                break;
            case Key.A when control:
                Focus(selectAll: true);
                break;
            case Key.C or Key.X when control && _buffer.HasSelection && !IsPassword:
                // Copied before the erasing, which takes the selection away.
                Clipboard.Current.Text = _buffer.Selection;
                if (key == Key.X)
                    Erase(_buffer.Caret);
                break;
            case Key.V when control:
                var pasted = Clipboard.Current.Text;
                // The buffer holds Unicode, so pasted Zawgyi is converted first; left alone, it
                // would be encoded a second time for display.
                Insert(!IsPassword && MyanmarText.IsSurelyZawgyi(pasted) ? MyanmarText.ToUnicode(pasted) : pasted);
                break;
        }
        return true;
    }

    void Move(int index, bool select)
    {
        _buffer.MoveTo(index, select);
        Show();
    }

    void Erase(int to)
    {
        _buffer.EraseTo(to);
        Commit();
    }

    /// <summary>The caret's place in the typed text for a point of the label.</summary>
    int IndexAt(Vector2 point)
    {
        // Finds the first stop whose shown index reaches the hit, or else the last stop. With
        // stops 0, 2 and 5 shown at 0, 3 and 4, a hit at 2 gives stop 2. The halving relies on
        // shown indexes not falling as typed ones rise, and spares converting a prefix for each
        // stop.
        var shown = Label.IndexAt(point);
        var stops = Enumerable.Range(0, _buffer.Text.Length + 1).Where(_buffer.IsStop).ToList();
        int low = 0, high = stops.Count - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (ShownIndex(stops[middle]) < shown)
                low = middle + 1;
            else
                high = middle;
        }
        return stops[low];
    }

    /// <summary>The next field in tree order that the pointer could reach, which leaves out those behind a popup.</summary>
    TextInput? Neighbour(int direction)
    {
        var fields = Stage.FindAll<TextInput>(includeInactive: false);
        // This field stays in the list whatever the hit test says, as its own index is the
        // starting point.
        fields.RemoveAll(field => field != this
            && !(field.Interactable && HitTest.At(field.Label.ViewBounds.Center)?.IsWithin(field.Owner) == true));
        // Adding the count keeps the remainder from going negative: from the first of 3 fields
        // backwards, (0 - 1 + 3) % 3 is 2, the last. With no other field the answer is null and
        // Tab leaves the focus where it is.
        return fields.Count > 1 ? fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count] : null;
    }
}
