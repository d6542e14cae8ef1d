/*
 * Sizes, fades and scales a set of shadow sprites together, to match the number of digits in front
 * of them. SetShadow sets width and opacity, while the two SetScale overloads change scale, one
 * over time and one at once.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The soft shadow behind the countdown, as wide as its one or two digits.</summary>
public sealed class HighLowShadow : Component
{
    public required IReadOnlyList<Sprite> shadows { get; init; }
    public float oneNumberWidth { get; init; } = 90;
    public float twoNumberWidth { get; init; } = 150;
    public float tweenTime { get; init; } = 0.1f;

    public void SetShadow(float digit)
    {
        // A negative count leaves the shadow as it is.
        if (digit < 0)
            return;
        foreach (var shadow in shadows)
        {
            var height = shadow.Owner.SizeDelta.Y;
            if (digit == 0)
            {
                // With no digits the width drops to nothing at once, while the alpha still takes
                // tweenTime to fall.
                shadow.Owner.SizeDelta = new Vector2(0, height);
                CC.AlphaTween(shadow, 0, tweenTime);
                continue;
            }
            CC.AlphaTween(shadow, 1, tweenTime);
            // The width runs in a line from one digit to two: by default 1 gives 90 and 2 gives 90
            // + 60 = 150. The height is kept.
            CC.ChangeUISize(shadow.Owner, new Vector2(oneNumberWidth + (twoNumberWidth - oneNumberWidth) * (digit - 1), height), tweenTime);
        }
    }

    public void SetScale(float endSize, TimeContainer scaleTime)
    {
        foreach (var shadow in shadows)
            CC.Scale(shadow.Owner, new Vector3(endSize), scaleTime);
    }

    public void SetScale(float endSize)
    {
        foreach (var shadow in shadows)
            shadow.Owner.LocalScale = new Vector3(endSize);
    }
}
