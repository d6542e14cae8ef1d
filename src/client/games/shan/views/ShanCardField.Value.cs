/*
 * Shows what a hand is worth once its cards lie open. SetJokboRoutine runs the sequence: a flash
 * for JOK9 and TRIPLE, the multiplier on a routine of its own, then either points on a backdrop or
 * a special-hand rig. It reads jokboInfo and cardList, which must be filled beforehand.
 * PlayLoseEff dims the result and ClearJokbo hides it; both can arrive in mid-sequence, which
 * _lost and _clears let the routines notice.
 */
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Views;

// The hand's value: points or a special hand, the multiplier, and the dealer's calls.
public sealed partial class ShanCardField
{
    public const string JokboTimers = "SetJokbo";

    /// <summary>The animation of a special hand that the dealer caught.</summary>
    public const int ComparedRig = 3;

    const float loseEffTime = 0.4f, multiEffScale = 2.6f, FlashAlpha = 0.4f, LostAlpha = 0.6f;

    static readonly Vector3 multiPos = new(46, 66, 0);
    static readonly int[] _multipliers = [2, 3, 5];
    static readonly string[] multiSprites = [.. new[] { Tone.Jade, Tone.Sapphire, Tone.Ruby }.Select(Art.RoundButton)];

    // For two cards and three, then the same when caught.
    static readonly string[] jokboBGSprites =
        [Art.Tag(Tone.Night), Art.Tag(Tone.Lacquer), Art.Tag(Tone.Teal), Art.Tag(Tone.Copper)];

    /// <summary>
    /// Goes up with each ClearJokbo, so a routine can tell after a wait that the hand it began with
    /// is gone.
    /// </summary>
    int _clears;
    bool _lost;

    public required SceneObject jokboTrans { get; init; }
    public required Label jokboSpr { get; init; }
    public required Sprite jokboBGSpr { get; init; }
    public required Sprite whiteCardSpr { get; init; }
    public required RigPlayer lightSpine { get; init; }

    /// <summary>By <see cref="E_JOKBO"/>, and then <see cref="ComparedRig"/>.</summary>
    public required RigPlayer[] jokboSpines { get; init; }

    public required AlphaGroup multiSpr { get; init; }
    public required Label multiText { get; init; }

    /// <summary>Shows the value at its usual pace.</summary>
    public Routine? SetJokbo() => SetJokbo(new TimeContainer.Stack(10, ShanUtil.jokboEffTime, JokboTimers), false);

    public Routine? SetJokbo(TimeContainer.Stack tcStack, bool bSunCompare) =>
        StartRoutine(SetJokboRoutine(tcStack, bSunCompare));

    public Routine? PlayJokboBGEff(bool bSunCompare, TimeContainer? time)
    {
        if (cardList.Count < 2)
            return null;
        // Two cards take picture 0 and three take 1; when caught, the count itself is the index, 2
        // or 3.
        jokboBGSpr.Picture = jokboBGSprites[cardList.Count - (bSunCompare ? 0 : 2)];
        jokboBGSpr.Tint = Color.White;
        return Fade(jokboBGSpr, 1, time);
    }

    public void PlayJokboEff(int j)
    {
        // Leaves at most one special rig playing, which PlayLoseEff relies on when it looks for a
        // player with a current clip.
        ClearJokboEff();
        jokboSpines[j].Play("jokbo 3card_start");
        jokboSpines[j].Queue("jokbo 3card_idle", loop: true);
    }

    public void ClearJokboEff() => Array.ForEach(jokboSpines, player => player.Clear());

    public void PlayLoseEff()
    {
        _lost = true;
        // Stopping the multiplier can leave it partway through its shrink, so its scale is put
        // back to 1 before it fades.
        multiSpr.StopAllRoutines();
        multiSpr.Owner.Scaled(1);
        CC.AlphaTween(multiSpr, 0, loseEffTime);
        cardList.ForEach(card => card.CardLoseEff(loseEffTime));
        if (jokboInfo.jok != E_JOKBO.NORMAL)
            Array.Find(jokboSpines, player => player.Current() is not null)?.Play("jokbo 3card_lose");
        else if (jokboSpr.Alpha > 0)
            Fade(jokboSpr, LostAlpha, loseEffTime);
    }

    public void ClearJokbo()
    {
        foreach (var visual in (Visual[])[jokboSpr, jokboBGSpr, whiteCardSpr])
        {
            visual.StopAllRoutines();
            visual.Alpha = 0;
        }
        multiSpr.StopAllRoutines();
        multiSpr.Alpha = 0;
        ClearJokboEff();
        jokboInfo = default;
        _lost = false;
        _clears++;
    }

    // The fade is watched rather than yielded: whoever yields a routine is stopped with it, and a clear stops the fades.
    Routine? Fade(Visual visual, float alpha, TimeContainer? time)
    {
        var fade = CC.AlphaTween(visual, alpha, time);
        return StartRoutine(Until());

        IEnumerator Until()
        {
            while (fade is { IsRunning: true })
                yield return null;
        }
    }

