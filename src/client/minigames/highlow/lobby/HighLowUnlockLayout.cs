/*
 * Builds the unlock popup as a tree of scene objects, then attaches the panel that runs it. The
 * rig plays the clip "unlock", which the panel starts by that name.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The popup "HighLowLock".</summary>
static class HighLowUnlockLayout
{
    /// <summary>
    /// The clip's motions find the parts by the names given above them, so a renamed part needs its
    /// motions renamed too.
    /// </summary>
    static readonly Rig _lock = new Rig(() =>
        [
            Kit.Rays(300, Palette.Gold with { A = 0.4f }),
            Kit.Picture("Dice", "highlow/dice:icon?n=6", 120, 120),
            Kit.Picture("Lock", Art.Icon("lock"), 90, 90).At(56, -40),
            Fx.Sparkles(160),
        ])
        .Clip("unlock", Motion.Sway("Lock", 20, 0.5f), Motion.Burst("Lock", 0.5f, 1.8f).After(0.5f),
            Motion.FadeOut("Lock", 0.3f).After(0.7f), Motion.Emit("Sparkles", 0.8f).After(0.6f), Motion.Pop("Dice").After(0.8f));

    [Popup(PanelHighLowUnlock.Id, IsUnique = true)]
    static SceneObject Build()
    {
        // The out variables are filled while the tree is built, so the panel is attached
        // afterwards. The group "active" holds the message and OK but not the rig, which lets the
        // panel hide both while the lock breaks.
        var popup = Kit.Popup(PanelHighLowUnlock.Id, "T_HIGHLOW_UNLOCK_TITLE", 620, 460,
            RigPlayer.Create("Lock", _lock, out var animation).At(0, 60),
            new SceneObject("Active",
                Kit.Label("Text", "T_HIGHLOW_UNLOCK_MESSAGE", TextStyle.Body).Wrapped().Across(Anchor.Bottom, 60, 90, 20),
                Kit.Button("OK", Tone.Jade, "B_HIGHLOW_PLAY", out var ok).Sized(240, 60).At(Anchor.Bottom, 0, 10))
                .Fill().With(new AlphaGroup(), out var active));
        return popup.With(new PanelHighLowUnlock { active = active, lockAnimation = animation, okButton = ok });
    }
}
