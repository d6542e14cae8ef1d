namespace Pelanware.Engine.Widgets;

public enum ScrollAxis { Vertical, Horizontal }

/// <summary>A clipped window on a larger child, moved by dragging and by the wheel, with inertia and elastic ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    // Rates are per second: what is left after t seconds is exp(-rate × t).
    const float FrictionRate = 2.4f, SpringRate = 14, BrakeRate = 30, SpeedSmoothingRate = 25;

    // Shares of the view's length.
    const float WheelStep = 0.18f, Stiffness = 0.55f, RestDistance = 0.0005f, RestSpeed = 0.02f;

    float _grip, _lastOffset;
    float? _goal;
    (float Offset, float Range)? _reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/>, once a frame, when the content moved or changed size.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this object. While it is shorter than the view, its pivot decides where it rests.</summary>
    public required SceneObject Content { get; init; }

    public ScrollAxis Axis { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public float Velocity { get; set; }

    public float ViewLength => Owner.Size[Index];

    /// <summary>The length of content that the view cannot show at once.</summary>
    public virtual float Range => Math.Max(Content.Size[Index] - ViewLength, 0);

    /// <summary>How far the view is from the content's top or left: 0 to <see cref="Range"/>, or beyond when stretched.</summary>
    public float Offset
    {
        get
        {
            var spare = Vector2.Max(Owner.Size - Content.Size, Vector2.Zero);
            var min = Content.LocalPosition.AsVector2() + Content.Rect.Min - spare * Content.Pivot;
            return Axis == ScrollAxis.Horizontal ? Owner.Rect.Min.X - min.X : min.Y + Content.Size.Y + spare.Y - Owner.Rect.Max.Y;
        }
        set
        {
            Stop();
            Shift(value - Offset);
        }
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right. Setting it lays the content out first.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return Axis == ScrollAxis.Horizontal ? new Vector2(share, 1) : new Vector2(0, 1 - share);
        }
        set
        {
            Layout.Apply(Content);
            Offset = Range * (Axis == ScrollAxis.Horizontal ? value.X : 1 - value.Y);
        }
    }

    public bool IsAtEnd => Offset >= Range - RestDistance * ViewLength;

    int Index => Axis == ScrollAxis.Horizontal ? 0 : 1;

    public void ScrollToStart() => NormalizedPosition = Anchor.TopLeft;

    public void ScrollToEnd() => NormalizedPosition = Anchor.BottomRight;

    /// <summary>Eases to an offset.</summary>
    public void GlideTo(float offset)
    {
        Velocity = 0;
        _goal = offset;
    }

    public void Stop()
    {
        Velocity = 0;
        _goal = null;
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        IsDragging = Range > 0;
        _lastOffset = Offset;
        _grip = Offset - Along(pointer with { Position = pointer.PressPosition });
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = _grip + Along(pointer);
        var inside = Math.Clamp(wanted, 0, Range);
        var pull = (wanted - inside) * Stiffness;
        Shift(inside + pull * ViewLength / (Math.Abs(pull) + ViewLength) - Offset);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer, Vector2 notches)
    {
        var turn = Axis == ScrollAxis.Horizontal ? notches.X - notches.Y : -notches.Y;
        GlideTo(Math.Clamp((_goal ?? Offset) + turn * WheelStep * ViewLength, 0, Range));
    }

    protected internal override void OnCreated()
    {
        Owner.GetOrAttach<ClipArea>();
        HitArea.Ensure(Owner);
    }

    protected internal override void OnDisabled()
    {
        IsDragging = false;
        Stop();
    }

    protected internal override void OnLateUpdate()
    {
        var delta = Clock.UnscaledDelta;
        if (IsDragging && delta > 0)
            Velocity = float.Lerp((Offset - _lastOffset) / delta, Velocity, MathF.Exp(-SpeedSmoothingRate * delta));
        else if (!IsDragging)
            Coast(delta);
        _lastOffset = Offset;
        if (_reported == (Offset, Range))
            return;
        _reported = (Offset, Range);
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>The pointer's place, in the direction in which the offset grows when it drags.</summary>
    float Along(PointerEvent pointer) => pointer.LocalIn(Owner)[Index] * (Axis == ScrollAxis.Horizontal ? -1 : 1);

    void Shift(float distance) =>
        Content.AnchoredPosition += Axis == ScrollAxis.Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);

    void Coast(float delta)
    {
        var offset = Offset;
        var goal = Math.Clamp(_goal ?? offset, 0, Range);
        var gap = goal - offset;
        var near = Math.Abs(gap) <= RestDistance * ViewLength;
        Velocity *= MathF.Exp(-(near ? FrictionRate : BrakeRate) * delta);
        if (Input.PointerWentDown || Math.Abs(Velocity) < RestSpeed * ViewLength)
            Velocity = 0;

        // What is left of a gap after its last step is rounding, which would keep the content trembling.
        if (!near)
            gap *= 1 - MathF.Exp(-SpringRate * delta);
        else if (_goal is null && Math.Abs(gap) < 1e-5f * (ViewLength + Range))
            gap = 0;
        if (near)
            _goal = null;
        Shift(gap + Velocity * delta);
    }
}
