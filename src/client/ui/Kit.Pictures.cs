namespace Pelanware.Ui;

// Pictures, surfaces and scenery.
public static partial class Kit
{
    /// <summary>A picture at its own size; once resized it stretches.</summary>
    public static SceneObject Picture(string name, Picture? picture) => Sprite.Create(name, picture);

    /// <summary>A picture as large as fits in a box, keeping its shape.</summary>
    public static SceneObject Picture(string name, Picture? picture, float width, float height) =>
        new SceneObject(name).Sized(width, height).With(new Sprite { Picture = picture, Fit = PictureFit.Contain });

    /// <summary>A line icon such as "mail", gold unless inked.</summary>
    public static SceneObject Icon(string icon, float size = 40, Color? ink = null) =>
        Picture("Icon", Art.Icon(icon, ink), size, size);

    /// <summary>A line icon on a gold-rimmed disc, to head a row.</summary>
    public static SceneObject Emblem(string icon, float size = 56, Tone? tone = null) =>
        Picture("Emblem", Art.RoundButton(tone ?? Tone.Lacquer), size, size)
            .Add(Icon(icon, size * 0.6f, tone?.IconInk));

    /// <summary>An unseen box to place things in.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).Sized(width, height);

    /// <summary>The large patterned panel with a gold frame. It stops the pointer.</summary>
    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.Panel, width, height, [Lattice().Fill(10), .. children]).Blocking();

    /// <summary>A small dark gold-edged plate that stands on scenery or felt: a name plate, a menu, a jackpot.</summary>
    public static SceneObject Plate(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.Plate, width, height, children);

    /// <summary>A sunken area inside a panel.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.Well, width, height, children);

    /// <summary>A raised tile inside a panel, such as an offer in a grid; <see cref="Art.LitRow"/> marks it as chosen.</summary>
    public static SceneObject Tile(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.Row, width, height, children);

    /// <summary>The dark bar across the top of a screen.</summary>
    public static SceneObject TopBar(string name, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.TopBar, 0, height, children).Across(Anchor.Top, height).Blocking();

    public static SceneObject BottomBar(string name, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, Art.BottomBar, 0, height, children).Across(Anchor.Bottom, height).Blocking();

    /// <summary>Any nine-sliced picture with things on it.</summary>
    public static SceneObject Surface(
        string name, Picture? picture, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).With(new Sprite { Picture = picture });

    /// <summary>A gold line that fades at its ends.</summary>
    public static SceneObject Rule(float width) => Picture("Rule", Art.Rule).Sized(width, 2);

    /// <summary>A soft light to put behind a prize.</summary>
    public static SceneObject Glow(float size, Color? color = null) =>
        Picture("Glow", Art.Glow).Sized(size).Tinted(color ?? Palette.Gold with { A = 0.6f });

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    /// <param name="hiddenMiddle">The share of their half side that the prize over them always hides.</param>
    public static SceneObject Rays(float size, Color? color = null, float hiddenMiddle = 0) =>
        new SceneObject("Rays").Sized(size)
            .With(new Sprite { Picture = Art.Rays, Tint = color ?? Palette.Gold with { A = 0.6f }, HiddenMiddle = hiddenMiddle })
            .With(new Spin { Speed = -14, IsAmbient = true });

    public static SceneObject Spinner(float size = 64) =>
        Picture("Spinner", Art.Spinner).Sized(size).With(new Spin { Speed = -300 });

    /// <summary>Darkens all that is behind it and stops the pointer.</summary>
    public static SceneObject Dimmer() =>
        new SceneObject("Dimmer").Fill().With(new Solid { Tint = Palette.Dimmer, TakesHits = true });

    /// <summary>Blurs all that is behind it, as behind the popups, for a dialog that stands on its own.</summary>
    public static SceneObject BlurBehind() => new SceneObject("Blur").Fill().With(new Blur { Radius = 7 });

    /// <summary>Scenery that covers a screen root of any shape: <see cref="Art.Dusk"/> or <see cref="Art.Room"/>.</summary>
    public static SceneObject Backdrop(string picture) => Picture("Backdrop", picture).With(new Backdrop());

    /// <summary>The lake at dusk with balloons drifting over it.</summary>
    public static SceneObject Dusk() => Backdrop(Art.Dusk).Add(
        AirBalloon(-250, 6, 0.62f, "#A3222C"),
        AirBalloon(-150, 92, 0.34f, "#1C7A6E"),
        AirBalloon(540, 170, 0.5f, "#A3222C"));

    /// <summary>The felt table, 1080 by 500, with a faint lotus in the middle.</summary>
    public static SceneObject Table(Felt felt = Felt.Green) =>
        Picture("Table", Art.Table(felt)).Add(Picture("Lotus", Art.Lotus).Tinted(Color.White with { A = 0.2f }));

    public static SceneObject Logo(float width = 400) => Picture("Logo", Art.Logo, width, width * 0.51f);

    /// <summary>A face-up card that shows its back when turned about y. See <see cref="Art.Card"/> for the numbers.</summary>
    public static SceneObject Card(string name, int rank, int suit, float width = 120) =>
        Box(name, width, width * 1.4f)
            .With(new Sprite { Picture = Art.Card(rank, suit, bold: width < 70), BackPicture = Art.CardBack });

    public static SceneObject CardBack(string name, float width = 120) => Picture(name, Art.CardBack).Sized(width, width * 1.4f);

    public static SceneObject Chip(ChipColor color, ChipView view = ChipView.Lying, float width = 60)
    {
        var chip = Picture("Chip", Art.Chip(color, view));
        return chip.Sized(width, width * chip.Size.Y / chip.Size.X);
    }

    public static SceneObject Coin(float size = 28) => Picture("Coin", Art.Coin, size, size);

    /// <summary>A round photo in a gold ring. Set <c>photo.Picture</c>; a photo of any shape is cropped to fit.</summary>
    public static SceneObject Portrait(string name, float size, out Sprite photo) => Box(name, size, size,
        new SceneObject("Photo").Fill(size / 40)
            .With(new Sprite { Picture = Art.Portrait(0, 0), Fit = PictureFit.Cover, CornerRadius = float.MaxValue }, out photo),
        Picture("Ring", Art.Ring).Fill());

    /// <summary>A ring that runs down clockwise round a portrait; set <c>ring.FillAmount</c>.</summary>
    public static SceneObject TimerRing(string name, float size, out Sprite ring) => Box(name, size, size)
        .With(new Sprite { Picture = Art.TimerRing, Tint = Palette.Jade, FillFrom = FillFrom.CounterClockwise }, out ring);

    /// <summary>Tints what this object itself draws: white art, or a label's text.</summary>
    public static SceneObject Tinted(this SceneObject target, Color color)
    {
        target.Require<Visual>().Tint = color;
        return target;
    }

    /// <summary>Makes what this object draws stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject target)
    {
        target.Require<Visual>().TakesHits = true;
        return target;
    }

    static SceneObject Lattice() => new SceneObject("Lattice").With(new Sprite { Picture = Art.Lattice, Fit = PictureFit.Tile });

    /// <summary>A hot-air balloon that drifts about a place.</summary>
    public static SceneObject AirBalloon(float x, float y, float scale, string colour) =>
        Picture("Balloon", $"{Art.AirBalloon}?colour={colour}").At(x, y).Scaled(scale)
            .With(new Drift { Reach = new Vector2(36, 16) * scale, Period = 14 / scale });
}
