namespace Pelanware.Room.Chat;

/// <summary>A line in Zawgyi, and the seat index of its speaker.</summary>
public sealed record GameChatItemInitData(string text, int idx);

/// <summary>The balloon over a player who has said something.</summary>
public sealed class GameChatItem : PoolItemBase
{
    // Two for each chair, and spares for a burst: a balloon that is cut short needs a frame or two to go.
    const int PoolSize = 27;
    const float ScreenMargin = 8, TailInset = 22;

    // Design pixels. A seat this near the height of the table's middle has a neighbour's plate just above its head; it speaks
    // beside its portrait, the balloon's lower corner this far out and up from the avatar, and the tail this far up the side.
    const float LevelBand = 60, BesideX = 46, BesideY = 24, TailRise = 12, TailLength = 10;

    // View units between the speaker's lowest part and a balloon hung below it, the tail's length included.
    const float BelowGap = 14;

    int playerIndex = 99;
    bool placed;

    // Where the handler put it, over the speaker.
    Vector3 home;

    public required Label lbText { get; init; }
    public required AlphaGroup back { get; init; }
    public required SceneObject Tail { get; init; }

    public float alphaTweenTime { get; init; } = 0.5f;
    public float waitTime { get; init; } = 3;
    public bool bHasToDeletePrevious { get; init; } = true;
    public int maxTextCount { get; init; } = 50;

    /// <summary>
    /// From the avatar to the balloon's lower edge, in design pixels: clear of the tag that a game hangs over a portrait, such as
    /// the banker's.
    /// </summary>
    public Vector2 posOffset { get; init; } = new(0, 84);

    string AlphaTimers => $"COMMON_CHAT_ALPHA_{playerIndex}";
    string WaitTimers => $"COMMON_CHAT_WAIT_{playerIndex}";

    public void OnPop(GameChatItemInitData data)
    {
        playerIndex = data.idx;
        placed = false;
        if (bHasToDeletePrevious)
        {
            TimeContainer.Clear(AlphaTimers);
            TimeContainer.Clear(WaitTimers);
        }

        StartRoutine(BackRoutine(data.text));
    }

    public IEnumerator BackRoutine(string text)
    {
        lbText.Text = text.Length < maxTextCount ? text : text[..maxTextCount] + "...";
        back.Alpha = 0;
        // The timers exist from the start, so that a line which follows at once cuts this one too.
        var fades = new TimeContainer.Stack(2, alphaTweenTime, AlphaTimers);
        var (measuring, stay) = (new TimeContainer(WaitTimers, 0.1f), new TimeContainer(WaitTimers, waitTime));
        yield return CC.Wait(this, measuring);
        Place();
        yield return CC.AlphaTween(back, 0, 1, fades.Pop());
        yield return CC.Wait(this, stay);
        yield return CC.AlphaTween(back, 1, 0, fades.Pop());
        Back();
    }

    public override void Back() => ResourcePool.Push(this);

    [ScenePart("Game")]
    static SceneObject Pool() => ScreenRoot.Create("Balloons", Layer.GameUI, 35)
        .With(new ResourcePool.PrefabInfo { prefab = Build, initialCount = PoolSize });

    static SceneObject Build() =>
        new SceneObject("Line", Kit.Balloon("Balloon", out var label, maxWidth: 250).With(new AlphaGroup(), out var group))
            .With(new GameChatItem { lbText = label, back = group, Tail = group.Owner.Find("Tail")! });

    // The side towards the table's middle, for a seat at one end of the table; none for the others and the player's own.
    int Inwards()
    {
        var setup = GameRoom.Instance.Setup;
        var place = setup.PlaceOf(playerIndex);
        if (place <= 0 || place >= setup.Places.Count)
            return 0;
        var at = setup.Places[place];
        return MathF.Abs(at.Y) < LevelBand ? -MathF.Sign(at.X) : 0;
    }

    /// <summary>
    /// Tries each way of standing in turn: over the speaker, under it, or beside its portrait, towards the table's middle first.
    /// A seat at one end of the table has a neighbour's plate just above its head, and tries beside first. The first way that
    /// covers nothing wins, else the one that covers the least. A balloon placed a moment before, which this one now meets,
    /// chooses again once.
    /// </summary>
    void Place(bool again = false)
    {
        if (!placed)
            home = Owner.Position;
        var anchor = home;
        var inwards = Inwards();
        var speaker = GamePlayer.At(playerIndex);
        var middle = inwards != 0 ? inwards : -MathF.Sign(Camera.Main.WorldToView(anchor).X);
        List<Action> ways = inwards != 0 ? [() => Beside(inwards), KeepOnScreen] : [KeepOnScreen];
        if (speaker is not null)
            ways.Add(() => Below(speaker));
        if (inwards == 0 && middle != 0)
            ways.AddRange([() => Beside(middle), () => Beside(-middle)]);

        var taken = ClearPlace.Taken(Owner).Where(read => !IsMine(read.Owner)).ToList();
        // Balloons placed in this same moment are not drawn yet.
        foreach (var other in ResourcePool.GetAll<GameChatItem>())
        {
            if (other != this && other.placed && other.playerIndex != playerIndex)
                taken.Add((other.Body, other.Owner, true));
        }
        var (best, least) = (0, (Off: true, Controls: float.MaxValue, Names: float.MaxValue, Balloons: float.MaxValue, Seats: float.MaxValue));
        for (var way = 0; way < ways.Count && least != default; way++)
        {
            Owner.Position = anchor;
            ways[way]();
            if (Cost(taken) is var cost && cost.CompareTo(least) < 0)
                (best, least) = (way, cost);
        }
        Owner.Position = anchor;
        ways[best]();
        placed = true;
        if (again)
            return;
        foreach (var other in ResourcePool.GetAll<GameChatItem>())
        {
            if (other != this && other.placed && other.playerIndex != playerIndex && !other.Body.Intersect(Body).IsEmpty)
                other.Place(again: true);
        }
    }

