/*
 * Plays one randomly numbered sound, such as "Greet2", once `waitTime` has passed after the start,
 * but only if the previous scene was the login scene; arriving from any other scene schedules
 * nothing.
 */
namespace Pelanware.Room.Effects;

/// <summary>Greets a player who has just logged in.</summary>
public sealed class GreetPlayer : Component
{
    public float waitTime { get; init; } = 2;
    public string playString { get; init; } = "Greet";
    public int minIdx { get; init; } = 1;
    public int maxIdx { get; init; } = 3;

    protected override void OnStart()
    {
        if (cSceneManager.st_prevScene == cGlobalInfos._g_strLoginSceneName)
            After(waitTime, () => SoundManager.Instance?.PlaySound(playString + Chance.Range(minIdx, maxIdx + 1)));
    }

    [ScenePart("Main")]
    static SceneObject Build() => new SceneObject("Greeting").With(new GreetPlayer());
}
