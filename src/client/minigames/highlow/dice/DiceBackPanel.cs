namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>The rays behind the plate, which whirl when the dice are thrown.</summary>
public sealed class DiceBackPanel : MonoSingleton<DiceBackPanel>
{
    public required Rotation rotate { get; init; }

    public void Fast()
    {
        rotate.SetSpeed(1000, 0.7f);
        After(1, () => rotate.SetSpeed(0, 0.5f));
    }

    public void Stop() => rotate.SetSpeed(0, 0.1f);

    public void Default() => rotate.SetSpeed(150, 1);
}
