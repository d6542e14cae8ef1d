/*
 * Formats a score record's points, meld counts and face-up count as one line of text, leaving the
 * record as it was.
 */
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Cards;

/// <summary>The log text of a hand's score.</summary>
public static class ScoreM13Utils
{
    public static string ToScoreString(st08_SCORE score) =>
        $"[Score - Score : {score.nSCORE} MCARD_Score : {score.nMCARD_SCORE} SEQ_COUNT : {score.nSEQUENCE_CNT} "
        + $"SET_COUNT : {score.nSET_CNT} FaceUp_Count : {score.nFACEUP_COUNT}]";
}
