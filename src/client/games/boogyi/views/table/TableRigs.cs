namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>The marks of the banker, of a finished hand and of a winner.</summary>
static class TableRigs
{
    /// <summary>Places in the scene's list of effects.</summary>
    public const int BankerMark = 1, WinBurst = 3, WinMark = 4;

    /// <summary>The tags of the effects that last until the round, or until the win, is cleared.</summary>
    public const string RoundTag = "BOOGYI", WinTag = "BOOGYIWIN";

    /// <summary>The scale at which the banker's mark has its size on a seat.</summary>
    public const float BankerScale = 15;

    const int HighestCall = 4;

    public static readonly EffectData BankerEffect = new(
        ByCall(
            () =>
            [
                // The mark is placed well above a portrait, and hangs down to it.
                new SceneObject("Mark", Kit.Glow(240), Fx.Halo(170), Fx.Sparkles(), BankerTag().At(0, -28))
                    .Scaled(SpineEffectItem.RestScale * EffectData.UsualScale / BankerScale),
            ],
            (rig, call) => rig
                .Clip($"banker_start_x{call}",
                    Says("GT_BOOGYI_BANKER", call), Motion.Stamp("Tag"), Motion.Burst("Glow", 0.9f), Motion.Burst("Halo"),
                    Motion.Emit("Sparkles", 0.9f))
                .Clip($"banker_idle_x{call}",
                    Motion.Pulse("Tag", 2, 1.04f), Motion.FadeOut("Glow", 0), Motion.FadeOut("Halo", 0))),
        "", BankerScale / SpineEffectItem.RestScale, RoundTag);

    // The stars go up from over the portrait's middle, short of the plate of the seat above, and are gone before they come
    // down to the name plate under it.
    public static readonly EffectData WinBurstEffect =
        new(RewardEffects.Burst(Palette.Gold, () => Fx.RisingStars(70).At(0, 20)), "animation", tag: WinTag);

    public static readonly EffectData WinMarkEffect = new(
        Rig.Effect(() =>
            [
                Kit.Picture("Ring", Art.Halo).Sized(136).Tinted(Palette.Gold),
                // Over the head, so that no twinkle reaches the name plate under the portrait.
                Fx.Twinkles(120, 56, 8).At(0, 30),
                Kit.Label("Text", "T_ROOM_WIN", TextStyle.Banner with { Size = 30 }).Sized(150, 56).At(0, -4),
            ])
            .Clip("start", Motion.Stamp("Text"), Motion.FadeIn("Ring"))
            .Clip("idle", Motion.Pulse("Text"), Motion.Blink("Ring", 1, 0.6f)),
        "start|idle", tag: WinTag);

    public static readonly Rig Call = ByCall(
        () => [Kit.Tag("Tag", Tone.Copper, out _, height: 30)],
        (rig, call) => rig.Clip($"x{call}", Says("GT_BOOGYI_CALLED", call), Motion.Pop("Tag")));

    /// <summary>Hides the banker's cards until they are opened.</summary>
    public static readonly Rig Curtain = ByCall(
        () =>
        [
            Kit.Picture("Left", "boogyi/table:drape").Pivoted(Anchor.Left).At(-76, 0),
            Kit.Picture("Right", "boogyi/table:drape").Pivoted(Anchor.Right).At(76, 0),
            Kit.Picture("Pelmet", "boogyi/table:pelmet").At(0, 56),
            new SceneObject("Crest", Kit.Picture("Crown", Art.Crown, 52, 44).At(0, 20), BankerTag().At(0, -16)),
        ],
        (rig, call) => rig
            .Clip($"start_x{call}",
                Says("GT_BOOGYI_BANKER", call), Draw("Left", 0, 1), Draw("Right", 0, 1), Motion.FadeIn("Pelmet"),
                Motion.Pop("Crest").After(0.2f))
            .Clip($"idle_x{call}", Motion.Pulse("Crest"))
            .Clip($"open_x{call}",
                Draw("Left", 1, 0), Draw("Right", 1, 0), Motion.FadeOut("Crest"), Motion.FadeOut("").After(0.2f)));

    public static readonly Rig Pad = Rig.Effect(() => [Kit.Surface("Pad", "boogyi/table:pad", 212, 178)])
        .Clip("animation", Motion.Pop("Pad"));

    public static readonly Rig Done = Rig.Effect(() => [Kit.Tag("Tag", Tone.Jade, out _, "GT_BOOGYI_DONE", 28)])
        .Clip("animation", Motion.Stamp("Tag", from: 1.6f));

    static SceneObject BankerTag() => Kit.Tag("Tag", Tone.Ruby, out _, height: 32);

    static Motion Draw(string drape, float from, float to) =>
        new Motion(drape, 0.35f).With(Channel.ScaleX, from, to, Curve.EaseOut);

    static Motion Says(string key, int call) =>
        Motion.Cue("Tag", tag => tag.GetInChildren<Label>()!.Text = $"{STM.Get(key)} ×{call}");

    static Rig ByCall(Func<IEnumerable<SceneObject>> parts, Func<Rig, int, Rig> addClips) =>
        Enumerable.Range(1, HighestCall).Aggregate(Rig.Effect(parts), addClips);
}
