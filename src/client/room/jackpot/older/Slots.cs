namespace Pelanware.Room.Jackpot.Older;

/// <summary>The slot machine's row of rollers, and the timers by which they are stopped.</summary>
public sealed class Slots : Component
{
    public const string CoilTimers = "SlotCoil";

    const string FadeTimers = "SlotFade", MoveTimers = "SlotMove";
    const float FadeSeconds = 0.2f, LongestRoll = 60;

    readonly List<(int Digit, TimeContainer Fade, TimeContainer Move, TimeContainer Coil)> _rolls = [];

    public required AlphaGroup slotsPanel { get; init; }

    /// <summary>The units first.</summary>
    public required IReadOnlyList<Slot> slots { get; init; }

    /// <summary>The start heights of a roller's two strips.</summary>
    public required float[] initialSlotSpritePos { get; init; }

    /// <summary>The height of a strip.</summary>
    public required float disBtwSlot { get; init; }

    public required float lowestYPos { get; init; }
    public float initialSlotYPos { get; init; }
    public float fadeInTime { get; init; } = 0.2f;
    public float coilUpDis { get; init; } = 10;
    public float coilDownDis { get; init; } = 10;
    public float coilUpTime { get; init; } = 0.08f;
    public float coilDownTime { get; init; } = 0.14f;
    public float numberRollingTime { get; set; } = 1;
    public float numberShowTime { get; set; }

    /// <summary>Units a frame.</summary>
    public float basicRollSpeed { get; init; } = 50;

    public float timeForEachSlot { get; init; } = 0.35f;
    public float startRollGap { get; init; } = 0.1f;

    public void Init(long num)
    {
        foreach (var slot in slots)
        {
            slot.Owner.At(slot.Owner.AnchoredPosition.X, initialSlotYPos);
            slot.Reset();
        }
        _rolls.Clear();
        for (; num >= 1 && _rolls.Count < slots.Count; num /= 10)
        {
            _rolls.Add(((int)(num % 10),
                new(FadeTimers, FadeSeconds), new(MoveTimers, LongestRoll), new(CoilTimers, coilUpTime + coilDownTime)));
        }
    }

    public IEnumerator cr_StartRollNumber(long num)
    {
        Init(num);
        Routine? last = null;
        foreach (var (slot, roll) in slots.Zip(_rolls).ToList())
        {
            last = slot.Roll(this, roll.Digit, roll.Fade, roll.Move, roll.Coil);
            if (startRollGap > 0)
                yield return Wait.Seconds(startRollGap);
        }
        yield return last;
    }

    /// <summary>Stops the prepared rollers one after another, from the units on.</summary>
    public IEnumerator cr_EndRollNumber()
    {
        foreach (var roll in _rolls.ToList())
        {
            roll.Move.t = Math.Max(roll.Move.t, 1 - timeForEachSlot / LongestRoll);
            yield return Wait.Seconds(timeForEachSlot);
        }
        yield return Wait.Seconds(coilUpTime + coilDownTime);
    }

    public void ShowNumber(long num)
    {
        Init(num);
        StartRoutine(cr_EndRollNumber());
    }

    /// <summary>Lands every roller on its digit at once.</summary>
    public void Complete()
    {
        TimeContainer.Clear(FadeTimers);
        TimeContainer.Clear(MoveTimers);
    }

    /// <summary>Every strip advances the one timer, so the digits are gone well before it would end.</summary>
    public void Fade(TimeContainer time)
    {
        foreach (var slot in slots)
            slot.Fade(time);
    }
}
