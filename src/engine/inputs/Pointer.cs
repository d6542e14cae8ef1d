/*
 * Keeps the state of one pointer between events and works out which objects hear of a change.
 * Press and Release both begin with Move, so the hit and the hover are up to date before they act.
 * Press fixes the press and drag targets, which then get the calls until Release, wherever the
 * pointer goes. Send builds each PointerEvent from the fields as they stand at that moment.
 */
namespace Pelanware.Engine.Inputs;

/// <summary>Turns the one pointer's moves and presses into hover, press, drag and click calls.</summary>
sealed class Pointer
{
    /// <summary>Design pixels.</summary>
    const float DragThreshold = 8;

    List<SceneObject> _hovered = [], _hoveredBefore = [];
    SceneObject? _hit, _pressed, _dragged;
    Vector2 _pressPosition, _lastDragPosition;
    bool _dragging;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    PointerEvent Event => new(Position, _dragging ? Position - _lastDragPosition : Vector2.Zero, _pressPosition, _hit, _dragging);

    public void Move(Vector2 position)
    {
        Position = position;
        Hover(HitTest.At(position));
        if (_dragged is null)
            return;
        // Pressed at (0, 0), a move to (8, 0) is no drag yet; (9, 0) sends OnDragBegin and then
        // OnDrag, both with a Delta of (9, 0), since the last drag position is still that of the
        // press.
        if (!_dragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _dragging = true;
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        if (_dragging && position != _lastDragPosition)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
            _lastDragPosition = position;
        }
    }

    public void Press(Vector2 position)
    {
        // A second press without a release ends the first one, so its target still gets OnRelease.
        if (IsDown)
            Release(Position);
        Move(position);
        IsDown = true;
        _pressPosition = _lastDragPosition = position;
        _pressed = HitTest.PressTarget(_hit);
        _dragged = HitTest.Target<IDragHandler>(_hit);
        if (Input.Focus is Component focused && _hit?.IsWithin(focused.Owner) != true)
            Input.Focus = null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
            return;
        Move(position);
        IsDown = false;
        // Without a drag handler _dragging stays false, so however far the pointer strayed, a
        // release over the same press target clicks.
        var clicked = !_dragging && HitTest.PressTarget(_hit) == _pressed;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (clicked)
            Send<IClickHandler>(_pressed, static (handler, pointer) => handler.OnClick(pointer));
        if (_dragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        _pressed = _dragged = null;
        _dragging = false;
    }

    public void Wheel(Vector2 notches)
    {
        Move(Position);
        Send<IWheelHandler>(HitTest.Target<IWheelHandler>(_hit), (handler, pointer) => handler.OnWheel(pointer, notches));
    }

    /// <summary>
    /// Ends only the hover: a held press or drag stays open until its release.
    /// </summary>
    public void Leave() => Hover(null);

    void Hover(SceneObject? hit)
    {
        if (hit == _hit)
            return;
        _hit = hit;
        (_hovered, _hoveredBefore) = (_hoveredBefore, _hovered);
        // Refilled with the hit and its ancestors, nearest first. From a child A to its sibling B,
        // A gets OnExit and B gets OnEnter, while their parent, in both lists, gets neither.
        _hovered.Clear();
        for (var node = hit; node is not null; node = node.Parent)
            _hovered.Add(node);
        foreach (var node in _hoveredBefore)
        {
            if (!_hovered.Contains(node))
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnExit(pointer));
        }
        foreach (var node in _hovered)
        {
            if (!_hoveredBefore.Contains(node))
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnEnter(pointer));
        }
        _hoveredBefore.Clear();
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // A null target makes the comparison false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } and T handler)
                Hooks.Guard((handler, call, Event), static sent => sent.call(sent.handler, sent.Event));
        }
    }
}
