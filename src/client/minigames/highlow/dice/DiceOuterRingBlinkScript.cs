namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// The plate's outer ring glowing on and off, and the stage light sweeping round above it. Nothing in a round starts
/// either; the developer page of the game's effects does.
/// </summary>
public sealed class DiceOuterRingBlinkScript : Component
{
    /// <summary>The glow laid over the plate's outer ring; hidden while it does not blink.</summary>
    public required Sprite blinkingMat { get; init; }
    public Color baseLightColor { get; init; } = Palette.Gold;

    /// <summary>Degrees a second that the light sweeps.</summary>
    public float incrementalMultplier { get; init; } = 20;
    public required SceneObject targetDirectionalLight { get; init; }

    public const float LightTilt = 50, LightFrom = -30;

    Routine? _blink, _light;

    public bool bBlinkEnd { get; private set; }
    public bool bRotatingEnd { get; private set; }

    public void testBlink()
    {
        bBlinkEnd = false;
        _blink?.Stop();
        _blink = StartRoutine(BlinkRoutine());
    }

    public void testRotateDirectionalLight()
    {
        bRotatingEnd = false;
        _light?.Stop();
        _light = StartRoutine(LightRoutine());
    }

    /// <summary>The ring stops glowing.</summary>
    public void OutlineEmissionEnd()
    {
        blinkingMat.Owner.SetActive(false);
        bBlinkEnd = true;
    }

    public void StopRotatingLight()
    {
        bRotatingEnd = true;
        _light?.Stop();
    }

    IEnumerator BlinkRoutine()
    {
        yield return null;
        blinkingMat.Owner.SetActive(true);
        while (!bBlinkEnd)
        {
            // Up and down once a second, brightened the way a screen shows a linear light.
            var t = Clock.Time % 2;
            var level = MathF.Pow((float)(t < 1 ? t : 2 - t), 1 / 2.2f);
            blinkingMat.Tint = new Color(baseLightColor.R * level, baseLightColor.G * level, baseLightColor.B * level, baseLightColor.A);
            yield return null;
        }
    }

    IEnumerator LightRoutine()
    {
        yield return null;
        var angle = LightFrom;
        while (!bRotatingEnd)
        {
            targetDirectionalLight.LocalEuler = new Vector3(LightTilt, (angle % 360 + 360) % 360, 0);
            angle += Clock.Delta * incrementalMultplier;
            yield return null;
        }
    }
}
