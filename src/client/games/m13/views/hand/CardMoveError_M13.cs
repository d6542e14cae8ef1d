/*
 * Shows one error bubble at a time over a meld and takes it away after a short while. Show picks
 * the place from the meld's first card, ShowMsg starts the Pop routine, and Pop ends in HideMsg,
 * which resets the state for the next call.
 */
using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

/// <summary>The bubble over a meld that refused a card: it pops up at the meld's first card and goes again by itself.</summary>
public sealed class CardMoveError_M13 : ResourceItemBase
{
    const float PopSeconds = 0.18f, ShowSeconds = 1.2f;

    /// <summary>Design pixels from the card's centre to the bubble's.</summary>
    static readonly Vector3 offset = new(0, 118, 0);

    public required SceneObject spine { get; init; }

    /// <summary>
    /// The number of the meld last passed to Show, or -1 once hidden.
    /// </summary>
    public int targettingGroupNum { get; private set; } = -1;
    public bool bShowing { get; private set; }

    public static SceneObject Build() =>
        new SceneObject("MoveError",
                Kit.Surface("Bubble", Art.Paper, 64, 56, Kit.Icon("close", 28, Palette.Lacquer), Kit.Picture("Tail", Art.PaperTail).At(Anchor.Bottom, 0, -10))
                    .Inactive().Out(out var bubble))
            .Sorted(Layer.World, 200)
            .With(new CardMoveError_M13 { id = nameof(CardMoveError_M13), spine = bubble });

    public void Show(GroupInfo_M13 group)
    {
        // An empty meld has no first card to stand over, and GetSideCard would fail on it.
        if (group.cards.Count == 0)
            return;
        targettingGroupNum = group.groupNum;
        ShowMsg(group.GetSideCard(-1)!.Owner.Position);
    }

    public void ShowMsg(Vector3 pos)
    {
        // A bubble already up keeps its place and its time; a second call does not restart it.
        if (bShowing)
            return;
        spine.SetActive(true);
        spine.Position = pos + offset;
        bShowing = true;
        StartRoutine(Pop());
    }

    public void HideMsg()
    {
        // Stopping the routine keeps an earlier Pop from hiding a bubble shown later.
        StopAllRoutines();
        spine.SetActive(false);
        (bShowing, targettingGroupNum) = (false, -1);
    }

    IEnumerator Pop()
    {
        spine.LocalScale = new Vector3(0.2f);
        yield return CC.Scale(spine, Vector3.One, PopSeconds, Curve.EaseOut);
        yield return CC.Wait(this, ShowSeconds);
        HideMsg();
    }
}
