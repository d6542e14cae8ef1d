/*
 * Keeps a score and its label in step by sending every set, add, subtract and clear through Show,
 * which stores the value without a floor, so it can go negative.
 */
using System.Globalization;

namespace Pelanware.Games.Domino.Views;

/// <summary>A running score in plain digits.</summary>
public sealed class Domino_MyScore : ResourceItemBase
{
    public required Label text { get; init; }

    public int score { get; private set; }

    public void SetScore(int s) => Show(s);

    public void AddScore(int s) => Show(score + s);

    public void SubtractScore(int s) => Show(score - s);

    public void Clear() => Show(0);

    void Show(int value)
    {
        score = value;
        text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
