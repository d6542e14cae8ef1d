namespace Pelanware.Ui;

/// <summary>Dresses a button: lighter when hovered, darker when pressed, amber when chosen, ash when unusable.</summary>
public sealed class ButtonSkin : Component
{
    static readonly Color _brighter = new(1.35f, 1.35f, 1.35f);

    public required Button Button { get; init; }
    public required Sprite Face { get; init; }

    /// <summary>Gives the face's picture in a tone, such as <see cref="Art.Button"/>.</summary>
    public required Func<Tone, string> Shape { get; init; }

    public Label? Label { get; init; }
    public Sprite? IconSprite { get; init; }

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>The name of the line icon, on a button that was built with one.</summary>
    public string Icon
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    } = "";

    protected override void OnCreated()
    {
        Button.StateChanged += _ => Dress();
        Dress();
    }

    /// <summary>
    /// The names of the pictures that it shows at rest and unusable, for a button that first shows in a busy frame: its icon
    /// is a symbol of a sheet filled for its ink, which takes a frame a millisecond or two to read.
    /// </summary>
    public IEnumerable<string> PicturesAtRest()
    {
        foreach (var state in (ControlState[])[ControlState.Normal, ControlState.Disabled])
        {
            yield return FaceIn(state, chosen: false);
            if (IconSprite is not null)
                yield return Art.Icon(Icon, ToneIn(state, chosen: false).IconInk);
        }
    }

    void Dress()
    {
        // Not while the builder is still setting the members.
        if (Owner is null)
            return;
        var chosen = Button.IsSelected || Button is Toggle { IsOn: true };
        var tone = ToneIn(Button.State, chosen);
        Face.Picture = FaceIn(Button.State, chosen);
        IconSprite?.Picture = Art.Icon(Icon, tone.IconInk);
        Label?.Tint = tone.Ink with { A = Label.Alpha };
        Label?.Shadow = tone.TextShadow;
    }

    /// <summary>
    /// The pictures that it may wear, in every state, chosen or not, with any of these icons: to be read ahead of the change of
    /// state that first shows them, whose lookup would read each on the main thread, a millisecond or more for an inked icon.
    /// </summary>
    public IEnumerable<string> Looks(params string[] icons)
    {
        foreach (var state in Enum.GetValues<ControlState>())
        {
            foreach (var chosen in (bool[])[false, true])
            {
                yield return FaceIn(state, chosen);
                foreach (var icon in icons)
                    yield return Art.Icon(icon, ToneIn(state, chosen).IconInk);
            }
        }
    }

    Tone ToneIn(ControlState state, bool chosen) => chosen ? Tone.Amber : state == ControlState.Disabled ? Tone.Ash : Tone;

    string FaceIn(ControlState state, bool chosen)
    {
        var tone = ToneIn(state, chosen);
        return Shape(tone) + state switch
        {
            ControlState.Hovered => $"&veil={(tone.Top * _brighter).ToHex()}&veiled=.35",
            ControlState.Pressed => "&veil=#000&veiled=.2",
            ControlState.Disabled when !chosen => "&rimtop=#A89884&rimbottom=#5E5048",
            _ => "",
        };
    }
}