    // The same speaker's earlier balloon is on its way out.
    bool IsMine(SceneObject owner) => owner.GetInParents<GameChatItem>() is { } item && item.playerIndex == playerIndex;

    /// <summary>
    /// What a way of standing costs, the first part first: leaving the screen, then the area it covers of the room's controls,
    /// of what is written at the seats, such as their names, of other balloons, and of the rest of the seats and cards.
    /// </summary>
    (bool Off, float Controls, float Names, float Balloons, float Seats) Cost(List<(Rect Box, SceneObject Owner, bool OnTop)> taken)
    {
        var body = Body;
        var (controls, names, balloons, seats) = (0f, 0f, 0f, 0f);
        foreach (var (box, owner, onTop) in taken)
        {
            if (box.Intersect(body) is not { IsEmpty: false } over)
                continue;
            var area = over.Width * over.Height;
            if (!onTop && owner.Get<Label>() is not null)
                names += area;
            else if (!onTop)
                seats += area;
            else if (owner.GetInParents<GameChatItem>() is not null)
                balloons += area;
            else
                controls += area;
        }
        return (body.Intersect(Screen.View) != body, controls, names, balloons, seats);
    }

    Rect Body => back.Owner.Rect.Transform(Camera.Of(back.Owner).LocalToView(back.Owner));

    void Beside(int inwards)
    {
        var corner = inwards > 0 ? Anchor.BottomLeft : Anchor.BottomRight;
        Owner.Position += GameRoom.Instance.Setup.ToWorld(new Vector2(inwards * BesideX, BesideY) - posOffset);
        back.Owner.Pivoted(corner).At(0, 0);
        Tail.At(corner, -inwards * TailLength, TailRise).Pivoted(Anchor.Bottom).Turned(-inwards * 90);
    }

    // Hung from the speaker's lowest part, the tail pointing up at it; along the screen's edge as over it.
    void Below(GamePlayer speaker)
    {
        var (at, size) = (Camera.Main.WorldToView(Owner.Position), back.Owner.Size);
        var (x, lowest) = (Camera.Main.WorldToView(speaker.Owner.Position).X, float.MaxValue);
        foreach (var item in DrawList.Build())
        {
            if (item.Alpha > 0 && item.Visual.Owner.IsWithin(speaker.Owner) && item.VisibleBounds is { IsEmpty: false } box)
                lowest = Math.Min(lowest, box.Min.Y);
        }
        if (lowest == float.MaxValue)
            lowest = Camera.Main.WorldToView(speaker.Owner.Position).Y;
        var reach = Screen.Size.X / 2 - size.X / 2 - ScreenMargin;
        var top = new Vector2(Math.Clamp(x, -reach, reach), lowest - BelowGap);
        back.Owner.Pivoted(Anchor.Top).At(top - at);
        var tailReach = Math.Max(0, size.X / 2 - TailInset);
        Tail.At(Anchor.Top, Math.Clamp(x - top.X, -tailReach, tailReach), TailLength).Pivoted(Anchor.Bottom).Turned(180);
    }

    // At the screen's edge the body gives way, and the tail still points at the speaker.
    void KeepOnScreen()
    {
        back.Owner.Pivoted(Anchor.Bottom);
        Tail.At(Anchor.Bottom, 0, -TailLength).Pivoted(Anchor.Center).Turned(0);
        var (at, size) = (Camera.Main.WorldToView(Owner.Position), back.Owner.Size);
        var reach = Screen.Size / 2 - new Vector2(size.X / 2 + ScreenMargin, size.Y + ScreenMargin);
        var shift = new Vector2(Math.Clamp(at.X, -reach.X, reach.X), Math.Min(at.Y, reach.Y)) - at;
        var tailReach = Math.Max(0, size.X / 2 - TailInset);
        back.Owner.At(shift);
        Tail.At(Math.Clamp(-shift.X, -tailReach, tailReach), Tail.AnchoredPosition.Y);
    }
}
