/*
 * Makes visuals follow a button's state by polling it in OnUpdate rather than by subscribing to
 * events. One component eases a tint, the other swaps a picture and can ease a scale; both choose
 * their goal through ControlStates.Pick. Without a control, the tint component does nothing, while
 * the picture component acts as if the state were normal.
 */
namespace Pelanware.App.Controls;

/// <summary>A button that tells its state as a number: normal, highlighted, pressed, selected, disabled from 0 up.</summary>
public sealed class ButtonOpenState : Button
{
    public int CurrentState => (int)State;
}

/// <summary>Eases the colour of what its object draws towards the one for a button's state.</summary>
public sealed class UGUIButtonChild : Component
{
    /// <summary>
    /// One damper per colour channel, kept between frames because each Step continues the same
    /// movement.
    /// </summary>
    SmoothDamp m_red, m_green, m_blue, m_alpha;
    Visual m_target = null!;

    public Control? parentBtn { get; set; }
    public Color normalColor { get; init; } = Color.White;
    public Color highlightedColor { get; init; } = Color.White;
    public Color pressedColor { get; init; } = Color.White;
    public Color selectedColor { get; init; } = Color.White;
    public Color disableColor { get; init; } = Color.White;
    /// <summary>
    /// Fonts are switched only on a Label, and only if both this and otherFont are set.
    /// </summary>
    public Font? disableFont { get; init; }
    public Font? otherFont { get; init; }
    public float smoothTime { get; init; } = 0.5f;

    /// <summary>
    /// Looks at the direct parent only, so call it again after moving the object to another parent.
    /// </summary>
    public void SetupParent() => parentBtn = Owner.Parent?.Get<Control>();

    protected override void OnCreated() => m_target = Owner.Require<Visual>();

    protected override void OnUpdate()
    {
        if (parentBtn is not { State: var state })
            return;
        if (m_target is Label text && disableFont is { } disabled && otherFont is { } other)
            text.Font = state == ControlState.Disabled ? disabled : other;

        // Read back each frame, so a tint set elsewhere becomes the new starting point.
        var now = m_target.Tint;
        var goal = state.Pick(normalColor, highlightedColor, pressedColor, selectedColor, disableColor);
        m_target.Tint = new Color(
            m_red.Step(now.R, goal.R, smoothTime),
            m_green.Step(now.G, goal.G, smoothTime),
            m_blue.Step(now.B, goal.B, smoothTime),
            m_alpha.Step(now.A, goal.A, smoothTime));
    }
}

/// <summary>Swaps a picture, and eases its object's scale, by a button's state.</summary>
public sealed class UGUIButtonChildImageSwap : Component
{
    const float TopSpeed = 100;

    public Picture? normal, highLight, pressed, selected, disabled;
    public Vector2 normalScale = Vector2.One, highLightScale = Vector2.One, pressedScale = Vector2.One;
    /// <summary>
    /// Only the disabled state differs by default, growing by a fifth, and only if useSize is on.
    /// </summary>
    public Vector2 selectedScale = Vector2.One, disabledScale = new(1.2f);
    public bool useSize, useSwap = true;
    public float smoothTime = 0.3f;

    SmoothDamp _scaleX, _scaleY;

    public Control? parentButton { get; set; }
    public required Sprite image { get; init; }

    /// <summary>The state whose picture is shown; -1 before the first frame.</summary>
    public int currentState { get; private set; } = -1;

    /// <summary>
    /// Overwrites three pictures from the other two. A picture already on show changes only at the
    /// next change of state.
    /// </summary>
    public void FillAuto()
    {
        selected = disabled = normal;
        pressed = highLight;
    }

    protected override void OnUpdate()
    {
        var state = parentButton?.State ?? ControlState.Normal;
        if (useSize)
        {
            var goal = state.Pick(normalScale, highLightScale, pressedScale, selectedScale, disabledScale);
            Owner.LocalScale = new Vector3(
                _scaleX.Step(Owner.LocalScale.X, goal.X, smoothTime, TopSpeed),
                _scaleY.Step(Owner.LocalScale.Y, goal.Y, smoothTime, TopSpeed),
                0);
        }
        // Assigns the picture only on a change; the initial -1 matches no state, so the first
        // frame with useSwap on sets it.
        if (!useSwap || (int)state == currentState)
            return;
        currentState = (int)state;
        image.Picture = state.Pick(normal, highLight, pressed, selected, disabled);
    }
}

static class ControlStates
{
    /// <summary>
    /// The state's number is the index, so pass one value per state, in order: disabled is 4 and
    /// takes the fifth. Too few values throw for the higher states.
    /// </summary>
    public static T Pick<T>(this ControlState state, params ReadOnlySpan<T> inStateOrder) => inStateOrder[(int)state];
}
