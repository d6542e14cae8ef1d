namespace Pelanware.Minigames.HighLow;

/// <summary>The flying label of another player's bet: their nick and the amount, coloured by its size.</summary>
public sealed class HighLowOtherBet : Component
{
    public required Label nick { get; init; }
    public required Label gold { get; init; }
    public required AlphaGroup shadow { get; init; }

    public void Show(string who, string amount, Color color)
    {
        nick.Text = who;
        gold.Text = amount;
        nick.Tint = gold.Tint = color;
    }

    public void SetAlpha(float a) => shadow.Alpha = a;

    public void AlphaTween(float end, float time) => CC.AlphaTween(shadow, end, time);
}
