/*
 * Queues what the host posts and hands it out in posting order when Deliver runs. Pointer events
 * go through the one Pointer, which finds the objects and calls their handlers. A key is offered
 * to the focus first, then Escape to the newest back key catcher, and only what neither takes
 * lands in the set behind WasPressed. That set and the two pointer flags hold until the next
 * Deliver clears them.
 */
namespace Pelanware.Engine.Inputs;

/// <summary>The pointer and the keyboard. The host posts events; they are delivered at the start of the next frame.</summary>
public static class Input
{
    static readonly List<Posted> _queue = [];
    static readonly HashSet<Key> _pressedKeys = [];
    static Pointer _pointer = new();
    static IKeyboardTarget? _focus;

    enum Kind { Move, Press, Release, Leave, Wheel, Key, Text, Composition }

    /// <summary>In view points.</summary>
    public static Vector2 PointerPosition => _pointer.Position;

    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }

    /// <summary>The host turns the system's text entry on while this is set.</summary>
    public static IKeyboardTarget? Focus
    {
        get => _focus;
        set
        {
            if (_focus == value)
                return;
            var old = _focus;
            // The field changes before the callback, so OnFocusLost already reads the new focus
            // and may set another without being overwritten.
            _focus = value;
            if (old is not null)
                Hooks.Guard(old, static target => target.OnFocusLost());
        }
    }

    internal static List<BackKeyCatcher> BackKeyCatchers { get; } = [];

    /// <summary>True during the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => _pressedKeys.Contains(key);

    public static void PostMove(Vector2 viewPoint)
    {
        // A move replaces only a move at the very end of the queue: move A, move B, press, move C
        // leaves B, press, C, so the press keeps its place among the moves.
        if (_queue is [.., { Kind: Kind.Move }])
            _queue.RemoveAt(_queue.Count - 1);
        _queue.Add(new(Kind.Move, viewPoint));
    }

    public static void PostPress(Vector2 viewPoint) => _queue.Add(new(Kind.Press, viewPoint));

    public static void PostRelease(Vector2 viewPoint) => _queue.Add(new(Kind.Release, viewPoint));

    /// <summary>The pointer has left the window.</summary>
    public static void PostLeave() => _queue.Add(new(Kind.Leave));

    public static void PostWheel(Vector2 notches) => _queue.Add(new(Kind.Wheel, notches));

    public static void PostKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        _queue.Add(new(Kind.Key, Key: key, Modifiers: modifiers));

    public static void PostText(string text) => _queue.Add(new(Kind.Text, Text: text));

    public static void PostComposition(string text) => _queue.Add(new(Kind.Composition, Text: text));

    /// <summary>
    /// Writes the focus field directly, so the old target gets no OnFocusLost; a held press is
    /// likewise dropped without a release.
    /// </summary>
    internal static void Reset()
    {
        _queue.Clear();
        _pointer = new Pointer();
        _focus = null;
        BackKeyCatchers.Clear();
    }

    internal static void Deliver()
    {
        _pressedKeys.Clear();
        PointerWentDown = PointerWentUp = false;
        // A target whose component went inactive would still be offered the keys, so it loses the
        // focus before the queue is read.
        if (_focus is Component { IsActive: false })
            Focus = null;
        if (_queue.Count > 0)
        {
            Ambient.NoteInput();
            Rest.NoteStirred();
        }
        // Count is read on each pass, so a key that a handler posts is delivered in this same run;
        // a foreach would throw on the changed list.
        for (var i = 0; i < _queue.Count; i++)
            Hooks.Guard(_queue[i], static posted => Deliver(posted));
        _queue.Clear();
    }

    static void Deliver(Posted posted)
    {
        switch (posted.Kind)
        {
            case Kind.Move:
                _pointer.Move(posted.Point);
                break;
            case Kind.Press:
                PointerWentDown = true;
                _pointer.Press(posted.Point);
                break;
            case Kind.Release:
                PointerWentUp = true;
                _pointer.Release(posted.Point);
                break;
            case Kind.Leave:
                _pointer.Leave();
                break;
            case Kind.Wheel:
                _pointer.Wheel(posted.Point);
                break;
            case Kind.Key:
                DeliverKey(posted.Key, posted.Modifiers);
                break;
            case Kind.Text:
                _focus?.OnText(posted.Text);
                break;
            case Kind.Composition:
                _focus?.OnComposition(posted.Text);
                break;
        }
    }

    static void DeliverKey(Key key, KeyModifiers modifiers)
    {
        if (_focus?.OnKey(key, modifiers) == true)
            return;
        if (key == Key.Escape && BackKeyCatchers is [.., var catcher])
            catcher.Press();
        else
            _pressedKeys.Add(key);
    }

    /// <summary>
    /// Point is a view position, except for Wheel, where it carries the notches.
    /// </summary>
    readonly record struct Posted(
        Kind Kind, Vector2 Point = default, Key Key = default, KeyModifiers Modifiers = default, string Text = "");
}
