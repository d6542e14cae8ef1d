using System.Text.RegularExpressions;

namespace Pelanware.Ui;

/// <summary>
/// The themed pieces that every screen is composed from. Each call gives a <see cref="SceneObject"/> to place with
/// <c>At</c>, <c>Sized</c> and <c>Fill</c>, or to put in a row or column, and hands out its live part by an <c>out</c>
/// argument. Wherever a text is taken, one written like A_STRING_KEY is looked up and any other is shown as it is.
/// The developer scene shows every piece, and its pages are worked examples.
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// Centred text. Given a size, it shrinks to fit and is then cut; left without one, it is as large as its text, or as
    /// its row or column allows.
    /// </summary>
    public static SceneObject Label(string name, out Label label, TextStyle? style = null, string text = "")
    {
        var built = new SceneObject(name).With((style ?? TextStyle.Body).NewLabel(), out label);
        if (StringKeyShape().IsMatch(text))
            return built.With(new StringKey(text));
        label.Text = MyanmarText.ToZawgyi(text);
        return built;
    }

    public static SceneObject Label(string name, string text, TextStyle? style = null) => Label(name, out _, style, text);

    /// <summary>Sets a label's text, a row's content, or a column's content and its labels, to the left.</summary>
    public static SceneObject AlignLeft(this SceneObject target) => Align(target, align => align with { X = 0 });

    public static SceneObject AlignRight(this SceneObject target) => Align(target, align => align with { X = 1 });

    public static SceneObject AlignTop(this SceneObject target) => Align(target, align => align with { Y = 1 }, deep: false);

    public static SceneObject AlignBottom(this SceneObject target) => Align(target, align => align with { Y = 0 }, deep: false);

    /// <summary>Lets a label break into lines at its width.</summary>
    public static SceneObject Wrapped(this SceneObject target) => Restyle(target, label => label.Wrap = true);

    /// <summary>Lets a label obey tags. Never for what a player wrote.</summary>
    public static SceneObject Rich(this SceneObject target) => Restyle(target, label => label.Rich = true);

    /// <summary>The size of a label's text, or of the first label in a button, pill or the like.</summary>
    public static SceneObject FontSize(this SceneObject target, float size) => Restyle(target, label => label.FontSize = size);

    static SceneObject Restyle(SceneObject target, Action<Label> change)
    {
        target.Out(out Label label);
        change(label);
        return target;
    }

    static SceneObject Align(SceneObject target, Func<Vector2, Vector2> change, bool deep = true)
    {
        if (target.Get<Label>() is { } label)
            label.Align = change(label.Align);
        if (target.Get<Layout>() is not { } layout)
            return target;
        layout.Align = change(layout.Align);
        if (deep && layout is ColumnLayout)
        {
            foreach (var child in target.Children)
                Align(child, change);
        }
        return target;
    }

    [GeneratedRegex("^[A-Z][A-Z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex StringKeyShape();
}
