using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>The texts of the special hands and of points.</summary>
public static class M13Texts
{
    /// <summary>A count of points, as "1 point" or "7 points".</summary>
    public static string Points(int points) => STM.Format(points == 1 ? "GT_M13_POINT" : "GT_M13_POINTS", points);

    public static string Special(EM13SPECIALJOKBO hand) => hand switch
    {
        EM13SPECIALJOKBO._ALL_SEQUENCES or EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER => "GT_M13_ALL_SEQUENCES",
        EM13SPECIALJOKBO._DRAGON_STRAIGHT or EM13SPECIALJOKBO._DRAGON_STRAIGHT_JOKER => "GT_M13_DRAGON",
        EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT or EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT_JOKER => "GT_M13_PURE_DRAGON",
        _ => "GT_M13_FINISHED",
    };
}
