/*
 * Runs one roller by moving two strips of digits past its window. Roll clears the roller, fades
 * the strips in and starts Move, which scrolls until its timer ends, snaps a strip onto the digit
 * and starts a bounce on both. Distances and speeds come from the owning Slots, which also ends
 * the scroll through the shared timers.
 */
namespace Pelanware.Room.Jackpot.Older;

/// <summary>One roller of the slot machine: two strips of digits that scroll down, snap onto a digit and bounce.</summary>
public sealed class Slot : Component
{
    public required AlphaGroup[] Strips { get; init; }
    public bool hasNum { get; private set; }

    public Routine? Roll(Slots row, int digit, TimeContainer fade, TimeContainer move, TimeContainer coil)
    {
        Reset();
        hasNum = true;
        foreach (var (strip, y) in Strips.Zip(row.initialSlotSpritePos))
        {
            strip.Owner.At(0, y);
            // Each strip gets its own timer, since every tween on a shared one would advance it;
            // the common ID still lets one Clear reach them all.
            CC.AlphaTween(strip, 1, fade.t < 1 ? new TimeContainer(fade.ID, row.fadeInTime) : null);
        }
        return StartRoutine(Move(row, digit, move, coil));
    }

    /// <summary>Stands still and shows nothing.</summary>
    public void Reset()
    {
        StopAllRoutines();
        hasNum = false;
        foreach (var strip in Strips)
        {
            strip.StopAllRoutines();
            strip.Alpha = 0;
        }
    }

    public void Fade(TimeContainer time)
    {
        if (!hasNum)
            return;
        hasNum = false;
        foreach (var strip in Strips)
            CC.AlphaTween(strip, 0, time);
    }

    static float HeightOf(AlphaGroup strip) => strip.Owner.AnchoredPosition.Y;

    IEnumerator Move(Slots row, int digit, TimeContainer move, TimeContainer coil)
    {
        while (move.Advance())
        {
            foreach (var strip in Strips)
                strip.Owner.At(0, HeightOf(strip) - row.basicRollSpeed);
            for (var i = 0; i < Strips.Length; i++)
            {
                // Using 1 - i for the other strip requires exactly two. With SlotMachinePage's
                // values the lower strip goes from -208.5 to -260.5 in four frames, passes the
                // limit of -260 and moves to 169.5 + 430 = 599.5.
                if (HeightOf(Strips[i]) < row.lowestYPos)
                    Strips[i].Owner.At(0, HeightOf(Strips[1 - i]) + row.disBtwSlot);
            }
            yield return null;
        }
        move.Complete();

        var (higher, other) = HeightOf(Strips[0]) >= HeightOf(Strips[1]) ? (Strips[0], Strips[1]) : (Strips[1], Strips[0]);
        // This equals the start height - 415 + 43 * digit. From 221.5, digit 7 gives 107.5, which
        // cancels the -107.5 of its label within the strip.
        var y = row.initialSlotSpritePos[0] - 42 * (10 - digit) + digit + 5;
        higher.Owner.At(0, y);
        // Above a 0 must stand the other strip's 9; for the other digits the second strip follows
        // below.
        other.Owner.At(0, digit == 0 ? y + row.disBtwSlot : y - row.disBtwSlot);
        foreach (var strip in Strips)
            StartRoutine(Bounce(row, strip, coil));
    }

    static IEnumerator Bounce(Slots row, AlphaGroup strip, TimeContainer coil)
    {
        // Read once, so clearing the coil timers during a bounce does not shorten it.
        var (top, atOnce) = (HeightOf(strip) + row.coilUpDis, coil.t >= 1);
        yield return CC.MoveUI(strip, new Vector2(0, top), atOnce ? 0 : row.coilUpTime);
        yield return CC.MoveUI(strip, new Vector2(0, top - row.coilDownDis), atOnce ? 0 : row.coilDownTime);
    }
}
