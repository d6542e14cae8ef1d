/*
 * Chooses which clips the board's figures play and when they fade. PlayIdle puts the base figure
 * in its loop, a bet moves it to that side's loop, and PlayStartEff plays the start and hands over
 * to the default figure. PlayWinEff lays text, coins and fire over the winning side until PlayIdle
 * fades the fire or StopWinEff clears all three.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The board's figures: the roll's start, a placed bet, and the blast over the side that won.</summary>
public sealed class HighlowSpineController : Component
{
    public required RigPlayer baseFigure { get; init; }
    public required RigPlayer defaultFigure { get; init; }
    public required RigPlayer textFigure { get; init; }
    public required RigPlayer winFigure { get; init; }
    public required RigPlayer coinFigure { get; init; }
    public required (Vector3 Low, Vector3 High) textPos { get; init; }
    public required (Vector3 Low, Vector3 High) winPos { get; init; }

    public bool m_isPlay { get; private set; }

    /// <summary>
    /// Any value but 1 counts as high here, unlike PlayStartEff, which gives other values the idle
    /// start.
    /// </summary>
    static string SideOf(int betPos) => betPos == 1 ? "_low" : "_high";

    public void InitBase()
    {
        baseFigure.Clear();
        baseFigure.Play("start_idle");
    }

    public void InitBetPos(int betpos)
    {
        baseFigure.Clear();
        baseFigure.Play("bet_" + (betpos == 1 ? "low" : "high"));
    }

    public void PlayBetEff(int betPos)
    {
        // A bet that comes while the last one's text still plays is dropped; TextRoutine lifts the
        // flag when that text ends.
        if (m_isPlay)
            return;
        m_isPlay = true;
        StartRoutine(BetRoutine(SideOf(betPos)));
    }

    public IEnumerator PlayStartEff(int betPos)
    {
        baseFigure.Clear();
        baseFigure.Alpha = 1;
        yield return baseFigure.Play("start" + (betPos switch { 1 => "_low", 2 => "_high", _ => "_idle" }));
        // The default figure takes the base figure's place in one step; PlayIdle later fades them
        // back the other way.
        baseFigure.Alpha = 0;
        defaultFigure.Alpha = 1;
    }

    public void PlayWinEff(bool bLow)
    {
        var side = bLow ? "_low" : "_high";
        textFigure.Owner.LocalPosition = bLow ? textPos.Low : textPos.High;
        // The coins and the fire share a spot, apart from the text's own.
        winFigure.Owner.LocalPosition = coinFigure.Owner.LocalPosition = bLow ? winPos.Low : winPos.High;
        textFigure.Clear();
        textFigure.Play("win" + side + "_text");
        coinFigure.Clear();
        coinFigure.Play("gold_effect");
        winFigure.Clear();
        // The fire loops, so it burns until another call fades or clears it.
        winFigure.Play("fire_boomb" + side, loop: true);
        CC.AlphaTween(winFigure, 1, 0.5f);
    }

    /// <summary>Back to the calm of a new round: the win fades.</summary>
    public void PlayIdle()
    {
        CC.AlphaTween(baseFigure, 1, 0.5f);
        CC.AlphaTween(defaultFigure, 0, 0.5f);
        baseFigure.Clear();
        baseFigure.Play("idle", loop: true);
        CC.AlphaTween(winFigure, 0, 0.5f);
    }

    public void StopWinEff()
    {
        textFigure.Clear();
        coinFigure.Clear();
        winFigure.Clear();
    }

    /// <summary>
    /// Both start unseen: PlayStartEff or PlayIdle brings up the base figure, and PlayWinEff the
    /// fire.
    /// </summary>
    protected override void OnCreated() => baseFigure.Alpha = winFigure.Alpha = 0;

    IEnumerator BetRoutine(string side)
    {
        textFigure.Owner.LocalPosition = side == "_low" ? textPos.Low : textPos.High;
        // The text runs beside the figure's clip, so it plays and frees m_isPlay even when the
        // check below ends this routine.
        StartRoutine(TextRoutine(side));
        // The figure reacts from the plain "idle" loop alone. A first low bet plays "bet_low" and
        // settles in "idle_low"; a second then finds that name and shows its text only.
        if (baseFigure.Current() is not { Clip.Name: "idle" })
            yield break;
        baseFigure.Clear();
        yield return baseFigure.Play("bet" + side);
        baseFigure.Play("idle" + side, loop: true);
    }

    IEnumerator TextRoutine(string side)
    {
        textFigure.Clear();
        yield return textFigure.Play("bet" + side + "_text");
        m_isPlay = false;
    }
}
