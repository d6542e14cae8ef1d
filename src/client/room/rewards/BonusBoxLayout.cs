/*
 * Builds the bonus box's scene and ties its controls to a GameTimeBonusBox. Build stacks the
 * chest, countdown, held gold, two buttons and hint, hands them to the component through out
 * variables, and then connects the taps. The chest's rig is held in a static field and has four
 * clips for each metal; GameTimeBonusBox.ClipOf puts the same clip names together when it plays
 * them, so both sides must agree.
 */
using static Pelanware.Room.Rewards.GameTimeBonusBox;

namespace Pelanware.Room.Rewards;

/// <summary>The bonus box beside the gift button, and its chest in three metals.</summary>
static class BonusBoxLayout
{
    static readonly Rig _chest = Chest();

    [ScenePart("Game")]
    static SceneObject Build()
    {
        var built = Kit.Box("BonusBox", 104, 108,
                RigPlayer.Create("Chest", _chest, out var chest).At(0, 16),
                Kit.Pill("Timer", out var time, height: 26).Wide(84).At(Anchor.Bottom, 0, 6).Out(out var timer),
                Kit.Tag("Held", Tone.Lacquer, out var gold, "0", 24).At(Anchor.Top, 0, 2)
                    .With(new AlphaGroup { Alpha = 0 }, out var held),
                new SceneObject("NotYet").Fill().With(new Button(), out var ready),
                new SceneObject("Open",
                        Kit.Tag("Call", Tone.Jade, out _, "B_ROOM_BOX_OPEN", 30).Wide(96).At(Anchor.Bottom, 0, 4),
                        Fx.Twinkles(90, 60).At(0, 16))
                    .Fill().With(new Button(), out var receive),
                CornerNote.Build("Hint", out _, out var hint, "T_ROOM_BOX_HINT"))
            .With(new GameTimeBonusBox
            {
                id = nameof(GameTimeBonusBox),
                disableAtStart = true,
                timer = timer,
                receiveButton = receive.Owner,
                readyButton = ready.Owner,
                box = chest,
                timerText = time,
                goldBg = held,
                gold = gold,
                balloon = hint,
            }, out var box);
        // Both buttons fill the box, and SetupBox shows at most one of them: a ready box is
        // claimed by a tap, a waiting one only fades in its hint.
        receive.Clicked += box.OnReceive;
        ready.Clicked += box.ShowBalloon;
        // The anchor stands beside the box and not inside it, so it stays active while the box is
        // hidden, and PayOut can still fly coins from the chest's place.
        return ScreenRoot.Create("Bonus", Layer.GameUI, 30,
            Kit.Box("Place", 104, 108, built, new SceneObject("Anchor").At(0, 16).Registered("TBPos"))
                .At(Anchor.TopRight, -80, -8));
    }

    static Rig Chest()
    {
        var rig = new Rig(() =>
        [
            Kit.Rays(130).Inactive(),
            Kit.Picture("Box", "room/rewards:chest"),
            Fx.Coins(50, 8),
            Fx.Sparkles(70, 10),
        ]);
        // A kind added to the enum gets its clips here, but wears gold's colours until Colours has
        // a case for it.
        foreach (var kind in Enum.GetValues<E_BOXKIND>())
        {
            var (shut, open) = ($"room/rewards:chest?{Colours(kind)}", $"room/rewards:chest-open?{Colours(kind)}");
            // In the opening clip the rays, coins and sparkles wait 0.5 seconds, as does the sound
            // in GameTimeBonusBox.OpenBox, so change these delays together.
            rig.Clip($"{kind}_start", Motion.Frames("Box", 0.1f, shut), Motion.Pop("Box"))
                .Clip($"{kind}_idle", Motion.Frames("Box", 4, shut), Motion.Sway("Box", 5, 0.25f).Times(2).After(3))
                .Clip($"{kind}_open",
                    Motion.Frames("Box", 1, shut, open), Motion.Sway("Box", 9, 0.125f).Times(4),
                    Motion.Pulse("Box", 0.3f, 1.25f).After(0.45f), Motion.FadeIn("Rays").After(0.5f),
                    Motion.Emit("Coins").After(0.5f), Motion.Emit("Sparkles").After(0.5f))
                .Clip($"{kind}_open_idle", Motion.Frames("Box", 2, open), Motion.Pulse("Rays", 2));
        }

        return rig;
    }

    static string Colours(E_BOXKIND kind) => kind switch
    {
        E_BOXKIND.bronze => "top=#F6C49A&bottom=#A8602C&wood=#8A4A24&shade=#46200C",
        E_BOXKIND.silver => "top=#FFFFFF&bottom=#98A2B4&wood=#3A6CC0&shade=#14285A",
        _ => "top=#FFF0B8&bottom=#D89A30&wood=#C8303A&shade=#5A0D16",
    };
}
