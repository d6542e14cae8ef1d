namespace Pelanware.Engine.Inputs;

// A pointer event goes to the nearest object, from the one that was hit upwards, that has an enabled handler for it.

/// <summary>Gets the press and then the release, wherever that happens.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}

/// <summary>Gets a press and release on the same object with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Told when the pointer comes over or leaves its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive y is away from the user.</param>
    void OnWheel(PointerEvent pointer, Vector2 notches);
}

/// <summary>Decides whether a view point counts as a hit on its object or anything below it.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 viewPoint);
}

/// <summary>What takes the keys and the typed text while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    /// <summary>Where the system should show its candidates for composed text, in view points.</summary>
    Rect TextArea { get; }

    /// <summary>True when the key was used up, so that <see cref="Input.WasPressed"/> does not report it.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}
