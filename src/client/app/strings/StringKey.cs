namespace Pelanware.App.Strings;

/// <summary>Fills the label on its object from the string tables.</summary>
public sealed class StringKey(string id = "") : Component
{
    public StringItem strItem { get; } = new(id);
    public bool initAtStart { get; init; } = true;

    public void SetupCurrentLanguage() => Show(STM.Get(strItem.id));

    public void SetText()
    {
        foreach (var label in Owner.GetAll<Label>())
            label.Text = strItem.data;
    }

    internal void Show(string text)
    {
        strItem.data = text;
        SetText();
    }

    // Not at start: a popup's Initialize comes before that, and what it writes into the label must stay.
    protected override void OnCreated()
    {
        if (initAtStart)
            SetupCurrentLanguage();
    }
}

/// <summary>A key that the manager refreshes when the language changes.</summary>
public sealed record StringKeyInfo(StringKey strKey, string id)
{
    public string value { get; set; } = "";
}
