namespace Pelanware.Minigames.HighLow;

/// <summary>A notice that the player's bet waits for bets on the other side.</summary>
public sealed class HighLowBetWaitMsg : Component
{
    public required AlphaGroup box { get; init; }

    /// <summary>What the notice stands over: it fades out while the notice shows, which its capsule would let through.</summary>
    public Visual? covered { get; init; }
    public float chageTime { get; init; } = 0.5f;
    public float holdTime { get; init; } = 3;

    public bool bActive { get; private set; }

    public void SetMsgBox()
    {
        if (bActive)
            return;
        bActive = true;
        StartRoutine(Show());
    }

    protected override void OnCreated() => box.Alpha = 0;

    void Fade(float shown)
    {
        if (covered is not null)
            CC.AlphaTween(covered, 1 - shown, chageTime);
    }

    IEnumerator Show()
    {
        Fade(1);
        yield return CC.AlphaTween(box, 0, 1, chageTime);
        yield return Wait.Seconds(holdTime);
        Fade(0);
        yield return CC.AlphaTween(box, 1, 0, chageTime);
        bActive = false;
    }
}
