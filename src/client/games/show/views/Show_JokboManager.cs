/*
 * Maps a hand's rank to sound names and plays them, keeping the table in SoundsOf apart from the
 * playing in PlayJokboSound. An empty name means silence for that half.
 */
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Views;

/// <summary>The voice of a hand's rank and, from three of a kind up, its effect.</summary>
public static class Show_JokboManager
{
    /// <summary>
    /// highNum matters only for _TOP, where 1, 13 and 12 have a voice and other values give none.
    /// </summary>
    public static (string Voice, string Effect) SoundsOf(GRADE_POINT_Show jokbo, int highNum) => jokbo switch
    {
        GRADE_POINT_Show._TOP => (highNum switch { 1 => "006", 13 => "007", 12 => "008", _ => "" }, ""),
        GRADE_POINT_Show._ONEPAIR => ("020", ""),
        GRADE_POINT_Show._TWOPAIR => ("021", ""),
        GRADE_POINT_Show._TRIPLE => ("022", "E_TRIPLE"),
        GRADE_POINT_Show._STRAIGHT => ("025", "E_STRAIGHT"),
        GRADE_POINT_Show._FLUSH => ("026", "E_FLUSH"),
        GRADE_POINT_Show._FULLHOUSE => ("027", "E_FULLHOUSE"),
        GRADE_POINT_Show._POKER => ("028", "E_FOURCARD"),
        GRADE_POINT_Show._NORMAL_SF => ("031", "E_SFLUSH"),
        GRADE_POINT_Show._ROYAL_SF => ("032", "E_RSFLUSH"),
        _ => ("", ""),
    };

    /// <summary>
    /// A flush with bMan false plays the voice F_SHOW_026 and the effect E_FLUSH, each at its own
    /// volume.
    /// </summary>
    public static void PlayJokboSound(GRADE_POINT_Show jokbo, bool bMan, int highNum, float voiceSoundVol, float effSoundVol)
    {
        var (voice, effect) = SoundsOf(jokbo, highNum);
        if (voice != "")
            Sound.Instance.VoicePlay($"{(bMan ? "M" : "F")}_SHOW_{voice}", voiceSoundVol);
        if (effect != "")
            Sound.Instance.EffPlay(effect, effSoundVol);
    }
}
