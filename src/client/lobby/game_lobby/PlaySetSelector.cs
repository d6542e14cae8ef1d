/*
 * Builds and updates one choice button, without knowing the list behind it. Create hands the
 * component back through its out parameter and attaches no click handler; the caller subscribes to
 * Button, keeps the position itself and calls Show after each change.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>A button that steps through a list of choices, and is lit while the choice is narrower than "any".</summary>
public sealed class PlaySetSelector : Component
{
    public required Button Button { get; init; }
    public required Label Label { get; init; }
    public required SceneObject Light { get; init; }

    public static SceneObject Create(string name, string icon, float width, out PlaySetSelector selector)
    {
        // The outline starts inactive, so the button is unlit until Show is first called with a
        // narrowed choice.
        var face = Kit.Button(name, Tone.Night, "", out var button).Sized(width, 48).Add(
            Kit.Picture("Light", Art.Outline).Fill(-1).Tinted(Palette.Jade).Inactive().Out(out var light),
            Kit.Icon(icon, 24).At(Anchor.Left, 12, 0),
            Kit.Label("Choice", out var label, TextStyle.Body with { Size = 19 }).Rich().Fill(40, 4, 28, 4),
            Kit.Icon("right", 16).At(Anchor.Right, -10, 0));
        return face.With(new PlaySetSelector { Button = button, Label = label, Light = light }, out selector);
    }

    public void Show(string choice, bool narrowed)
    {
        Label.Text = choice;
        Light.SetActive(narrowed);
    }
}
