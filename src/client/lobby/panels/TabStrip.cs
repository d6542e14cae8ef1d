namespace Pelanware.Lobby.Panels;

/// <summary>Builds the buttons of a <see cref="TabBase"/>.</summary>
public static class TabStrip
{
    /// <summary>A row as wide as its column; add the tab component to it, with <c>tabList = tabs</c>.</summary>
    public static SceneObject Create(string name, out Button[] tabs, params (string Name, string Text)[] items)
    {
        tabs = Buttons(items);
        return Kit.Box(name, 0, 58, tabs.Select(tab => tab.Owner.At(Anchor.BottomLeft, 0, 0)));
    }

    /// <summary>Gives a tab a hidden red mark, for something new behind it.</summary>
    public static SceneObject AddMark(Button tab)
    {
        var mark = Kit.Surface("New", Art.Tag(Tone.Ruby), 26, 26,
            Kit.Label("Text", "!", new TextStyle(Font.Black, 17, Color.White)));
        tab.Owner.Add(mark.At(Anchor.TopRight, 6, 8).Inactive());
        return mark;
    }

    /// <summary>Buttons that look chosen, not grey, while they cannot be tapped.</summary>
    public static Button[] Buttons(params (string Name, string Text)[] items) => Array.ConvertAll(items, item =>
    {
        Kit.Button(item.Name, Tone.Lacquer, item.Text, out var tab).FontSize(20);
        tab.StateChanged += _ => tab.IsSelected = !tab.Interactable;
        return tab;
    });
}
