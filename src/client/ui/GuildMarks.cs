namespace Pelanware.Ui;

/// <summary>The pictures that stand in a line of text for a guild ("icon_0" and on) and for its master ("master") and for a newcomer ("new").</summary>
public static class GuildMarks
{
    static readonly string[] _signs =
        ["shield", "flag", "gem", "star", "fire", "bolt", "heart", "dice", "cards", "trophy", "key", "medal"];
    static readonly Color[] _inks = [Palette.Gold, Palette.Good, Palette.Sky, Palette.Amber, Palette.Bad];

    public static IReadOnlyList<string> Emblems { get; } =
        [.. _signs.Select((sign, index) => Art.Icon(sign, _inks[index % _inks.Length]))];

    public static void Register()
    {
        InlinePictures.Register("master", Art.Icon("crown"));
        InlinePictures.Register("new", Art.Icon("star", Palette.Good));
        foreach (var (index, emblem) in Emblems.Index())
            InlinePictures.Register($"icon_{index}", emblem);
    }
}
