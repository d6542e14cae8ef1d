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
        // Gold and guild points, in prices and purses; "0" is the first of the money pictures.
        InlinePictures.Register("0", Art.Coin);
        InlinePictures.Register("gold", Art.Coin);
        InlinePictures.Register("point", Art.Icon("gem", Palette.Sky));
        InlinePictures.Register("point_icon", Art.Icon("gem", Palette.Sky));
        InlinePictures.Register("lock", Art.Icon("lock", Palette.Cream));
        InlinePictures.Register("upper", Art.Icon("up", Palette.Good));
        InlinePictures.Register("rank_up", Art.Icon("up", Palette.Bad));
        InlinePictures.Register("rank_down", Art.Icon("down", Palette.Sky));
        foreach (var (index, emblem) in Emblems.Index())
            InlinePictures.Register($"icon_{index}", emblem);
    }
}
