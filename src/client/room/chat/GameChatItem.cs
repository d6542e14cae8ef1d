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

    // Design pixels from the avatar to the upper corner of a balloon that reaches down beside it, clear of its own name plate.
    const float HungX = 64;

    // View units between the speaker's lowest part and a balloon hung below it, the tail's length included; and kept between a
    // balloon and what it stands clear of, where the edges of drawn boxes may differ by a unit.
    const float BelowGap = 14, Keep = 2;

    // Seconds: how often a line that finds no clear place looks again, and how long it looks before it stands where it meets
    // least.
    const float Retry = 0.25f, MostWait = 8;

    // Design pixels: the widths that a balloon tries, widest first.
    static readonly float[] _widths = [250, 200, 160];

    // The shares of the farthest slide aside that a balloon over or under its speaker tries, farthest first.
    static readonly float[] _slides = [1, 0.75f, 0.5f, 0.25f];

    int playerIndex = 99;
    bool placed;

    // Which of its ways of standing it took.
    int standing;

    // Where the handler put it, over the speaker.
    Vector3 home;

    public required Label lbText { get; init; }
    public required AlphaGroup back { get; init; }
    public required SceneObject Tail { get; init; }

    public float alphaTweenTime { get; init; } = 0.5f;
    public float waitTime { get; init; } = 3;
    public bool bHasToDeletePrevious { get; init; } = true;
    /// <summary>Letters: a text shorter than this shows whole.</summary>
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
        lbText.Text = RichUtil.Cut(text, maxTextCount - 1, maxTextCount);
        back.Alpha = 0;
        // The timers exist from the start, so that a line which follows at once cuts this one too.
        var fades = new TimeContainer.Stack(2, alphaTweenTime, AlphaTimers);
        var (measuring, stay) = (new TimeContainer(WaitTimers, 0.1f), new TimeContainer(WaitTimers, waitTime));
        yield return CC.Wait(this, measuring);
        // Where every way of standing meets another balloon, the line waits for one to go, at most for about two balloons' stay.
        for (var waited = 0f; !Place(final: waited >= MostWait); waited += Retry)
        {
            var retry = new TimeContainer(WaitTimers, Retry);
            yield return CC.Wait(this, retry);
            if (retry.m_cancel)
                break;
        }
        yield return CC.AlphaTween(back, 0, 1, fades.Pop());
        yield return CC.Wait(this, stay);
        yield return CC.AlphaTween(back, 1, 0, fades.Pop());
        Back();
    }

    public override void Back() => ResourcePool.Push(this);

    /// <summary>
    /// Once what the table shows has changed under the balloons, each balloon that now covers something to read or press stands
    /// again where it covers less: over a seat's name or portrait it stood on aside for the chat panel, once the panel closes; over
    /// a bet the player may now place, once the bar of bets comes up; over the cards dealt out to a seat.
    /// </summary>
    public static void StandAgainClear()
    {
        foreach (var item in ResourcePool.GetAll<GameChatItem>())
        {
            if (item.placed && item.IsAlive && item.Owner.ActiveInHierarchy)
                item.StartRoutine(item.StandAgain());
        }
    }

    IEnumerator StandAgain()
    {
        // What the panel covered is read from the screen as the next frame draws it.
        yield return null;
        if (!placed)
            yield break;
        var now = Cost(Taken());
        if (now is { Controls: 0, Names: 0, Spots: 0, Seats: 0 })
            yield break;
        // It keeps its place rather than move onto another balloon, or where it would cover as much.
        var before = standing;
        if (Choose() is var after && (after.Balloons > 0 || after.CompareTo(now) >= 0))
        {
            Stand(before, Ways());
            standing = before;
        }
    }

    // Made-up boxes for the placement run ahead: about as many as a full table shows.
    const int BoxesOfATable = 64;

    protected override void OnCreated() => CodeAhead.Run(ReckonAhead);

    /// <summary>
    /// Runs the lists and queries of a placement once on made-up boxes, so that the table's first balloon finds their code
    /// compiled: it is run ahead as the pool is built. The framework's code for a tuple that holds a reference is shared by
    /// every reference type, so names stand in for the scene objects.
    /// </summary>
    internal static void ReckonAhead()
    {
        var box = new Rect(Vector2.Zero, new Vector2(100));
        // As the screen is read: each box with what it is drawn for, and whether that lies on the top layer. As many as a table
        // shows, so that the lists are built past their first few, which takes other code of the framework's.
        var read = new List<(Rect Box, string Owner)>();
        for (var i = 0; i < BoxesOfATable; i++)
            read.Add((box, "read"));
        List<(Rect Box, string Owner, bool OnTop)> marked = [.. read.Select(static each => (each.Box, each.Owner, OnTop: true))];
        List<(Rect Box, string Owner, Kind Kind)> taken =
            [.. marked.Where(static each => each.OnTop).Select(static each => (each.Box, each.Owner, Kind.Control))];
        taken.Add((box, "seat", Kind.Seat));
        var areas = new float[7];
        foreach (var (each, _, kind) in taken)
            areas[(int)kind] += each.Intersect(box).Width;
        var cost = new Covered(false, areas[0], areas[1], areas[2], areas[3], areas[4]);
        List<Action> ways = [static () => { }];
        List<Action> tried = [.. _widths.SelectMany(width => ways.Select(way => (Action)(() => way())))];
        _ = cost.CompareTo(new Covered(tried.Count == 0, 0, 0, 0, 0, 0));
    }

    [ScenePart("Game")]
    static SceneObject Pool() => ScreenRoot.Create("Balloons", Layer.GameUI, 35)
        .With(new ResourcePool.PrefabInfo { prefab = Build, initialCount = PoolSize });

    static SceneObject Build() =>
        new SceneObject("Line", Kit.Balloon("Balloon", out var label, maxWidth: _widths[0]).With(new AlphaGroup(), out var group))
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
    /// Tries each way of standing in turn: over the speaker, under it, or beside its portrait, towards the table's middle first,
    /// then slid aside by steps, then beside it reaching down; and each of these at the widest, then narrower. A seat at one end
    /// of the table has a neighbour's plate just above its head, and tries beside first. The first way that covers nothing
    /// wins, else the one that covers the least. Where that meets another balloon, it stands nowhere yet.
    /// </summary>
    /// <param name="final">Whether it stands even where it meets another balloon.</param>
    /// <returns>Whether it stands; false leaves it unplaced, to look again.</returns>
    bool Place(bool final)
    {
        if (!placed)
            home = Owner.Position;
        if (Choose().Balloons > 0 && !final)
        {
            Owner.Position = home;
            return false;
        }
        placed = true;
        return true;
    }

    IEnumerable<GameChatItem> Others() =>
        ResourcePool.GetAll<GameChatItem>().Where(other => other != this && other.placed && other.playerIndex != playerIndex);

    /// <summary>Stands the first way that covers nothing, else the one that covers the least; returns what that covers.</summary>
    Covered Choose()
    {
        var taken = Taken();
        var ways = Ways();
        var (best, least) = (0, new Covered(true, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue));
        for (var index = 0; index < ways.Count && least != default; index++)
        {
            Stand(index, ways);
            if (Cost(taken) is var cost && cost.CompareTo(least) < 0)
                (best, least) = (index, cost);
        }
        Stand(best, ways);
        standing = best;
        return least;
    }

    void Stand(int index, List<Action> ways)
    {
        Owner.Position = home;
        ways[index]();
    }

    List<Action> Ways()
    {
        var inwards = Inwards();
        var speaker = GamePlayer.At(playerIndex);
        var middle = inwards != 0 ? inwards : -MathF.Sign(Camera.Main.WorldToView(home).X);
        List<Action> ways = inwards != 0 ? [() => Beside(inwards), () => KeepOnScreen(0)] : [() => KeepOnScreen(0)];
        var lowest = speaker is null ? 0 : LowestOf(speaker);
        if (speaker is not null)
            ways.Add(() => Below(lowest, 0));
        if (inwards == 0 && middle != 0)
            ways.AddRange([() => Beside(middle), () => Beside(-middle)]);
        // Then over or under it, slid aside by steps as far as the tail still reaches the speaker: towards the middle first.
        foreach (var side in middle != 0 ? [middle, -middle] : new[] { 1, -1 })
        {
            foreach (var share in _slides)
            {
                ways.Add(() => KeepOnScreen(side * share));
                if (speaker is not null)
                    ways.Add(() => Below(lowest, side * share));
            }
        }
        // Last, beside it and reaching down, which leaves what lies over the seat in sight.
        if (middle != 0)
            ways.AddRange([() => Beside(middle, hangs: true), () => Beside(-middle, hangs: true)]);
        // At a crowded table a narrower balloon, of more lines, may find room where the widest finds none.
        return [.. _widths.SelectMany(width => ways.Select(way => (Action)(() =>
        {
            Wrap(width);
            way();
        })))];
    }

    // Lays the text out at once at this width, so that the box measured next holds.
    void Wrap(float width)
    {
        var column = back.Owner.Require<ColumnLayout>();
        if (column.MaxWidth != width)
        {
            column.MaxWidth = width;
            Layout.Apply(back.Owner);
        }
    }

    // What it keeps clear of: what the screen shows to read or touch, the portraits of the other seats, and the balloons placed
    // in this same moment, which are not drawn yet.
    List<(Rect Box, SceneObject Owner, Kind Kind)> Taken()
    {
        List<(Rect, SceneObject, Kind)> taken =
            [.. ClearPlace.Taken(Owner).Where(read => !IsMine(read.Owner)).Select(read => (read.Box, read.Owner, KindOf(read)))];
        foreach (var player in ResourcePool.GetAll<GamePlayer>())
        {
            if (player.roomIdx != playerIndex && player.userPhoto.Owner is { ActiveInHierarchy: true } photo)
                taken.Add((photo.Rect.Transform(Camera.Of(photo).LocalToView(photo)), photo, Kind.Portrait));
        }
        // A bet's chips may land after the balloon has stood, so it keeps clear of empty spots too, where it can.
        HashSet<BetSpot> shown = [];
        foreach (var item in DrawList.BuildSeen())
        {
            if (item.Alpha >= 0.05f && item.Visual.Owner.GetInParents<BetSpot>() is { } spot)
                shown.Add(spot);
        }
        foreach (var spot in Stage.FindAll<BetSpot>(includeInactive: false))
            taken.Add((spot.InView, spot.Owner, shown.Contains(spot) ? Kind.Bet : Kind.Spot));
        foreach (var other in Others())
            taken.Add((other.Body, other.Owner, Kind.Balloon));
        return taken;

        static Kind KindOf((Rect Box, SceneObject Owner, bool OnTop) read) =>
            read switch
            {
                { OnTop: false } when read.Owner.Get<Label>() is not null => Kind.Name,
                { OnTop: false } => Kind.Seat,
                _ when read.Owner.GetInParents<GameChatItem>() is not null => Kind.Balloon,
                _ => Kind.Control,
            };
    }

    enum Kind { Control, Name, Portrait, Balloon, Seat, Bet, Spot }

    /// <summary>
    /// What a way of standing covers, the first part first: leaving the screen, then the area of the room's controls, of what is
    /// written at the seats, such as their names, together with the other seats' portraits and the bets on the felt, of the spots
    /// where bets are still to land, of other balloons, and of the rest of the seats and cards.
    /// </summary>
    readonly record struct Covered(bool Off, float Controls, float Names, float Spots, float Balloons, float Seats) : IComparable<Covered>
    {
        public int CompareTo(Covered other) =>
            (Off, Controls, Names, Spots, Balloons, Seats)
                .CompareTo((other.Off, other.Controls, other.Names, other.Spots, other.Balloons, other.Seats));
    }

    // The same speaker's earlier balloon is on its way out.
    bool IsMine(SceneObject owner) => owner.GetInParents<GameChatItem>() is { } item && item.playerIndex == playerIndex;

    Covered Cost(List<(Rect Box, SceneObject Owner, Kind Kind)> taken)
    {
        var body = new Rect(Body.Min - new Vector2(Keep), Body.Size + new Vector2(2 * Keep));
        var areas = new float[7];
        foreach (var (box, _, kind) in taken)
        {
            if (box.Intersect(body) is { IsEmpty: false } over)
                areas[(int)kind] += over.Width * over.Height;
        }
        return new(!Within(Body, Screen.View), areas[(int)Kind.Control],
            areas[(int)Kind.Name] + areas[(int)Kind.Portrait] + areas[(int)Kind.Bet], areas[(int)Kind.Spot], areas[(int)Kind.Balloon],
            areas[(int)Kind.Seat]);
    }

    // Compared by its edges, a unit's fraction allowed: a box that an intersection gives back may differ from the one given in
    // its last bits, and a balloon at the screen's side would count as off it.
    static bool Within(Rect box, Rect view) =>
        box.Min.X >= view.Min.X - 0.01f && box.Min.Y >= view.Min.Y - 0.01f && box.Max.X <= view.Max.X + 0.01f && box.Max.Y <= view.Max.Y + 0.01f;

    Rect Body => back.Owner.Rect.Transform(Camera.Of(back.Owner).LocalToView(back.Owner));

    // Its lower corner at the height given, or with hangs, its upper corner, so that it reaches down rather than up.
    void Beside(int inwards, bool hangs = false)
    {
        var corner = (inwards > 0, hangs) switch
        {
            (true, false) => Anchor.BottomLeft,
            (false, false) => Anchor.BottomRight,
            (true, true) => Anchor.TopLeft,
            (false, true) => Anchor.TopRight,
        };
        Owner.Position += GameRoom.Instance.Setup.ToWorld(new Vector2(inwards * (hangs ? HungX : BesideX), BesideY) - posOffset);
        back.Owner.Pivoted(corner).At(0, 0);
        Tail.At(corner, -inwards * TailLength, hangs ? -TailRise : TailRise).Pivoted(Anchor.Bottom).Turned(-inwards * 90);
    }

    // How far the body slides aside, on the side given, with its tail still at the speaker.
    float Slide(float side) => side * Math.Max(0, back.Owner.Size.X / 2 - TailInset);

    // The lower edge of what the speaker shows, in view units.
    static float LowestOf(GamePlayer speaker)
    {
        var lowest = float.MaxValue;
        foreach (var item in DrawList.BuildSeen())
        {
            if (item.Alpha > 0 && item.Visual.Owner.IsWithin(speaker.Owner) && item.VisibleBounds is { IsEmpty: false } box)
                lowest = Math.Min(lowest, box.Min.Y);
        }
        return lowest == float.MaxValue ? Camera.Main.WorldToView(speaker.Owner.Position).Y : lowest;
    }

    // Hung from the speaker's lowest part, the tail pointing up at it; along the screen's edge as over it.
    void Below(float lowest, float side)
    {
        var (at, size) = (Camera.Main.WorldToView(Owner.Position), back.Owner.Size);
        var x = Camera.Main.WorldToView(GamePlayer.At(playerIndex)!.Owner.Position).X;
        var reach = Screen.Size.X / 2 - size.X / 2 - ScreenMargin;
        var top = new Vector2(Math.Clamp(x + Slide(side), -reach, reach), lowest - BelowGap);
        back.Owner.Pivoted(Anchor.Top).At(top - at);
        var tailReach = Math.Max(0, size.X / 2 - TailInset);
        Tail.At(Anchor.Top, Math.Clamp(x - top.X, -tailReach, tailReach), TailLength).Pivoted(Anchor.Bottom).Turned(180);
    }

    // Over the speaker, slid aside on the side given; at the screen's edge the body gives way, and the tail still points at it.
    void KeepOnScreen(float side)
    {
        back.Owner.Pivoted(Anchor.Bottom);
        Tail.At(Anchor.Bottom, 0, -TailLength).Pivoted(Anchor.Center).Turned(0);
        var (at, size) = (Camera.Main.WorldToView(Owner.Position), back.Owner.Size);
        var reach = Screen.Size / 2 - new Vector2(size.X / 2 + ScreenMargin, size.Y + ScreenMargin);
        var shift = new Vector2(Math.Clamp(at.X + Slide(side), -reach.X, reach.X), Math.Min(at.Y, reach.Y)) - at;
        var tailReach = Math.Max(0, size.X / 2 - TailInset);
        back.Owner.At(shift);
        Tail.At(Math.Clamp(-shift.X, -tailReach, tailReach), Tail.AnchoredPosition.Y);
    }
}
