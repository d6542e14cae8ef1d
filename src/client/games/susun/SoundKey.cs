using Pelanware.Protocol.Susun;
using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.Games.Susun;

/// <summary>The names of the spoken cues, all in the local player's voice: "M_" or "F_", "13P_" and a number.</summary>
public static class SoundKey
{
    const string Silent = "000";

    public static string GetJokboKey(E_13_JOKBO jokbo, bool isWin) => Voice(jokbo switch
    {
        E_13_JOKBO._ONEPAIR => isWin ? "017" : "018",
        E_13_JOKBO._TWOPAIR => isWin ? "019" : "020",
        E_13_JOKBO._TRIPLE => isWin ? "021" : "024",
        E_13_JOKBO._STRAIGHT or E_13_JOKBO._STRAIGHT_MT => isWin ? "027" : "028",
        E_13_JOKBO._FLUSH => isWin ? "029" : "030",
        E_13_JOKBO._FULLHOUSE => isWin ? "031" : "032",
        E_13_JOKBO._POKER => isWin ? "033" : "036",
        E_13_JOKBO._NORMAL_SF or E_13_JOKBO._ROYAL_SF => isWin ? "039" : "040",
        _ => Silent,
    });

    /// <summary>The highest card of a high-card row, the Ace 14; only 7 to 14 are asked for.</summary>
    public static string GetHighCardKey(uint number, bool isWin) =>
        Voice($"{(14 - (int)number) * 2 + (isWin ? 1 : 2):000}");

    public static string GetSpecialJokboKey(E_13_JOKBO jokbo) => Voice(jokbo switch
    {
        E_13_JOKBO._SPECIAL_PAIR6 => "055",
        E_13_JOKBO._SPECIAL_ST3 => "054",
        E_13_JOKBO._SPECIAL_FLUSH3 => "053",
        E_13_JOKBO._SPECIAL_ST13 or E_13_JOKBO._SPECIAL_ST_FL13 => "052",
        E_13_JOKBO.LUCKY_THREE_HOUSE => "048",
        E_13_JOKBO.LUCKY_FULL_HOUSE => "051",
        E_13_JOKBO.DOUBLE_FOUR_HOUSE => "045",
        E_13_JOKBO.DOUBLE_STRAIGHT_FLUSH => "041",
        E_13_JOKBO.STF_FOUR_HOUSE => "042",
        _ => Silent,
    });

    public static string GetSpecialJokboResultKey() => Voice("056");

    public static string GetVoiceAllKillKey(bool isKill) => Voice(isKill ? "057" : "058");

    /// <summary>Whether a name is the silent one, which has no clip.</summary>
    public static bool IsSilent(string key) => key.EndsWith(Silent, StringComparison.Ordinal);

    static string Voice(string number) => (GameUtils.st_mySex == 0 ? "M_" : "F_") + "13P_" + number;
}
