namespace Pelanware.Anim.Veils;

/// <summary>The timed blur behind popups and over view changes.</summary>
public sealed class MonoBlur : MonoSingleton<MonoBlur>
{
    public required BlurRenderer material;

    /// <summary>On from the start of a blur until one towards 0 has ended.</summary>
    public required Visual image;

    /// <summary>The strength that a factor of 1 stands for.</summary>
    public float sizeMaxValue = 2;

    public bool isUse = true;

    /// <summary>A blur of what is drawn before it, over its parent's rectangle; at first it is off.</summary>
    public static SceneObject Create() =>
        new SceneObject("Blur").Fill()
            .With(new Blur { Enabled = false, MadeAhead = true }, out var image)
            .With(new BlurRenderer { blur = image }, out var renderer)
            .With(new MonoBlur { material = renderer, image = image });

    public Routine? Blur(float b, float time)
    {
        if (!isUse)
            return null;
        StopAllRoutines();
        return StartRoutine(BlurRoutine(b * sizeMaxValue, time));
    }

    /// <summary>Blurs what lies behind as it is now, not as it was when the blur began.</summary>
    public void TakeAfresh() => material.blur.TakeAfresh();

    protected override void OnDisabled() => material.Size = 0;

    IEnumerator BlurRoutine(float target, float time)
    {
        image.Enabled = true;
        var start = material.Size;
        yield return Ramp.Over(time, t => material.Size = float.Lerp(start, target, t));
        image.Enabled = target != 0;
    }
}
