namespace Pelanware.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on. A toggle joins by its <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may turn off the one toggle that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Current => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void TurnOffOthers(Toggle chosen, bool notify)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen)
                Members[i].Set(false, notify);
        }
    }
}
