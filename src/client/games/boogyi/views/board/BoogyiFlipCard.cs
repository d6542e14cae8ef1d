/*
 * Shows the fifth card as a bendable peek with a looping finger as the hint. Setup starts it, and
 * it ends by the player's hand, by AutoFlipping or by Hide. Whether the card is known is stored in
 * flip alone, so callers and the peek itself share one state.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Peek;

namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>The fifth card while it can be peeked at.</summary>
public sealed class BoogyiFlipCard : ResourceItemBase, IAutoSet
{
    public required RestrictedBendCardFlip flip { get; init; }
    public required RigPlayer fingerAnimation { get; init; }

    /// <summary>The player knows the fifth card, by the peek or otherwise.</summary>
    public bool isOpen
    {
        get => flip.isOpen;
        set => flip.isOpen = value;
    }

    public static SceneObject Build() =>
        new SceneObject("FifthCard",
                PeekCard.Restricted("Peek", GameCard.Height, out var flip).SortedAsGroup(Layer.GameUI, 17),
                RigPlayer.Create("Finger", BoardRigs.Finger, out var finger).At(12, -96).SortedAsGroup(Layer.GameUI, 18))
            .With(new BoogyiFlipCard
            {
                id = nameof(BoogyiFlipCard),
                disableAtStart = true,
                flip = flip,
                fingerAnimation = finger,
            });

    public void Setup(stCARD card, Action onEnd)
    {
        Owner.SetActive(true);
        flip.Face = GameCardManager.Instance.GetCardImage(card);
        fingerAnimation.Play("animation", loop: true);
        // The finger's Clear goes along as a callback, so the peek can remove the hint without
        // knowing of it.
        flip.SetIdleRoutine(onEnd, fingerAnimation.Clear);
    }

    public void SetCollider(bool enable) => flip.SetCollider(enable);

    public void AutoFlipping()
    {
        fingerAnimation.Clear();
        // A card already known is not bent open a second time.
        if (!isOpen)
            flip.DefaultBendCardOpen(Vector2.One);
    }

    /// <summary>Gives way to the card itself, which is face up.</summary>
    public void Hide()
    {
        Owner.SetActive(false);
        // Marks the card as known, so that a later AutoFlipping does not start the peek again.
        isOpen = true;
    }

    /// <summary>
    /// Automatic play takes the peek out of the player's hands, and leaving it gives the touch area
    /// back.
    /// </summary>
    public void OnAuto(bool auto) => SetCollider(!auto);
}
