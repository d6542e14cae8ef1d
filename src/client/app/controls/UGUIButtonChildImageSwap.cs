/*
 * Applies the parent button's state in two independent ways each frame: with useSize two springs
 * ease the scale, and with useSwap the picture is replaced, but only when the state differs from
 * currentState. Without a parent the state counts as Normal.
 */
namespace Pelanware.App.Controls;

/// <summary>Swaps a picture, and eases its object's scale, by a button's state.</summary>
public sealed class UGUIButtonChildImageSwap : Component
{
    /// <summary>
    /// With the default smoothTime, the spring treats a gap of more than 100 * 0.3 = 30 as 30.
    /// </summary>
    const float TopSpeed = 100;

    public Picture? normal, highLight, pressed, selected, disabled;
    public Vector2 normalScale = Vector2.One, highLightScale = Vector2.One, pressedScale = Vector2.One;
    public Vector2 selectedScale = Vector2.One, disabledScale = new(1.2f);
    public bool useSize, useSwap = true;
    public float smoothTime = 0.3f;

    SmoothDamp _scaleX, _scaleY;

    public Control? parentButton { get; set; }
    public required Sprite image { get; init; }

    /// <summary>The state whose picture is shown; -1 before the first frame.</summary>
    public int currentState { get; private set; } = -1;

    /// <summary>
    /// Set normal and highLight first, as their present values are copied. A picture already shown
    /// stays until the state changes.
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
        if (!useSwap || (int)state == currentState)
            return;
        currentState = (int)state;
        image.Picture = state.Pick(normal, highLight, pressed, selected, disabled);
    }
}
