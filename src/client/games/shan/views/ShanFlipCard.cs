/*
 * Lays a card back over one card and slides it away on a drag, a release or a timeout. SetCard
 * takes over the card's position and starts InviteAndWait; the pointer handlers and that routine
 * end in CardAutoOpen, which acts once per card because it sets card to null. Clear drops the
 * cover without raising onFlipEvent.
 */
namespace Pelanware.Games.Shan.Views;

/// <summary>The cover that lies over a card until the player drags it off, lets go of it, or has waited long enough.</summary>
public sealed class ShanFlipCard : Component, IPressHandler, IDragHandler
{
    public const float autoOpenWaitTime = 4, autoOpenWaitTimeOnAutoMode = 0.3f;

    const string Timers = "FLIPCARD";
    const float moveDis = 14, moveTime = 0.2f, clearMoveDis = 110, clearMoveTime = 0.3f;

    /// <summary>
    /// Reaching either limit is enough: a drag of (50, 100) opens the cover, one of (70, 90) does
    /// not.
    /// </summary>
    public static readonly Vector2 clearDragDis = new(80, 100);

    static readonly Rig _hint = new Rig(() =>
        [
            Kit.Emblem("hand", 60, Tone.Amber).Named("Hand").At(0, 18),
            Kit.Pill("Word", out _, "GT_SHAN_SQUEEZE", 40).At(0, -42),
        ])
        .Clip("idle", new Motion("Hand", 1.2f).With(Channel.X, Curve.Smooth((0, -14), (0.5f, 22), (1, -14))));

    Vector3 initPos, offset;

    public event Action? onFlipEvent;

    /// <summary>The card that is covered; null once the cover opens.</summary>
    public ShanCard? card { get; private set; }

    public required Sprite spr { get; init; }

    /// <summary>Invites the drag, on a cover that takes it.</summary>
    public required SceneObject hint { get; init; }

    public static SceneObject Build(out ShanFlipCard cover) => Kit.CardBack("Cover", ShanCard.Width)
        .Tinted(Color.White with { A = 0 }).Sorted(Layer.World, 50).Out(out Sprite sprite)
        .Add(RigPlayer.Create("Hint", _hint, "idle").Inactive().Out(out var hint))
        .With(new ShanFlipCard { spr = sprite, hint = hint }, out cover);

    public void SetCard(ShanCard c, bool bMine)
    {
        // Also stops a fade still running from the card before, which would otherwise go on fading
        // the new cover.
        Clear();
        card = c;
        spr.Tint = Color.White;
        Owner.LocalScale = c.Owner.LocalScale;
        Owner.Position = c.Owner.Position;
        // Read after the world position is set, since the nudge, the drag test and the exit
        // direction are measured from it.
        initPos = Owner.LocalPosition;
        TakeInput(bMine);
        StartRoutine(InviteAndWait());
    }

    /// <param name="dir">Zero for the way that the cover has been moved.</param>
    public Routine? CardAutoOpen(Vector3 dir, bool bPlayFlipEvent)
    {
        if (card is null)
            return null;
        StopAllRoutines();
        TakeInput(false);
        // Set before the event, so that a handler finds no card here and a repeated call returns
        // null.
        card = null;
        if (bPlayFlipEvent)
            onFlipEvent?.Invoke();
        Sound.Instance.EffPlay("E_CARDMOVE");
        var timers = new TimeContainer.Stack(2, clearMoveTime, Timers);
        CC.AlphaTween(spr, 0, timers.Pop());
        // A cover that has not moved goes right, as a zero vector has no direction to normalize.
        if (dir == Vector3.Zero)
            dir = Owner.LocalPosition == initPos ? Vector3.UnitX : Owner.LocalPosition - initPos;
        return CC.MoveLocal(this, Owner.LocalPosition + Vector3.Normalize(dir) * clearMoveDis, timers.Pop());
    }

    /// <summary>False only while the cover is wholly opaque.</summary>
    public bool GetFlipped() => spr.Alpha != 1;

    public void Clear()
    {
        StopAllRoutines();
        spr.StopAllRoutines();
        spr.Alpha = 0;
        card = null;
        TakeInput(false);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (card is null)
            return;
        // Ends the nudge, which would pull the cover away from the pointer. The routine goes on to
        // its wait, so a held cover can still open by itself.
        TimeContainer.Clear(Timers);
        Owner.LocalPosition = initPos;
        card.SetCardSprite();
        offset = Owner.Position - pointer.World;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (card is null)
            return;
        Owner.Position = pointer.World + offset;
        var moved = Vector3.Abs(Owner.LocalPosition - initPos);
        if (moved.X >= clearDragDis.X || moved.Y >= clearDragDis.Y)
            CardAutoOpen(Vector3.Zero, true);
    }

    /// <summary>
    /// After a drag that has opened the cover this does nothing, as card is null by then.
    /// </summary>
    public void OnRelease(PointerEvent pointer) => CardAutoOpen(Vector3.Zero, true);

    void TakeInput(bool takes)
    {
        spr.TakesHits = takes;
        hint.SetActive(takes);
    }

    IEnumerator InviteAndWait()
    {
        var nudge = new TimeContainer(Timers, 2 * moveTime);
        while (nudge.Advance())
        {
            // Out and back: 14 units right at t = 0.5, home at t = 1. The cap keeps an overshoot,
            // such as 1.1, from starting a second swing.
            Owner.LocalPosition = initPos + Vector3.UnitX * moveDis * Curve.PingPong(2 * Math.Min(nudge.t, 1), 1);
            yield return null;
        }
        yield return Wait.Seconds(ShanUtil.IsAuto() ? autoOpenWaitTimeOnAutoMode : autoOpenWaitTime);
        card?.SetCardSprite();
        CardAutoOpen(Vector3.Zero, true);
    }
}
