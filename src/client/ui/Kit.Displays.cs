namespace Pelanware.Ui;

// Small things that show a value. Those with text are as wide as it is, unless they are given a width.
public static partial class Kit
{
    /// <summary>An empty bar, 16 high. In a column it takes the whole width; elsewhere give it one.</summary>
    public static SceneObject Gauge(string name, out Gauge gauge, Tone? tone = null) =>
        Surface(name, Art.Track, 0, 16, Picture("Fill", Art.GaugeFill(tone ?? Tone.Jade)).Fill(2).Out(out Sprite fill))
            .With(new Gauge { Fill = fill, Value = 0 }, out gauge);

    /// <summary>A coin and an amount.</summary>
    public static SceneObject Gold(string name, out Label amount, float size = 22) =>
        Row(Coin(size * 1.25f), Label("Amount", out amount, TextStyle.Amount with { Size = size }))
            .Named(name).Spaced(size / 3).Tall(size * 1.5f).Hugging();

    /// <summary>A dark capsule with text, that reads on scenery and felt.</summary>
    public static SceneObject Pill(string name, out Label label, string text = "", float height = 32) =>
        Capsule(name, Art.Pill, height, Label("Text", out label, TextStyle.Body with { Size = TextSizeIn(height) }, text));

    /// <summary>A dark capsule with a coin and an amount.</summary>
    public static SceneObject GoldPill(string name, out Label amount, float height = 40)
    {
        var pill = Capsule(name, Art.Pill, height,
            Coin(height - 10), Label("Amount", out amount, TextStyle.Amount with { Size = TextSizeIn(height) }).Flex());
        pill.Require<Layout>().Padding = new Insets(6, 0, height / 2.5f, 0);
        return pill;
    }

    /// <summary>A bright capsule that names a state: "Banker", "HOT", a hand's rank.</summary>
    public static SceneObject Tag(string name, Tone tone, out Label label, string text = "", float height = 30)
    {
        var style = new TextStyle(Font.Black, TextSizeIn(height), tone.Ink) { Shadow = tone.TextShadow };
        return Capsule(name, Art.Tag(tone), height, Label("Text", out label, style, text));
    }

    /// <summary>A count for the top right corner of its parent, hidden until <c>badge.Count</c> is above 0.</summary>
    public static SceneObject Badge(out Badge badge) =>
        Surface("Badge", Art.Tag(Tone.Ruby), 26, 26, Label("Count", out var label, new TextStyle(Font.Black, 15, Color.White)))
            .At(Anchor.TopRight, -6, -6).Pivoted(Anchor.Center).OutsideLayout().Inactive()
            .With(new Badge { Label = label }, out badge);

    /// <summary>A speech balloon that grows upwards from its tail (downwards if it hangs), and wraps its text past a width.</summary>
    public static SceneObject Balloon(string name, out Label label, string text = "", float maxWidth = 260, bool hangs = false) =>
        Surface(name, Art.Paper, 0, 0,
                Label("Text", out label, new TextStyle(Font.Bold, 18, Palette.Ink), text).Wrapped(),
                hangs
                    ? Picture("Tail", Art.PaperTail).At(Anchor.Top, 0, 10).Pivoted(Anchor.Bottom).Turned(180).OutsideLayout()
                    : Picture("Tail", Art.PaperTail).At(Anchor.Bottom, 0, -10).OutsideLayout())
            .Pivoted(hangs ? Anchor.Top : Anchor.Bottom)
            .With(new ColumnLayout { MaxWidth = maxWidth }).Padded(16, 11).Fitted();

    /// <summary>What stands in the middle of a list that has nothing in it.</summary>
    public static SceneObject Empty(string name, string text, string icon = "search") =>
        Column(Icon(icon, 72, Palette.Faint), Label("Text", text, TextStyle.Body with { Color = Palette.Muted }).Wrapped())
            .Named(name).Spaced(12).Fill(24);

    /// <summary>A heading between two gold lines, as wide as its column.</summary>
    public static SceneObject Section(string name, string text) =>
        Row(Rule(0).Flex(), Label("Text", text, TextStyle.Heading with { Size = 20 }), Rule(0).Flex()).Named(name).Tall(32);

    static float TextSizeIn(float height) => Math.Max(14, MathF.Round(height * 0.56f));

    static SceneObject Capsule(string name, string picture, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, picture, 0, height, children).With(new RowLayout { Spacing = 8 }).Padded(height * 0.45f, 0).Hugging();
}
