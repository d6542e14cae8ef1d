using Pelanware.Dev;

namespace Pelanware.Minigames.HighLow;

/// <summary>The game's effects that no round plays: the winning side's logo stamp.</summary>
static class HighLowEffectsPage
{
    static readonly Rig _sparkles = Rig.Effect(() => [Fx.Sparkles(160, 24)]).Clip(HighLowWinEffect.Burst, Motion.Emit("Sparkles", 0.8f));

    [DeveloperPage("HighLow effects")]
    static SceneObject Build()
    {
        var stamp = new SceneObject("WinLogo",
                Kit.Glow(300, Palette.Gold).Named("Flash").Out(out Sprite flash),
                RigPlayer.Create("Sparkles", _sparkles, out var sparkles),
                Kit.Picture("Logo", HighLowLayout.LowChip, 140, 140).Out(out Sprite logo))
            .At(0, 60)
            .With(new HighLowWinEffect { logo = logo, effect = flash, particle = sparkles, lowLogo = HighLowLayout.LowChip, highLogo = HighLowLayout.HighChip }, out var win);
        flash.Alpha = logo.Alpha = 0;
        var buttons = Kit.Row(
                Kit.Button("Low", Tone.Amber, "T_HIGHLOW_LOW", out var low),
                Kit.Button("High", Tone.Ruby, "T_HIGHLOW_HIGH", out var high))
            .Spaced(24).Fitted().At(0, -200);
        low.Clicked += () => win.Play(true, 1);
        high.Clicked += () => win.Play(false, 2);
        return new SceneObject("HighLowEffects", stamp, buttons);
    }
}
