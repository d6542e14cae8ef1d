namespace Pelanware.Games.Peek.Tuning;

/// <summary>Opens or resets the widgets of a tuning panel.</summary>
public sealed class CardFlipper : VariablePanel
{
    static readonly Vector2 _direction = new(0.2f, 0.3f);

    public required CardFlipVariables variables;

    public void Execute()
    {
        variables.bendCardFlip?.DefaultBendCardOpen(BendCard.BottomLeft, _direction);
        variables.cardFlip?.DefaultBendCardOpen(_direction);
    }

    public void Clear()
    {
        variables.bendCardFlip?.DragClear();
        variables.cardFlip?.DragClear();
    }
}

/// <summary>Marks the camera of a scene for trying out the peek.</summary>
public sealed class CardCamera : Component;
