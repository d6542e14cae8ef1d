namespace Pelanware.Lobby.Panels;

/// <summary>
/// A row of tabs in which the current one is taller and cannot be tapped. Each tab keeps its place and width whichever is
/// chosen, so that a player finds it where it was; the tabs hang from their left edge.
/// </summary>
public class TabBase : Component
{
    /// <summary>Raised with the new index once a change has finished.</summary>
    public event OnTabEvent? onTabEvent;

    public float initialSpace { get; init; }

    /// <summary>The size of the current tab, which is the one that is not interactable.</summary>
    public Vector2 unActiveSize { get; init; } = new(167, 57);

    public Vector2 activeSize { get; init; } = new(150, 45);
    public float space { get; init; } = 5;
    public float time { get; init; } = 0.2f;
    public required IReadOnlyList<Button> tabList { get; init; }
    public int m_currentIdx { get; private set; }
    public bool isPlaying { get; private set; }

    /// <summary>Lays the row out at once, and tells nobody.</summary>
    public void Setup(int idx)
    {
        foreach (var (tab, position, size) in Choose(idx))
            (tab.Owner.AnchoredPosition, tab.Owner.SizeDelta) = (position, size);
    }

    public void OnTabClicked(Button button)
    {
        if (isPlaying)
            return;
        SoundManager.Instance?.PlaySound("Click");
        isPlaying = true;
        var index = tabList.ToList().IndexOf(button);
        if (index < 0)
            throw new ArgumentException("없는 버튼을 이벤트로 넘김. name : " + button.Owner.Name);
        StartRoutine(Animation(index));
    }

    public IEnumerator Animation(int idx)
    {
        if (idx == m_currentIdx)
        {
            isPlaying = false;
            yield break;
        }

        OnClickedStartEvent(idx);
        Routine? last = null;
        foreach (var (tab, position, size) in Choose(idx))
        {
            CC.ChangeUISize(tab, size, time);
            last = CC.MoveUI(tab, position, time);
        }
        yield return last;

        isPlaying = false;
        OnClickedEndEvent(m_currentIdx);
        onTabEvent?.Invoke(m_currentIdx);
    }

    protected virtual void OnClickedStartEvent(int idx) { }

    protected virtual void OnClickedEndEvent(int idx) { }

    // Not at start, which would undo a tab that a popup's Initialize has chosen.
    protected override void OnCreated()
    {
        foreach (var tab in tabList)
        {
            tab.Silent = true;
            tab.Clicked += () => OnTabClicked(tab);
        }
        Setup(0);
    }

    // Hiding the row ends a change half way.
    protected override void OnDisabled()
    {
        isPlaying = false;
        Setup(m_currentIdx);
    }

    List<(Button Tab, Vector2 Position, Vector2 Size)> Choose(int idx)
    {
        m_currentIdx = idx;
        List<(Button, Vector2, Vector2)> places = [];
        var x = space + initialSpace;
        foreach (var (index, tab) in tabList.Index())
        {
            var own = tab.Owner.Get<TabChild>();
            var (chosen, other) = (own?.unActiveSize ?? unActiveSize, own?.activeSize ?? activeSize);
            var width = Math.Max(chosen.X, other.X);
            tab.Interactable = index != idx;
            places.Add((tab, new Vector2(x, 0), new Vector2(width, index == idx ? chosen.Y : other.Y)));
            x += width + space;
        }
        return places;
    }
}

/// <summary>Gives one tab sizes of its own.</summary>
public sealed class TabChild : Component
{
    public Vector2 activeSize { get; init; } = new(167, 57);
    public Vector2 unActiveSize { get; init; } = new(150, 45);
}

public delegate void OnTabEvent(int idx);
