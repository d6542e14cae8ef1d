namespace Pelanware.Ui;

public static partial class Art
{
    /// <summary>How many default portraits each sex has.</summary>
    public const int PortraitCount = 12;

    const int Hairstyles = 6;

    static readonly string[] _grounds = ["#2E62B0", "#1C8A8E", "#7A3CA4", "#C06A24", "#1E8A5A"];
    static readonly string[] _cloths = ["#F6EBD2", "#C8303F", "#1FA070", "#3A5CA8", "#F2C661", "#E87C9C", "#3C3448"];
    static readonly string[] _skins = ["#EDBB8C", "#D9A070", "#F6CFA6", "#C98C5C"];

    /// <summary>A square default portrait. Sex 0 is male; any index will do, and wraps round.</summary>
    public static string Portrait(int sex, int index)
    {
        var number = (int)((uint)index % PortraitCount);
        var colours = sex == 0 ? number : number + 1;
        var hair = number % 5 == 4 ? "#4A2A1C" : "#1E1014";
        // Half of the women wear thanaka on their cheeks.
        var blush = number % 2 == 0 ? "#FFF0C0" : "#F08C80";
        return $"faces/portraits:{(sex == 0 ? "man" : "woman")}{number % Hairstyles}?ground={_grounds[colours % _grounds.Length]}"
            + $"&cloth={_cloths[colours % _cloths.Length]}&skin={_skins[number % _skins.Length]}&hair={hair}&blush={blush}";
    }
}
