/*
 * Turns the local player's chair state into a hint that either blinks or fades out, ignoring a
 * request that repeats the present state.
 */
using Pelanware.Room.Seats;

namespace Pelanware.Room.Effects;

/// <summary>The hint that blinks while the local player sits at the table but is in no round.</summary>
public sealed class ReadyText : ResourceItemBase
{
    const float BlinkSeconds = 1, FadeSeconds = 0.5f;

    public required AlphaGroup spr { get; init; }
    public bool IsBlinking { get; private set; }

    public static SceneObject Build() =>
        Kit.Pill("Ready", out _, "T_ROOM_READY", 36).With(new AlphaGroup { Alpha = 0 }, out var look).With(new UnderCover())
            .With(new ReadyText { id = ResourceContainer.playerstring[0], spr = look });

    /// <summary>Follows the state of the local player's chair.</summary>
    public static void ShowFor(int chairState) =>
        ResourceContainer.Get<ReadyText>().SetReady(chairState != (int)USERSTATE._US_PLAY);

    public void SetReady(bool b)
    {
        if (b == IsBlinking)
            return;
        IsBlinking = b;
        // The blink loop has no end of its own, so it is stopped here or it would keep writing
        // Alpha against the fade to 0.
        spr.StopAllRoutines();
        if (b)
            spr.StartRoutine(Blink());
        else
            CC.AlphaTween(spr, 0, FadeSeconds);
    }

    IEnumerator Blink()
    {
        while (true)
        {
            // Read afresh each cycle, so a blink that interrupts a fade-out at 0.4 rises from 0.4
            // instead of jumping to 0.
            var from = spr.Alpha;
            yield return Ramp.Over(BlinkSeconds, t => spr.Alpha = float.Lerp(from, 1, t));
            yield return Ramp.Over(BlinkSeconds, t => spr.Alpha = 1 - t);
        }
    }
}
