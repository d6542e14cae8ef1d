/*
 * Defines the board's effects as shared rigs that are played by clip name. The small multipliers
 * have one clip each, and the banners have two, for the rays and for the band. Parts come from
 * functions, so a banner's caption is looked up when its parts are made.
 */
namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>The multipliers and banners of the board, and the finger that hints at the peek.</summary>
static class BoardRigs
{
    public static readonly Rig x2 = Multiplier(2, Tone.Sapphire), x3 = Multiplier(3, Tone.Jade), x4 = Multiplier(4, Tone.Violet);
    public static readonly Rig x5 = Banner("GT_BOOGYI_X5", 5, Tone.Amber), x10 = Banner("GT_BOOGYI_X10", 10, Tone.Ruby);

    /// <summary>
    /// The finger is transparent at both ends of the clip, which hides its jump from 70 back to 0
    /// when it loops.
    /// </summary>
    public static readonly Rig Finger = Rig.Effect(() => [Kit.Picture("Finger", "boogyi/table:finger")])
        .Clip("animation",
            new Motion("Finger", 1.3f).With(Channel.Y, 0, 70, Curve.EaseInOut)
                .With(Channel.Alpha, Curve.Smooth((0, 0), (0.15f, 1), (0.8f, 1), (1, 0))));

    /// <summary>
    /// The clip is called "x4" for 2 and 3 as well, so one name plays whichever rig is chosen.
    /// </summary>
    static Rig Multiplier(int times, Tone tone) =>
        Rig.Effect(() =>
                [Fx.Halo(110, tone.Top), Kit.Tag("Tag", tone, out _, $"×{times}", 40), Fx.Sparkles(70, times * 3, tone.Top)])
            .Clip("x4", Motion.Stamp("Tag"), Motion.Burst("Halo"), Motion.Emit("Sparkles"));

    /// <summary>
    /// Both parts start inactive, so a player running one clip need not show the other's part.
    /// </summary>
    static Rig Banner(string name, int times, Tone tone) =>
        Rig.Effect(() =>
            [
                Kit.Rays(520, tone.Top).Inactive(),
                new SceneObject("Top",
                    Kit.Surface("Band", Art.Button(tone), 440, 72,
                        Kit.Label("Text", out var text, TextStyle.Banner with { Size = 42 }).Fill(16, 0, 16, 4)),
                    times == 10 ? Fx.Coins(180, 20) : Fx.Sparkles(220, 26)).Inactive().Says(text, $"{STM.Get(name)} ×{times}"),
            ])
            .Clip("bottom", Motion.Pop("Rays", 0.6f))
            .Clip("top", Motion.Stamp("Top"), Motion.Emit("Top"));

    static SceneObject Says(this SceneObject part, Label label, string text)
    {
        label.Text = text;
        return part;
    }
}
