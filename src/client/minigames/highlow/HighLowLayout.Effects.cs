/*
 * Defines the animated figures that accompany a HighLow round and assembles them for
 * HighlowSpineController, along with the level-up banner. The static rigs hold the parts and the
 * named clips; Effects and Levelup make players from them and give those to the component that
 * plays them. A clip finds its parts by name, so renaming a part or a clip means changing the
 * places that refer to it too.
 */
namespace Pelanware.Minigames.HighLow;

// The figures that dress the round, and the level-up banner.
static partial class HighLowLayout
{
    /// <summary>
    /// Distance of a side's effects from the centre; the left side takes it negative.
    /// </summary>
    const float SideOffset = 320;

    /// <summary>
    /// The low and high variants of a clip share their motion, so changing how a phase looks means
    /// editing each of its names.
    /// </summary>
    static readonly Rig _base = new Rig(() => [Kit.Glow(380, Palette.Gold with { A = 0.45f }).Named("Ring"), Fx.Twinkles(360, 260)])
        .Clip("idle", Motion.Pulse("Ring", 2.4f, 1.04f))
        .Clip("idle_low", Motion.Pulse("Ring", 1.6f, 1.06f)).Clip("idle_high", Motion.Pulse("Ring", 1.6f, 1.06f))
        .Clip("bet_low", Motion.Burst("Ring", 0.4f, 1.15f)).Clip("bet_high", Motion.Burst("Ring", 0.4f, 1.15f))
        // The glow is round, so a turn of it would repaint its whole box and show nothing: the throw only sets it twinkling.
        .Clip("start_low", Motion.Hold("Ring", 0.9f), Motion.Emit("Twinkles", 0.9f))
        .Clip("start_high", Motion.Hold("Ring", 0.9f), Motion.Emit("Twinkles", 0.9f))
        .Clip("start_idle", Motion.Hold("Ring", 0.9f), Motion.Emit("Twinkles", 0.9f));

    /// <summary>
    /// A still glow without clips, fainter than the one in _base.
    /// </summary>
    static readonly Rig _default = new(() => [Kit.Glow(340, Palette.Gold with { A = 0.2f }).Named("Calm")]);

    /// <summary>
    /// The labels start inactive, and a clip brings in those it names. Low and High share one spot,
    /// with Win 62 above it. A bet's word starts to fade at 0.6 seconds and is gone at 0.9; the
    /// win's words start at 2.2 and are gone at 2.6.
    /// </summary>
    static readonly Rig _text = Rig.Effect(() =>
        [
            Kit.Label("Low", "T_HIGHLOW_LOW", TextStyle.Banner with { Size = 54, Color = Palette.Amber }).Sized(260, 70).Inactive(),
            Kit.Label("High", "T_HIGHLOW_HIGH", TextStyle.Banner with { Size = 54, Color = Palette.Bad }).Sized(260, 70).Inactive(),
            Kit.Label("Win", "T_HIGHLOW_WIN", TextStyle.Banner with { Size = 52 }).Sized(260, 70).At(0, 62).Inactive(),
        ])
        .Clip("bet_low_text", Motion.Stamp("Low", 0.35f, 1.8f), Motion.FadeOut("Low", 0.3f).After(0.6f))
        .Clip("bet_high_text", Motion.Stamp("High", 0.35f, 1.8f), Motion.FadeOut("High", 0.3f).After(0.6f))
        // The win's words stand a while and go, rather than over the next round's side.
        .Clip("win_low_text", Motion.Stamp("Low"), Motion.Stamp("Win").After(0.2f), Motion.Hold("Win", 2),
            Motion.FadeOut("Low", 0.4f).After(2.2f), Motion.FadeOut("Win", 0.4f).After(2.2f))
        .Clip("win_high_text", Motion.Stamp("High"), Motion.Stamp("Win").After(0.2f), Motion.Hold("Win", 2),
            Motion.FadeOut("High", 0.4f).After(2.2f), Motion.FadeOut("Win", 0.4f).After(2.2f));

    static readonly Rig _win = new Rig(() => [Kit.Rays(300, Palette.Gold with { A = 0.6f }).Named("Blast"), Fx.Sparkles(140)])
        .Clip("fire_boomb_low", Motion.Spin("Blast", 6), Motion.Emit("Sparkles", 1.2f))
        .Clip("fire_boomb_high", Motion.Spin("Blast", 6), Motion.Emit("Sparkles", 1.2f));

    static readonly Rig _coin = Rig.Effect(() => [Fx.Coins(160, 16)]).Clip("gold_effect", Motion.Emit("Coins", 1.2f));

    /// <summary>
    /// The rays come in over 0.2 seconds, start to fade at 1.8 and are gone at 2.1.
    /// </summary>
    static readonly Rig _banner = Rig.Effect(() => [Kit.Rays(260, Palette.Gold with { A = 0.5f }), Fx.Stars(120, 14)])
        .Clip("animation", Motion.FadeIn("Rays", 0.2f), Motion.Emit("Stars", 1), Motion.FadeOut("Rays", 0.3f).After(1.8f));

    /// <summary>The glow round the plate, under the sides; and what marks a side, which lies over them.</summary>
    static SceneObject Effects(out HighlowSpineController effects, out SceneObject over)
    {
        // The controller is attached to this object but also drives the players under SideEffects.
        // The caller must therefore place both objects, and keep them for the same time, though
        // they lie at different depths.
        var figures = new SceneObject("Effects",
            RigPlayer.Create("Default", _default, out var calm),
            RigPlayer.Create("Base", _base, out var figure));
        over = new SceneObject("SideEffects",
            RigPlayer.Create("Win", _win, out var win),
            RigPlayer.Create("Coins", _coin, out var coins),
            RigPlayer.Create("Text", _text, out var text));
        // In each pair the left spot comes first. Text and win share their x, with the text 120
        // higher, so the words stand above the burst.
        return figures.With(effects = new HighlowSpineController
        {
            baseFigure = figure,
            defaultFigure = calm,
            textFigure = text,
            winFigure = win,
            coinFigure = coins,
            textPos = (new Vector3(-SideOffset, 130, 0), new Vector3(SideOffset, 130, 0)),
            winPos = (new Vector3(-SideOffset, 10, 0), new Vector3(SideOffset, 10, 0)),
        });
    }

    /// <summary>
    /// The banner starts inactive, with an AlphaGroup to fade it as a whole. Its row takes 60 for
    /// the photo, 12 for the gap and 280 for the text, 352 of the 392 available.
    /// </summary>
    static SceneObject Levelup(out HighLowLevelup levelup)
    {
        // As wide as the room between the two sides.
        var banner = Kit.Plate("Levelup", 392, 84,
            RigPlayer.Create("Shine", _banner, out var shine),
            Kit.Row(
                Kit.Portrait("Photo", 60, out var photo),
                Kit.Column(
                    Kit.Label("Title", "T_HIGHLOW_LEVELUP", TextStyle.Heading).AlignLeft().Sized(280, 30),
                    Kit.Label("Nick", out var nick, TextStyle.Body).AlignLeft().Sized(280, 30)).Fitted())
                .Spaced(12).Fitted()).With(new AlphaGroup(), out var panel).Inactive();
        return banner.With(levelup = new HighLowLevelup { profileImg = photo, banner = shine, nickPanel = panel, nick = nick });
    }
}
