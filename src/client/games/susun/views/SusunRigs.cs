/*
 * Defines the rigs for the table's animated marks, banners and tags. Each one pairs a function
 * that makes its parts with named clips, whose motions find those parts by name, so a part and the
 * motions that move it must be renamed together. The clip names are a contract as well, since
 * players ask for them as plain strings.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>The moving marks of the table: row marks, the special banner, the set seal and the round banner.</summary>
static class SusunRigs
{
    public static readonly Color OInk = Palette.Jade, XInk = Palette.Bad;

    /// <summary>
    /// The colours are written into the picture's address, so a change to OInk or XInk does not
    /// reach them.
    /// </summary>
    public static string Mark(bool right) =>
        right ? "susun/table:mark-o?ink=#3CCB8E&deep=#12805A" : "susun/table:mark-x?ink=#FF7F7A&deep=#B42A34";

    /// <summary>
    /// Each clip drops the other picture with a zero-length fade; without it, a mark going from "o"
    /// to "x" would show both.
    /// </summary>
    public static readonly Rig RowMark = Rig.Effect(() =>
        [
            Kit.Picture("O", Mark(true), 56, 56),
            Kit.Picture("X", Mark(false), 56, 56),
        ])
        .Clip("o", Motion.FadeOut("X", 0), Motion.Stamp("O", from: 1.8f))
        .Clip("x", Motion.FadeOut("O", 0), Motion.Stamp("X", from: 1.8f));

    public static readonly Rig Complete = Rig.Effect(() => [Kit.Glow(180, Palette.Jade), Fx.Sparkles()])
        .Clip("complete", Motion.Burst("Glow", 0.7f), Motion.Emit("Sparkles", 0.7f));

    /// <summary>The glint that runs round a seat's countdown ring, flickering as it goes.</summary>
    public static readonly Rig Spark = Rig.Effect(() => [Kit.Picture("Glint", Art.Sparkle, 28, 28)])
        .Clip("animation", Motion.Pulse("Glint", 0.4f, 1.35f), Motion.Spin("Glint", 0.8f, 90));

    public static readonly Rig Banner = Rig.Effect(() =>
        [
            Kit.Rays(300, Palette.Gold),
            Kit.Surface("Ribbon", "susun/table:ribbon", 420, 56),
        ])
        .Clip("SpecialJokbo", Motion.Stamp("Ribbon", from: 1.6f), Motion.Burst("Rays", 1));

    public static readonly Rig Seal = Rig.Effect(() => [Kit.Picture("Seal", "susun/table:seal?ink=#3CCB8E&deep=#12805A", SeatLayout.DoneSize, SeatLayout.DoneSize)])
        .Clip("P0SetOK", Motion.Stamp("Seal", from: 1.8f));

    /// <summary>
    /// Hiding the banner sooner than 0.2 seconds after "stop" begins cuts its fade short.
    /// </summary>
    public static readonly Rig Round = Rig.Effect(() => [Kit.Surface("Ribbon", "susun/table:ribbon", 300, 64)])
        .Clip("start", Motion.Stamp("Ribbon", from: 1.4f))
        .Clip("stop", Motion.FadeOut("Ribbon", 0.2f));

    public static readonly Rig AllKill = Rig.Effect(() =>
        [
            Kit.Glow(200, Palette.Bad),
            Kit.Tag("Tag", Tone.Ruby, out _, "T_13POKER_ALLKILL", 36),
        ])
        .Clip("Allkill", Motion.Burst("Glow", 0.8f), Motion.Stamp("Tag", from: 2));

    /// <summary>
    /// "start" lands the tag once; "idle" is the part to loop after it.
    /// </summary>
    public static readonly Rig AllIn = Rig.Effect(() => [Kit.Tag("Tag", Tone.Amber, out _, "T_13POKER_ALLIN", 28)])
        .Clip("start", Motion.Stamp("Tag", from: 1.8f))
        .Clip("idle", Motion.Pulse("Tag", 1.2f, 1.06f));
}
