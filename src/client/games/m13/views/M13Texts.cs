using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>The text keys of the special hands.</summary>
public static class M13Texts
{
    public static string Special(EM13SPECIALJOKBO hand) => hand switch
    {
        EM13SPECIALJOKBO._ALL_SEQUENCES or EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER => "GT_M13_ALL_SEQUENCES",
        EM13SPECIALJOKBO._DRAGON_STRAIGHT or EM13SPECIALJOKBO._DRAGON_STRAIGHT_JOKER => "GT_M13_DRAGON",
        EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT or EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT_JOKER => "GT_M13_PURE_DRAGON",
        _ => "GT_M13_FINISHED",
    };
}
