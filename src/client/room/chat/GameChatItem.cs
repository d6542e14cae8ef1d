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

    int playerIndex = 99;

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
        if (Inwards() is var inwards and not 0)
            Beside(inwards);
        else
            KeepOnScreen();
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

    void Beside(int inwards)
    {
        var corner = inwards > 0 ? Anchor.BottomLeft : Anchor.BottomRight;
        Owner.Position += GameRoom.Instance.Setup.ToWorld(new Vector2(inwards * BesideX, BesideY) - posOffset);
        back.Owner.Pivoted(corner).At(0, 0);
        Tail.At(corner, -inwards * TailLength, TailRise).Pivoted(Anchor.Bottom).Turned(-inwards * 90);
    }

    // At the screen's edge the body gives way, and the tail still points at the speaker.
    void KeepOnScreen()
    {
        back.Owner.Pivoted(Anchor.Bottom);
        Tail.At(Anchor.Bottom, 0, -TailLength).Turned(0);
        var (at, size) = (Camera.Main.WorldToView(Owner.Position), back.Owner.Size);
        var reach = Screen.Size / 2 - new Vector2(size.X / 2 + ScreenMargin, size.Y + ScreenMargin);
        var shift = new Vector2(Math.Clamp(at.X, -reach.X, reach.X), Math.Min(at.Y, reach.Y)) - at;
        var tailReach = Math.Max(0, size.X / 2 - TailInset);
        back.Owner.At(shift);
        Tail.At(Math.Clamp(-shift.X, -tailReach, tailReach), Tail.AnchoredPosition.Y);
    }
}
