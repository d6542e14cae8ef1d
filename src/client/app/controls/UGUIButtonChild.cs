/*
 * Reads the parent control's state each frame, picks that state's colour as the goal and moves the
 * tint of this object's visual a step closer. Nothing changes until parentBtn is set, directly or
 * through SetupParent.
 */
namespace Pelanware.App.Controls;

/// <summary>Eases the colour of what its object draws towards the one for a button's state.</summary>
public sealed class UGUIButtonChild : Component
{
    /// <summary>
    /// One spring for each channel, because a spring keeps its velocity from frame to frame and a
    /// shared one would mix the channels' speeds.
    /// </summary>
    SmoothDamp m_red, m_green, m_blue, m_alpha;
    Visual m_target = null!;

    public Control? parentBtn { get; set; }
    public Color normalColor { get; init; } = Color.White;
    public Color highlightedColor { get; init; } = Color.White;
    public Color pressedColor { get; init; } = Color.White;
    public Color selectedColor { get; init; } = Color.White;
    public Color disableColor { get; init; } = Color.White;
    public Font? disableFont { get; init; }
    public Font? otherFont { get; init; }
    public float smoothTime { get; init; } = 0.5f;

    public void SetupParent() => parentBtn = Owner.Parent?.Get<Control>();

    protected override void OnCreated() => m_target = Owner.Require<Visual>();

    protected override void OnUpdate()
    {
        if (parentBtn is not { State: var state })
            return;
        // The font changes at once while the colour eases, and only on a label for which both
        // fonts are given.
        if (m_target is Label text && disableFont is { } disabled && otherFont is { } other)
            text.Font = state == ControlState.Disabled ? disabled : other;

        var now = m_target.Tint;
        var goal = state.Pick(normalColor, highlightedColor, pressedColor, selectedColor, disableColor);
        m_target.Tint = new Color(
            m_red.Step(now.R, goal.R, smoothTime),
            m_green.Step(now.G, goal.G, smoothTime),
            m_blue.Step(now.B, goal.B, smoothTime),
            m_alpha.Step(now.A, goal.A, smoothTime));
    }
}
