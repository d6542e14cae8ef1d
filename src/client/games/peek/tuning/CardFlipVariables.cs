namespace Pelanware.Games.Peek.Tuning;

/// <summary>The tuning panel: one typed time sets how long the widgets take to open, turn and relax.</summary>
public sealed class CardFlipVariables : VariablePanel
{
    /// <summary>Each is looked for in the scene if it is not given.</summary>
    public BendCardFlip? bendCardFlip;

    public RestrictedBendCardFlip? cardFlip;

    readonly string _openTime = STM.Get("T_PEEK_OPEN_TIME");

    public void Close() => Stage.Quit();

    protected override void OnStart()
    {
        bendCardFlip ??= Stage.Find<BendCardFlip>();
        cardFlip ??= Stage.Find<RestrictedBendCardFlip>();
        if (cardFlip is not null)
            AddVariable(_openTime, cardFlip.cardOpenTime);
    }

    protected override void OnUpdate()
    {
        var seconds = GetFloatValue(_openTime);
        foreach (var card in (ReadOnlySpan<BendCard?>)[bendCardFlip, cardFlip])
            card?.cardOpenTime = card.cardFlipTime = card.cardBendLooseTime = seconds;
    }
}
