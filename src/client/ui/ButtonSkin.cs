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
    public IEnumerable<string> PicturesAtRest() => IconSprite is null
        ? [FaceOf(Tone, ControlState.Normal), FaceOf(Tone.Ash, ControlState.Disabled)]
        : [FaceOf(Tone, ControlState.Normal), IconOf(Tone), FaceOf(Tone.Ash, ControlState.Disabled), IconOf(Tone.Ash)];

    void Dress()
    {
        // Not while the builder is still setting the members.
        if (Owner is null)
            return;
        var chosen = Button.IsSelected || Button is Toggle { IsOn: true };
        var tone = chosen ? Tone.Amber : Button.State == ControlState.Disabled ? Tone.Ash : Tone;
        Face.Picture = FaceOf(tone, chosen && Button.State == ControlState.Disabled ? ControlState.Normal : Button.State);
        IconSprite?.Picture = IconOf(tone);
        Label?.Tint = tone.Ink with { A = Label.Alpha };
        Label?.Shadow = tone.TextShadow;
    }

    string FaceOf(Tone tone, ControlState state) => Shape(tone) + state switch
    {
        ControlState.Hovered => $"&veil={(tone.Top * _brighter).ToHex()}&veiled=.35",
        ControlState.Pressed => "&veil=#000&veiled=.2",
        ControlState.Disabled => "&rimtop=#A89884&rimbottom=#5E5048",
        _ => "",
    };

    string IconOf(Tone tone) => Art.Icon(Icon, tone.IconInk);
}
