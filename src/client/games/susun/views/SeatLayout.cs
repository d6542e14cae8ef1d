using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>The four seats: each portrait, its hand in three rows, its face-down board and its results.</summary>
static class SeatLayout
{
    public static readonly Spot[] Spots =
    [
        new(new(-150, -246), new(80, -262), new(310, -206), IsMe: true),
        new(new(556, 40), new(392, 40), new(392, -48)),
        new(new(-330, 250), new(-190, 196), new(-190, 112)),
        new(new(-556, 40), new(-392, 40), new(-392, -48)),
    ];

    static readonly Color[] _ringColours = [Palette.Jade, Palette.Amber, Color.Hex(0xE39A22), Palette.Bad];

    /// <summary>Design pixels from card to card across a row, and from row to row upwards.</summary>
    public static Vector2 Step(bool isMe) => isMe ? new(40, 36) : new(26, 22);

    /// <summary>The mark that the seat's rows are set: its middle, from the hand's, at the right of the bottom rows.</summary>
    public static Vector2 DoneAt(bool isMe) => new(Step(isMe).X * 3.4f, -10);

    /// <summary>The mark's side.</summary>
    public const float DoneSize = 44;

    /// <summary>Places 0–4 are row A at the bottom, 5–9 row B above it, 10–12 the row of three on top.</summary>
    public static Vector2 Place(int place, bool isMe)
    {
        var (row, column, count) = place switch
        {
            < 5 => (0, place, 5),
            < 10 => (1, place - 5, 5),
            _ => (2, place - 10, 3),
        };
        var step = Step(isMe);
        return new((column - (count - 1) / 2f) * step.X, row * step.Y);
    }

    public static SceneObject Build(Spot spot, int roomIdx)
    {
        var slots = Enumerable.Range(0, 13).Select(place => new SceneObject($"Place{place}").At(Place(place, spot.IsMe))).ToArray();
        var boardSlots = Enumerable.Range(0, 13)
            .Select(place => new SceneObject($"Slot{place}").At(Place(place, spot.IsMe))).ToArray();
        return new SceneObject($"Seat{roomIdx}",
            new SceneObject("Hand", slots)
                .Add(RigPlayer.Create("Done", SusunRigs.Seal, out var done).At(DoneAt(spot.IsMe))
                    .SortedAsGroup(Layer.WorldForward, 20).Inactive())
                .Add(Kit.Picture("Watching", "susun/table:eye", 72, 48).Tinted(Color.White with { A = 0 }).At(0, 36)
                    .Sorted(Layer.WorldForward, 20).Inactive().Out(out Sprite watching))
                .At(spot.Hand)
                .With(new SusunPlayerPos
                {
                    id = ResourceContainer.playerstring[roomIdx],
                    roomIdx = roomIdx,
                    TcardPos = slots,
                    EndImage = done,
                    WaitImage = spot.IsMe ? watching : null,
                }),
            new SceneObject("Mod", boardSlots)
                .Add(Kit.Glow(220, Palette.Jade with { A = 0.45f }).At(0, 22).Sorted(Layer.World, -1).Inactive().Out(out Sprite set))
                .At(spot.Hand)
                .With(new SusunOtherUserCardMod { id = "Mod" + roomIdx, cardSlotPositionList = boardSlots, EndImage = set }),
            Timer(spot, roomIdx),
            new SceneObject("AllIn",
                    RigPlayer.Create("Effect", SusunRigs.AllIn, out var allIn).SortedAsGroup(Layer.WorldForward, 40).Inactive())
                .At(spot.Portrait + new Vector2(0, 62))
                .With(new Susun_Allin { id = ResourceContainer.playerstring[roomIdx], effect = allIn }),
            ResultLayout.Build(spot, roomIdx));
    }

    // Another seat's ring passes behind the avatar and its name plate, as the room's own turn ring does; the player's own
    // stands over his, to be raised with it over the board.
    static SceneObject Timer(Spot spot, int roomIdx) =>
        Kit.TimerRing("Ring", 124, out var ring).At(spot.Portrait + new Vector2(0, 14))
            .Sorted(Layer.World, spot.IsMe ? 25 : SeatsLayout.Order - 1)
            .Add(RigPlayer.Create("Spark", SusunRigs.Spark, out var spark).SortedAsGroup(Layer.World, spot.IsMe ? 43 : SeatsLayout.Order - 1))
            .With(new SusunUserTimer
            {
                id = ResourceContainer.playerstring[roomIdx],
                disableAtStart = true,
                _timerColors = _ringColours,
                _timerBar = ring,
                _timerSpark = spark,
                userIdx = roomIdx,
                _sparkRadius = 6.2f,
            });

    /// <summary>Centres, in design pixels from the middle of the table.</summary>
    /// <param name="Results">Where the hand's name and its money stand.</param>
    public sealed record Spot(Vector2 Portrait, Vector2 Hand, Vector2 Results, bool IsMe = false);
}
