using System.Text.RegularExpressions;

namespace Pelanware.StandIn.Accounts;

/// <summary>The drawn photos that the photo server has without an upload: one for each sex and number.</summary>
public static partial class Portraits
{
    const int Hairstyles = 6;

    static readonly string[] Grounds = ["#2E62B0", "#B0452E", "#1C8A68", "#7A3FA0", "#C98A1E", "#1E8496", "#A82E5E"];
    static readonly string[] Cloths = ["#F6EBD2", "#F2C661", "#8E1B24", "#F4B6C4", "#27406E"];
    static readonly string[] Skins = ["#EDBB8C", "#D9A070", "#F4CBA4", "#C68A5A"];

    public static string NameOf(int sex, int number) => $"{(sex == 0 ? "man" : "woman")}{number}.png";

    /// <summary>The art that a photo name stands for, or null when it is no portrait's name.</summary>
    public static string? ArtOf(string photoName)
    {
        if (Name().Match(photoName) is not { Success: true } match)
            return null;
        var (kind, number) = (match.Groups[1].Value, int.Parse(match.Groups[2].Value));
        var shade = number + kind.Length;
        return $"faces/portraits:{kind}{number % Hairstyles}?ground={Grounds[shade % Grounds.Length]}"
            + $"&cloth={Cloths[shade % Cloths.Length]}&skin={Skins[shade % Skins.Length]}";
    }

    [GeneratedRegex(@"^(man|woman)([0-9]{1,3})\.png$")]
    private static partial Regex Name();
}
