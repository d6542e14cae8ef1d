namespace Pelanware.Games.Show.Views;

/// <summary>The cover over the player's fifth card, until it is dragged off or the table lifts it.</summary>
public sealed class Show_FakeCard : ResourceItemBase, IPressHandler, IDragHandler
{
    // World units and seconds: how far a drag must go to open the cover, how far it slides on once open, the nudge that invites
    // the drag (each way), and the slide of an opening that nobody asked for.
    const float OpenDistance = 70, dragOpenDis = 110, clearMoveTime = 0.3f, moveEffDis = 12, moveEffTime = 0.15f, autoOpenDis = 10;

    static readonly float[] NudgeWays = [moveEffDis, -moveEffDis];

    bool _pressed, _opening;

    Vector3 _rest, _offset;

    public required Sprite spr { get; init; }
    public required SceneObject hint { get; init; }

    /// <summary>True while the card lies covered, until an opening has slid the cover off.</summary>
    public bool isActive { get; private set; }

    public static SceneObject Build() =>
        Kit.Picture("Peek", Art.CardBack).Sized(ShowPlaces.MyCardWidth, ShowPlaces.MyCardWidth * 1.4f).Out(out Sprite cover)
            .Sorted(Layer.WorldForward, 60)
            // Under the card, where a longer wording stays clear of the seat beside the hand.
            .Add(Kit.Pill("Hint", out _, "GT_SHOW_PEEK", 34).At(0, -96).Out(out var hint))
            .With(new Show_FakeCard { id = nameof(Show_FakeCard), spr = cover, hint = hint, disableAtStart = true });

    /// <summary>Lies over a card and follows it on its flight.</summary>
    public void OnFakeCard(Show_Card card, TimeContainer? flight)
    {
        isActive = true;
        _opening = false;
        Owner.SetActive(true);
        spr.Alpha = 1;
        Owner.Position = card.Owner.Position;
        StartRoutine(Follow(card, flight));
    }

    /// <summary>Lifts the cover at once, sliding it a little to the right as it fades.</summary>
    public void AutoOpen()
    {
        if (!isActive || _opening)
            return;
        StopAllRoutines();
        TimeContainer.Clear("FAKECARD_MOVEEFF");
        isActive = false;
        hint.SetActive(false);
        spr.TakesHits = false;
        var timers = new TimeContainer.Stack(2, clearMoveTime, "FAKECARD");
        CC.AlphaTween(spr, 0, timers.Pop());
        CC.Move(this, Owner.Position + Vector3.UnitX * autoOpenDis, timers.Pop(), callback: () => Owner.SetActive(false));
    }

    public void Clear()
    {
        StopAllRoutines();
        isActive = _opening = false;
        Owner.SetActive(false);
    }

    public void OnPress(PointerEvent pointer)
    {
        _pressed = true;
        TimeContainer.Clear("FAKECARD_MOVEEFF");
        _offset = Owner.Position - pointer.World;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isActive || _opening)
            return;
        Owner.Position = pointer.World + _offset;
        if (Vector3.Distance(Owner.Position, _rest) >= OpenDistance)
            StartRoutine(Open(Owner.Position - _rest));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (isActive && !_opening)
            StartRoutine(Open(Owner.Position == _rest ? Vector3.UnitX : Owner.Position - _rest));
    }

    IEnumerator Follow(Show_Card card, TimeContainer? flight)
    {
        hint.SetActive(false);
        spr.TakesHits = false;
        while (flight is not null && flight.t < 1)
        {
            Owner.Position = card.Owner.Position;
            yield return null;
        }
        // The flight puts the card on its slot a frame after its timer is done.
        yield return null;
        Owner.Position = _rest = card.Owner.Position;
        hint.SetActive(true);
        spr.TakesHits = true;
        _pressed = false;
        // The card, cover and all, nudges right and back; a press ends the nudge at once.
        var nudge = new TimeContainer.Stack(2, moveEffTime, "FAKECARD_MOVEEFF");
        foreach (var way in NudgeWays)
        {
            var moving = CC.MoveRelatively(card, Vector3.UnitX * way, nudge.Pop());
            while (moving is { IsRunning: true })
            {
                // Once pressed the cover goes with the hand, and the card settles back where it lay.
                if (!_pressed)
                    Owner.Position = card.Owner.Position;
                yield return null;
            }
        }
        if (!_pressed)
            Owner.Position = card.Owner.Position;
    }

    IEnumerator Open(Vector3 way)
    {
        if (!isActive || _opening)
            yield break;
        _opening = true;
        hint.SetActive(false);
        spr.TakesHits = false;
        Sound.Instance.EffPlay("E_CARDMOVE");
        var timers = new TimeContainer.Stack(2, clearMoveTime, "FAKECARD");
        CC.AlphaTween(spr, 0, timers.Pop());
        yield return CC.Move(this, Owner.Position + Vector3.Normalize(way) * dragOpenDis, timers.Pop());
        // What waits on the covered card goes on once the cover has slid off, not while it is still over the card.
        isActive = _opening = false;
        Owner.SetActive(false);
    }
}
