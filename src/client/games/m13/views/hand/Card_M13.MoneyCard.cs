namespace Pelanware.Games.M13.Views.Hand;

// A money card of the hand lights up, and its points fly to the player's counter.
public sealed partial class Card_M13
{
    /// <summary>Seconds that a money card lights up before its points leave for the counter.</summary>
    public const float mCardEffTime = 0.6f;

    /// <summary>How much larger the money glow swells at the light's height.</summary>
    const float MoneySwell = 0.18f;

    public bool IsMoneyCard => info.nMCARDMULTI > 0;

    /// <summary>Lights a money card up gold for a moment; the routine, or none for any other card.</summary>
    public Routine? PlayMCardEff() => IsMoneyCard ? StartRoutine(cr_PlayMCardEff()) : null;

    IEnumerator cr_PlayMCardEff()
    {
        var own = sprRenderer.Tint;
        var glow = mcardRenderer.Owner;
        glow.SetActive(true);
        var time = new TimeContainer("CardEff", mCardEffTime);
        while (time.Advance())
        {
            var swell = MathF.Sin(time.t * MathF.PI);
            sprRenderer.Tint = Color.Lerp(own, YellowColor, swell);
            glow.LocalScale = new Vector3(1 + MoneySwell * swell);
            yield return null;
        }
        // Back to the card's own look, which a meld's light may have changed meanwhile.
        glow.LocalScale = Vector3.One;
        SetColor(groupType);
    }

    /// <summary>Once a money card has lit up, a coin carries its points from it into the player's counter.</summary>
    public void AddMoneyCardScore()
    {
        if (IsMoneyCard)
            After(mCardEffTime, () => GameManager_M13.MoneyScore.PlayEff(Owner.Position));
    }
}
