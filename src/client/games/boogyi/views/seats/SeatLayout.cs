/*
 * Places the seven seats and builds the object tree of each one. Spots is indexed by room index: 0
 * is the player's own seat at the bottom, 1 to 3 go up the left side and 4 to 6 come down the
 * right. Build makes the marks, the caution and the bet spot around one Spot, then hands them to a
 * BoogyiPosition on the Hand object, which holds the references that the seat works with.
 */
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>The seven seats: where each has its portrait, its hand and its bet.</summary>
static class SeatLayout
{
    /// <summary>
    /// Seats 4 to 6 are computed from 3 to 1, so moving a left seat moves its partner too. Seat 1
    /// has its portrait at (-508, -122), which puts that of seat 6 at (508, -122).
    /// </summary>
    public static readonly Spot[] Spots =
    [
        new(new(-110, -236), new(84, -204), new(-110, -108)),
        .. Mirrored(
            new(new(-508, -122), new(-362, -112), new(-240, -108)),
            new(new(-548, 92), new(-402, 72), new(-280, 44)),
            new(new(-302, 248), new(-160, 160), new(-46, 156))),
    ];

    public static SceneObject Build(Spot spot, int roomIdx)
    {
        var isMe = roomIdx == 0;

        // Design pixels from card to card, and from the group of three up to the group of two.
        var step = isMe ? new Vector2(58, 56) : new Vector2(41, 46);
        // Applies to the four layers that show the hand's value. On the own seat it puts the name
        // 62 × 1.2 = 74.4 pixels below the middle of the hand.
        var nameScale = isMe ? 1.2f : 1;
        // CardPos is the first card in the row of three: on the own seat, x runs -58, 0, 58 and
        // the two rows lie at -28 and 28, so the group is centred on the hand. The steps go to
        // BoogyiPosition in world units, hence the factor. Figures with a negative order in
        // Layer.World lie under cards of order 0 or more, and those in Layer.WorldForward lie over
        // them.
        return new SceneObject($"Seat{roomIdx}",
            new SceneObject("Bet").At(spot.Bet).With(new BetSpot { Area = BGBetting.Area }).Out(out var bet),
            new SceneObject("Banker").At(spot.Portrait + new Vector2(0, isMe ? 94 : 90)).Out(out var bankerPos),
            Figure("Call", TableRigs.Call, Layer.WorldForward, 2, out var call)
                .At(spot.Portrait + new Vector2(0, isMe ? 66 : 58)),
            new SceneObject("Marks",
                new SceneObject("CardPos").At(-step.X, -step.Y / 2).Out(out var cardPos),
                Figure("Pad", TableRigs.Pad, Layer.World, -3, out var pad),
                Figure("Light", null, Layer.World, -2, out var light).Scaled(nameScale),
                Figure("Back", null, Layer.World, -1, out var back).Scaled(nameScale),
                Figure("Curtain", TableRigs.Curtain, Layer.WorldForward, 2, out var curtain),
                Figure("Burst", null, Layer.WorldForward, 3, out var burst).Scaled(nameScale),
                Figure("Value", null, Layer.WorldForward, 4, out var forward).Scaled(nameScale),
                Figure("Done", TableRigs.Done, Layer.WorldForward, 4, out var done).At(0, -HandRigs.NameDrop)).At(spot.Hand),
            Caution(isMe, out var caution).At(spot.Hand + new Vector2(0, -116)),
            new SceneObject("Hand").At(spot.Hand).Scaled(isMe ? 1 : 0.8f).With(new BoogyiPosition
            {
                id = ResourceContainer.playerstring[roomIdx],
                roomIdx = roomIdx,
                isMe = isMe,
                cardPos = cardPos,
                cardXOffsetLength = step.X * BoogyiScene.UnitsPerPixel,
                cardYOffsetLength = step.Y * BoogyiScene.UnitsPerPixel,
                cardScale = isMe ? 0.55f : GameCard.DealtScale,
                betPos = bet,
                dealerCardPos = bet,
                bankerPos = bankerPos,
                back = back,
                backLight = light,
                forward = forward,
                forwardbg = burst,
                curtain = curtain,
                banker = call,
                bankerPad = pad,
                done = done,
                syncCaution = caution,
            }));
    }

    /// <summary>
    /// Only the own seat gets a visible tag, clear until its alpha is raised. The others get an
    /// empty object and a null look, so users of syncCaution must expect null.
    /// </summary>
    static SceneObject Caution(bool isMe, out AlphaGroup? look)
    {
        look = isMe ? new AlphaGroup { Alpha = 0 } : null;
        return look is null ? new SceneObject("Caution")
            : Kit.Tag("Caution", Tone.Copper, out _, "GT_BOOGYI_CAUTION", 28).Sorted(Layer.WorldForward, 4).With(look);
    }

    /// <summary>
    /// The rig may be null, as for the four layers whose look depends on the kind of hand.
    /// </summary>
    static SceneObject Figure(string name, Rig? rig, Layer layer, int order, out RigPlayer player) =>
        RigPlayer.Create(name, rig, out player).SortedAsGroup(layer, order).Inactive();

    /// <summary>
    /// Takes the left seats from the bottom up and adds their mirror images in reverse, so that the
    /// indices keep going round the table.
    /// </summary>
    static IEnumerable<Spot> Mirrored(params Spot[] left)
    {
        var flip = new Vector2(-1, 1);
        // Written as a static call so that it is surely LINQ's Reverse, which leaves the array as
        // it is, and not the one for spans that reverses in place.
        return left.Concat(
            Enumerable.Reverse(left).Select(spot => new Spot(spot.Portrait * flip, spot.Hand * flip, spot.Bet * flip)));
    }

    /// <summary>Centres, in design pixels from the middle of the table.</summary>
    public sealed record Spot(Vector2 Portrait, Vector2 Hand, Vector2 Bet);
}
