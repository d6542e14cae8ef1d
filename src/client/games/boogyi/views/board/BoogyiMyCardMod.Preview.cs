/*
 * Shows what the present card order is worth, as sums, theme sprites, a hint, a glow and a banner.
 * UpdateView is the hub: it takes a fresh HandPreview of _cards, paints sums and theme, sets the
 * glow anew, then restores each card's order and tint. The tap, drag, automatic and closing paths
 * all call it after they have changed or let go of the cards. JokBoPlay stands apart: it takes the
 * server's class of hand, not the preview, and plays both banner halves.
 */
using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Views.Board;

// The sums, the colours and the banners that tell what the arrangement is worth.
public sealed partial class BoogyiMyCardMod
{
    const float colorTweenTime = 0.2f;

    /// <summary>By theme, from no hand up to the highest.</summary>
    public required IReadOnlyList<string> backSprite { get; init; }
    public required IReadOnlyList<string> checkIcon { get; init; }
    public required IReadOnlyList<Color> checkColor { get; init; }

    // Line 1 is the group of two, and line 2 the group of three.
    public required Sprite back1 { get; init; }
    public required Sprite back2 { get; init; }
    public required Sprite line1Icon { get; init; }
    public required Sprite line2Icon { get; init; }
    public required Label line1Sum { get; init; }
    public required Label line2Sum { get; init; }

    public required Label Hint { get; init; }
    public required RigPlayer jokboTopAnimation { get; init; }
    public required RigPlayer jokboBottomAnimation { get; init; }
    public required RigPlayer setForward { get; init; }
    public required RigPlayer setBack { get; init; }

    /// <summary>
    /// Built again at each read, so it follows every swap. HandPreview looks at the fifth rank, so
    /// the board must hold its five cards by then.
    /// </summary>
    HandPreview Preview => new([.. _cards.Select(card => card.CardNumber)]);

    /// <param name="effect">A hand that is made may be celebrated.</param>
    public void UpdateView(bool updatePosition, float cardMoveTime, bool effect)
    {
        var preview = Preview;
        (line1Sum.Text, line2Sum.Text) = (HandPreview.Shown(preview.Pair), HandPreview.Shown(preview.Triple));
        SetTheme(preview.Theme);
        ShowHint();
        // Both are cleared each time, so a hand broken up by a swap loses its glow even when
        // nothing new plays.
        setForward.Clear();
        setBack.Clear();
        // Special hands are worth 5 or 10 and are left out, so only 2, 3 and 4 get here. Ranks 1,
        // 4, 5, 3, 5 have a triple of 0 and a pair of 8, which gives 3 and so the x3 rig on
        // setBack.
        if (effect && preview is { Multiplier: > 0, IsSpecial: false })
        {
            if (preview.Multiplier > 2)
                setBack.Rig = preview.Multiplier == 4 ? BoardRigs.x4 : BoardRigs.x3;
            (preview.Multiplier > 2 ? setBack : setForward).Play("x4");
            Sound.Instance.EffPlay("CARD_MOD_COMPLETE_ME");
        }

        foreach (var (place, card) in _cards.Index())
        {
            card.Owner.SetActive(true);
            // Undoes the order that SelectCard gave: place 0 goes from 11 back to 14, over the
            // group of two at 12 and 13.
            card.SetOrderInLayer(BoogyiPosition.depth[place] + CardOrder);
            // Opening and closing pass false, because the cards' flights are started elsewhere and
            // a move to the slots would compete with them.
            if (updatePosition)
                CC.Move(card, cardSlotPositionList[place].Position, cardMoveTime);
            Tint(card, Color.White, colorTweenTime);
        }
    }

    public void SetTheme(int idx)
    {
        // The theme indexes three parallel lists, so each needs an entry for 0 to 4.
        back1.Picture = back2.Picture = backSprite[idx];
        line1Icon.Picture = line2Icon.Picture = checkIcon[idx];
        line1Sum.Tint = line2Sum.Tint = checkColor[idx];
    }

    /// <summary>Announces a hand that was dealt complete.</summary>
    /// <param name="idx">The server's class of the hand.</param>
    public Routine? JokBoPlay(int idx) => StartRoutine(idx == 4 ? PlayX10Jokbo() : PlayX5Jokbo());

    /// <summary>The banner steps back while a card is held.</summary>
    public void FadeBanner(float alpha)
    {
        jokboTopAnimation.StopAllRoutines();
        CC.AlphaTween(jokboTopAnimation, alpha, 0.3f);
    }

    static void Tint(GameCard card, Color color, TimeContainer time)
    {
        card.render.StopAllRoutines();
        CC.ColorTween(card.render, color, time);
    }

    IEnumerator PlayX10Jokbo() => PlayJokboAnimation("JOKBO_OPEN_X10", BoardRigs.x10, HandPreview.TimesTenTheme);

    IEnumerator PlayX5Jokbo() => PlayJokboAnimation("JOKBO_OPEN_X5", BoardRigs.x5, HandPreview.TimesFiveTheme);

    IEnumerator PlayJokboAnimation(string sound, Rig banner, int theme)
    {
        Sound.Instance.EffPlay(sound);
        SetTheme(theme);
        // Open switches both halves off and FadeBanner changes the top one's alpha, so object, rig
        // and alpha are all set before the clips play.
        foreach (var half in (RigPlayer[])[jokboBottomAnimation, jokboTopAnimation])
        {
            half.Owner.SetActive(true);
            (half.Rig, half.Alpha) = (banner, 1);
        }
        jokboBottomAnimation.Play("bottom");
        yield return jokboTopAnimation.Play("top");
    }

    /// <summary>
    /// The first match wins, and automatic play comes before all. Ranks 1, 2, 3, 4, 5 have a triple
    /// of 6, so no hand yet, but 1, 4 and 5 make a ten and the hint is to swap.
    /// </summary>
    void ShowHint() => Hint.Text = STM.Get(BooG.IsAuto() ? "GT_BOOGYI_HINT_AUTO" : Preview switch
    {
        { IsPeeking: true } => "GT_BOOGYI_HINT_PEEK",
        { Multiplier: > 0 } => "GT_BOOGYI_HINT_MADE",
        { CanMakeTen: true } => "GT_BOOGYI_HINT_SWAP",
        _ => "GT_BOOGYI_HINT_NONE",
    });
}
