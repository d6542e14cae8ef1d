namespace Pelanware.App.Controls;

/// <summary>A panel that is laid out in its place, waits off it, and slides in when turned on.</summary>
public sealed class DisablePositionSetter : Component
{
    public required Vector2 disableOffset { get; init; }
    public float time { get; init; } = 1;
    public Curve curve { get; init; } = Curve.EaseInOut;
    public Action? onPlay { get; set; }
    public bool m_isActive { get; private set; }

    /// <summary>The anchored position of the panel when it is on.</summary>
    public Vector2 Origin { get; set; }

    public Routine? TurnOn()
    {
        m_isActive = true;
        onPlay?.Invoke();
        return Slide(true);
    }

    public Routine? TurnOff() => Slide(false);

    public Routine? TurnOnOff() => Slide(!m_isActive);

    protected override void OnEnabled()
    {
        m_isActive = false;
        Origin = Owner.AnchoredPosition;
        Owner.AnchoredPosition = Origin + disableOffset;
    }

    protected override void OnDisabled() => Owner.AnchoredPosition = Origin;

    Routine? Slide(bool on)
    {
        m_isActive = on;
        return CC.MoveUI(this, on ? Origin : Origin + disableOffset, time, curve);
    }
}
