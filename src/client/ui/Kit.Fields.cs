namespace Pelanware.Ui;

// What the player types into, drags and scrolls.
public static partial class Kit
{
    /// <summary>What a list leaves free at its right for the bar.</summary>
    public const float ScrollGutter = 16;

    /// <summary>A field of one line, 320 by 52 unless resized, with an optional line icon at its left.</summary>
    public static SceneObject Input(string name, string placeholder, out TextInput input, string icon = "")
    {
        var field = Field(name, placeholder, Anchor.Left, new Insets(icon == "" ? 14 : 50, 2, 14, 2), out input).Sized(320, 52);
        return icon == "" ? field : field.Add(Icon(icon, 28).At(Anchor.Left, 13, 0));
    }

    /// <summary>A field of several lines.</summary>
    public static SceneObject TextArea(string name, string placeholder, float width, float height, out TextInput input)
    {
        var field = Field(name, placeholder, Anchor.TopLeft, new Insets(14, 10, 14, 10), out input).Sized(width, height);
        input.IsMultiline = input.Placeholder!.Wrap = true;
        return field;
    }

    public static SceneObject Slider(string name, out Slider slider, float width = 280)
    {
        var fill = Picture("Fill", Art.GaugeFill(Tone.Amber)).Fill(2);
        var knob = Picture("Knob", Art.Knob);
        var built = Box(name, width, 40, Picture("Track", Art.Track).Across(Anchor.Center, 14, margin: 16).Add(fill, knob))
            .With(new Slider { Fill = fill, Handle = knob }, out slider);
        knob.With(new Springy { Control = slider });
        return built;
    }

    /// <summary>A column that scrolls, with a bar. Size, fill or flex it, and add rows to <c>scroll.Content</c>.</summary>
    public static SceneObject List(string name, out ScrollView scroll, params IEnumerable<SceneObject> rows) =>
        Scroll(name, out scroll, Column(rows));

    /// <summary>Scrolls a column, a grid or a wrapped label up and down, with a bar.</summary>
    public static SceneObject Scroll(string name, out ScrollView scroll, SceneObject content)
    {
        (content.Get<Layout>() ?? content.Attach(new LabelFit())).FitHeight = true;
        content.Across(Anchor.Top, 0, margin: ScrollGutter / 2).At(-ScrollGutter / 2, 0);
        return new SceneObject(name, content).With(new ScrollView { Content = content }, out scroll).Add(ScrollBar(scroll));
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static SceneObject Strip(string name, out ScrollView scroll, params IEnumerable<SceneObject> items)
    {
        var content = Row(items).Down(Anchor.Left, 0);
        content.Require<Layout>().FitWidth = true;
        return new SceneObject(name, content)
            .With(new ScrollView { Content = content, Axis = ScrollAxis.Horizontal }, out scroll);
    }

    /// <summary>A slim bar down the right of its parent, for a scroll view that is built by hand.</summary>
    public static SceneObject ScrollBar(ScrollView view)
    {
        var thumb = Picture("Thumb", Art.Capsule).Tinted(Palette.Gold with { A = 0.8f }).Down(Anchor.Right, 6);
        var track = Picture("Track", Art.Capsule).Tinted(Color.Black with { A = 0.4f }).Down(Anchor.Right, 6);
        return new SceneObject("Bar", track, thumb).Down(Anchor.Right, ScrollGutter, margin: 2)
            .With(new ScrollBar { View = view, Thumb = thumb });
    }

    static SceneObject Field(string name, string placeholder, Vector2 align, Insets margins, out TextInput input)
    {
        var style = TextStyle.Body with { Size = 21 };
        var faint = style with { Font = Font.Regular, Color = Palette.Faint };
        var lit = Picture("Lit", Art.LitField).Fill().Inactive();
        var text = new SceneObject("Area",
            Label("Placeholder", out var hint, faint, placeholder).Fill(2, 0, 2, 0),
            Label("Text", out var label, style).Fill(2, 0, 2, 0));
        hint.Align = label.Align = align;
        text.Fill(margins.Left, margins.Top, margins.Right, margins.Bottom).With(new ClipArea());

        var field = Surface(name, Art.Field, 0, 0, lit, text)
            .With(new AlphaGroup(), out var group)
            .With(new TextInput { Label = label, Placeholder = hint, CaretColor = Palette.Gold }, out input);
        var built = input;
        input.StateChanged += state =>
        {
            lit.SetActive(built.IsFocused);
            group.Alpha = state == ControlState.Disabled ? 0.5f : 1;
        };
        return field;
    }
}
