/*
 * Defines the jackpot's visuals as rigs, each pairing a factory for its parts with named clips
 * that move them. Clips find a part by its name, such as "Title" or "Petals", so a part and its
 * motions must be renamed together. Players pick clips by name too: SlotMachine plays "start" and
 * "end" on Shadow and loops "animation" on Light, and JackpotWinLayout runs "chase" on Lamps.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The jackpot's pictures and animations.</summary>
static class JackpotRigs
{
    public const string Sign = "room/jackpot:sign", Lit = "room/jackpot:lit";
    /// <summary>
    /// The same two pictures with colours added to the address; JackpotWinLayout hands them to
    /// JackpotResult beside the plain ones.
    /// </summary>
    public const string SystemSign = Sign + "?top=#6A3CB4&bottom=#22104A", SystemLit = Lit + "?light=#A8E0FF";
    public const string Reel = "room/jackpot:reel", Plate = "room/jackpot:plate", Petals = "room/jackpot:petals";

    // Covers a screen of any shape.
    const float Everywhere = 4000;

    /// <summary>
    /// The aces form a fan: for i = 0 to 3, x is -132, -44, 44, 132 and the turn 18, 6, -6, -18.
    /// Each slide's x offset is the negative of its ace's x, so the two must change together. The
    /// delays 0.1, 0.22, 0.34 and 0.46 bring the aces in ahead of the title at 0.55.
    /// </summary>
    public static readonly Rig Opening = Rig.Effect(() =>
        [
            Veil(0.6f),
            Kit.Rays(760).At(0, 50),
            .. Common_JackpotPreview.Aces.Select((ace, i) =>
                Kit.Picture($"Ace{i}", Art.GoldenAce(ace.Suit)).At(-132 + 88 * i, i is 1 or 2 ? 122 : 102).Turned(18 - 12 * i)),
            Kit.Picture("Band", Art.Band).Sized(1000, 170).At(0, -46),
            Kit.Label("Title", "T_JACKPOT", TextStyle.Banner with { Size = 96 }).Sized(720, 130).At(0, -20),
            Kit.Label("Open", "T_JACKPOT_OPEN", TextStyle.Body with { Size = 28 }).Sized(600, 44).At(0, -98),
            Fx.Halo(520),
            Fx.Sparkles(380, 40),
        ])
        .Clip("animation",
        [
            Motion.FadeIn(""),
            .. Enumerable.Range(0, 4).Select(i => Motion.Slide($"Ace{i}", 132 - 88 * i, -120).After(0.1f + 0.12f * i)),
            Motion.Stamp("Title").After(0.55f),
            Motion.Pop("Rays", 0.5f).After(0.7f),
            Motion.Burst("Halo", 0.7f, 2).After(0.75f),
            Motion.Emit("Sparkles").After(0.75f),
            Motion.Slide("Open", 0, -24).After(1),
            Motion.Pulse("Title", 0.7f, 1.05f).After(1.1f).Times(2),
            Motion.FadeOut("", 0.35f).After(2.6f),
        ]);

    /// <summary>What lies behind and round a holder's photo.</summary>
    public static readonly Rig Frame = new Rig(() =>
        [
            Kit.Rays(300).Inactive(),
            Kit.Glow(190),
            Kit.Picture("Petals", Petals).Sized(128),
            Fx.Halo(200).Inactive(),
            Fx.Sparkles(130),
        ])
        .Clip("start",
            Motion.Pop("Petals", 0.5f), Motion.Spin("Petals", 1.6f, -180), Motion.Burst("Rays", 1.6f, 1.3f),
            Motion.Burst("Halo"), Motion.Emit("Sparkles"))
        .Clip("idle", Motion.Spin("Petals", 3, -45), Motion.Blink("Glow", 3));

    public static readonly Rig Shadow = Rig.Effect(() => [Veil(0.72f)])
        .Clip("start", Motion.FadeIn("Veil", 0.2f))
        .Clip("end", Motion.FadeOut("Veil", 0.9f));

    public static readonly Rig Light = Rig.Effect(() => [Kit.Glow(1000), Kit.Rays(1200), Fx.Twinkles(1100, 600, 24)])
        .Clip("animation", Motion.Pulse("Glow", 0.8f, 1.15f));

    public static readonly Rig Lamps = new Rig(() => [Kit.Picture("Lamps", "room/jackpot:lamps-even")])
        .Clip("chase", Motion.Frames("Lamps", 0.36f, "room/jackpot:lamps-even", "room/jackpot:lamps-odd"));

    /// <summary>
    /// The confetti's fade waits 1.7 and takes 0.6, so it ends at 2.3, the figure given to its
    /// emitter.
    /// </summary>
    public static readonly Rig GoldBomb =
        Rig.Effect(() => [Fx.Halo(700), Fx.Sparkles(520, 48), Fx.Confetti(1280, 0.8f).At(0, 380)])
            .Clip("animation",
                Motion.Burst("Halo", 0.7f, 2), Motion.Emit("Sparkles"), Motion.Emit("Confetti", 2.3f),
                Motion.Cue("", _ => Sound.Instance.EffPlay("E_ROLLINGMONEY_LONG")),
                Motion.FadeOut("Confetti", 0.6f).After(1.7f));

    /// <summary>
    /// Shadow's clips look for the name "Veil". The alpha given here replaces the one in
    /// Palette.Night.
    /// </summary>
    static SceneObject Veil(float alpha) =>
        Kit.Box("Veil", Everywhere, Everywhere).With(new Solid { Tint = Palette.Night with { A = alpha } });
}
