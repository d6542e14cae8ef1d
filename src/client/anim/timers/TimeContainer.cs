namespace Pelanware.Anim.Timers;

/// <summary>
/// The progress, from 0 to 1, of one tween or pause. The routine that waits on it advances it; anyone may finish it early,
/// alone or with its whole group, and that routine then jumps to its end.
/// </summary>
public sealed partial class TimeContainer
{
    static TimeContainer() => Statics.Remember(typeof(TimeContainer));

    static readonly Dictionary<string, Group> st_allList = [];

    // A group keeps no list of its timers, only a count of its clears, which each timer compares with the count it last saw.
    // So a timer that is never used or never completed is garbage like any other object.
    Tally? _tally;
    int _clearsSeen;
    bool _counted = true;

    public TimeContainer(string id, float time, bool neverCancel = false) : this(id, time, 0, neverCancel) { }

    public TimeContainer(string id, float time, float t, bool neverCancel = false)
    {
        if (!st_allList.TryGetValue(id, out var group))
            st_allList[id] = group = new Group(new Tally(), new Tally());
        _tally = neverCancel ? group.NeverCancel : group.Ordinary;
        _tally.Open++;
        _clearsSeen = _tally.Clears;
        ID = id;
        this.time = time;
        this.t = t;
    }

    public string ID { get; }

    /// <summary>The duration in seconds.</summary>
    public float time { get; set; }

    /// <summary>
    /// Whether what it times only sets a mood, and so moves in the <see cref="Ambient"/> steps; while that clock rests, it
    /// moves with every frame, so as to end.
    /// </summary>
    public bool IsAmbient { get; init; }

    /// <summary>Whether this frame's share comes from the ambient steps; a routine that waits on it waits for the next.</summary>
    public bool StepsWithAmbient => IsAmbient && !Ambient.IsResting;

    /// <summary>The progress; 1 or more is finished.</summary>
    public float t
    {
        get
        {
            NoticeClears();
            return field;
        }
        set
        {
            NoticeClears();
            field = value;
        }
    }

    /// <summary>Whether a clear has finished it.</summary>
    public bool m_cancel
    {
        get
        {
            NoticeClears();
            return field;
        }
        private set;
    }

    public static implicit operator TimeContainer(float time) => new("AutoBinding", time);

    /// <summary>A timer of decoration: see <see cref="IsAmbient"/>.</summary>
    public static TimeContainer Decorative(float time) => new("AutoBinding", time) { IsAmbient = true };

    /// <summary>The timers of a group that have been neither completed nor cleared with it.</summary>
    public static int GetCount(string id) =>
        st_allList.TryGetValue(id, out var group) ? group.Ordinary.Open + group.NeverCancel.Open : 0;

    /// <summary>Finishes the timers of a group; the never-cancel ones only when forced.</summary>
    public static void Clear(string id, bool forceClear = false) => st_allList.GetValueOrDefault(id)?.Clear(forceClear);

    /// <summary>Clears every group whose id contains <paramref name="id"/>, provided that one is named exactly so.</summary>
    public static void ContainClear(string id, bool forceClear = false)
    {
        if (!st_allList.ContainsKey(id))
            return;
        foreach (var (name, group) in st_allList)
        {
            if (name.Contains(id, StringComparison.Ordinal))
                group.Clear(forceClear);
        }
    }

    public static void AllClear()
    {
        foreach (var group in st_allList.Values)
            group.Clear(force: false);
    }

    /// <summary>Finishes this timer, never-cancel or not.</summary>
    public void Clear()
    {
        t = 1;
        m_cancel = true;
    }

    /// <summary>Takes this timer out of its group.</summary>
    public void Complete()
    {
        NoticeClears();
        if (_counted)
            _tally!.Open--;
        _counted = false;
        _tally = null;
    }

    /// <summary>Adds this frame's share to the progress; false, adding nothing, once it is finished.</summary>
    public bool Advance()
    {
        if (time <= 0 || t >= 1)
            return false;
        t += (StepsWithAmbient ? Ambient.Delta * Clock.Scale : Clock.Delta) / time;
        return true;
    }

    void NoticeClears()
    {
        if (_tally is null || _tally.Clears == _clearsSeen)
            return;
        _clearsSeen = _tally.Clears;
        _counted = false;
        Clear();
    }

    sealed class Tally
    {
        public int Clears, Open;

        public void Clear() => (Clears, Open) = (Clears + 1, 0);
    }

    sealed record Group(Tally Ordinary, Tally NeverCancel)
    {
        public void Clear(bool force)
        {
            Ordinary.Clear();
            if (force)
                NeverCancel.Clear();
        }
    }
}
