namespace Pelanware.Anim.Actions;

/// <summary>
/// Starts the room's actions in order of arrival, at most one a frame. A newcomer finishes the timers of the action that plays
/// in its lane and in those that it cancels, and starts once they have ended; so a burst of messages never piles up.
/// </summary>
public sealed class ActionPlayer : MonoSingleton<ActionPlayer>
{
    readonly Queue<IAction> m_ready = new();
    readonly Dictionary<string, IAction> m_playing = [];
    IAction? m_current;

    /// <summary>True when no action is queued, waiting, or playing in a lane.</summary>
    public bool IsIdle => m_ready.Count == 0 && m_current is null && m_playing.Count == 0;

    /// <summary>True while an action plays in the lane.</summary>
    public bool IsPlaying(string lane) => m_playing.ContainsKey(lane);

    /// <summary>True while an action has yet to start.</summary>
    public bool HasWaiting => m_ready.Count > 0 || m_current is not null;

    public static void Play(IAction action) => Instance.m_ready.Enqueue(action);

    /// <summary>Drops the actions that have not started, and cuts short those that play in a lane.</summary>
    public static void AllClear()
    {
        var player = Instance;
        player.m_ready.Clear();
        foreach (var lane in player.m_playing.Keys)
            player.Cancel(lane);
        player.m_current = null;
        player.m_playing.Clear();
    }

    protected override void OnUpdate()
    {
        if (m_current is null)
        {
            if (!m_ready.TryDequeue(out m_current))
                return;
            foreach (var lane in LanesOf(m_current))
                Cancel(lane);
        }
        if (!CheckReady(m_current))
            return;
        var action = m_current;
        m_current = null;
        if (action.ID is { } id)
            m_playing[id] = action;
        StartRoutine(PlayRoutine(action));
    }

    static IEnumerable<string> LanesOf(IAction action) =>
        action.ID is { } id ? (action.CancelID ?? []).Append(id) : action.CancelID ?? [];

    void Cancel(string id)
    {
        foreach (var timer in m_playing.GetValueOrDefault(id)?.GetAllTimeContainerList() ?? [])
            timer?.Clear();
    }

    bool CheckReady(IAction action) => !LanesOf(action).Any(m_playing.ContainsKey);

    // The lane is freed however the action ends: by itself, by an error, or stopped along with a tween that it waited on.
    IEnumerator PlayRoutine(IAction action)
    {
        var id = action.ID;
        try
        {
            yield return action.ActionRoutine();
        }
        finally
        {
            if (id is not null && m_playing.GetValueOrDefault(id) == action)
                m_playing.Remove(id);
        }
    }
}
