/*
 * Shows the routines of ZevCoroutines, one tile for each call, with arguments that suit a small
 * tile. Build gives Demo.Tile a factory for the object and a function that starts the routine on
 * it and returns it. The two fixed points serve the sideways moves, and the picture prefix Piles
 * serves both the first picture and the animations that step through the numbered ones.
 */
namespace Pelanware.Dev.Demos;

/// <summary>The library of effect routines.</summary>
static class RoutinesPage
{
    /// <summary>
    /// Only a prefix: a number is appended to get a picture's name, so Piles + 1 is
    /// "money/treasure:pile1".
    /// </summary>
    const string Piles = "money/treasure:pile";

    static readonly Vector3 _left = new(-50, 0, 0), _right = new(50, 0, 0);

    /// <summary>
    /// Read at each use, so the instance is looked up when a tile runs and not when this class is
    /// initialised.
    /// </summary>
    static ZevCoroutines Library => ZevCoroutines.Instance;

    /// <summary>
    /// Several objects start off centre so that the motion stays balanced in the tile. The DownMove
    /// coin begins at 35 and travels 70, which brings it to -35, and the RotateZIdling card begins
    /// turned by 12, half of its 24. Change a distance and its starting place together.
    /// </summary>
    [DeveloperPage("Routines", Order = 52)]
    static SceneObject Build() => Demo.Page(
        Demo.Tile("AlphaDelayChange", Demo.Card, card => Library.AlphaDealyChange(card.Require<Sprite>(), true, 0.5f, 1)),
        Demo.Tile("AlphaSwap", Demo.Card, card => Library.AlphaSwap(card.Require<Sprite>(), 0.5f, 3)),
        Demo.Tile("DownMove", () => Demo.Coin().At(0, 35), coin => Library.DownMove(coin, 70, 0.5f, init: true, 0.5f)),
        Demo.Tile("RainDownMove", () => Demo.Coin().At(0, -35), coin => Library.RainDownMove(coin, 130, 0.7f, endOff: false)),
        Demo.Tile("ObjMove", Demo.Coin, coin => Library.ObjMove(coin, 1, _left, _right)),
        Demo.Tile("AnchorsWidgetMove", Demo.Box, box =>
            Library.AnchorsWidgetMove(box, 1, new Vector4(-80, -20, -60, 0), new Vector4(-80, 80, -60, 60))),
        Demo.Tile("ScaleChange", Demo.Card, card => Library.ScaleChange(card, true, 0.3f, 1.2f, 0.8f)),
        Demo.Tile("RotateZChange", Demo.Card, card => Library.RotateZChange(card, false, 0, 90, 0.8f)),
        Demo.Tile("RotateZLoop", () => Kit.Chip(ChipColor.Green, ChipView.Flat, 90), chip =>
            Library.RotateZRoop(chip.Require<Sprite>(), 200, true)),
        Demo.Tile("SpriteFillAmount", Demo.Ring, ring => Library.SpriteFillAmount(ring.Require<Sprite>(), false, 2, roop: true)),
        Demo.Tile("AniSprite", Pile, pile => Library.AniSprite(pile.Require<Sprite>(), Piles, 0.25f, 1, 6)),
        Demo.Tile("AniSpriteChange", Pile, pile =>
            Library.AniSpriteChange(pile.Require<Sprite>(), Piles, 0.12f, 1, 6, 2, 5, 0.8f)),
        Demo.Tile("AlphaMinOnOffLoop", Demo.Word, word =>
            Library.AlphaMinOnOffLoop(word.Require<Label>(), 0.3f, 0.4f, 0.8f, true, true, 0)),
        Demo.Tile("ColorRGBChangeLoop", Demo.Word, word => Library.ColorRGBChangeLoop(
            word.Require<Label>(), new ColorRange(Palette.Gold, Palette.Jade), 0.5f, 0.5f, true, false, 3)),
        Demo.Tile("ScaleYPingPongLoop", Demo.Coin, coin =>
            Library.ScaleYChangePingPongLoop(coin, 0.6f, 0.3f, 0.3f, false, true, 0)),
        Demo.Tile("PingPongMove", Demo.Coin, coin => Library.PingPongMove(coin, _left, _right, 0.4f, 1, roop: true, 0)),
        Demo.Tile("MoveIdling", () => Demo.Coin().At(-30, -30), coin =>
            Library.MoveIdling(coin, 0, new Vector3(1, 1, 0), 80, true, 50)),
        Demo.Tile("RotateZIdling", () => Demo.Card().Turned(12), card => Library.RotateZIdling(card, 0, 24, true, 40)));

    /// <summary>
    /// Shows the pile numbered 1, the same number the AniSprite tiles start from, so the first
    /// frame brings no jump.
    /// </summary>
    static SceneObject Pile() => Kit.Picture("Pile", Piles + 1, 120, 120);
}
