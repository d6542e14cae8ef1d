namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// The rays behind the plate, which whirl when the dice are thrown. They turn by showing the picture of the rays turned that
/// is nearest, each made once: a neighbouring ray is as far round as the turn ever needs to go.
/// </summary>
public sealed class DiceBackPanel : MonoSingleton<DiceBackPanel>
{
    /// <summary>Degrees from one ray to the next.</summary>
    public const float RayPeriod = 18;

    /// <summary>Degrees between two pictures of the rays turned.</summary>
    public const int TurnStep = 2;

    Picture?[] _turned = [];

    /// <summary>Holds the speed, in degrees a second, and its changes; it turns nothing itself.</summary>
    public required Rotation rotate { get; init; }

    public required Sprite rays { get; init; }

    /// <summary>Degrees turned, within one period of the rays.</summary>
    public float Angle { get; private set; }

    public static string TurnedArt(int degrees) => $"highlow/dice:rays?turn={degrees}";

    protected override void OnEnabled()
    {
        // Asked for now, their pixels are made in the background before the first throw, and kept for this scene.
        _turned = [.. Enumerable.Range(0, (int)RayPeriod / TurnStep).Select(step => Pictures.Get(TurnedArt(step * TurnStep)))];
        foreach (var picture in _turned)
            picture?.ReadyImageAt(Screen.Scale);
        Show();
    }

    protected override void OnUpdate()
    {
        if (rotate.m_Speed == 0)
            return;
        Angle = ((Angle + rotate.m_Speed * Clock.Delta) % RayPeriod + RayPeriod) % RayPeriod;
        Show();
    }

    // The art turns clockwise for a positive angle, the plate's world the other way.
    void Show() => rays.Picture = _turned[(int)MathF.Round((RayPeriod - Angle) / TurnStep) % _turned.Length];

    public void Fast()
    {
        rotate.SetSpeed(1000, 0.7f);
        After(1, () => rotate.SetSpeed(0, 0.5f));
    }

    public void Stop() => rotate.SetSpeed(0, 0.1f);

    public void Default() => rotate.SetSpeed(150, 1);
}
