/*
 * Shows the tweens of CC and the components that move, turn or fade an object by themselves. A
 * tween gets a tile, whose function starts it on a freshly built object and returns it to be
 * waited on. A component that runs without end is attached to a finished object and shown with
 * Demo.Still. Rotation is the exception, being a component whose speed is then changed by a
 * routine.
 */
namespace Pelanware.Dev.Demos;

/// <summary>The tweens, and the components that move an object by themselves.</summary>
static class TweensPage
{
    static readonly Vector3 _left = new(-50, 0, 0), _right = new(50, 0, 0);

    /// <summary>
    /// The middle point of a Bezier pulls the path without lying on it. With ends at -40 and a
    /// middle point at 120, a quadratic curve is at 0.25 * -40 + 0.5 * 120 + 0.25 * -40 = 40
    /// halfway, which keeps the coin within the tile. BezierAni uses the same figures upside down.
    /// The chip of the Rotation tile starts at speed 900, and its routine takes that to 0 over 2.5
    /// seconds.
    /// </summary>
    [DeveloperPage("Tweens", Order = 51)]
    static SceneObject Build() => Demo.Page(
        Demo.Tile("Scale", Demo.Card, card => CC.Scale(card, Vector3.Zero, Vector3.One, 0.6f, Curve.Overshoot)),
        Demo.Tile("MoveLocal", Demo.Coin, coin => CC.MoveLocal(coin, _left, _right, 1, CommonCurve.EaseIO)),
        Demo.Tile("MoveBezier", Demo.Coin, coin =>
            CC.MoveBezier(coin, Demo.Spot(coin, -55, -40), Demo.Spot(coin, 0, 120), Demo.Spot(coin, 55, -40), 1)),
        Demo.Tile("BezierAni", Demo.Coin, coin => BezierScript.BezierAni(
            coin, Demo.Spot(coin, -55, 40), Demo.Spot(coin, 0, -120), Demo.Spot(coin, 55, 40), 1, holdPos: true)),
        Demo.Tile("MoveWithSpeed", () => Demo.Coin().At(-50, 0), coin =>
            CC.MoveWithSpeed(coin, _right, 1, Curve.Smooth((0, 0.2f), (0.5f, 1), (1, 0.2f)), 3)),
        Demo.Tile("RotationLocal", Demo.Card, card => CC.RotationLocal(card, new Vector3(0, 180, 0), 1, CommonCurve.EaseIO)),
        Demo.Tile("ChangeUISize", () => Demo.Box().Sized(60), box =>
            CC.ChangeUISize(box, new Vector2(160, 120), 0.8f, Curve.EaseOut)),
        Demo.Tile("ColorTween", Demo.Word, word => CC.ColorTween(word.Require<Label>(), Palette.Sky, 1)),
        Demo.Tile("FillTween", Demo.Ring, ring => CC.FillTween(ring.Require<Sprite>(), 0, 1, 2)),
        Demo.Tile("NumberTween", () => Kit.Label("Amount", "0", TextStyle.Amount with { Size = 30 }), amount =>
            CC.NumberTween(amount.Require<Label>(), 1_250_000, 1.5f, Curve.EaseOut)),
        Demo.Tile("AlphaPingPongTween", Demo.Card, card => CC.AlphaPingPongTween(card.Require<Sprite>(), 2.5f, 2)),
        Demo.Tile("PingPongColor", Demo.Word, word =>
            CC.PingPongColor(word.Require<Label>(), Palette.Gold, Palette.Bad, 0.6f, () => true)),
        Demo.Still("AlphaPingPong", Demo.Card().Out(out Sprite face).With(new AlphaPingPong { target = face, min = 0.3f })),
        Demo.Still("ScalePingPong", Demo.Coin().With(new ScalePingPong { max = 1.4f })),
        Demo.Still("Rotate", Demo.Card().With(new Rotate())),
        Demo.Tile("Rotation", () =>
            Kit.Chip(ChipColor.Blue, ChipView.Flat, 90).With(new Rotation { rotateEuler = Vector3.UnitZ, m_Speed = 900 }),
            chip => chip.Require<Rotation>().SetSpeedRoutine(0, 2.5f)),
        Demo.Still("MyTweenRotation",
            Demo.Card()
                .With(new MyTweenRotation { from = new Vector3(0, 0, 30), to = new Vector3(0, 60, -20), pingPong = true })),
        Demo.Tile("Stay", () => new SceneObject("Pair", Demo.Card(), Kit.Coin(40)), pair =>
        {
            // The result is dropped on purpose of the line below: the tile waits on Stay alone.
            // Both run for 1.2 seconds, so keep the two times equal, or the coin leaves the card
            // early or outlasts its move.
            CC.MoveLocal(pair.Children[0], _left, _right, 1.2f, CommonCurve.EaseIO);
            return CC.Stay(pair.Children[1], pair.Children[0], 1.2f);
        }));
}
