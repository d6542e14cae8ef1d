namespace Pelanware.Dev;

/// <summary>Panels, triggers and read-outs for developer pages.</summary>
static class PageParts
{
    public static SceneObject Page(params IEnumerable<SceneObject> panels) => Kit.Row(panels).Spaced(20).Fill();

    public static SceneObject Panel(string title, float width, params IEnumerable<SceneObject> rows) =>
        Kit.Panel(title, width, 608, Kit.Column([Kit.Section("Heading", title), .. rows]).Spaced(12).AlignTop().Fill(24));

    /// <summary>A button that is named after its text.</summary>
    public static SceneObject Trigger(string text, Action action, Tone? tone = null)
    {
        var built = Kit.Button(text, tone ?? Tone.Lacquer, text, out var button).Sized(224, 52).FontSize(20);
        button.Clicked += action;
        return built;
    }

    /// <summary>A row of a list, with one label.</summary>
    public static SceneObject TextRow(out Label label) => Kit.Row("Row", height: 56, Kit.Label("Text", out label));
}
