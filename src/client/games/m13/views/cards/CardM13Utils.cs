/*
 * Reads card records without changing them: suit and index tell a joker or a back, the multiplier
 * tells a money card, and the decimal digits of nSTATE carry separate marks.
 */
using System.Text;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Cards;

/// <summary>Tests on a card record's suit and state digits, and its log text.</summary>
public static class CardM13Utils
{
    public static bool CheckJoker(st08_CARD13 card) => card.stINFO.nTYPE == (int)EM13CARDTYPE.JOKER;

    public static bool CheckBackCard(st08_CARD13 card) =>
        card.nUNIQUE_IDX == Util_M13.BackCardUIdx || card.stINFO.nTYPE == (int)EM13CARDTYPE.NONE;

    public static bool CheckMoneyCard(st08_CARD13 card) => card.nMCARDMULTI > 0;

    /// <summary>
    /// A units digit of 2 or any value from 100 up counts, so 2, 12 and 102 pass while 10 and -1 do
    /// not.
    /// </summary>
    public static bool CheckFacedUp(st08_CARD13 card) => card.nSTATE % 10 == 2 || card.nSTATE > 99;

    /// <summary>
    /// Looks at the tens digit alone: 12 and 112 pass, 102 does not.
    /// </summary>
    public static bool CheckFirstDropCard(st08_CARD13 card) => card.nSTATE % 100 > 9;

    public static string ToCardString(st08_CARD13 card) => CheckBackCard(card)
        ? "[Back]"
        : $"[Card - UIdx : {card.nUNIQUE_IDX} {(EM13CARDTYPE)card.stINFO.nTYPE} {(EM13CARDNUMBER)card.stINFO.nNO} state : "
          + $"{(EM13CARDSTATE)card.nSTATE} multi : {card.nMCARDMULTI} lock : {card.nLOCK}]";

    public static string ToCardString(List<st08_CARD13> cards)
    {
        var text = new StringBuilder("List<st08_CARD13>(){");
        foreach (var card in cards)
            text.Append(ToCardString(card)).Append(", ");
        return text.Append('}').ToString();
    }
}
