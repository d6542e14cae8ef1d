namespace Pelanware.Lobby.Panels.FreeGold;

/// <summary>Counts the wait for the next free gold down on its buttons, and keeps them disabled meanwhile.</summary>
public sealed class FreeGoldTimer : MonoSingleton<FreeGoldTimer>
{
    int m_time;

    /// <summary>Shown while it counts.</summary>
    public List<SceneObject> goViewList { get; } = [];

    public List<Label> textTimerList { get; } = [];
    public List<Button> freeGoldButtonList { get; } = [];

    public void SetPlayTime(int time)
    {
        m_time = time;
        SetView(true);
        StopAllRoutines();
        StartRoutine(TimeCount());
    }

    public void SetView(bool active)
    {
        goViewList.ForEach(view => view.SetActive(active));
        freeGoldButtonList.ForEach(button => button.Interactable = !active);
    }

    /// <summary>Whole hours are not shown.</summary>
    public void SetTime(int sec)
    {
        foreach (var label in textTimerList)
            label.Text = $"{sec / 60 % 60:D2}:{sec % 60:D2}";
    }

    public IEnumerator TimeCount()
    {
        while (m_time > 0)
        {
            SetTime(m_time--);
            yield return Wait.Seconds(1);
        }
        SetView(false);
    }
}
