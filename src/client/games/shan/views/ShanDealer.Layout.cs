/*
 * Builds the bank's objects and wires them into one ShanDealer: the board with its flip cover, the
 * pot, the timer and the dealer mark. Pot and mark start at alpha 0 and the counter inactive,
 * which matches a table without a dealer. SetCount switches the counter through its label's
 * parent, so the label has to stay a direct child of Count.
 */
using Pelanware.Room.Seats;

namespace Pelanware.Games.Shan.Views;

public sealed partial class ShanDealer
{
    /// <summary>
    /// Shrinks the board's card spacing of 72 to about 49.
    /// </summary>
    const float BoardScale = 0.68f;

    /// <summary>
    /// MarkMove plays this clip by its name, "animation", once the mark has reached its seat.
    /// </summary>
    static readonly Rig _mark = new Rig(() =>
        [
            Fx.Halo(150).Inactive(),
            Kit.Tag("Tag", Tone.Ruby, out _, "GT_SHAN_BANKER", 28).At(0, 56),
        ])
        .Clip("animation", Motion.Stamp("Tag", from: 1.8f), Motion.Burst("Halo"));

    /// <summary>The view's own object is the mark, which moves from seat to seat; the pot and the board lie beside it.</summary>
    public static SceneObject Build() => new("Bank",
        ShanCardField.Build("Board", spacing: 72, isBoard: true, out var board).Scaled(BoardScale).At(ShanPlaces.Board)
            .Add(ShanFlipCard.Build(out var cover)),
        new SceneObject("Pot",
                Kit.Picture("Bowl", potSprites[0]).At(0, 8).Out(out Sprite bowl),
                Kit.GoldPill("Gold", out var amount, 28).At(0, -30).Sorted(Layer.World, 13).Out(out var plate),
                Kit.Surface("Count", Art.RoundButton(Tone.Ruby), 30, 30,
                    Kit.Label("Text", out var count, new(Font.Black, 18, Color.White)))
                    .At(36, 22).Sorted(Layer.World, 13).Inactive())
            .Sorted(Layer.World, 11).With(new AlphaGroup { Alpha = 0 }, out var pot).With(new UnderCover { Parts = [bowl.Owner, plate] }),
        ShanDealerTimer.Build(out var timer),
        new SceneObject("Dealer", new SceneObject("Mark").With(new RigPlayer { Rig = _mark, Alpha = 0 }, out var mark))
            .Sorted(Layer.World, 24).With(new ShanDealer
            {
                id = "Dealer",
                cardField = board,
                flipCard = cover,
                mark = mark,
                pot = pot,
                bowl = bowl,
                count = count,
                goldText = amount,
                timer = timer,
            }));
}
