namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>A tab of the gift box. The one that is shown has no button, and a larger caption on amber.</summary>
public sealed class GiftTab : Component
{
    const float ShownScale = 1.2f, Seconds = 0.2f;

    public required GiftKind Kind { get; init; }
    public required Button Button { get; init; }
    public required Label Caption { get; init; }
    public required SceneObject NewMark { get; init; }

    /// <summary>How many gifts the tab holds; -1 until the server has said.</summary>
    public int Count { get; set; } = -1;

    public static SceneObject Create(GiftKind kind, out GiftTab tab) =>
        Kit.Surface(kind.Word, Art.Button(Tone.Amber), 200, 52,
                Kit.Button("Choose", Tone.Lacquer, "", out var button).Fill(),
                Kit.Picture("Kind", kind.Picture, 28, 28).At(Anchor.Left, 16, 0),
                Kit.Label("Caption", out var caption, TextStyle.Body with { Font = Font.Black, Size = 20 }).Sized(120, 40)
                    .At(16, 1),
                Kit.Tag("New", Tone.Ruby, out _, "T_TAG_NEW", 24).At(Anchor.TopRight, 6, 10).Out(out var mark))
            .With(new GiftTab { Kind = kind, Button = button, Caption = caption, NewMark = mark }, out tab);

    public void Show(bool shown)
    {
        Caption.Text = $"{STM.Get(Kind.NameKey)} ({Count})";
        Button.Owner.SetActive(!shown);
        Caption.StopAllRoutines();
        CC.ColorTween(Caption, shown ? Tone.Amber.Ink : Palette.Cream, Seconds);
        CC.Scale(Caption, new Vector3(shown ? ShownScale : 1), Seconds);
    }
}
