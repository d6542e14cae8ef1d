namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The winning side's logo stamped down, then a flash behind it that swells and fades in a burst of sparkles. The board
/// stamps its own win; this one is shown on the developer page of the game's effects.
/// </summary>
public sealed class HighLowWinEffect : Component
{
    public const string Burst = "burst";

    public required Sprite logo { get; init; }
    public required Sprite effect { get; init; }
    public required RigPlayer particle { get; init; }
    public required string highLogo { get; init; }
    public required string lowLogo { get; init; }
    public float maxSize { get; init; } = 2;
    public float scaleTime { get; init; } = 0.2f;

    /// <summary>The side that won picks the logo; the win type changes nothing.</summary>
    public Routine? Play(bool isLow, int wintype)
    {
        _ = wintype;
        StopAllRoutines();
        logo.Alpha = effect.Alpha = 0;
        return StartRoutine(PlayRoutine(isLow));
    }

    IEnumerator PlayRoutine(bool isLow)
    {
        logo.Picture = isLow ? lowLogo : highLogo;
        logo.Alpha = 1;
        effect.Owner.LocalScale = Vector3.One;
        yield return CC.Scale(logo, new Vector3(maxSize), Vector3.One, scaleTime);
        logo.Alpha = 0;
        yield return CC.AlphaTween(effect, 1, 0.1f);
        particle.Clear();
        particle.Play(Burst);
        CC.Scale(effect, new Vector3(1.5f), 0.4f);
        yield return CC.AlphaTween(effect, 0, 0.4f);
        yield return null;
    }
}
