namespace Pelanware.Games.Show.Views;

/// <summary>The cover over the player's fifth card, until it is dragged off or the table lifts it.</summary>
public sealed class Show_FakeCard : ResourceItemBase, IPressHandler, IDragHandler
{
    const float OpenDistance = 70, clearMoveTime = 0.3f;

    Vector3 _rest, _offset;

    public required Sprite spr { get; init; }
    public required SceneObject hint { get; init; }

    /// <summary>True while the card lies covered.</summary>
    public bool isActive { get; private set; }

    public static SceneObject Build() =>
        Kit.Picture("Peek", Art.CardBack).Sized(ShowPlaces.MyCardWidth, ShowPlaces.MyCardWidth * 1.4f).Out(out Sprite cover)
            .Sorted(Layer.WorldForward, 60)
            .Add(Kit.Pill("Hint", out _, "GT_SHOW_PEEK", 34).At(0, 96).Out(out var hint))
            .With(new Show_FakeCard { id = nameof(Show_FakeCard), spr = cover, hint = hint, disableAtStart = true });

    /// <summary>Lies over a card and follows it on its flight.</summary>
    public void OnFakeCard(Show_Card card, TimeContainer? flight)
    {
        isActive = true;
        Owner.SetActive(true);
        spr.Alpha = 1;
        Owner.Position = card.Owner.Position;
        StartRoutine(Follow(card, flight));
    }

    public Routine? AutoOpen() => isActive ? StartRoutine(Open(Vector3.UnitY)) : null;

    public void Clear()
    {
        StopAllRoutines();
        isActive = false;
        Owner.SetActive(false);
    }

    public void OnPress(PointerEvent pointer) => _offset = Owner.Position - pointer.World;

    public void OnDrag(PointerEvent pointer)
    {
        if (!isActive)
            return;
        Owner.Position = pointer.World + _offset;
        if (Vector3.Distance(Owner.Position, _rest) >= OpenDistance)
            StartRoutine(Open(Owner.Position - _rest));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (isActive)
            StartRoutine(Open(Owner.Position == _rest ? Vector3.UnitY : Owner.Position - _rest));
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
        Owner.Position = _rest = card.Owner.Position;
        hint.SetActive(true);
        spr.TakesHits = true;
    }

    IEnumerator Open(Vector3 way)
    {
        if (!isActive)
            yield break;
        isActive = false;
        hint.SetActive(false);
        spr.TakesHits = false;
        Sound.Instance.EffPlay("E_CARDMOVE");
        var timers = new TimeContainer.Stack(2, clearMoveTime, "FAKECARD");
        CC.AlphaTween(spr, 0, timers.Pop());
        yield return CC.Move(this, Owner.Position + Vector3.Normalize(way) * 110, timers.Pop());
        Owner.SetActive(false);
    }
}
