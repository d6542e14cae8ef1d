namespace Pelanware.Lobby.Filter;

/// <summary>Masks, marks or detects bad words in what a player types. One instance outlives every scene.</summary>
public sealed class Slang : Component
{
    static Slang() => Statics.Remember(typeof(Slang));

    const char filterCharacter = 'O';
    const string MarkOpen = "<color=#ff0000>", MarkClose = "</color>";

    static Slang? _instance;
    string[] slangList = [];

    /// <summary>The live filter, made from the packaged word list when none exists yet.</summary>
    public static Slang Instance
    {
        get
        {
            if (_instance is not { IsAlive: true })
                Stage.Instantiate(new SceneObject("Slang").With(new Slang { SlangDataBase = WordFile.Read("Slang") }));
            return _instance!;
        }
    }

    /// <summary>Lower-case words, one a line.</summary>
    public required string SlangDataBase { get; init; }

    /// <summary>Replaces every unit of every bad word with a capital O, longer words first.</summary>
    public static string Filter(string msg)
    {
        // The mask is upper case and the search ordinal, so a word is never found again inside its own mask.
        var low = msg.ToLowerInvariant().ToCharArray();
        var shown = msg.ToCharArray();
        foreach (var word in Instance.slangList)
        {
            for (var from = 0; low.AsSpan(from).IndexOf(word) is var found and >= 0; from += found + word.Length)
            {
                low.AsSpan(from + found, word.Length).Fill(filterCharacter);
                shown.AsSpan(from + found, word.Length).Fill(filterCharacter);
            }
        }
        return new string(shown);
    }

    /// <summary>Marks the first bad word in red, unless the text holds a mark already.</summary>
    public static string ColorFilter(string msg)
    {
        if (msg.Contains(MarkOpen, StringComparison.Ordinal))
            return msg;
        var low = msg.ToLowerInvariant();
        foreach (var word in Instance.slangList)
        {
            if (low.IndexOf(word, StringComparison.Ordinal) is var at and >= 0)
                return msg.Insert(at + word.Length, MarkClose).Insert(at, MarkOpen);
        }
        return msg;
    }

    /// <summary>Unlike the filters, this one tells upper case from lower.</summary>
    public static bool isSlang(string msg) => Instance.slangList.Any(word => msg.Contains(word, StringComparison.Ordinal));

    protected override void OnCreated()
    {
        if (_instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }
        _instance = this;
        Owner.MakePersistent();
        slangList = [.. WordFile.Lines(SlangDataBase).OrderByDescending(word => word.Length)];
    }
}
