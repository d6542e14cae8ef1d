/*
 * Builds each card's text in Describe; the public methods differ in whether and how they mark a
 * highlighted card.
 */
namespace Pelanware.Room.Core;

/// <summary>Cards and hands as short texts for the log.</summary>
public static class GameCardUtils
{
    public static string ToCardString(stCARD card) => Describe(card, "");

    public static string ToCardString_H(stCARD card) => Describe(card, card.nHIGHLIGHT == 1 ? "_H" : "");

    public static string ToCardString(IEnumerable<stCARD> cards) =>
        "List<stCARD>(){" + string.Concat(cards.Select(card => ToCardString(card) + (card.nHIGHLIGHT == 1 ? "!," : ","))) + "}";

    /// <summary>
    /// Type 2 with number 12 gives [DQ], an ace shows as 1, and a face-up card outside either range
    /// gives an empty text.
    /// </summary>
    static string Describe(stCARD card, string mark) => card switch
    {
        { nNO: 0 or 53 } => "[Back]",
        { nNO: >= 1 and <= 13, nTYPE: >= 1 and <= 4 } =>
            $"[{"CDHS"[card.nTYPE - 1]}{(card.nNO < 11 ? card.nNO : "JQK"[card.nNO - 11].ToString())}{mark}]",
        _ => "",
    };
}
