namespace Pelanware.Ui;

// Buttons, tabs and toggles. Listen to button.Clicked or toggle.Changed, and grey one out by Interactable.
public static partial class Kit
{
    /// <summary>A button of 176 by 56 unless resized, with an optional line icon before its text.</summary>
    public static SceneObject Button(string name, Tone tone, string text, out Button button, string icon = "") =>
        BoxButton(name, tone, text, icon, button = new Button()).Sized(176, 56);

    /// <summary>A round button with a line icon, and an optional caption that hangs below it.</summary>
    public static SceneObject IconButton(
        string name, string icon, out Button button, string caption = "", float size = 56, Tone? tone = null)
    {
        button = new Button();
        var face = Face(button, Icon(icon, size * 0.6f).Out(out Sprite iconSprite));
        var built = Box(name, size, size, face).With(button, new ButtonSkin
        {
            Button = button,
            Face = face.Attach(new Sprite()),
            Shape = Art.RoundButton,
            Tone = tone ?? Tone.Lacquer,
            IconSprite = iconSprite,
            Icon = icon,
        });
        if (caption != "")
            built.Add(Label("Caption", caption, TextStyle.Caption).Sized(size + 44, 24).At(Anchor.Bottom, 0, -25).Blocking());
        return built;
    }

    /// <summary>Makes a button of anything, such as a picture: it swells when hovered and sinks when pressed.</summary>
    public static SceneObject Pressable(string name, out Button button, SceneObject look)
    {
        button = new Button();
        return Box(name, look.Size.X, look.Size.Y, Face(button, look.Fill())).With(button);
    }

    /// <summary>Text that can be clicked, for a minor action.</summary>
    public static SceneObject Link(string name, string text, out Button button) =>
        Pressable(name, out button, Label("Text", text, TextStyle.Small with { Size = 19, Color = Palette.Sky }).Sized(220, 36));

    /// <summary>A row of tabs that share its width, 168 each unless it is resized. The first is on.</summary>
    public static SceneObject Tabs(string name, out Toggle[] tabs, params (string Name, string Text)[] items)
    {
        var row = Row().Named(name).Spaced(8).Sized(items.Length * 176 - 8, 48).With(new ToggleGroup(), out var group);
        foreach (var item in items)
            row.Add(Tab(item.Name, item.Text, out _, group).Flex());
        tabs = [.. group.Toggles];
        tabs.FirstOrDefault()?.SetSilently(true);
        return row;
    }

    /// <summary>One tab, amber while it is on: for tabs down a side, or a choice among amounts.</summary>
    public static SceneObject Tab(string name, string text, out Toggle tab, ToggleGroup? group = null, string icon = "") =>
        BoxButton(name, Tone.Lacquer, text, icon, tab = new Toggle { Group = group }).Sized(168, 48).FontSize(20);

    /// <summary>A check box followed by its text, which can be clicked too.</summary>
    public static SceneObject Check(string name, string text, out Toggle toggle) =>
        Marked(name, text, toggle = new Toggle(), "ui/control:box", "ui/control:tick");

    /// <summary>One of a group's round choices, followed by its text.</summary>
    public static SceneObject Radio(string name, string text, out Toggle toggle, ToggleGroup group) =>
        Marked(name, text, toggle = new Toggle { Group = group }, "ui/control:radio", "ui/control:dot");

    /// <summary>A sliding switch after its text. Made wider, it keeps the text at the left and the switch at the right.</summary>
    public static SceneObject Switch(string name, string text, out Toggle toggle)
    {
        toggle = new Toggle();
        var lit = Picture("Lit", Art.GaugeFill(Tone.Jade)).Fill(2).Out(out Sprite mark);
        var knob = Picture("Knob", Art.Knob);
        var track = Surface("Track", Art.Pill, 68, 36, lit, knob);
        return Row(text == "" ? [track] : [Label("Text", text).AlignLeft().Flex(), track]).Named(name).Tall(40).Hugging()
            .With(new AlphaGroup(), toggle, new ToggleSkin { Toggle = toggle, Mark = mark, Knob = knob, KnobTravel = 32 });
    }

    /// <summary>Adds a padlock to the top right corner of a control, shown while the control cannot be used.</summary>
    public static SceneObject ShowingLock(this SceneObject control) =>
        control.Add(Emblem("lock", 26).Named("Lock").At(Anchor.TopRight, 6, 4).OutsideLayout().Out(out var mark))
            .With(new LockMark { Control = control.Require<Control>(), Mark = mark });

    /// <summary>A kit button's look, to change its tone or icon while it is shown.</summary>
    public static ButtonSkin Skin(this Button button) => button.Owner.Require<ButtonSkin>();

    /// <summary>The first label in a button, to change its text.</summary>
    public static Label Caption(this Button button)
    {
        button.Owner.Out(out Label label);
        return label;
    }

    static SceneObject BoxButton(string name, Tone tone, string text, string icon, Button button)
    {
        var caption = Label("Text", out var label, TextStyle.Body with { Font = Font.Black }, text);
        var picture = icon == "" ? null : Icon(icon, 30);
        var face = Face(button, picture is null ? [caption] : text == "" ? [picture] : [picture, caption])
            .With(new RowLayout { Spacing = 8, Padding = new Insets(12, 2, 12, 4) });
        return new SceneObject(name, face).With(button, new ButtonSkin
        {
            Button = button,
            Face = face.Attach(new Sprite()),
            Shape = Art.Button,
            Tone = tone,
            Label = label,
            IconSprite = picture?.Get<Sprite>(),
            Icon = icon,
        });
    }

    // Only the face moves, so that the area that takes the pointer stays still and tweens are free to scale the button.
    static SceneObject Face(Control control, params IEnumerable<SceneObject> children) =>
        new SceneObject("Face", children).Fill().With(new Springy { Control = control });

    static SceneObject Marked(string name, string text, Toggle toggle, string boxPicture, string markPicture)
    {
        var box = Picture("Box", boxPicture).Add(Picture("Mark", markPicture).Out(out Sprite mark))
            .With(new Springy { Control = toggle });
        return Row(text == "" ? [box] : [box, Label("Text", text).AlignLeft()]).Named(name).AlignLeft().Tall(40).Hugging()
            .With(new AlphaGroup(), toggle, new ToggleSkin { Toggle = toggle, Mark = mark });
    }

    static SceneObject Hugging(this SceneObject row) => row.With(new Hug());
}
