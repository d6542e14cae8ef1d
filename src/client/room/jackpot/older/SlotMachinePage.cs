/*
 * Sets up a developer page on which the older jackpot view can be started, completed and stopped
 * by buttons. Build lays out a chest, the machine and a coin shower. Machine builds twelve rollers
 * on the shared sign and connects them to Slots and SlotMachine. The heights and speeds given to
 * Slots must agree with the strips made in Roller, because the snap in Slot works with fixed
 * numbers.
 */
using Pelanware.Dev;
using static Pelanware.Room.Jackpot.JackpotWinLayout;

namespace Pelanware.Room.Jackpot.Older;

/// <summary>Plays the older view of a jackpot win.</summary>
static class SlotMachinePage
{
    // A roller's snap counts on this pitch, and on this start height of its upper strip.
    const float Pitch = 43, StripHeight = 10 * Pitch, Upper = 221.5f;

    [DeveloperPage("Slot machine")]
    static SceneObject Build()
    {
        var chest = Kit.Picture("Chest", Art.Chest).At(0, 20);
        var page = new SceneObject("SlotMachinePage",
            chest,
            Kit.Label("Hint", "M_SLOT_PAGE").Sized(600, 36).At(0, -90),
            Machine(out var machine),
            Shower(1).Out(out JackpotGoldEff coins),
            Kit.Row(
                Kit.Button("Start", Tone.Jade, "T_SLOT_START", out var start).Sized(200, 52),
                Kit.Button("Complete", Tone.Amber, "T_SLOT_COMPLETE", out var complete).Sized(200, 52),
                Kit.Button("Stop", Tone.Ruby, "T_SLOT_STOP", out var stop).Sized(200, 52)).Fitted().At(0, -284));
        start.Clicked += () =>
        {
            // The coins are given the chest's position before the run that later releases them.
            coins.ReceivePlayerPosSet(chest.Position);
            machine.StartJackpot(Art.Portrait(1, 2), 1_234_567_890, "Thiri");
        };
        complete.Clicked += machine.Complete;
        stop.Clicked += machine.StopJackpot;
        return page;
    }

    static SceneObject Machine(out SlotMachine machine)
    {
        var rollers = Enumerable.Range(0, Digits).Select(Roller).ToList();
        // The second strip starts one strip height lower, at 221.5 - 430 = -208.5. Upper has to be
        // 221.5: the snap puts a strip at Upper - 415 + 43 * digit and the label lies at 193.5 -
        // 43 * digit, so the sum is 0, the middle of the window.
        var row = new SceneObject("Rollers", rollers).At(0, ReelsY).Scaled(ReelScale).With(new AlphaGroup(), out var panel)
            .With(new Slots
            {
                slotsPanel = panel,
                slots = [.. rollers.Select(roller => roller.Require<Slot>())],
                initialSlotSpritePos = [Upper, Upper - StripHeight],
                disBtwSlot = StripHeight,
                lowestYPos = -260,
                basicRollSpeed = 13,
            }, out var slots);
        // The sign's AlphaGroup also holds the row of rollers, which has a second group of its
        // own, so SlotMachine can fade the panel separately within the body.
        return new SceneObject("Machine",
                Kit.Dimmer().Sized(4000).Out(out Solid blocker),
                RigPlayer.Create("Shadow", JackpotRigs.Shadow, out var shadow),
                RigPlayer.Create("Light", JackpotRigs.Light, out var light),
                Sign(out var lit, out var photo, out var nick).Add(row).With(new AlphaGroup(), out var body),
                RigPlayer.Create("Bomb", JackpotRigs.GoldBomb, out var bomb))
            .With(new SlotMachine
            {
                body = body,
                bodyOver = lit,
                shadow = shadow,
                lightEf = light,
                goldBomb1 = bomb,
                username = nick,
                slots = slots,
                profileTex = photo,
                clickBlocker = blocker,
            }, out machine);
    }

    static SceneObject Roller(int place)
    {
        SceneObject[] strips = [Strip("First", 4.5f * Pitch, Pitch), Strip("Second", 4.5f * Pitch, Pitch)];
        // Place 0 holds the units and stands rightmost, as Slots expects. Each roller takes 34 + 1
        // = 35, and place / 3 is a whole number that adds a gap of 8 between groups of three.
        // Place 0 lies at 192.5 + 12 = 204.5 and place 11 at -204.5, so the row is centred. The
        // strips start at alpha 0 and stay hidden until Roll fades them in.
        return Kit.Picture($"Roller{place}", JackpotRigs.Reel).Add(Window(strips))
            .At(((Digits - 1) / 2f - place) * (ReelWidth + 1) + (1.5f - place / 3) * 8, 0)
            .With(new Slot { Strips = [.. strips.Select(strip => strip.Attach(new AlphaGroup { Alpha = 0 }))] });
    }
}
