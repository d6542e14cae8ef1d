namespace Pelanware.Games.Susun.Views;

/// <summary>
/// The name plates of the hands, by the names the results use: "JB_" and a row's hand, "SJB_" and a special or bonus hand.
/// A rank has its own colours; the great hands, from four of a kind up, have the crowned plate.
/// </summary>
public static class SusunJokboManager
{
    public static readonly IReadOnlyDictionary<string, string> JokboSprite = new Dictionary<string, string>
    {
        ["JB_0"] = Row("6E6466", "2A2224", "C8C0B0"),
        ["JB_1"] = Row("B0703A", "4A2410", "F2C661"),
        ["JB_2"] = Row("C4844A", "5A2E12", "FFDD7E"),
        ["JB_3"] = Row("3B6FC4", "102A5C", "9CC8FF"),
        ["JB_4"] = Row("3CCB8E", "12805A", "CFF5E0"),
        ["JB_5"] = Row("2FB0A0", "0C5A52", "CFF5F0"),
        ["JB_6"] = Row("8A4FC4", "3A1660", "E0C8FF"),
        ["JB_7"] = Row("E39A22", "8A4A08", "FFF0B8"),
        ["JB_8"] = Grand("D0343E", "5A0A14", "FFDD7E"),
        ["JB_9"] = Grand("B42A8E", "4A0A3A", "FFC8F0"),
        ["JB_10"] = Grand("F2C661", "8A5208", "FFFFFF"),
    };

    public static readonly IReadOnlyDictionary<string, string> SPJokboSprite = new Dictionary<string, string>
    {
        ["SJB_3"] = Grand("3B6FC4", "102A5C", "FFDD7E"),
        ["SJB_7"] = Grand("E39A22", "8A4A08", "FF8A8A"),
        ["SJB_8"] = Grand("D0343E", "5A0A14", "9CC8FF"),
        ["SJB_9"] = Grand("B42A8E", "4A0A3A", "CFF5E0"),
        ["SJB_11"] = Grand("3CCB8E", "12805A", "FFF0B8"),
        ["SJB_12"] = Grand("2FB0A0", "0C5A52", "FFDD7E"),
        ["SJB_13"] = Grand("8A4FC4", "3A1660", "FFDD7E"),
        ["SJB_14"] = Grand("E8B24A", "7A3A0A", "FF5A5A"),
        ["SJB_15"] = Grand("F2C661", "8A5208", "FF5A5A"),
    };

    /// <summary>The plates behind a special presentation: [0] for a special hand, [1] for a great or bonus row hand.</summary>
    public static readonly IReadOnlyList<string> SpJokboBG = [Back("8E1B24", "3A0A10", "FFDD7E"), Back("3B6FC4", "102A5C", "CFF5F0")];

    public const string Flash = "susun/hands:flash", FlashLine = "susun/hands:flash-line";

    /// <summary>A card turning once about its upright: its back, then its face, twelve frames.</summary>
    public static readonly IReadOnlyList<string> Anirotate = [.. Enumerable.Range(0, 12).Select(Turned)];

    /// <summary>Every plate that a seat's result may show, which the table reads ahead as it opens.</summary>
    public static IEnumerable<string> Plates => JokboSprite.Values.Concat(SPJokboSprite.Values).Concat(SpJokboBG);

    /// <summary>The plate of a name, or null for a name that neither list holds.</summary>
    public static string? Find(string name) => JokboSprite.GetValueOrDefault(name) ?? SPJokboSprite.GetValueOrDefault(name);

    static string Turned(int frame)
    {
        var cos = MathF.Cos(frame * MathF.Tau / 12);
        // Never quite edge on, so that every frame shows something.
        var sx = Math.Max(0.06f, MathF.Abs(cos));
        var (face, mark) = cos < 0 ? ("FFF4DC", "B42A34") : ("8E1B24", "F2C661");
        return FormattableString.Invariant($"susun/hands:turn?sx={sx:0.###}&tx={48 * (1 - sx):0.###}&face=#{face}&mark=#{mark}");
    }

    static string Row(string ink, string deep, string gem) => $"susun/hands:row?ink=#{ink}&deep=#{deep}&gem=#{gem}";

    static string Back(string ink, string deep, string gem) => $"susun/hands:back?ink=#{ink}&deep=#{deep}&gem=#{gem}";

    static string Grand(string ink, string deep, string gem) => $"susun/hands:grand?ink=#{ink}&deep=#{deep}&gem=#{gem}";
}
