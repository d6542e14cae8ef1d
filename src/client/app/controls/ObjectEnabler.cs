namespace Pelanware.App.Controls;

/// <summary>Fades some pictures in, leaves them a while, and fades them out again.</summary>
public sealed class ObjectEnabler : MonoSingleton<ObjectEnabler>
{
    const float FadeSeconds = 0.5f;

    public required IReadOnlyList<Visual> targetList { get; init; }
    public float waitTime { get; init; } = 2;

    /// <summary>Starts over from where the targets are, if it is running.</summary>
    public void SetActiveItems()
    {
        StopAllRoutines();
        foreach (var target in targetList)
            target.StopAllRoutines();
        StartRoutine(Show());
    }

    IEnumerator Show()
    {
        yield return FadeAll(1);
        yield return Wait.Seconds(waitTime);
        yield return FadeAll(0);
    }

    Routine? FadeAll(float alpha) =>
        targetList.Select(target => CC.AlphaTween(target, alpha, FadeSeconds, containChild: true)).ToList().LastOrDefault();
}