    /// <summary>
    /// Timers are popped as the steps come: two for a flash, one for a multiplier above 1, two for
    /// points and their backdrop, and one for the closing wait. No path takes more than four, so a
    /// new step shifts the timers of those after it.
    /// </summary>
    IEnumerator SetJokboRoutine(TimeContainer.Stack tcStack, bool bSunCompare)
    {
        if (cardList.Count == 0)
            yield break;
        var clears = _clears;
        if (jokboInfo.jokbo2 != E_JOKBO2._J2_NONE)
            Sound.Instance.EffPlay("E_JOKBO23");
        if (pp.IsMine)
            CenterOnCards(jokboTrans);
        if (jokboInfo.jok is E_JOKBO.JOK9 or E_JOKBO.TRIPLE)
        {
            lightSpine.Play("jokbo_light");
            CenterOnCards(whiteCardSpr.Owner.Wide(CardsWidth()));
            yield return Fade(whiteCardSpr, FlashAlpha, tcStack.Pop());
            Fade(whiteCardSpr, 0, tcStack.Pop());
        }
        // A clear during the flash has reset jokboInfo and may have emptied cardList, so going on
        // would show a value for a hand that is gone.
        if (clears != _clears)
            yield break;
        // Started on multiSpr, not on this field, so that StopAllRoutines in ClearJokbo and
        // PlayLoseEff ends it.
        if (jokboInfo.multi > 1)
            multiSpr.StartRoutine(MultiRoutine(tcStack.Pop()));
        if (pp.bDealer)
            Say(ValueVoice());
        if (jokboInfo.jok == E_JOKBO.NORMAL)
        {
            jokboSpr.Text = jokboInfo.jokboNum == 1 ? STM.Get("GT_SHAN_POINT") : STM.Format("GT_SHAN_POINTS", jokboInfo.jokboNum);
            // A hand that lost while its last card was still covered shows its points as dim as any loser's.
            Fade(jokboSpr, _lost ? LostAlpha : 1, tcStack.Pop());
            yield return PlayJokboBGEff(bSunCompare, tcStack.Pop());
        }
        else
        {
            Fade(jokboBGSpr, 0, new TimeContainer(JokboTimers, ShanUtil.jokboBGFadeTime));
            jokboSpr.Alpha = 0;
            if (jokboInfo.jok != E_JOKBO.TRIPLE)
                Sound.Instance.EffPlay("E_JOKBO89");
            PlayJokboEff(bSunCompare ? ComparedRig : (int)jokboInfo.jok);
        }
        yield return CC.Wait(this, tcStack.Pop());
    }

    IEnumerator MultiRoutine(TimeContainer? pop)
    {
        yield return CC.Wait(multiSpr, new TimeContainer(JokboTimers, ShanUtil.multiDelayime));
        // Checked after the delay, because the position below needs a last card and a loser shows
        // no multiplier.
        if (cardList.Count == 0 || _lost)
            yield break;
        // A multiplier outside the list, such as 4, gives -1: it gets the first picture and no
        // voice line.
        var kind = Array.IndexOf(_multipliers, jokboInfo.multi);
        multiSpr.Owner.Require<Sprite>().Picture = multiSprites[Math.Max(kind, 0)];
        multiText.Text = $"×{jokboInfo.multi}";
        multiSpr.Alpha = 1;
        if (pp.bDealer && kind >= 0)
            After(1, () => Say(15 + kind));
        multiSpr.Owner.Position = Owner.ToWorld(Owner.ToLocal(cardList[^1].Owner.Position) + multiPos);
        CC.Scale(multiSpr, new Vector3(multiEffScale), Vector3.One, pop, Curve.EaseOut);
    }

    int ValueVoice() => jokboInfo.jok switch
    {
        E_JOKBO.JOK8 => 11,
        E_JOKBO.JOK9 => 12,
        E_JOKBO.TRIPLE => Chance.Range(13, 15),
        _ => Math.Clamp(jokboInfo.jokboNum, 0, 9) + 1,
    };

    void Say(int voice) => Sound.Instance.VoicePlay($"{pp.GetMaleString()}_SKM_{voice:000}");

    /// <summary>
    /// Centre to centre of the outer cards plus one card's width: with cards at x = -72 and 72,
    /// that is 144 plus 136 times the BIG scale. Needs at least one card, as does CenterOnCards.
    /// </summary>
    float CardsWidth() => Owner.ToLocal(cardList[^1].Owner.Position).X - Owner.ToLocal(cardList[0].Owner.Position).X
        + ShanCard.Width * ShanUtil.GetCardSize(E_CARD_SIZE.BIG).X;

    void CenterOnCards(SceneObject target) =>
        target.Position = target.Position with { X = (cardList[0].Owner.Position.X + cardList[^1].Owner.Position.X) / 2 };
}
