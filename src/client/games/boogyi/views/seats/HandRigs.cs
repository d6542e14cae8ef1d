/*
 * Sorts a hand's record into one of six kinds and gives each kind its rig, its name and its clip
 * names. The kind is the index into both UsualMultiplier and ByKind, so a new kind needs an entry
 * at the same place in each. KindOf tries its cases from the top: an nJOKBO_NO of 8 or 9 is
 * settled before nJOKBO 2 to 4 is looked at. TopClip names the clips both when Hand registers them
 * and for whoever plays them, which keeps the two in step.
 */
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>How a valued hand looks. The four layers of a seat play different clips of the same rig.</summary>
static class HandRigs
{
    public const int Failure = 0, Points = 1, Eight = 2, Nine = 3, TimesFive = 4, TimesTen = 5;

    /// <summary>From the middle of a hand down to its name.</summary>
    public const float NameDrop = 62;

    /// <summary>By kind of hand: the multiplier that it usually pays.</summary>
    public static readonly int[] UsualMultiplier = [0, 2, 3, 4, 5, 10];

    /// <summary>
    /// Must stay below UsualMultiplier: static fields are set in the order written, and Hand reads
    /// that table through TopClip while this one is being built. The rig for Failure has only the
    /// clips start and idle, with none of the bottom and top ones.
    /// </summary>
    public static readonly Rig[] ByKind =
    [
        Rig.Effect(() => [Name(Tone.Ash with { Ink = Palette.Cream })])
            .Clip("start", Motion.Pop("Name")).Clip("idle", Motion.Sway("Name", 5, 0.5f)),
        Hand(Points, Tone.Sapphire),
        Hand(Eight, Tone.Jade),
        Hand(Nine, Tone.Violet),
        Hand(TimesFive, Tone.Amber),
        Hand(TimesTen, Tone.Ruby),
    ];

    /// <summary>Null for a record that names no hand.</summary>
    public static int? KindOf(st06_JOKBOINFO jokbo) => jokbo switch
    {
        { nJOKBO: 0, nJOKBO_MULT: 0, nJOKBO_NO: 0, nSET_FAIL: 0 } => null,
        { nJOKBO: 0 } => Failure,
        { nJOKBO: 1, nJOKBO_NO: < 8 } => Points,
        { nJOKBO_NO: 8 } => Eight,
        { nJOKBO_NO: 9 } => Nine,
        { nJOKBO: 2 or 3 } => TimesFive,
        { nJOKBO: 4 } => TimesTen,
        _ => null,
    };

    /// <summary>
    /// The multiplier is added to every name but that of a failure, because the + belongs to the
    /// second branch of the conditional.
    /// </summary>
    public static string NameOf(int kind, st06_JOKBOINFO jokbo) =>
        kind == Failure ? STM.Get("GT_BOOGYI_FAIL") : kind switch
        {
            TimesTen => STM.Get("GT_BOOGYI_X10"),
            TimesFive => STM.Get("GT_BOOGYI_X5"),
            _ => STM.Format(jokbo.nJOKBO_NO == 1 ? "GT_BOOGYI_POINT" : "GT_BOOGYI_POINTS", jokbo.nJOKBO_NO),
        } + $" ×{jokbo.nJOKBO_MULT}";

    /// <summary>
    /// The suffix is ten times the usual multiplier of the kind, not what the hand really pays.
    /// Three points at an unusual rate give top_start_3_point_x20, and a Nine gives top_start_x40.
    /// </summary>
    public static string TopClip(int kind, int points, bool unusual) =>
        (kind == Points ? $"top_start_{points}_point" : "top_start") + (unusual ? $"_x{UsualMultiplier[kind] * 10}" : "");

    /// <summary>
    /// Starts inactive, like the other parts in Hand, since a layer's clips name only some of the
    /// parts.
    /// </summary>
    static SceneObject Name(Tone tone) => Kit.Tag("Name", tone, out _, height: 30).At(0, -NameDrop).Inactive();

    static Rig Hand(int kind, Tone tone)
    {
        var rig = Rig.Effect(() =>
            [
                Kit.Glow(kind == Points ? 220 : 280, tone.Top).Inactive(),
                Kit.Rays(kind == TimesTen ? 340 : 290, tone.Top).Inactive(),
                new SceneObject("Burst", Fx.Halo(170, tone.Top), kind == TimesTen ? Fx.Coins() : Fx.Sparkles(color: tone.Top))
                    .Inactive(),
                Name(tone),
            ])
            .Clip("bottom_start", Motion.Pop("Glow"))
            .Clip("bottom_idle", Motion.Pulse("Glow"))
            .Clip("bottom_start_light", Motion.Pop("Rays", 0.5f))
            .Clip("top_start_bg", Motion.Burst("Halo"), Motion.Emit("Burst"));
        var arrival = kind == Points ? Motion.Pop("Name") : Motion.Stamp("Name");
        // Points gets a pair of clips for each value from 0 to 7. The other kinds need one pass,
        // as TopClip ignores their points.
        foreach (var points in Enumerable.Range(0, kind == Points ? 8 : 1))
        {
            rig.Clip(TopClip(kind, points, unusual: false), arrival)
                .Clip(TopClip(kind, points, unusual: true), arrival, Motion.Pulse("Name", 0.4f, 1.3f).After(0.35f).Times(3));
        }
        return rig;
    }
}
