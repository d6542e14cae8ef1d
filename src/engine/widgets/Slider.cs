namespace Pelanware.Engine.Widgets;

/// <summary>Picks a number by a press or a drag along its rectangle, from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    float _value;

    /// <summary>Raised by the pointer and by setting <see cref="Value"/>, when the value changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Anchored at the value. Its parent is the track along which the pointer is measured.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get => Allowed(_value);
        set
        {
            var old = Value;
            SetSilently(value);
            if (Value != old)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetSilently(float value) => _value = value;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Owner;
        if (Interactable && track.Size.X > 0)
            Value = Allowed(float.Lerp(Min, Max, (pointer.LocalIn(track).X - track.Rect.Min.X) / track.Size.X));
    }

    protected internal override void OnLateUpdate()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    float Allowed(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
}
