/*
 * Builds a developer page that plays HighLow effects by hand, without a round or a server message.
 * Build creates the components with sprites of their own, then wires buttons to their methods: Low
 * and High play HighLowWinEffect, and the other four start and stop the two effects of
 * DiceOuterRingBlinkScript, the ring's blink and the light's sweep.
 */
using Pelanware.Dev;
using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

/// <summary>The game's effects that no round plays: the winning side's logo stamp, the plate's ring blink and the sweeping light.</summary>
static class HighLowEffectsPage
{
    /// <summary>
    /// The clip is registered under HighLowWinEffect's own constant, so the two keep the same name
    /// when that constant changes.
    /// </summary>
    static readonly Rig _sparkles = Rig.Effect(() => [Fx.Sparkles(160, 24)]).Clip(HighLowWinEffect.Burst, Motion.Emit("Sparkles", 0.8f));

    [DeveloperPage("HighLow effects")]
    static SceneObject Build()
    {
        var stamp = new SceneObject("WinLogo",
                Kit.Glow(300, Palette.Gold).Named("Flash").Out(out Sprite flash),
                RigPlayer.Create("Sparkles", _sparkles, out var sparkles),
                Kit.Picture("Logo", HighLowLayout.LowChip, 140, 140).Out(out Sprite logo))
            .With(new HighLowWinEffect { logo = logo, effect = flash, particle = sparkles, lowLogo = HighLowLayout.LowChip, highLogo = HighLowLayout.HighChip }, out var win);
        // Logo and flash start fully transparent, so the stamp's place looks empty until a button
        // plays it.
        flash.Alpha = logo.Alpha = 0;
        var buttons = Kit.Row(
                Kit.Button("Low", Tone.Amber, "T_HIGHLOW_LOW", out var low),
                Kit.Button("High", Tone.Ruby, "T_HIGHLOW_HIGH", out var high))
            .Spaced(24).Fitted();
        low.Clicked += () => win.Play(true, 1);
        high.Clicked += () => win.Play(false, 2);

        // The glow hangs 120 below the origin of Light, and Light itself is what the script gets.
        // A turn of Light therefore swings the glow in an arc about that origin instead of
        // spinning it on the spot.
        var stage = new SceneObject("Stage",
                Kit.Picture("Plate", "highlow/dice:plate", 260, 260),
                Kit.Picture("RingGlow", Art.Ring, 272, 272).Inactive().Out(out Sprite ring),
                new SceneObject("Light", Kit.Glow(180, Palette.Cream with { A = 0.85f }).Sized(150, 340).At(0, -120)).At(0, 150).Out(out var light))
            .At(380, 60)
            .With(new DiceOuterRingBlinkScript { blinkingMat = ring, targetDirectionalLight = light }, out var lights);
        var switches = Kit.Column(
                Kit.Row(Kit.Button("Blink", Tone.Jade, "Blink", out var blink), Kit.Button("StopBlink", Tone.Lacquer, "Stop", out var stopBlink)).Spaced(12).Fitted(),
                Kit.Row(Kit.Button("Sweep", Tone.Jade, "Light", out var sweep), Kit.Button("StopSweep", Tone.Lacquer, "Stop", out var stopSweep)).Spaced(12).Fitted())
            .Spaced(12).Fitted().At(380, -200);
        blink.Clicked += lights.testBlink;
        stopBlink.Clicked += lights.OutlineEmissionEnd;
        sweep.Clicked += lights.testRotateDirectionalLight;
        stopSweep.Clicked += lights.StopRotatingLight;
        return new SceneObject("HighLowEffects", stamp.At(-300, 60), buttons.At(-300, -200), stage, switches);
    }
}
