namespace Pelanware.Dev.Demos;

/// <summary>A tile that plays something over and over, each time on a freshly built subject.</summary>
sealed class Demo(Func<SceneObject> subject, Func<SceneObject, object?> play) : Component
{
    const float RestSeconds = 0.7f;

    /// <summary>Up to eighteen tiles.</summary>
    public static SceneObject Page(params IEnumerable<SceneObject> tiles) => Kit.Grid(6, 196, 196, tiles).Fill(16);

    /// <param name="play">Gives what to wait for before the next round: anything that a routine can yield.</param>
    public static SceneObject Tile(string title, Func<SceneObject> subject, Func<SceneObject, object?> play) =>
        Still(title, new SceneObject("Demo").With(new Demo(subject, play)));

    /// <summary>A tile whose subject moves by itself, or when it is tapped.</summary>
    public static SceneObject Still(string title, SceneObject subject) => Kit.Plate(title, 196, 196,
        new SceneObject("Stage", subject).Fill(6, 6, 6, 36).With(new ClipArea()),
        Kit.Label("Caption", title, TextStyle.Small).Across(Anchor.Bottom, 24, 10, margin: 8));

    public static SceneObject Card() => Kit.Card("Card", rank: 1, suit: 1, width: 70);

    public static SceneObject Coin() => Kit.Coin(64);

    public static SceneObject Word() => Kit.Label("Word", "Pelan", TextStyle.Heading with { Size = 40 });

    /// <summary>A jade plate with a mark in its middle, which stays as the plate is stretched.</summary>
    public static SceneObject Box() => Kit.Picture("Box", Art.Button(Tone.Jade)).Add(Kit.Icon("cards", 36, Tone.Jade.IconInk));

    public static SceneObject Ring() =>
        new SceneObject("Ring").Sized(100)
            .With(new Sprite { Picture = Art.TimerRing, Tint = Palette.Jade, FillFrom = FillFrom.Clockwise });

    /// <summary>The world position of a point given in pixels from the middle of a subject's tile.</summary>
    public static Vector3 Spot(SceneObject subject, float x, float y) => subject.Parent!.ToWorld(new Vector3(x, y, 0));

    protected override void OnStart() => StartRoutine(Repeat());

    IEnumerator Repeat()
    {
        // The tile has its place only once the page has been laid out.
        yield return null;
        while (true)
        {
            var shown = Stage.Instantiate(subject(), Owner);
            yield return play(shown);
            yield return Wait.Seconds(RestSeconds);
            shown.Inactive().Destroy();
        }
    }
}
