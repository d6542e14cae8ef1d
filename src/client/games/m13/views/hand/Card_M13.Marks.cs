using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

// The marks of a card taken face up and of a locked card come and go with a motion and a sound of their own.
public sealed partial class Card_M13
{
    /// <summary>Seconds of a mark's pop as it comes, and of the padlock's shrinking as it goes.</summary>
    const float MarkPop = 0.35f, LockGone = 0.25f;

    /// <summary>The face-up mark as the record has it: shown for a card taken face up, but not for the round's first card.</summary>
    public static bool ShowsFaceUpMark(Protocol.M13.st08_CARD13 record) =>
        !CardM13Utils.CheckBackCard(record) && CardM13Utils.CheckFacedUp(record) && record.nSTATE % 100 < 10;

    /// <summary>Shows the face-up mark as the record has it; a mark shown sounds its check and pops.</summary>
    public Routine? SetFacedUp() => SetFacedUp(ShowsFaceUpMark(info));

    public Routine? SetFacedUp(bool b)
    {
        facedUp = b;
        faceUpRenderer.SetActive(b);
        if (!b)
            return null;
        _faceUpPop?.Stop();
        Sound.Instance.EffPlay("E_CARD_FACEUP_CHECK");
        return _faceUpPop = Pop(faceUpRenderer);
    }

    /// <summary>
    /// Writes the lock into the record. A lock sounds and pops the padlock in; an unlock, where the padlock showed, sounds
    /// and shrinks it away.
    /// </summary>
    public Routine? SetLock(bool b)
    {
        var showed = lockRenderer.ActiveSelf;
        info.nLOCK = b ? 1 : 0;
        _lockMotion?.Stop();
        if (b)
        {
            Sound.Instance.EffPlay("E_CARD_LOCK");
            lockRenderer.SetActive(true);
            return _lockMotion = Pop(lockRenderer);
        }
        if (!showed)
            return null;
        Sound.Instance.EffPlay("E_CARD_UNLOCK");
        return _lockMotion = StartRoutine(LockEnd());
    }

    public Routine? SetLock(int l) => SetLock(l == 1);

    /// <summary>The marks' motions, which the card hosts: a pooled card takes no component of its own for each mark.</summary>
    Routine? _faceUpPop, _lockMotion;

    Routine? Pop(SceneObject mark) =>
        CC.Scale(Runner.On(mark, this), Vector3.Zero, Vector3.One, new TimeContainer("CardMark", MarkPop), Curve.Overshoot);

    IEnumerator LockEnd()
    {
        var shrink = new TimeContainer("CardMark", LockGone);
        yield return CC.Scale(Runner.On(lockRenderer, this), Vector3.One, Vector3.Zero, shrink, Curve.EaseIn);
        lockRenderer.SetActive(false);
        lockRenderer.LocalScale = Vector3.One;
    }

    /// <summary>A mark caught in its motion as the card goes back stands at its size when the card is next shown.</summary>
    void SettleMarks()
    {
        _faceUpPop?.Stop();
        _lockMotion?.Stop();
        (_faceUpPop, _lockMotion) = (null, null);
        faceUpRenderer.LocalScale = lockRenderer.LocalScale = Vector3.One;
    }
}
